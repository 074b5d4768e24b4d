using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;
using Zintra.Games.Arcade.ContinueCountdown;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// The continue panel "WatchVideoContinuePanel": the shared continue card, with the screenshot in
/// the shape of the screen, whole score lines and a share button beside "NO THANKS". Hidden by
/// deactivation, so its countdown runs exactly while it is up.
/// </summary>
internal static class BounceContinueView
{
    public sealed record Parts(GameObject Root, Text Score, Text Best, RawImage Preview, TimerCountDowwnn Countdown);

    public static Parts Build(Transform canvas, bool landscapeShot, Action watch, Action decline, Action share)
    {
        var offer = ContinueCard.Build(canvas, BounceLook.BestText, watch, decline, new ContinueCard.Style
        {
            Root = "WatchVideoContinuePanel",
            Score = "WvcScoreTxt",
            Best = "WvcBestScoreTxt",
            WholeLines = true,
            Shot = landscapeShot ? new Vector2(400, 225) : new Vector2(190, 338),
            // A turned screen can be shorter than the card: the holder shrinks it to fit.
            Card = BounceUi.Card,
            Share = share,
        });

        // Added while hidden, so the countdown first starts when the panel first opens.
        offer.Root.SetActive(false);
        var countdown = offer.Ring.GameObject.AddComponent<TimerCountDowwnn>();
        return new Parts(offer.Root, offer.Score, offer.Best, offer.Preview, countdown);
    }
}
