using System.Collections;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The tap-to-play overlay: a game calls <see cref="ShowTapToPlay"/> when play is ready, game
/// time stops, and the first press anywhere lifts it. <see cref="isTPActive"/> stays set for
/// a moment after that press so the press itself never counts as a move in the game.
/// </summary>
public sealed partial class ClickToPlay : Behaviour
{
    /// <summary>Game seconds after the lifting press before the games take input again.</summary>
    public const float InputHoldAfterTap = 0.1f;

    private sealed class Statics
    {
        public ClickToPlay? Inst;
        public bool isTPActive;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static ClickToPlay? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The overlay's animated prompt (bound by the builder).</summary>
    public GameObject? TapToPlayAni;

    /// <summary>From <see cref="ShowTapToPlay"/> until a moment after the lifting press; games ignore input meanwhile.</summary>
    public static ref bool isTPActive => ref S.isTPActive;

    /// <summary>Set when the exit popup lifted the overlay; cleared by the popup's buttons and the dashboard.</summary>
    public bool isEscape;

    /// <summary>The time scale a scene plays at once the overlay is lifted.</summary>
    public static float SceneTimeScale(string scene) => PlayClock.PlaySpeedOf(scene);

    protected override void onWake()
    {
        isEscape = false;
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Play is ready: the loading screens go, the overlay shows and time stops.</summary>
    public void ShowTapToPlay()
    {
        isEscape = false;
        adLoader.Inst?.GameLoadingScreenHide();
        isTPActive = true;
        Transform.GetChild(0).GameObject.SetActive(true);
        PlayClock.Pause();
    }

    protected override void onFrame()
    {
        if (!isTPActive || !Input.GetMouseButtonDown(0)) return;
        // A press on the exit popup belongs to the popup: the escape that opened it already
        // lifted the overlay, and lifting again here would let the game run behind the popup.
        if (adLoader.Inst is { IsExitPopupOpen: true }) return;
        HideTapToPlay();
    }

    /// <summary>Lifts the overlay, lets time run at the scene's speed and starts the scene's game.</summary>
    public void HideTapToPlay()
    {
        GameObject? shown;
        while ((shown = Find("TapToPlay")) is not null) shown.SetActive(false);
        PlayClock.RunNormally();
        StartRoutine(Delay());
        RunFirstTapRow(Scenes.ActiveScene.Name);
        PlayClock.Resume();
    }

    private static void RunFirstTapRow(string scene)
    {
        if (GameRows.Current.ForScene(scene)?.FirstTap is not { } firstTap) return;
        try
        {
            firstTap();
        }
        catch (Exception e)
        {
            Log.Error($"starting {scene} at the first tap failed in the game: {e}");
        }
    }

    public IEnumerator Delay()
    {
        yield return new WaitForSeconds(InputHoldAfterTap);
        isTPActive = false;
    }
}
