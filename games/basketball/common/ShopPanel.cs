/*
 * Builds the ball shop from code and wires its controls to a ModeController that sits on the shop
 * panel's root. Build makes the shop panel, fills the controller's per-ball arrays from BallSlot,
 * then lets Popup and Exit add two more panels to the same canvas and store their roots in the
 * controller. The three panels start at zero scale, which is how closed looks here, and are closed
 * through BallDontDestroy. ShopHint lives on the popup and picks its line each frame from the
 * state of the buy button, so the purchase rule itself stays with the shop.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Common;

/// <summary>
/// Builds the ball shop on a canvas, closed: a deep card with the star balance, the balls in a
/// grid of three (each with its gold highlight ring and its price below), the purchase popup and
/// the shop's exit confirmation. The popup's video path is not offered: no video unlocks a ball,
/// so its button stays out of sight rather than showing a press that does nothing.
/// </summary>
public static class ShopPanel
{
    public const string Name = "BallShop";

    private static readonly Color Card = Color.FromHex("#2A1F4F");
    private static readonly Color Slot = Color.FromHex("#3B2E6A");

    /// <summary>The back key over an open panel closes it, as its close button does; the popup over the shop goes first.</summary>
    private static void ClaimBackKey(GameObject panel, int priority)
    {
        // The panel stays an active object when closed, so the claim has to ask IsOpen whether it
        // is showing. With no BallDontDestroy instance the back action does nothing.
        var back = panel.AddComponent<BackKeyClaim>();
        back.Priority = priority;
        back.OnBack = () => BallDontDestroy.Inst?.Closepanel(panel);
        back.Showing = () => BallDontDestroy.IsOpen(panel);
    }

    /// <summary>
    /// Returns the controller with its shop, popup and exit references filled in, but opens
    /// nothing. Call it once for a canvas: a further call would add a second set of panels.
    /// </summary>
    public static ModeController Build(Transform canvas)
    {
        var panel = UiKit.Panel(canvas, Name, new Vector2(500, 720), "BALLS", Card);
        var shop = panel.Root.AddComponent<ModeController>();
        var content = panel.Content;

        var balance = UiKit.Image(content, "StarBalance", Sprite.RoundedRect(24), Slot);
        ((RectTransform)balance.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(220, 64), new Vector2(0.5f, 0));
        var star = UiKit.Image(balance.Transform, "Star", BasketballArt.Star, Color.White);
        star.RaycastTarget = false;
        ((RectTransform)star.Transform).Place(new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(48, 48));
        var total = UiKit.Label(balance.Transform, "totalStar", "0", UiKit.HeadingSize - 6, BasketballArt.Gold, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)total.Transform).Stretch(64, 0, 12, 0);
        shop.totalStar = total;

        // The index ties everything together: ball, sprite, button, highlight and the number given
        // to OnBallButtonClick. Sprites needs at least as many entries as All, or the loop below
        // runs past its end.
        var balls = BasketballBalls.All;
        var sprites = BasketballBalls.Sprites;
        shop.BallsSprite = sprites;
        shop.levelButton = new Button[balls.Length];
        shop.ballImage = new GameObject[balls.Length];
        for (int i = 0; i < balls.Length; i++)
        {
            // Column 0 to 2 is shifted by one so that the middle column lands on x = 0. Ball 5
            // gives col 2, row 1 and so (142, 292). The steps of 142 and 200 leave gaps of 14 and
            // 16 around slots of 128 by 184, and the first row's offset of 92 clears the balance
            // box, which is 64 high.
            int col = i % 3, row = i / 3;
            var at = new Vector2((col - 1) * 142, 92 + row * 200);
            var (button, highlight) = BallSlot(content, i, sprites[i], balls[i].Price, at, shop);
            shop.levelButton[i] = button;
            shop.ballImage[i] = highlight;
        }

        UiKit.IconButton(panel.ButtonRow, "ShopClose", UiIcon.Close, UiKit.Palette.Blue, onClick: () => BallDontDestroy.Inst?.Closepanel(panel.Root));
        UiKit.LayoutRow(panel.ButtonRow);
        ClaimBackKey(panel.Root, priority: 0);

        // Both panels are children of the canvas, not of the shop panel, so the shop's zero scale
        // does not hide them and each can be opened by itself.
        Popup(canvas, shop);
        Exit(canvas, shop);
        panel.Root.Transform.LocalScale = Vector3.Zero;
        return shop;
    }

    /// <summary>
    /// Makes one ball's slot and hands back its button and highlight ring for the controller's
    /// arrays. The slot, ring, star and glow take no raycasts, which leaves the ball's picture to
    /// receive the press.
    /// </summary>
    private static (Button, GameObject) BallSlot(Transform content, int index, Sprite picture, int price, Vector2 at, ModeController shop)
    {
        var slot = UiKit.Image(content, "Slot" + index, Sprite.RoundedRect(26), Slot);
        slot.RaycastTarget = false;
        ((RectTransform)slot.Transform).Place(new Vector2(0.5f, 0), at, new Vector2(128, 184), new Vector2(0.5f, 0));

        // Ring and picture share a centre: 6 + 116 / 2 and 16 + 96 / 2 both give 64, so the ring
        // shows 10 units all round. Change one size or offset and the other must follow.
        var highlight = UiKit.Image(slot.Transform, "ballImage" + index, Sprite.Ring(8), BasketballArt.Gold);
        highlight.RaycastTarget = false;
        ((RectTransform)highlight.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(116, 116), new Vector2(0.5f, 0));
        // The price and its star hang under the ring, so deactivating the ring hides them as well.
        var priceText = UiKit.Label(highlight.Transform, "Price", price.ToString(CultureInfo.InvariantCulture), UiKit.BodySize + 2, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        ((RectTransform)priceText.Transform).Place(new Vector2(0.5f, 1), new Vector2(12, 34), new Vector2(110, 40));
        var priceStar = UiKit.Image(highlight.Transform, "PriceStar", BasketballArt.Star, Color.White);
        priceStar.RaycastTarget = false;
        ((RectTransform)priceStar.Transform).Place(new Vector2(0.5f, 1), new Vector2(-38, 34), new Vector2(28, 28));

        var face = UiKit.Image(slot.Transform, index.ToString(CultureInfo.InvariantCulture), picture, Color.White);
        ((RectTransform)face.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 16), new Vector2(96, 96), new Vector2(0.5f, 0));
        var glow = UiKit.Image(face.Transform, "Glow", Sprite.Circle(), Color.White.WithAlpha(0.18f));
        glow.RaycastTarget = false;
        ((RectTransform)glow.Transform).Stretch();
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // The lambda captures this call's own index parameter, not the loop variable in Build, so
        // each button keeps its own ball number.
        button.onClick.AddListener(() => shop.OnBallButtonClick(index));

        // The selected ball's picture breathes while it is the selection.
        var animator = face.GameObject.AddComponent<Animator>();
        // The clip finds its target by the child name "Glow", so the two names must stay equal. It
        // grows to 1.18 at 0.45 s and is back at 1 by 0.9 s, where the loop joins without a jump.
        animator.AddState("Selected", new AnimationClip("Selected", WrapMode.Loop)
            .AddScale("Glow", (0f, Vector3.One), (0.45f, new Vector3(1.18f, 1.18f, 1)), (0.9f, Vector3.One)));
        // Starts switched off, so no ball breathes until its animator is enabled.
        animator.Enabled = false;
        return (button, highlight.GameObject);
    }

    private static void Popup(Transform canvas, ModeController shop)
    {
        var popup = UiKit.Panel(canvas, "UnlockBallPopup", new Vector2(440, 360), "UNLOCK BALL?", Card);
        var hint = UiKit.Label(popup.Content, "Hint", "Buy it with your stars", UiKit.BodySize, Color.White.WithAlpha(0.8f), TextAnchor.MiddleCenter);
        ((RectTransform)hint.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(380, 40), new Vector2(0.5f, 0));

        var buy = UiKit.Button(popup.ButtonRow, "StarCountBtn", "", UiKit.Palette.Green, new Vector2(200, 96), shop.StarMin);
        // The hint's component sits on the same object as the text it rewrites, and gets the buy
        // button straight after being added.
        var says = hint.GameObject.AddComponent<ShopHint>();
        says.buy = buy;
        // Child 0 is the price the shop writes; the star sits beside it.
        var label = buy.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        ((RectTransform)label.Transform).Stretch(60, 4, 12, 4);
        // Added after the label, so the price keeps child index 0.
        var star = UiKit.Image(buy.Transform, "Star", BasketballArt.Star, Color.White);
        star.RaycastTarget = false;
        ((RectTransform)star.Transform).Place(new Vector2(0, 0.5f), new Vector2(44, 0), new Vector2(44, 44));
        UiKit.IconButton(popup.ButtonRow, "UnlockClose", UiIcon.Close, UiKit.Palette.Danger, onClick: () => BallDontDestroy.Inst?.Closepanel(popup.Root));
        UiKit.LayoutRow(popup.ButtonRow, 28);
        ClaimBackKey(popup.Root, priority: 1);

        // Hung on the card instead of the button row, so LayoutRow spaces just the buy and close
        // buttons. The controller still gets a reference to it in WatchvideoBtn.
        var video = UiKit.IconButton(popup.Card.Transform, "WatchvideoBtn", UiIcon.Play, UiKit.Palette.Orange, onClick: shop.watchVideotounlockball);
        video.GameObject.SetActive(false);

        shop.UnlockBallPopup = popup.Root;
        shop.StarCountBtn = buy.GameObject;
        shop.WatchvideoBtn = video.GameObject;
        popup.Root.Transform.LocalScale = Vector3.Zero;
    }

    private static void Exit(Transform canvas, ModeController shop)
    {
        var exit = UiKit.Panel(canvas, "ShopExitPanel", new Vector2(440, 320), "QUIT THE GAME?", Card);
        UiKit.Button(exit.ButtonRow, "ExitYes", "YES", UiKit.Palette.Danger, new Vector2(150, 96), shop.ExitPanelYes);
        UiKit.Button(exit.ButtonRow, "ExitNo", "NO", UiKit.Palette.Green, new Vector2(150, 96), shop.ExitPanelNo);
        UiKit.LayoutRow(exit.ButtonRow, 28);
        shop.exitPanel = exit.Root;
        exit.Root.Transform.LocalScale = Vector3.Zero;
    }
}

/// <summary>The purchase popup's line under its heading: what the balance allows.</summary>
internal sealed class ShopHint : Behaviour
{
    public const string CanBuy = "Buy it with your stars", CannotBuy = "Not enough stars yet";

    /// <summary>
    /// Set by Popup after the component is added; until then onFrame leaves the text alone.
    /// </summary>
    public Button? buy;
    private Text? text;

    protected override void onWake() => text = GameObject.GetComponent<Text>();

    protected override void onFrame()
    {
        if (text is null || buy is null) return;
        string line = buy.Interactable ? CanBuy : CannotBuy;
        // Both lines are constants, so comparing references is enough to avoid rewriting the text
        // in every frame. An equal string held in another instance would merely be written once
        // more.
        if (!ReferenceEquals(text.Value, line)) text.Value = line;
    }
}
