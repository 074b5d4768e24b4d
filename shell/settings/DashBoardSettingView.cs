/*
 * Assembles the dashboard's settings UI in code and wires it to the behaviours that do the work;
 * it keeps no state of its own. Build is the entry point: it adds the header buttons, has
 * BuildPanel create the panel with its DashBoardSetting, and starts a SendNotification. BuildPanel
 * lays out a card through SwitchRow and Action, handing the switch pictures back to
 * DashBoardSetting. From then on clicks go straight to DashBoardSetting or the GameManager, and
 * DashBoardSetting repaints the switches from the stored preferences.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The dashboard's own extras: the leaderboards and settings buttons in the header, the
/// settings panel (closed, scale 0) over everything else, and the reminder service, which runs
/// anew at every dashboard load.
/// </summary>
public static class DashBoardSettingView
{
    /// <summary>
    /// Only CardHeight is passed on to the card; CardWidth merely sizes the rows, so changing it
    /// does not resize the card.
    /// </summary>
    private const float CardWidth = 460, CardHeight = 604, RowHeight = 88, RowTop = 128, RowGap = 12;
    private static readonly Vector2 TopCentre = new(0.5f, 0f);
    private static readonly Color RowColour = Color.FromHex("#F2EFFA");

    public static DashBoardSetting Build(Transform root, GameManager hub)
    {
        var leaderboard = UiKit.IconButton(root, "LeaderBoardBtn", UiIcon.Leaderboard, UiKit.Palette.Blue, UiKit.MinTouch, hub.ShowLeaderBoard);
        ((RectTransform)leaderboard.Transform).Place(Vector2.Zero, new Vector2(16, 12), new Vector2(UiKit.MinTouch, UiKit.MinTouch));

        // Built before the settings button because that button's click handler is a method of this
        // panel; the later button would otherwise draw above it.
        var panel = BuildPanel(root);
        var settings = UiKit.IconButton(root, "SettingBtn", UiIcon.Settings, UiKit.Palette.Orange, UiKit.MinTouch, panel.SettingOnOff);
        ((RectTransform)settings.Transform).Place(new Vector2(1, 0), new Vector2(-16, 12), new Vector2(UiKit.MinTouch, UiKit.MinTouch));
        // The panel draws over the header buttons too.
        panel.Transform.SetAsLastSibling();

        // A fresh object per build, since the service does its cancelling and scheduling in its
        // first run. Without it, reminders switched on in the panel would never be scheduled.
        new GameObject("SendNotification").AddComponent<SendNotification>();
        return panel;
    }

    private static DashBoardSetting BuildPanel(Transform root)
    {
        var panelRoot = GameObject.CreateUI("DashBoardSetting", root);
        ((RectTransform)panelRoot.Transform).Stretch();
        var panel = panelRoot.AddComponent<DashBoardSetting>();
        // Both sprites and the three switch objects below must be set before the panel's first run
        // paints the switches: a missing one is skipped silently, leaving the picture as it was.
        panel.OnSprite = SettingsArt.SwitchOn;
        panel.OffSprite = SettingsArt.SwitchOff;
        // Added ahead of the card so that it draws behind it.
        UiKit.Backdrop(panelRoot.Transform);

        var card = OverlayLook.Card(panelRoot.Transform, CardHeight);
        OverlayLook.Badge(card, UiKit.Icon(UiIcon.Settings), UiKit.Palette.Violet);
        OverlayLook.Heading(card, "SETTINGS");
        // Shares the toggle with the header button: it can only be pressed while the panel is
        // open, so here it closes.
        var close = UiKit.IconButton(card, "CloseSettingBtn", UiIcon.Close, UiKit.Palette.Danger, UiKit.MinTouch, panel.SettingOnOff);
        ((RectTransform)close.Transform).Place(new Vector2(1, 0), new Vector2(-14, 14), new Vector2(UiKit.MinTouch, UiKit.MinTouch));

        panel.SoundBtn = SwitchRow(card, 0, "Sound", UiKit.Icon(UiIcon.SoundOn), UiKit.Palette.Blue, panel.SoundOnOff);
        panel.MusicBtn = SwitchRow(card, 1, "Music", UiKit.Icon(UiIcon.MusicOn), UiKit.Palette.Violet, panel.MusicOnOff);
        panel.NotificationBtn = SwitchRow(card, 2, "Reminders", SettingsArt.Bell, UiKit.Palette.Orange, panel.NotificationOnOff);

        // Just below the three rows: 128 + 3 * (88 + 12) + 8 = 436. A fourth row needs the 3
        // raised, and CardHeight with it.
        float actionsTop = RowTop + 3 * (RowHeight + RowGap) + 8;
        Action(card, -1, "SettingRateBtn", "RATE", PromptIcons.Star, UiKit.Palette.Reward.Shade(-0.12f), actionsTop, panel.RateUs);
        Action(card, 0, "SettingFeedbackBtn", "FEEDBACK", SettingsArt.Mail, UiKit.Palette.Blue, actionsTop, panel.Feedback);
        Action(card, 1, "SettingShareBtn", "SHARE", UiKit.Icon(UiIcon.Share), UiKit.Palette.Green, actionsTop, panel.Share);

        // The scale is the open state: SettingOnOff closes at exactly one and opens from any other
        // value, so the first press opens the panel.
        panelRoot.Transform.LocalScale = Vector3.Zero;
        return panel;
    }

    /// <summary>A row that toggles as a whole: icon, name and the switch picture, which is returned.</summary>
    private static GameObject SwitchRow(RectTransform card, int index, string name, Sprite icon, Color colour, Action onClick)
    {
        var row = UiKit.Image(card, name + "Row", Sprite.RoundedRect(26), RowColour);
        ((RectTransform)row.Transform).Place(TopCentre, new Vector2(0, RowTop + index * (RowHeight + RowGap)), new Vector2(CardWidth - 2 * UiKit.Padding, RowHeight));
        var button = row.GameObject.AddComponent<Button>();
        button.TargetGraphic = row;
        button.LipHeight = 4;
        button.onClick.AddListener(onClick);

        var disc = UiKit.Image(row.Transform, "IconDisc", Sprite.Circle(), colour);
        // The pictures inside the row ignore the pointer so that a press on them reaches the row's
        // button.
        disc.RaycastTarget = false;
        ((RectTransform)disc.Transform).Place(new Vector2(0, 0.5f), new Vector2(14, 0), new Vector2(60, 60), new Vector2(0, 0.5f));
        var glyph = UiKit.Image(disc.Transform, "Icon", icon, Color.White);
        glyph.RaycastTarget = false;
        ((RectTransform)glyph.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(38, 38));

        var label = UiKit.Label(row.Transform, "Label", name, UiKit.ButtonSize, UiKit.Palette.TextDark, TextAnchor.MiddleLeft, bold: true);
        ((RectTransform)label.Transform).Stretch(90, 0, 140, 0);

        // Starts as on whatever is stored; the panel's first run puts the right picture in.
        var toggle = UiKit.Image(row.Transform, "Setting" + name + "Btn", SettingsArt.SwitchOn, Color.White);
        toggle.RaycastTarget = false;
        ((RectTransform)toggle.Transform).Place(new Vector2(1, 0.5f), new Vector2(-16, -2), SettingsArt.SwitchSize, new Vector2(1, 0.5f));
        // The switch picture and not the row, because the panel swaps the sprite of the Image on
        // this very object.
        return toggle.GameObject;
    }

    private static void Action(RectTransform card, int slot, string name, string caption, Sprite icon, Color colour, float top, Action onClick)
    {
        // Slots -1, 0 and 1 give -136, 0 and 136 around the card's centre; captions 130 wide leave
        // a gap of 6.
        float x = slot * 136f;
        // UiIcon.Share is only a filler, as the button takes a UiIcon while callers pass a Sprite.
        var button = UiKit.IconButton(card, name, UiIcon.Share, colour, UiKit.MinTouch, onClick);
        ((RectTransform)button.Transform).Place(TopCentre, new Vector2(x, top), new Vector2(UiKit.MinTouch, UiKit.MinTouch));
        // Relies on the button's picture being a child named "Icon"; if it is not found, the share
        // icon stays.
        if (button.Transform.Find("Icon")?.GameObject.GetComponent<Image>() is { } glyph) glyph.Sprite = icon;
        var label = UiKit.Label(card, name + "Caption", caption, UiKit.SmallSize, UiKit.Palette.TextDark.WithAlpha(0.7f), TextAnchor.MiddleCenter, bold: true);
        ((RectTransform)label.Transform).Place(TopCentre, new Vector2(x, top + UiKit.MinTouch + 10), new Vector2(130, 26));
    }
}
