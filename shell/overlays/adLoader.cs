using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The overlay manager: one persistent object made in the splash scene that owns every overlay
/// the shell lays over a game (the rewarded-video spinner, the internet panels, the exit and
/// pause popup, the ad-error popup, the loading screens) and handles the back key in every scene.
/// Its overlays are found by child index when it first runs (see <see cref="Create"/> for the tree).
/// </summary>
public sealed partial class adLoader : Behaviour
{
    private sealed class Statics
    {
        public adLoader? Inst;
        public bool isLoaderRotate;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static adLoader? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The spinner, child 0 of the loader background.</summary>
    public GameObject? Loader;

    /// <summary>Child 0: the loader background, shown while a rewarded video is fetched.</summary>
    public GameObject? LoaderBG;

    /// <summary>Child 1: the internet-error panel, shown by scale 1 and hidden by scale 0.</summary>
    public GameObject? InternetError;

    /// <summary>Child 2: the exit and pause popup, shown by scale 1 and hidden by scale 0.</summary>
    public GameObject? ExitGame;

    public GameObject? ExitGameText;

    /// <summary>The caption of the popup's second button: "NO" or "RESUME".</summary>
    public GameObject? ExitGameNoText;

    /// <summary>A rewarded video is being fetched, or its error popup is up; the continue countdowns stand still on it.</summary>
    public static ref bool isLoaderRotate => ref S.isLoaderRotate;

    /// <summary>The message line of the full game-loading screen (bound by the builder).</summary>
    public Text? GameLoadingText;

    /// <summary>The full game-loading screen (bound by the builder).</summary>
    public GameObject? GameLoagingScreen;

    /// <summary>Child 5: the small pre-loader.</summary>
    public GameObject? PreLoader;

    /// <summary>A loading screen is up; the back key is ignored until it has gone.</summary>
    public bool isLoadingGame;

    /// <summary>Child 6: the no-internet retry popup, shown and hidden by activation.</summary>
    public GameObject? InternetErrorPopUp;

    private const float SpinDegreesPerSecond = 150f;
    private bool spinLogged;

    protected override void onFirstRun() => bindOverlays();

    public void bindOverlays()
    {
        Inst = this;
        var t = Transform;
        Loader = t.GetChild(0).GetChild(0).GameObject;
        LoaderBG = t.GetChild(0).GameObject;
        LoaderBG.SetActive(false);
        InternetError = t.GetChild(1).GameObject;
        ExitGame = t.GetChild(2).GameObject;
        ExitGameText = ExitGame.Transform.GetChild(0).GetChild(0).GameObject;
        ExitGameNoText = ExitGame.Transform.GetChild(0).GetChild(2).GetChild(0).GameObject;
        PreLoader = t.GetChild(5).GameObject;
        InternetErrorPopUp = t.GetChild(6).GameObject;
        DontDestroyOnLoad(GameObject);
    }

    protected override void onFrame()
    {
        if (isLoaderRotate && Loader is not null)
        {
            // Said once per spin rather than every frame, so a long fetch does not flood the log.
            if (!spinLogged) Log.Info("Loading ...");
            spinLogged = true;
            Loader.Transform.Rotate(new Vector3(0, 0, -Time.DeltaTime * SpinDegreesPerSecond));
        }
        else
        {
            spinLogged = false;
        }

        if (Input.BackKeyDown && !isLoadingGame) OnBackKey();
    }

    private void OnBackKey()
    {
        // A full-screen screen (an ad, the boards, a game's own panel) takes the key itself.
        if (BackKeyClaim.TryTake(World)) return;
        // The ad-error popup waits for its own choice (retry or give up); no popup opens under it.
        if (Transform.ChildCount > AdErrorChild && Transform.GetChild(AdErrorChild).GameObject.ActiveSelf) return;
        if (LoaderBG is not null && LoaderBG.ActiveSelf)
        {
            hideLoader();
            return;
        }
        if (Scenes.ActiveScene.Name == "SplashScreen") return;
        showExitGame("NO");
        PlayClock.Pause();
    }

    protected override void onSceneLoaded(int level)
    {
        if (level > 0) Invoke(nameof(GameLoadingScreenHide), 0);
        HideBanner();
    }

    private static void HideBanner() => AdsManager.Inst?.HideBanner();

    private static void PlayClick() => DashBoardSoundManager.Inst?.PlayClick();
}
