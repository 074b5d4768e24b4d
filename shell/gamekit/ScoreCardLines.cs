using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The dark inset card of a game-over panel that fills the panel's content: the score in white
/// above, the best score in the reward colour below.
/// </summary>
public static class ScoreCardLines
{
    /// <summary>The card with its two lines; <paramref name="scoreAt"/> and <paramref name="bestAt"/> are the lines' heights down the card.</summary>
    public static (Text Score, Text Best) Add(Transform content, string scoreName, string bestName, float scoreAt = 0.33f, float bestAt = 0.7f)
    {
        var card = UiKit.Image(content, "ScoreCard", Sprite.RoundedRect(20), UiKit.Palette.DeepCard);
        card.RaycastTarget = false;
        ((RectTransform)card.Transform).Stretch(0, 0, 0, 0);
        var score = UiKit.Label(card.Transform, scoreName, "SCORE : 0", UiKit.HeadingSize - 4, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, scoreAt), Vector2.Zero, new Vector2(380, 60), new Vector2(0.5f, 0.5f));
        score.BestFit = true;
        var best = UiKit.Label(card.Transform, bestName, "BEST SCORE : 0", UiKit.BodySize + 2, UiKit.Palette.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, bestAt), Vector2.Zero, new Vector2(380, 44), new Vector2(0.5f, 0.5f));
        best.BestFit = true;
        return (score, best);
    }
}
