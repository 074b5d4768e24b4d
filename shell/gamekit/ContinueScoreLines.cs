using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The score and best lines a game adds to its continue panel: the card grows to make room and
/// the two lines stand beside the countdown, right of centre.
/// </summary>
public static class ContinueScoreLines
{
    public static (Text Score, Text Best) Add(GameObject panelRoot, string scoreName, string bestName)
    {
        var card = (RectTransform)panelRoot.Transform.Find("Card")!;
        card.SizeDelta = new Vector2(card.SizeDelta.X, card.SizeDelta.Y + 110);
        var content = (RectTransform)card.Find("Content")!;
        var score = UiKit.Label(content, scoreName, "SCORE : 0", UiKit.BodySize + 2, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)score.Transform).Place(new Vector2(0.72f, 1f), new Vector2(0, -82), new Vector2(230, 34), new Vector2(0.5f, 1f));
        score.BestFit = true;
        var best = UiKit.Label(content, bestName, "BEST SCORE : 0", UiKit.SmallSize + 2, UiKit.Palette.Violet, TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)best.Transform).Place(new Vector2(0.72f, 1f), new Vector2(0, -50), new Vector2(230, 30), new Vector2(0.5f, 1f));
        best.BestFit = true;
        return (score, best);
    }
}
