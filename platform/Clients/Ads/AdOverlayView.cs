/*
 * Builds the ad overlay's objects once and afterwards only shows, hides and updates them. Build
 * creates the banner and the full-screen ad, both hidden, and binds their buttons to AdOverlay,
 * which decides what is on screen. For a full-screen ad the overlay calls ShowFullScreen first,
 * which sets the layout and clears the remembered countdown, then SetCountdown repeatedly if the
 * ad is rewarded, and HideFullScreen at the close. The banner is switched by the overlay directly
 * through Banner.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Clients;

/// <summary>The objects of the ad overlay: the banner strip and the full-screen ad with its parts.</summary>
internal sealed class AdOverlayView
{
    /// <summary>
    /// Ready-made texts for 0 to 10, so the final seconds of a countdown create no new strings.
    /// </summary>
    private static readonly string[] SecondsTexts = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10"];

    private GameObject fullScreen = null!;
    private AdArt fullArt = null!;
    private Text title = null!;
    private Text tagline = null!;
    private GameObject rewardRow = null!;
    private Image ring = null!;
    private Text seconds = null!;
    private Text caption = null!;
    private Image progress = null!;
    private RectTransform play = null!;
    private RectTransform pill = null!;
    /// <summary>
    /// The second last written to the label; -1 matches no real countdown value and so forces the
    /// next write.
    /// </summary>
    private int shownSeconds = -1;
    private bool shownPaid;

    public GameObject Banner { get; private set; } = null!;

    public static AdOverlayView Build(Transform root, AdOverlay overlay)
    {
        var v = new AdOverlayView();
        v.BuildBanner(root, overlay);
        v.BuildFullScreen(root, overlay);
        return v;
    }

    /// <summary>
    /// Prepares the one shared full-screen ad for its next use. Positions depend on the orientation
    /// at this moment and are not updated by a later rotation.
    /// </summary>
    public void ShowFullScreen(bool rewarded, bool landscape)
    {
        // The short landscape screen packs the rows closer to the middle.
        Band((RectTransform)title.Transform, landscape ? 0.24f : 0.30f, 90);
        Band((RectTransform)tagline.Transform, landscape ? 0.36f : 0.39f, 40);
        // The current size is passed back in, so only the position changes.
        pill.Place(new Vector2(0.5f, landscape ? 0.56f : 0.62f), Vector2.Zero, pill.SizeDelta, new Vector2(0.5f, 0.5f));
        play.Place(new Vector2(0.5f, landscape ? 0.8f : 0.78f), Vector2.Zero, play.SizeDelta, new Vector2(0.5f, 0.5f));
        // Themes 0 and 1 separate plain from rewarded ads; the banner uses 2.
        fullArt.Theme = rewarded ? 1 : 0;
        title.Value = rewarded ? "Sky Racers" : "Gem Garden";
        tagline.Value = rewarded ? "Race the clouds. Free to play!" : "Match three, win big. Play free!";
        rewardRow.SetActive(rewarded);
        // The progress bar hangs on the ad's group, not on the reward row, so hiding the row would
        // leave it visible.
        progress.GameObject.SetActive(rewarded);
        // Without this, a new ad starting at the same second and paid state as the last one shown
        // would skip the text update.
        shownSeconds = -1;
        fullScreen.SetActive(true);
    }

    public void HideFullScreen() => fullScreen.SetActive(false);

    /// <summary>
    /// Moves the ring and bar on each call but rewrites the texts only when the whole second or the
    /// paid state changes. With 3.75 of 15 seconds watched, the caller passes 0.75 and 12: the ring
    /// is three quarters full, the bar one quarter.
    /// </summary>
    public void SetCountdown(float fractionLeft, int secondsLeft, bool paid)
    {
        ring.FillAmount = fractionLeft;
        progress.FillAmount = 1f - fractionLeft;
        if (secondsLeft == shownSeconds && paid == shownPaid) return;
        shownSeconds = secondsLeft;
        shownPaid = paid;
        // Paid wins over the number. Values from 11 up are formatted on the spot; a negative one
        // would fail as an array index, and the overlay prevents that by clamping the time left at
        // zero.
        seconds.Value = paid ? "OK" : secondsLeft < SecondsTexts.Length ? SecondsTexts[secondsLeft] : secondsLeft.ToString();
        caption.Value = paid ? "Reward earned!" : "Watch to the end for your reward";
    }

    private void BuildBanner(Transform root, AdOverlay overlay)
    {
        var art = GameObject.CreateUI("BannerAd", root).AddComponent<AdArt>();
        art.Theme = 2;
        art.Gems = 4;
        var rt = (RectTransform)art.Transform;
        // As wide as the screen's short side, so in landscape the strip stays centred instead of
        // spanning the width. The size is read once, at build time.
        rt.Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Screen.ShortSide, 84), new Vector2(0.5f, 1f));
        var button = art.GameObject.AddComponent<Button>();
        button.PressScale = 1f;
        button.onClick.AddListener(overlay.BannerClicked);
        Badge(art.Transform, new Vector2(8, 8), 18);
        // The title keeps 170 free on the right: the install button takes 140 plus its margin of
        // 14, leaving a gap of 16.
        var name = UiKit.Label(art.Transform, "BannerTitle", "Sky Racers - Play free!", UiKit.BodySize, Color.White, TextAnchor.MiddleLeft, bold: true);
        ((RectTransform)name.Transform).Stretch(64, 0, 170, 0);
        var cta = UiKit.Image(art.Transform, "BannerInstall", Sprite.RoundedRect(20), UiKit.Palette.Green);
        // INSTALL is just a picture; presses pass through it to the button on the whole strip.
        cta.RaycastTarget = false;
        ((RectTransform)cta.Transform).Place(new Vector2(1, 0.5f), new Vector2(-14, 0), new Vector2(140, 56), new Vector2(1, 0.5f));
        var ctaText = UiKit.Label(cta.Transform, "Label", "INSTALL", UiKit.SmallSize + 2, Color.White, bold: true);
        ctaText.BestFit = true;
        Banner = art.GameObject;
        Banner.SetActive(false);
    }

    private void BuildFullScreen(Transform root, AdOverlay overlay)
    {
        var group = UiKit.Group(root, "FullScreenAd");
        fullScreen = group.GameObject;
        // Black behind the art takes every press, so nothing of the game is touched under the ad.
        var black = UiKit.Image(group, "AdBackdrop", null, Color.Black);
        ((RectTransform)black.Transform).Stretch();
        fullArt = GameObject.CreateUI("AdArt", group).AddComponent<AdArt>();
        // Lets presses fall through to the black backdrop, which absorbs them.
        fullArt.RaycastTarget = false;
        ((RectTransform)fullArt.Transform).Stretch();

        Badge(group, new Vector2(20, 24), 26);

        title = UiKit.Label(group, "AdTitle", "", UiKit.TitleSize, Color.White, bold: true);
        // These starting heights equal the portrait layout; ShowFullScreen sets them again for
        // each ad.
        Band((RectTransform)title.Transform, 0.30f, 90);
        tagline = UiKit.Label(group, "AdTagline", "", UiKit.BodySize, Color.White);
        Band((RectTransform)tagline.Transform, 0.39f, 40);

        var offer = UiKit.Button(group, "AdInstall", "PLAY NOW", UiKit.Palette.Green, new Vector2(300, 96), overlay.OfferClicked);
        play = (RectTransform)offer.Transform;
        play.Place(new Vector2(0.5f, 0.78f), Vector2.Zero, new Vector2(300, 96));

        var close = UiKit.IconButton(group, "AdClose", UiIcon.Close, new Color(0, 0, 0, 0.45f), onClick: overlay.CloseClicked);
        ((RectTransform)close.Transform).Place(new Vector2(1, 0), new Vector2(-16, 16), new Vector2(96, 96), new Vector2(1, 0));

        BuildReward(group);
        // The back key closes the ad as its close button does (a rewarded video closed early pays nothing).
        var back = fullScreen.AddComponent<BackKeyClaim>();
        back.OnBack = overlay.CloseClicked;
        back.Priority = 100;
        fullScreen.SetActive(false);
    }

    private void BuildReward(RectTransform group)
    {
        var row = UiKit.Group(group, "AdReward");
        rewardRow = row.GameObject;
        var back = UiKit.Image(row, "AdCountdownBack", Sprite.Circle(), new Color(0, 0, 0, 0.45f));
        // Stands 12 left of the close button, which ends 112 from the edge, and shares its
        // vertical centre: 24 + 40 = 16 + 48 = 64.
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Place(new Vector2(1, 0), new Vector2(-124, 24), new Vector2(80, 80), new Vector2(1, 0));
        ring = UiKit.Image(back.Transform, "AdCountdown", Sprite.Ring(8), UiKit.Palette.Reward);
        ring.RaycastTarget = false;
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillOrigin = 2;
        ((RectTransform)ring.Transform).Stretch();
        seconds = UiKit.Label(back.Transform, "AdSeconds", "", UiKit.BodySize + 4, Color.White, bold: true);
        var backing = UiKit.Image(row, "AdRewardPill", Sprite.RoundedRect(26), new Color(0, 0, 0, 0.45f));
        backing.RaycastTarget = false;
        pill = (RectTransform)backing.Transform;
        pill.Place(new Vector2(0.5f, 0.62f), Vector2.Zero, new Vector2(440, 56), new Vector2(0.5f, 0.5f));
        caption = UiKit.Label(pill, "AdRewardCaption", "", UiKit.BodySize, Color.White, bold: true);
        caption.BestFit = true;
        ((RectTransform)caption.Transform).Stretch(16, 0, 16, 0);

        progress = UiKit.Image(group, "AdProgress", null, UiKit.Palette.Reward);
        progress.RaycastTarget = false;
        progress.Type = ImageType.Filled;
        progress.FillMethod = FillMethod.Horizontal;
        var pr = (RectTransform)progress.Transform;
        // Anchored to both bottom corners, so a width of 0 in SizeDelta means the full parent
        // width; the bar is 8 high.
        pr.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        pr.Pivot = new Vector2(0.5f, 1);
        pr.SizeDelta = new Vector2(0, 8);
        pr.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The yellow "AD" mark every ad carries.</summary>
    private static void Badge(Transform parent, Vector2 at, float textSize)
    {
        // The plate scales with the text: size 18 gives 39.6 by 27.
        var badge = UiKit.Image(parent, "AdBadge", Sprite.RoundedRect(8), UiKit.Palette.Reward);
        badge.RaycastTarget = false;
        ((RectTransform)badge.Transform).Place(Vector2.Zero, at, new Vector2(textSize * 2.2f, textSize * 1.5f), Vector2.Zero);
        UiKit.Label(badge.Transform, "Label", "AD", textSize, UiKit.Palette.TextDark, bold: true, shadow: false);
    }

    /// <summary>A full-width row of the given height centred at a height fraction of the parent.</summary>
    private static void Band(RectTransform rt, float y, float height)
    {
        // Both anchors share one height, so SizeDelta's y is the real height, while -48 in x
        // leaves 24 free on either side.
        rt.SetAnchors(new Vector2(0, y), new Vector2(1, y));
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.SizeDelta = new Vector2(-48, height);
        rt.AnchoredPosition = Vector2.Zero;
    }
}
