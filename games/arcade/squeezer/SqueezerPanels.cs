using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>
/// The squeezer's screens: the live score, the continue offer "ContinueScreen" (screenshot of
/// the death, score and best, the countdown ring, watch video, no thanks) and the play and
/// game-over panel "PlayBtn" (title, "GAME OVER", score and best, play or replay, home, rate,
/// share, and the sound and music switches). Panels hide by deactivation.
/// </summary>
internal static class SqueezerPanels
{
    public sealed record Hud(GameObject ScoreText);

    public sealed record Offer(GameObject Root, Text Score, Text Best, RawImage Preview, SqueezerTimerCountDown Countdown);

    public sealed record Menu(GameObject Root, GameObject GameOverText, GameObject RetryBtn, GameObject TaptoPlayBUtton,
        Text Score, Text Best, GameObject SoundBtn, GameObject MusicBtn);

    private const float CardWidth = 480f;

    public static Hud BuildHud(Transform canvas)
    {
        var score = UiKit.Label(canvas, "ScoreText", "0", UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 36), new Vector2(300, 96), new Vector2(0.5f, 0));
        score.GameObject.AddComponent<SqueezerScorePop>();
        score.GameObject.SetActive(false);
        return new Hud(score.GameObject);
    }

    public static Offer BuildOffer(Transform canvas, Action watch, Action decline)
    {
        var root = UiKit.Group(canvas, "ContinueScreen").GameObject;
        UiKit.Backdrop(root.Transform);
        var shot = new Vector2(170, 302);
        float y = SqueezerUi.Pad;
        float headingAt = y; y += 56 + 12;
        float previewAt = y; y += shot.Y + 12 + 16;
        float scoreAt = y; y += 42;
        float bestAt = y; y += 36 + 14;
        float rowAt = y; y += 110 + 8;
        float declineAt = y; y += 96 + 6;
        var card = SqueezerUi.Card(root.Transform, new Vector2(CardWidth, y), -20);

        var heading = UiKit.Label(card, "Heading", "CONTINUE?", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        SqueezerUi.Top(heading.Transform, headingAt, new Vector2(CardWidth - 2 * SqueezerUi.Pad, 56));
        var frame = UiKit.Image(card, "ScreenshotFrame", Sprite.RoundedRect(14), UiKit.Palette.DeepCard);
        frame.RaycastTarget = false;
        SqueezerUi.Top(frame.Transform, previewAt, shot + new Vector2(12, 12));
        var preview = GameObject.CreateUI("SSImage", frame.Transform).AddComponent<RawImage>();
        preview.RaycastTarget = false;
        ((RectTransform)preview.Transform).Stretch(6, 6, 6, 6);

        float width = CardWidth - 2 * SqueezerUi.Pad;
        var score = SqueezerUi.ScoreRow(card, width, "ScoreTextCon", "SCORE : ", scoreAt, 42, 32, UiKit.Palette.TextDark);
        var best = SqueezerUi.ScoreRow(card, width, "BestScoreTextCon", "BEST SCORE : ", bestAt, 36, UiKit.BodySize + 2, SqueezerLook.RewardText);

        var back = UiKit.Image(card, "CountdownBack", Sprite.Ring(14), UiKit.Palette.TextDark.WithAlpha(0.12f));
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Place(Vector2.Zero, new Vector2(SqueezerUi.Pad + 10, rowAt), new Vector2(110, 110), Vector2.Zero);
        var ring = UiKit.Image(back.Transform, "Countdown", Sprite.Ring(14), UiKit.Palette.Reward);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ((RectTransform)ring.Transform).Stretch();
        var icon = UiKit.Image(back.Transform, "VideoIcon", UiKit.Icon(UiIcon.Play), UiKit.Palette.Green);
        icon.RaycastTarget = false;
        ((RectTransform)icon.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(4, 0), new Vector2(64, 64));
        var watchButton = UiKit.Button(card, "WatchVideo", "WATCH VIDEO", UiKit.Palette.Green, new Vector2(290, 100), watch);
        ((RectTransform)watchButton.Transform).Place(new Vector2(1, 0), new Vector2(-SqueezerUi.Pad, rowAt + 5), new Vector2(290, 100), new Vector2(1, 0));

        var declineButton = UiKit.Button(card, "NoThanks", "NO THANKS", UiKit.Palette.Card, new Vector2(260, 80), decline);
        SqueezerUi.Top(declineButton.Transform, declineAt, new Vector2(260, 96));
        if (declineButton.Transform.Find("Label")?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Color = UiKit.Palette.TextDark.WithAlpha(0.55f);
            label.FontSize = UiKit.BodySize;
            label.Shadow = false;
        }
        declineButton.LipHeight = 0;

        // Added while hidden, so the countdown first starts when the offer first opens.
        root.SetActive(false);
        var countdown = ring.GameObject.AddComponent<SqueezerTimerCountDown>();
        return new Offer(root, score, best, preview, countdown);
    }

    public readonly record struct RowButton(string Name, Sprite Icon, Color Colour, Action OnClick);

    public static Menu BuildMenu(Transform canvas, GameObject liveScore, Action play, Action replay, Action sound, Action music, RowButton[] row)
    {
        var root = UiKit.Group(canvas, "PlayBtn").GameObject;
        // The live score would stand among the switches; the panel has the score itself.
        root.AddComponent<SqueezerSwap>().Other = liveScore;
        root.GetComponent<SqueezerSwap>()!.ShowOnHide = false;
        UiKit.Backdrop(root.Transform);
        var title = UiKit.Label(root.Transform, "Title", "SQUEEZER", UiKit.TitleSize + 8, SqueezerLook.Hero, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)title.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(480, 90), new Vector2(0.5f, 0));
        title.ShadowOffset = new Vector2(3, 4);
        title.ShadowColor = new Color(0, 0, 0, 0.6f);

        float y = SqueezerUi.Pad;
        float bannerAt = y; y += 84 + 22;
        float scoreAt = y; y += 52;
        float bestAt = y; y += 40 + 24;
        float buttonAt = y; y += 104 + 24;
        float rowAt = y; y += 96 + UiKit.LipHeight + SqueezerUi.Pad;
        float width = CardWidth - 2 * SqueezerUi.Pad;
        var card = SqueezerUi.Card(root.Transform, new Vector2(CardWidth, y), 50);

        var over = UiKit.Image(card, "GameOverText", Sprite.RoundedRect(26), SqueezerLook.DangerDeep);
        over.RaycastTarget = false;
        SqueezerUi.Top(over.Transform, bannerAt, new Vector2(360, 84));
        var overText = UiKit.Label(over.Transform, "Label", "GAME OVER", UiKit.HeadingSize + 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)overText.Transform).Stretch(12, 0, 12, 0);
        var ready = UiKit.Label(card, "ReadyText", "TAP TO CLIMB!", UiKit.HeadingSize, SqueezerLook.HeroOutline, TextAnchor.MiddleCenter, bold: true);
        SqueezerUi.Top(ready.Transform, bannerAt, new Vector2(width, 84));
        over.GameObject.AddComponent<SqueezerSwap>().Other = ready.GameObject;
        over.GameObject.SetActive(false);

        var score = SqueezerUi.ScoreRow(card, width, "ScoreText", "SCORE : ", scoreAt, 52, UiKit.HeadingSize, UiKit.Palette.TextDark);
        var best = SqueezerUi.ScoreRow(card, width, "BestScoreText", "BEST SCORE : ", bestAt, 40, 28, SqueezerLook.RewardText);

        var playButton = UiKit.Button(card, "TaptoPlayBUtton", "PLAY", UiKit.Palette.Green, new Vector2(320, 104), play);
        SqueezerUi.Top(playButton.Transform, buttonAt, new Vector2(320, 104));
        var retry = UiKit.Button(card, "RetryBtn", "REPLAY", UiKit.Palette.Green, new Vector2(320, 104), replay);
        SqueezerUi.Top(retry.Transform, buttonAt, new Vector2(320, 104));
        retry.GameObject.SetActive(false);

        var buttons = (RectTransform)GameObject.CreateUI("Buttons", card).Transform;
        SqueezerUi.Top(buttons, rowAt, new Vector2(width, 96 + UiKit.LipHeight));
        foreach (var b in row)
        {
            var button = UiKit.IconButton(buttons, b.Name, UiIcon.Play, b.Colour, onClick: b.OnClick);
            if (button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() is { } icon) icon.Sprite = b.Icon;
        }
        UiKit.LayoutRow(buttons, 22);

        var soundButton = UiKit.IconButton(root.Transform, "SoundBtn", UiIcon.SoundOn, UiKit.Palette.Blue, onClick: sound);
        ((RectTransform)soundButton.Transform).Place(new Vector2(1, 0), new Vector2(-24 - 96 - 16, 24), new Vector2(96, 96), new Vector2(1, 0));
        var musicButton = UiKit.IconButton(root.Transform, "MusicBtn", UiIcon.MusicOn, UiKit.Palette.Violet, onClick: music);
        ((RectTransform)musicButton.Transform).Place(new Vector2(1, 0), new Vector2(-24, 24), new Vector2(96, 96), new Vector2(1, 0));

        return new Menu(root, over.GameObject, retry.GameObject, playButton.GameObject, score, best, soundButton.GameObject, musicButton.GameObject);
    }
}
