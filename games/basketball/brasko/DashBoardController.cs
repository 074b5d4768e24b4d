/*
 * Finds the start screen's objects by name on its first run, seeds the saved star total and
 * tutorial flag, and builds the side walls. After that, taps drive it: each handler shows or hides
 * panels by setting their scale to one or zero, so a hidden panel stays an active object. The
 * saved tutorial keys decide which panel the first tap opens and when GamestartF drops. Rating and
 * feedback taps are passed on to BallDontDestroy.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The game's start panel: the tutorial or the score panel after the first tap, settings, rate
/// and feedback, and the two side walls of the play field.
/// </summary>
public sealed class DashBoardController : Behaviour
{
    private sealed class Statics { public DashBoardController? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static DashBoardController? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// The first run looks most of these objects up by name, but not tutoPanel, which has to be
    /// assigned from outside; the handlers skip whatever is null.
    /// </summary>
    public GameObject? startPanel, secondpanel, tutoPanel;
    public GameObject? bestScore, setting, customize, goal, pointer, dots, pause, ball, tapToStart, Setting_Panel, Dashboard_Panel;
    public GameObject? Customize_panel;
    public bool gamestart;
    public Text? StarScoreText;
    public int StarScore;
    public GameObject? starimg, score;
    public bool GamestartF = true;
    public PhysicsMaterial2D? wallMat;

    /// <summary>
    /// Full size in X and Y but flat in Z, which is enough for a panel seen face on.
    /// </summary>
    private static readonly Vector3 Open = new(1, 1, 0);

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        startPanel = Find("StartPanel");
        // Only this lookup keeps an earlier assignment when the name is not found; the other
        // lookups overwrite their field with null.
        secondpanel = Find("Secondpanel") ?? secondpanel;
        bestScore = Find("BestScore");
        setting = Find("Setting");
        customize = Find("Customize");
        goal = Find("Goal");
        pointer = Find("Pointer");
        dots = Find("Dots");
        pause = Find("BtnPause");
        ball = Find("Ball");
        tapToStart = Find("TapToStart");
        Setting_Panel = Find("Setting_Panel");
        Dashboard_Panel = Find("Dashboard_Panel");
        gamestart = true;
        // Written only when the key is absent, so a saved total survives later starts. It must
        // precede the next line, which shows the stored value.
        if (!Prefs.HasKey(GlobalControl.StarScoreKey)) Prefs.SetInt(GlobalControl.StarScoreKey, BraskoKeys.FirstStars);
        if (StarScoreText is not null) StarScoreText.Value = Prefs.GetInt(GlobalControl.StarScoreKey).ToString(CultureInfo.InvariantCulture);
        if (!Prefs.HasKey(BraskoKeys.TutorialShow)) Prefs.SetInt(BraskoKeys.TutorialShow, 0);
        int shown = Prefs.GetInt(BraskoKeys.TutorialShow);
        Log.Info("Tutorial playerpref   value " + shown);
        if (shown != 0) GamestartF = true;
        else Log.Info("Tutorialshow valu ee::::::::::::::::::::::" + shown);
        GenerateCollidersAcrossScreen();
    }

    protected override void onFrame()
    {
        // Needs both the game-wide start flag and a stored value of exactly 1. Testing GamestartF
        // before the preference skips the lookup once the flag has dropped.
        if (GlobalControl.GameStartAll && GamestartF && Prefs.GetInt(BraskoKeys.TutorialShow) == 1) GamestartF = false;
    }

    /// <summary>The first tap: the score panel once the tutorial was completed, the tutorial before.</summary>
    public void startGame()
    {
        // The key's presence decides, not its value: even a stored 0 opens the score panel. This
        // key is separate from TutorialShow, which onFrame reads.
        if (Prefs.HasKey(BraskoKeys.Tutorials)) displayScore();
        else displayTutorials();
    }

    public void displayTutorials()
    {
        if (tutoPanel is not null) tutoPanel.Transform.LocalScale = Open;
        if (secondpanel is not null) secondpanel.Transform.LocalScale = Vector3.Zero;
    }

    public void displayScore()
    {
        if (tutoPanel is not null) tutoPanel.Transform.LocalScale = Vector3.Zero;
        if (secondpanel is not null) secondpanel.Transform.LocalScale = Open;
    }

    public void onClick()
    {
        // The array is built at each call, so it holds the current fields, including those that
        // were not found.
        foreach (var item in new[] { bestScore, setting, customize, pointer, goal, dots })
            if (item is not null) item.Transform.LocalScale = Vector3.Zero;
        if (pause is not null) pause.Transform.LocalScale = Vector3.One;
        gamestart = false;
    }

    /// <summary>Loads "Playing", a scene this build does not have; no button of this scene calls it.</summary>
    public void OnClickTapToStart() => Scenes.LoadScene("Playing");

    public void onClickSetting()
    {
        Shell.DashBoardSoundManager.Inst?.PlayClick();
        if (Setting_Panel is not null) Setting_Panel.Transform.LocalScale = Vector3.One;
    }

    public void onCloseSetting()
    {
        Shell.DashBoardSoundManager.Inst?.PlayClick();
        if (Setting_Panel is not null) Setting_Panel.Transform.LocalScale = Vector3.Zero;
    }

    public void OnClickRateUs() => BallDontDestroy.Inst?.OnClickRateUs();
    public void OnClickFeedBackButton() => BallDontDestroy.Inst?.OnClickFeedBackButton();

    /// <summary>The side walls, from the bottom of the first screen to ten and a half screens above it.</summary>
    public void GenerateCollidersAcrossScreen()
    {
        if (Camera.Main is not { } camera) return;
        // Viewport units run from 0 to 1 across one screen. In a flat view 6 wide and 10 high with
        // its bottom left at (-3, -5), the walls stand at x = -3 and x = 2.9994 and reach from y =
        // -5 up to y = 100.
        var a = camera.ViewportToWorldPoint(new Vector3(0, 0, camera.NearClip));
        var b = camera.ViewportToWorldPoint(new Vector3(0.9999f, 10.5f, camera.NearClip));
        EdgeWalls.Between(BraskoScene.LeftEdge, new Vector2(a.X, a.Y), new Vector2(a.X, b.Y), wallMat);
        EdgeWalls.Between(BraskoScene.RightEdge, new Vector2(b.X, b.Y), new Vector2(b.X, a.Y), wallMat);
    }
}
