using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// What the player sees while playing: the live score in a pill at the top, and the two push
/// buttons, stacked at the left edge in landscape and at the bottom corners in portrait, each
/// with an arrow the way it sends the ball.
/// </summary>
internal static class BounceHud
{
    public sealed record Parts(GameObject ScoreBg, Text ScoreTxt, GameObject UpButton, GameObject DownButton);

    private const float PushSize = 116f;

    public static Parts Build(Transform canvas, BounceForm form, BounceBalloon ball)
    {
        var pill = UiKit.Image(canvas, "ScoreBg", Sprite.RoundedRect(40), BounceLook.ScorePill);
        pill.RaycastTarget = false;
        ((RectTransform)pill.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(200, 84), new Vector2(0.5f, 0));
        var score = UiKit.Label(pill.Transform, "ScoreTxt", "0", form.IsLandscape ? 60 : UiKit.ScoreSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        score.BestFit = true;
        ((RectTransform)score.Transform).Stretch(10, 0, 10, 0);
        score.GameObject.AddComponent<TextChangePop>();

        GameObject up, down;
        if (form.IsLandscape)
        {
            // Behind the ball, where the field has already gone by, so no obstacle hides under a thumb.
            up = Push(canvas, "UpButton", new Vector2(0, -1), new Vector2(0, 1), new Vector2(28, -28 - PushSize - 20), ball.Onclickup);
            down = Push(canvas, "DownButton", new Vector2(0, 1), new Vector2(0, 1), new Vector2(28, -28), ball.Onclickdown);
        }
        else
        {
            up = Push(canvas, "UpButton", new Vector2(-1, 0), new Vector2(0, 1), new Vector2(24, -14), ball.Onclickup);
            down = Push(canvas, "DownButton", new Vector2(1, 0), new Vector2(1, 1), new Vector2(-24, -14), ball.Onclickdown);
        }
        return new Parts(pill.GameObject, score, up, down);
    }

    /// <summary>A round push button that acts on press, its arrow pointing along the push on screen (y down).</summary>
    private static GameObject Push(Transform canvas, string name, Vector2 arrow, Vector2 corner, Vector2 offset, Action push)
    {
        var face = UiKit.Image(canvas, name, Sprite.Circle(), BounceLook.PushButton.WithAlpha(0.92f));
        ((RectTransform)face.Transform).Place(corner, offset, new Vector2(PushSize, PushSize), corner);
        var button = face.GameObject.AddComponent<PushButton>();
        button.TargetGraphic = face;
        button.LipHeight = UiKit.LipHeight;
        button.onPress.AddListener(push);
        var ring = UiKit.Image(face.Transform, "Ring", Sprite.Ring(5), Color.White.WithAlpha(0.35f));
        ring.RaycastTarget = false;
        ((RectTransform)ring.Transform).Stretch(8, 8, 8, 8);
        var icon = UiKit.Image(face.Transform, "Icon", BounceIcons.Arrow(arrow), Color.White);
        icon.RaycastTarget = false;
        ((RectTransform)icon.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PushSize * 0.6f, PushSize * 0.6f));
        return face.GameObject;
    }
}
