/*
 * Shows the local leaderboards in a panel that is built once and then hidden and shown. Create
 * makes the canvas, passes in the services and calls Build for the fixed parts: panel, scroll view
 * and close button. Open calls Fill, which throws away the old cards and lays out new ones from
 * the services' current scores, then activates the object; the button and the back key both end in
 * Close.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>
/// The platform's screen of all leaderboards, drawn in the app: a card per board with its best
/// scores, in a scrolling list over everything but ads. Rebuilt each time it opens.
/// </summary>
public sealed class LeaderboardScreen : Behaviour
{
    /// <summary>Over the app's canvases, under the ads.</summary>
    public const int SortingOrder = 31000;

    /// <summary>
    /// Scores drawn per board at most, however many the services return.
    /// </summary>
    private const int Shown = 5;
    private const float RowHeight = 34, TitleHeight = 44, Gap = 16;

    /// <summary>
    /// Assigned by Create, and the list by Build; Fill needs both, so a screen added as a bare
    /// component cannot be opened.
    /// </summary>
    private LocalGameServices services = null!;
    private RectTransform list = null!;

    public static LeaderboardScreen Create(World world, LocalGameServices services)
    {
        var root = world.CreateUIObject("LeaderboardScreen");
        world.DontDestroyOnLoad(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var screen = root.AddComponent<LeaderboardScreen>();
        screen.services = services;
        screen.Build(root.Transform);
        // Starts hidden and without cards; the first Open fills it.
        root.SetActive(false);
        return screen;
    }

    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>
    /// Filled before it is activated, so the old cards are never shown on opening.
    /// </summary>
    public void Open()
    {
        Fill();
        GameObject.SetActive(true);
    }

    public void Close() => GameObject.SetActive(false);

    private void Build(Transform root)
    {
        var panel = UiKit.Panel(root, "Boards", new Vector2(516, 880), "LEADERBOARDS", UiKit.Palette.DeepCard);
        var view = GameObject.CreateUI("BoardList", panel.Content);
        var viewRect = (RectTransform)view.Transform;
        viewRect.Stretch();
        var scroll = view.AddComponent<ScrollRect>();
        // A clear graphic over the whole view catches drags between the rows.
        UiKit.Image(view.Transform, "DragArea", null, Color.Clear).GetComponent<RectTransform>()!.Stretch();
        list = (RectTransform)GameObject.CreateUI("Rows", view.Transform).Transform;
        list.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        list.Pivot = new Vector2(0.5f, 0);
        scroll.Content = list;
        UiKit.Button(panel.ButtonRow, "LeaderboardClose", "OK", UiKit.Palette.Green, new Vector2(220, 96), Close);
        var back = root.GameObject.AddComponent<BackKeyClaim>();
        back.OnBack = Close;
        back.Priority = 90;
        UiKit.LayoutRow(panel.ButtonRow);
    }

    private void Fill()
    {
        // Walks backwards, so the indexes still to visit stay valid if a child leaves the list.
        // Each card is also hidden, so it cannot show beside the new ones even if its removal
        // comes later.
        for (int i = list.ChildCount - 1; i >= 0; i--)
        {
            var old = list.GetChild(i).GameObject;
            old.SetActive(false);
            Destroy(old);
        }
        float y = 0;
        foreach (var board in services.Boards)
        {
            var scores = services.Scores(board.Id);
            // An empty board still takes one row, for its "No scores yet" line.
            int rows = Math.Max(1, Math.Min(Shown, scores.Count));
            // Three scores give 44 + 3 * 34 + 20 = 166. The rows end at 8 + 44 + 102 = 154, which
            // leaves 12 after the last one.
            float height = TitleHeight + rows * RowHeight + 20;
            var card = UiKit.Image(list, "Board " + board.Title, Sprite.RoundedRect(18), new Color(1, 1, 1, 0.1f));
            card.RaycastTarget = false;
            var cr = (RectTransform)card.Transform;
            cr.SetAnchors(Vector2.Zero, new Vector2(1, 0));
            cr.Pivot = new Vector2(0.5f, 0);
            cr.SizeDelta = new Vector2(0, height);
            cr.AnchoredPosition = new Vector2(0, y);
            var title = UiKit.Label(card.Transform, "Title", board.Title, UiKit.BodySize + 2, UiKit.Palette.Reward, TextAnchor.MiddleLeft, bold: true);
            Row((RectTransform)title.Transform, 8, TitleHeight);
            if (scores.Count == 0)
            {
                var none = UiKit.Label(card.Transform, "Empty", "No scores yet", UiKit.BodySize, new Color(1, 1, 1, 0.7f), TextAnchor.MiddleLeft);
                Row((RectTransform)none.Transform, 8 + TitleHeight, RowHeight);
            }
            for (int i = 0; i < Math.Min(Shown, scores.Count); i++)
            {
                // The rank is just the position in the list, so the services must return the best
                // score first; equal scores get different ranks.
                float top = 8 + TitleHeight + i * RowHeight;
                var rank = UiKit.Label(card.Transform, "Rank", (i + 1).ToString(CultureInfo.InvariantCulture) + ".", UiKit.BodySize, Color.White, TextAnchor.MiddleLeft, bold: true);
                Row((RectTransform)rank.Transform, top, RowHeight);
                var score = UiKit.Label(card.Transform, "Score", scores[i].Score.ToString(CultureInfo.InvariantCulture), UiKit.BodySize, Color.White, TextAnchor.MiddleRight, bold: true);
                Row((RectTransform)score.Transform, top, RowHeight);
            }
            y += height + Gap;
        }
        // Takes off the gap added after the last card: heights 166 and 98 bring y to 296, and the
        // list becomes 280. With no boards, Max keeps the size at 0 instead of -16.
        list.SizeDelta = new Vector2(0, Math.Max(0, y - Gap));
    }

    /// <summary>
    /// Places a label across its card, 40 narrower than the card and centred, so 20 stays free on
    /// either side.
    /// </summary>
    private static void Row(RectTransform rt, float top, float height)
    {
        rt.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        rt.Pivot = new Vector2(0.5f, 0);
        rt.SizeDelta = new Vector2(-40, height);
        rt.AnchoredPosition = new Vector2(0, top);
    }
}
