/*
 * Builds the whole canvas in one call and wires it to the game. Each helper makes its widgets
 * under the parent it is given and stores those that change during play in fields of the manager
 * or the play area, while buttons call the manager's methods directly. The warning, badge, award
 * box and game-over card are made here but switched off. Three small behaviours then work by
 * themselves each frame: one matches the driving screen to the orientation, one pulses the fuel
 * warning and one shrinks a held pedal.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The game's canvas. While driving (landscape): coins and the fuel gauge with the hint to the
/// next can at the top left, the score with the course progress and the record at the top
/// middle, pause at the top right, the brake and gas pedals in the bottom corners and the
/// speedometer between them. The continue offer and the game-over card open after the screen has
/// turned to portrait.
/// </summary>
internal static class HillClimbScreens
{
    public static void Build(GameManager1 manager, PlayAreaGameManager area)
    {
        var canvas = UiKit.Canvas("GameCanvas");
        var root = canvas.Transform;
        // The driving screen is laid out for landscape; the panels that open in portrait cover it.
        var hud = UiKit.Group(root, "Hud");
        // The watcher sits on the canvas and not on the group it switches, so hiding the group
        // does not switch off the code that has to show it again.
        canvas.GameObject.AddComponent<HillClimbHud>().hud = hud.GameObject;
        // Gauges and score get a group of their own inside the driving screen, so the play area
        // can address them without touching pause, pedals or speedometer.
        var board = UiKit.Group(hud, "ScoreBoard");
        area.rootGameObjScoreBoard = board.GameObject;

        Gauges(board, manager);
        Score(board, manager, area);
        var pause = UiKit.IconButton(hud, "PauseBtn", UiIcon.Pause, UiKit.Palette.Orange, onClick: manager.PauseGame);
        ((RectTransform)pause.Transform).Place(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(96, 96), new Vector2(1, 0));
        manager.pauseButton = pause.GameObject;
        Pedals(hud);
        Speedometer(hud, manager);
        Award(hud, manager);
        // The last two go under the root, not the driving screen, so they can show while that is
        // hidden, and they come after it so that they lie on top.
        Continue(root, manager);
        GameOverCard(root, manager);
    }

    private static void Gauges(Transform root, GameManager1 manager)
    {
        var plate = UiKit.Image(root, "Gauges", Sprite.RoundedRect(22), UiKit.Palette.DeepCard.WithAlpha(0.78f));
        plate.RaycastTarget = false;
        var rect = (RectTransform)plate.Transform;
        // Place takes the anchor, the offset, the size and the pivot, with y growing downward.
        // Anchor and pivot at zero pin the top left corner, so the plate spans 20 to 320 across
        // and 20 to 132 down; the low-fuel box at 142 then clears it by 10.
        rect.Place(Vector2.Zero, new Vector2(20, 20), new Vector2(300, 112), Vector2.Zero);

        var coin = UiKit.Image(rect, "CoinIcon", HillClimbLook.Coin, Color.White);
        coin.RaycastTarget = false;
        ((RectTransform)coin.Transform).Place(Vector2.Zero, new Vector2(14, 10), new Vector2(40, 40), Vector2.Zero);
        var coins = UiKit.Label(rect, "CoinTXT", "0", UiKit.BodySize + 6, HillClimbLook.Reward, TextAnchor.MiddleLeft, bold: true, shadow: true);
        coins.RaycastTarget = false;
        ((RectTransform)coins.Transform).Place(Vector2.Zero, new Vector2(64, 8), new Vector2(220, 44), new Vector2(0, 0));
        manager.CoinTXT = coins;

        var can = UiKit.Image(rect, "FuelIcon", HillClimbLook.FuelCan, Color.White);
        can.RaycastTarget = false;
        ((RectTransform)can.Transform).Place(Vector2.Zero, new Vector2(16, 60), new Vector2(36, 43), Vector2.Zero);
        manager.FuelSlider = Bar(rect, "FuelSlider", new Vector2(64, 70), new Vector2(150, 24), HillClimbLook.Danger.Shade(0.1f), 100);
        // Bar has already set the maximum to 100, so the starting fuel is measured against the
        // right scale.
        manager.FuelSlider.Value = manager.TotalFuel;

        var hint = UiKit.Label(rect, "FuelTXT", " ", UiKit.BodySize, Color.White, TextAnchor.MiddleLeft, bold: true, shadow: true);
        hint.RaycastTarget = false;
        ((RectTransform)hint.Transform).Place(Vector2.Zero, new Vector2(222, 64), new Vector2(76, 36), Vector2.Zero);
        manager.FuelTXT = hint;

        // A child of the board and not of the plate, so it can be shown and hidden without the
        // gauges.
        var low = UiKit.Image(root, "LowFuel", Sprite.RoundedRect(18), UiKit.Palette.Danger);
        low.RaycastTarget = false;
        ((RectTransform)low.Transform).Place(Vector2.Zero, new Vector2(20, 142), new Vector2(200, 48), Vector2.Zero);
        UiKit.Label(low.Transform, "Label", "LOW FUEL!", UiKit.BodySize + 2, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true).RaycastTarget = false;
        low.GameObject.AddComponent<HillClimbBlink>();
        low.GameObject.SetActive(false);
        manager.lowFuelImage = low.GameObject;
    }

    private static void Score(Transform root, GameManager1 manager, PlayAreaGameManager area)
    {
        var score = UiKit.Label(root, "DistanceTXT", "0", 64, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        score.RaycastTarget = false;
        ((RectTransform)score.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 12), new Vector2(300, 76), new Vector2(0.5f, 0));
        manager.DistanceTXT = score;
        manager.scorePop = score.GameObject.AddComponent<ScorePop>();

        // The maximum is the target distance at the moment of building; a later change to that
        // field does not reach the bar. Bar pins to the top left, so the next line places it again
        // at the top middle.
        var progress = Bar(root, "Progress", Vector2.Zero, new Vector2(300, 12), HillClimbLook.Reward, manager.targetDistance);
        ((RectTransform)progress.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 92), new Vector2(300, 12), new Vector2(0.5f, 0));
        // The progress bar goes to the play area's list, unlike the other widgets here, which go
        // to the manager.
        area.otherPlayerSlider.Add(progress);

        var record = UiKit.Label(root, "LastRecord", "", UiKit.SmallSize + 2, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        record.RaycastTarget = false;
        ((RectTransform)record.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 108), new Vector2(300, 28), new Vector2(0.5f, 0));
        manager.LastRecord = record;

        var best = UiKit.Image(root, "bestscoreText", Sprite.RoundedRect(22), HillClimbLook.Reward);
        best.RaycastTarget = false;
        ((RectTransform)best.Transform).Place(new Vector2(0.5f, 0), new Vector2(0, 140), new Vector2(250, 56), new Vector2(0.5f, 0));
        UiKit.Label(best.Transform, "Label", "NEW BEST!", UiKit.BodySize + 4, UiKit.Palette.TextDark, TextAnchor.MiddleCenter, bold: true).RaycastTarget = false;
        // Switched off only after its label is in place; the manager holds the object itself so
        // that it can turn badge and label on together.
        best.GameObject.SetActive(false);
        manager.bestscoreText = best.GameObject;
    }

    /// <summary>A bar that shows a value and takes no touches.</summary>
    private static Slider Bar(Transform parent, string name, Vector2 at, Vector2 size, Color fill, float max)
    {
        // A corner radius of half the height gives fully round ends: 12 for the 24 high fuel bar,
        // 6 for the 12 high progress bar.
        var back = UiKit.Image(parent, name, Sprite.RoundedRect(size.Y / 2), Color.Black.WithAlpha(0.35f));
        back.RaycastTarget = false;
        ((RectTransform)back.Transform).Place(Vector2.Zero, at, size, Vector2.Zero);
        var bar = UiKit.Image(back.Transform, "Fill", Sprite.RoundedRect(size.Y / 2), fill);
        bar.RaycastTarget = false;
        // Touches pass through it (no raycast target), so it stays at full colour and no one drags it.
        var slider = back.GameObject.AddComponent<Slider>();
        // The slider drives this rectangle to show its value. The fill's own extra size is set to
        // zero below so that nothing is added to the length the slider gives it.
        slider.FillRect = (RectTransform)bar.Transform;
        ((RectTransform)bar.Transform).SizeDelta = Vector2.Zero;
        slider.Max = max;
        return slider;
    }

    private static void Pedals(Transform root)
    {
        // The corner serves as both anchor and pivot, so the offsets are plain margins: (0, 1)
        // with (24, -24) puts the brake 24 in from the left and 24 up from the bottom, and the gas
        // mirrors it.
        Pedal(root, "BrakePedal", HillClimbLook.BrakePedal, EventUi.ControlButtons.Brake, new Vector2(0, 1), new Vector2(24, -24));
        Pedal(root, "GasPedal", HillClimbLook.GasPedal, EventUi.ControlButtons.Gas, new Vector2(1, 1), new Vector2(-24, -24));
    }

    private static void Pedal(Transform root, string name, Sprite sprite, EventUi.ControlButtons which, Vector2 corner, Vector2 offset)
    {
        // Unlike the decorations, this image keeps its raycast setting, because the pedal's press
        // handlers need the touches.
        var pedal = UiKit.Image(root, name, sprite, Color.White);
        ((RectTransform)pedal.Transform).Place(corner, offset, new Vector2(130, 168), corner);
        pedal.GameObject.AddComponent<EventUi>().controlbt = which;
        // HillClimbPedalPress looks up the EventUi on its own object to learn which pedal it is,
        // so the two belong on the same object.
        pedal.GameObject.AddComponent<HillClimbPedalPress>();
        var label = UiKit.Label(pedal.Transform, "Label", which == EventUi.ControlButtons.Gas ? "GAS" : "BRAKE", UiKit.SmallSize + 2, Color.White, TextAnchor.MiddleCenter, bold: true, shadow: true);
        // With the label out of the raycast, a press on the word lands on the pedal beneath it.
        label.RaycastTarget = false;
        ((RectTransform)label.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -14), new Vector2(120, 30), new Vector2(0.5f, 1));
    }

    private static void Speedometer(Transform root, GameManager1 manager)
    {
        var dial = UiKit.Image(root, "Speedometer", HillClimbLook.Dial, Color.White);
        dial.RaycastTarget = false;
        ((RectTransform)dial.Transform).Place(new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(160, 160), new Vector2(0.5f, 1));
        // At 62 long on a dial of radius 80 the tip reaches 0.775 of the radius, inside the scale
        // ring that the dial paints from 0.72 to 0.84. Resize dial and needle together.
        var needle = UiKit.Image(dial.Transform, "Needle", HillClimbLook.Needle, Color.White);
        needle.RaycastTarget = false;
        var rect = (RectTransform)needle.Transform;
        // The needle points left from the dial's centre, turning about its base.
        rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(62, 12), new Vector2(1, 0.5f));
        manager.needle = rect;
        // Made after the needle so that it covers the needle's wide base at the centre.
        var hub = UiKit.Image(dial.Transform, "Hub", Sprite.Circle(), Color.FromHex("#C9CDD6"));
        hub.RaycastTarget = false;
        ((RectTransform)hub.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(22, 22), new Vector2(0.5f, 0.5f));
    }

    private static void Award(Transform root, GameManager1 manager)
    {
        var box = UiKit.Image(root, "coinAwardedBox", Sprite.RoundedRect(24), UiKit.Palette.DeepCard.WithAlpha(0.92f));
        box.RaycastTarget = false;
        ((RectTransform)box.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(380, 70), new Vector2(0.5f, 0.5f));
        var text = UiKit.Label(box.Transform, "awardedText", "", UiKit.BodySize + 4, HillClimbLook.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        text.RaycastTarget = false;
        manager.awardedText = text;
        // The manager gets the text, the animator and the box separately: it can fill in the
        // words, play the movement and switch the whole box on or off.
        manager.awardAnimator = box.GameObject.AddComponent<Animator>();
        box.GameObject.SetActive(false);
        manager.coinAwardedBox = box.GameObject;
    }

    private static void Continue(Transform root, GameManager1 manager)
    {
        // The panel is handed two of the manager's methods, ContinueBtnClick and GameOver, so the
        // outcome of the offer is settled there and not here.
        var panel = ContinuePanel.Build<HillClimbTimerCountDown>(root, manager.ContinueBtnClick, manager.GameOver);
        (manager.CScore, manager.CBestScore) = GameOverLines.ContinuePlate(panel.Root, "CScore", "CBestScore", HillClimbLook.Reward);
        manager.ContinueGameScreen = panel.Root;
        manager.SSImage = panel.Preview;
    }

    private static void GameOverCard(Transform root, GameManager1 manager)
    {
        var screen = UiKit.Group(root, "GameOverScreen");
        var panel = UiKit.Panel(screen, "Panel", new Vector2(470, 470), "GAME OVER");
        var content = panel.Content;
        manager.GOScore = GameOverLines.Line(content, "GOScore", 0f, UiKit.Palette.TextDark);
        manager.GOBestScore = GameOverLines.Line(content, "GOBestScore", 58f, UiKit.Palette.Violet);
        (manager.soundBtn, manager.musicBtn) = GameOverLines.Switches(content, manager.SoundbtnClick, manager.MusicbtnClick, 54);

        UiKit.IconButton(panel.ButtonRow, "HomeBtn", UiIcon.Home, UiKit.Palette.Blue, onClick: manager.Home);
        UiKit.Button(panel.ButtonRow, "RetryBtn", "RETRY", UiKit.Palette.Green, new Vector2(200, 96), manager.Retry);
        UiKit.IconButton(panel.ButtonRow, "ShareBtn", UiIcon.Share, UiKit.Palette.Orange, onClick: manager.shareBtn);
        // Arranges the buttons already in the row, so a new button has to be added above this
        // call.
        UiKit.LayoutRow(panel.ButtonRow);
        screen.GameObject.SetActive(false);
        manager.GameOverScreen = screen.GameObject;
    }
}

/// <summary>Shows the driving screen only while the screen is landscape.</summary>
internal sealed class HillClimbHud : Behaviour
{
    public GameObject? hud;

    protected override void onLateFrame()
    {
        bool landscape = Screen.Orientation == Orientation.Landscape;
        // Leaves at once while the group already matches the orientation, so everything below runs
        // only in the frame where it changes.
        if (hud is null || hud.ActiveSelf == landscape) return;
        hud.SetActive(landscape);
        // Hidden pedals hear no release, so a pedal still down is let go as they hide.
        if (landscape || CarInput.Instance is not { } input) return;
        // Each pedal is released only if its flag is set, so a turn of the screen with nothing
        // held sends no release.
        if (input.acceleration) input.ReleaseGas();
        if (input.brake) input.ReleaseBrake();
    }
}

/// <summary>The low-fuel warning pulses while it shows (real time, so it also pulses under a pause).</summary>
internal sealed class HillClimbBlink : Behaviour
{
    private Image? image;

    protected override void onFirstRun() => image = GetComponent<Image>();

    protected override void onFrame()
    {
        if (image is null) return;
        // The alpha swings between 0.65 - 0.35 = 0.3 and 1, so the warning never vanishes
        // entirely. At 8 radians a second one pulse lasts 2π / 8, about 0.79 s.
        float a = 0.65f + 0.35f * MathF.Sin((float)Time.RealTime * 8f);
        image.Color = image.Color.WithAlpha(a);
    }
}

/// <summary>A pedal sinks a little while it is held, by touch or by its key.</summary>
internal sealed class HillClimbPedalPress : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// Touch is kept apart from the key, which is read afresh each frame, so lifting the finger
    /// while the key is held leaves the pedal down.
    /// </summary>
    private bool touched;
    private bool shown;

    public void OnPointerDown(PointerEventData eventData) => touched = true;
    public void OnPointerUp(PointerEventData eventData) => touched = false;

    protected override void onFrame()
    {
        var pedal = GetComponent<EventUi>();
        // D stands for the gas and A for any other control. The key is read only for the look;
        // this class changes nothing but the pedal's scale.
        bool key = pedal is not null && Input.GetKey(pedal.controlbt == EventUi.ControlButtons.Gas ? Key.D : Key.A);
        bool down = touched || key;
        // The scale is written only when the state changes, not each frame.
        if (down == shown) return;
        shown = down;
        // The pedal shrinks about its pivot, which is its screen corner, so 130 by 168 becomes
        // about 120 by 155 and the outer edges stay where they were.
        float k = down ? 0.92f : 1f;
        Transform.LocalScale = new Vector3(k, k, 1);
    }
}
