/*
 * Lays out the race's interface on one canvas and ties it to the race both ways: presses call
 * methods of the player, the interface and the manager, while texts and panels are stored in
 * fields of these and of the rank chart for later updates. Build therefore needs all four already
 * created. Its order of calls is also the drawing order, from the tap area at the back to the
 * game-over panel in front. Positions count downwards from the top of the canvas. Waiting panels
 * are either switched off or scaled to zero, and must be shown by the matching means.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The race's screens on one canvas: the whole-screen tap control, the rank chart at the top
/// left, the distance in the middle, pause at the top right, the progress bar along the bottom,
/// the power menu at the bottom right, the start countdown, the race's own exit popup, the
/// continue offer, the game-over panel and the winners' screen.
/// </summary>
internal static class CarRaceScreens
{
    public static void Build(CarRaceEndless_GameManager manager, CarRaceEndless_PlayerCarController player,
        CarRaceEndlessUI_Manager ui, CarRaceEndless_RankManager chart)
    {
        var canvas = UiKit.Canvas("RaceCanvas").Transform;
        // Comes first so that it lies behind everything else: later children are drawn over it and
        // get a press before it does, so a press on a button doesn't also make the car jump.
        TapArea(canvas, player);
        RankChart(canvas, chart, manager);
        Score(canvas, manager);
        Countdown(canvas, player, ui);
        Powers(canvas, ui);
        // The pause sign answers the press itself, so it is a picture, not a button.
        var pause = UiKit.Image(canvas, "PauseBtn", Sprite.Circle(), UiKit.Palette.Orange);
        At(pause).Place(new Vector2(1, 0), new Vector2(-20, 16), new Vector2(96, 96), new Vector2(1, 0));
        var sign = UiKit.Image(pause.Transform, "Icon", UiKit.Icon(UiIcon.Pause), Color.White);
        // The sign ignores presses so that they reach the circle, which carries the component that
        // answers them. Taking 18 off each side leaves the sign 60 of the circle's 96 units.
        sign.RaycastTarget = false;
        At(sign).Stretch(18, 18, 18, 18);
        pause.GameObject.AddComponent<CarRaceEndless_UIButtonClicks>();
        ui.HomeBtn = pause.GameObject;
        ExitPopup(canvas, ui);
        Winners(canvas, ui);
        Offer(canvas, manager);
        GameOver(canvas, manager);
    }

    /// <summary>
    /// The cast throws for a component whose object has no RectTransform, so this is only for
    /// things on a canvas.
    /// </summary>
    private static RectTransform At(Component c) => (RectTransform)c.Transform;

    private static void TapArea(Transform canvas, CarRaceEndless_PlayerCarController player)
    {
        // Zero alpha hides the picture but still lets it take presses over the whole canvas. They
        // all go to JumpCar, which has to tell a jump from the boost and the flip that the info
        // text promises for further taps.
        var area = UiKit.Image(canvas, "TapArea", Sprite.Rect(), Color.White.WithAlpha(0f));
        At(area).Stretch();
        var button = area.GameObject.AddComponent<Button>();
        button.onClick.AddListener(player.JumpCar);
    }

    private static void RankChart(Transform canvas, CarRaceEndless_RankManager chart, CarRaceEndless_GameManager manager)
    {
        var root = UiKit.Group(canvas, "RankChart");
        // Five rows of 40 units give a height of 200. Each row is 34 high, which leaves 6 between
        // them; the third, for example, starts at 80.
        root.Place(Vector2.Zero, new Vector2(44, 16), new Vector2(190, 5 * 40), Vector2.Zero);
        manager.AllRankManager = root.GameObject;
        var rows = new GameObject[5];
        string[] places = ["1", "2", "3", "4", "5"];
        for (int i = 0; i < 5; i++)
        {
            var row = UiKit.Image(root, "R" + (i + 1), Sprite.RoundedRect(12), Color.White);
            At(row).Place(Vector2.Zero, new Vector2(0, i * 40), new Vector2(190, 34), Vector2.Zero);
            var place = UiKit.Label(row.Transform, "Place", places[i], 22, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
            At(place).Place(Vector2.Zero, new Vector2(4, 0), new Vector2(34, 34), Vector2.Zero);
            var name = UiKit.Label(row.Transform, "Name", "", 22, Color.White, TextAnchor.MiddleLeft, bold: true, shadow: true);
            At(name).Place(Vector2.Zero, new Vector2(44, 0), new Vector2(140, 34), Vector2.Zero);
            rows[i] = row.GameObject;
            // Only the first two places show at the start. The hidden rows are still handed to the
            // chart below, so it can switch them on without a search.
            if (i >= 2) row.GameObject.SetActive(false);
        }
        (chart.R1, chart.R2, chart.R3, chart.R4, chart.R5) = (rows[0], rows[1], rows[2], rows[3], rows[4]);
        // Placed like the rows, so the arrow's height is the height of the row it points at.
        var arrow = UiKit.Image(root, "MyArrow", CarRaceLook.ArrowRight, UiKit.Palette.Reward);
        arrow.RaycastTarget = false;
        // Sits left of the rows, 44 - 32 = 12 units from the canvas edge, and starts beside the
        // first row. A y of 80 would put it beside the third.
        At(arrow).Place(Vector2.Zero, new Vector2(-32, 0), new Vector2(26, 34), Vector2.Zero);
    }

    private static void Score(Transform canvas, CarRaceEndless_GameManager manager)
    {
        var caption = UiKit.Label(canvas, "DistanceCaption", "DISTANCE", 18, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        At(caption).Place(new Vector2(0.5f, 0), new Vector2(0, 10), new Vector2(240, 24), new Vector2(0.5f, 0));
        var score = UiKit.Label(canvas, "MainScoreText", "0", 60, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        At(score).Place(new Vector2(0.5f, 0), new Vector2(0, 32), new Vector2(300, 70), new Vector2(0.5f, 0));
        // The manager holds three score texts: this one for the display during the race,
        // ScoreTextCon on the continue offer and ScoreText on the game-over panel.
        manager.MainScoreText = score;
        var badge = UiKit.Image(canvas, "BestBadge", Sprite.RoundedRect(18), UiKit.Palette.Reward);
        At(badge).Place(new Vector2(0.5f, 0), new Vector2(0, 106), new Vector2(200, 40), new Vector2(0.5f, 0));
        UiKit.Label(badge.Transform, "Label", "NEW BEST!", 24, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true).Transform.GetComponent<RectTransform>()?.Stretch();
        badge.GameObject.SetActive(false);
        manager.bestscoreText = badge.GameObject;

        var message = UiKit.Label(canvas, "PowerCollectMsg", "", 26, UiKit.Palette.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        At(message).Place(new Vector2(0.5f, 0), new Vector2(0, 154), new Vector2(620, 40), new Vector2(0.5f, 0));
        // Hidden before the component is added, so that its work waits until the message is first
        // shown instead of starting during the build.
        message.GameObject.SetActive(false);
        message.GameObject.AddComponent<CarRaceEndless_autoDisable>();
        manager.PowerCollectMsg = message.GameObject;
    }

    private static void Countdown(Transform canvas, CarRaceEndless_PlayerCarController player, CarRaceEndlessUI_Manager ui)
    {
        // Left switched on with an empty text, so nothing is seen until a text is set through
        // player.RTimer.
        var count = UiKit.Label(canvas, "RTimer", "", 120, UiKit.Palette.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        At(count).Place(new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(420, 150), new Vector2(0.5f, 0.5f));
        player.RTimer = count;
        var info = UiKit.Label(canvas, "InfoText", "TAP TO JUMP  •  AGAIN TO BOOST  •  ONCE MORE TO FLIP", 22, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        At(info).Place(new Vector2(0.5f, 1), new Vector2(-90, -70), new Vector2(640, 36), new Vector2(0.5f, 1));
        info.GameObject.SetActive(false);
        ui.InfoText = info.GameObject;
    }

    private static void Powers(Transform canvas, CarRaceEndlessUI_Manager ui)
    {
        var toggle = UiKit.Button(canvas, "AllPowerBtn", "POWER", UiKit.Palette.Violet, new Vector2(150, 96), ui.DisplayAllPower);
        At(toggle).Place(new Vector2(1, 1), new Vector2(-20, -20), new Vector2(150, 96), new Vector2(1, 1));
        ui.AllPowerBtn = toggle.GameObject;
        // Stacks a power above the toggle in steps of 108, which is 96 for the button and 12 of
        // space. Slot 0 sits 128 above the bottom edge and slot 2 sits 344 above it.
        GameObject Power(string name, string label, Color colour, int slot, Action click)
        {
            var b = UiKit.Button(canvas, name, label, colour, new Vector2(150, 96), click);
            At(b).Place(new Vector2(1, 1), new Vector2(-20, -20 - (slot + 1) * 108), new Vector2(150, 96), new Vector2(1, 1));
            // Switching the object on only makes the button visible; it takes no press until
            // Interactable is set as well.
            b.Interactable = false;
            b.GameObject.SetActive(false);
            return b.GameObject;
        }
        ui.DustPower = Power("DustPower", "SMOKE", Color.FromHex("#59606E"), 0, ui.ClickOnDustPower);
        ui.DSpeedpower = Power("DSpeedpower", "4X", UiKit.Palette.Blue, 1, ui.ClickOnDSpeedPower);
        ui.StonePower = Power("StonePower", "STONE", Color.FromHex("#A0703C"), 2, ui.ClickOnStonePower);
    }

    private static void ExitPopup(Transform canvas, CarRaceEndlessUI_Manager ui)
    {
        var root = UiKit.Group(canvas, "RaceExitPopup");
        UiKit.Backdrop(root);
        var card = PanelKit.Card(root, new Vector2(460, 260));
        var heading = UiKit.Label(card, "Heading", "LEAVE THE RACE?", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(heading.Transform, 30, new Vector2(420, 60));
        var yes = UiKit.Button(card, "YesBtn", "YES", UiKit.Palette.Danger, new Vector2(180, 96), ui.Btn_Home_YES);
        At(yes).Place(new Vector2(0.5f, 1), new Vector2(-100, -30), new Vector2(180, 96), new Vector2(0.5f, 1));
        var no = UiKit.Button(card, "NoBtn", "NO", UiKit.Palette.Green, new Vector2(180, 96), ui.BackToDashPop);
        At(no).Place(new Vector2(0.5f, 1), new Vector2(100, -30), new Vector2(180, 96), new Vector2(0.5f, 1));
        // The popup stays active and is hidden by its scale alone, backdrop included, so it
        // neither shows nor blocks the tap area. SetActive(true) wouldn't bring it up; its scale
        // has to grow.
        root.LocalScale = Vector3.Zero;
        ui.ExitPopup = root;
    }

    private static void Winners(Transform canvas, CarRaceEndlessUI_Manager ui)
    {
        var root = UiKit.Group(canvas, "Winner_SCR");
        var sun = UiKit.Image(root, "SunRotation", Sprite.Ring(40), UiKit.Palette.Reward.WithAlpha(0.35f));
        sun.RaycastTarget = false;
        // The ring and the cup share one centre, and the ring's pivot is its middle, so turning it
        // spins it in place. At 220 units against the cup's 140 it stays visible around the cup.
        At(sun).Place(new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(220, 220), new Vector2(0.5f, 0.5f));
        var cup = UiKit.Image(root, "Cup", CarRaceLook.Token("Cup", UiKit.Palette.Reward, "1"), Color.White);
        cup.RaycastTarget = false;
        At(cup).Place(new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(140, 140), new Vector2(0.5f, 0.5f));
        // The cup has a zero scale of its own besides that of the whole screen. Scaling up the
        // root leaves it invisible until its own scale is raised through ui.Cup.
        cup.Transform.LocalScale = new Vector3(0, 0, 1);
        var title = UiKit.Label(root, "Title", "WINNERS", UiKit.TitleSize, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        At(title).Place(new Vector2(0.5f, 0), new Vector2(0, 220), new Vector2(480, 70), new Vector2(0.5f, 0));
        root.LocalScale = Vector3.Zero;
        ui.Winner_SCR = root.GameObject;
        ui.SunRotation = sun.Transform;
        ui.Cup = cup.Transform;
    }

    private static void Offer(Transform canvas, CarRaceEndless_GameManager manager)
    {
        var offer = ContinueCard.Build(canvas, UiKit.Palette.Orange, PanelKit.Clicked(manager.OnContinueBtnClick), PanelKit.Clicked(manager.GiveUpBtnClick));
        offer.Root.SetActive(false);
        offer.Ring.GameObject.AddComponent<CarRaceV1TimerCountDown>();
        // The card writes whole lines ("SCORE: 120"), so its captions go.
        offer.Score.Transform.Parent!.GetChild(0).GameObject.SetActive(false);
        // Relies on the card's layout: the caption must be the first child of the value's parent.
        // With another order this would hide something else, perhaps the value itself.
        offer.Best.Transform.Parent!.GetChild(0).GameObject.SetActive(false);
        CentreLine(offer.Score);
        CentreLine(offer.Best);
        manager.ContinueScreen = offer.Root;
        manager.ScoreTextCon = offer.Score;
        manager.HighScoreTextCon = offer.Best;
        manager.SSImage = offer.Preview;
        // The race is seen in landscape: the preview frame turns wide and sits in the middle of its space.
        if (offer.Preview.Transform.Parent is { } frame) PanelKit.Top(frame, PanelKit.Pad + 68 + 66, new Vector2(314, 182));
    }

    private static void CentreLine(Text line)
    {
        // Fills the whole parent, which the hidden caption has left free, so that the centring
        // below applies to the full width.
        At(line).Stretch();
        line.Alignment = TextAnchor.MiddleCenter;
    }

    private static void GameOver(Transform canvas, CarRaceEndless_GameManager manager)
    {
        var root = UiKit.Group(canvas, "GameOverScreen");
        UiKit.Backdrop(root);
        PanelKit.GameOverRibbon(root, "GameOverText");
        float pad = PanelKit.Pad;
        // Offsets inside the card are measured from its top: score from pad + 10 to pad + 66, best
        // score to pad + 118, retry from pad + 140 to pad + 240, icons from pad + 264 to pad +
        // 360. A taller part needs the later offsets moved too, and all of it has to fit the
        // height of 420.
        var card = PanelKit.Card(root, new Vector2(480, 420), 40);
        var score = UiKit.Label(card, "ScoreText", "SCORE: 0", UiKit.HeadingSize, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(score.Transform, pad + 10, new Vector2(430, 56));
        var best = UiKit.Label(card, "HighScoreText", "BEST SCORE: 0", 30, UiKit.Palette.Orange, TextAnchor.MiddleCenter, bold: true);
        PanelKit.Top(best.Transform, pad + 74, new Vector2(430, 44));
        var retry = UiKit.Button(card, "RetryBtn", "RACE AGAIN", UiKit.Palette.Green, new Vector2(320, 100), PanelKit.Clicked(manager.RetryBtnClick));
        PanelKit.Top(retry.Transform, pad + 140, new Vector2(320, 100));
        var row = UiKit.Group(card, "Buttons");
        PanelKit.Top(row, pad + 264, new Vector2(430, 96));
        PanelKit.IconRow(row,
        [
            new("HomeBtn", UiKit.Icon(UiIcon.Home), UiKit.Palette.Orange, PanelKit.Clicked(manager.Home)),
            new("SoundBtn", UiKit.Icon(UiIcon.SoundOn), UiKit.Palette.Blue, manager.SoundbtnClick),
            new("MusicBtn", UiKit.Icon(UiIcon.MusicOn), UiKit.Palette.Violet, manager.MusicbtnClick),
            new("ShareBtn", UiKit.Icon(UiIcon.Share), UiKit.Palette.Green, PanelKit.Clicked(manager.shareBtn)),
        ], 18);
        // Finds the buttons by the names given in the row above; renaming one there alone would
        // leave its field null without an error here.
        manager.soundBtn = row.Find("SoundBtn")?.GameObject;
        manager.musicBtn = row.Find("MusicBtn")?.GameObject;
        root.GameObject.SetActive(false);
        manager.GameOverScreen = root.GameObject;
        manager.ScoreText = score;
        manager.HighScoreText = best;
    }
}
