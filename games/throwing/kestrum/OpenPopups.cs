using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The game's popups, faded in and out over half a second of game time: each catches touches
/// from the start of its fade in and lets them through from the start of its fade out. The
/// object outlives its scene; the newest one is the live one.
/// </summary>
public sealed class OpenPopups : Behaviour
{
    private sealed class Statics { public OpenPopups? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static OpenPopups? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? AlertPop, AlertPop1, RateUsPop, ExitPopObj;

    protected override void onWake()
    {
        // Every load of the scene brings its own popups: the earlier set goes, the newest stays.
        if (Inst is { } earlier && earlier != this) Destroy(earlier.GameObject);
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Outside the game's scene its popups stand hidden, so none left open covers another screen.</summary>
    protected override void onSceneLoaded(int buildIndex)
    {
        if (Scenes.ActiveScene.Name == GameManager_Kestrum.SceneName) return;
        foreach (var popup in (ReadOnlySpan<GameObject?>)[AlertPop, AlertPop1, RateUsPop, ExitPopObj])
        {
            if (popup?.GetComponent<CanvasGroup>() is not { } group) continue;
            Tween.KillAll(popup);
            group.Alpha = 0;
            group.BlocksRaycasts = false;
        }
    }

    public void PowerUpsFadeOut(GameObject panel) => Show(panel, nameof(PowerUps));
    public void PowerUpsFadeIn(GameObject panel) => Hide(panel, nameof(PowerUps));

    public void AlertPopUpFadeOut() { if (AlertPop is not null) Show(AlertPop, nameof(AlertPopUp)); }

    public void AlertPopUpFadeIn(GameObject panel)
    {
        Hide(panel, nameof(AlertPopUp));
        globalConstant.StopTimerDis = false;
    }

    public void AlertPopUpFadeOut1() { if (AlertPop1 is not null) Show(AlertPop1, nameof(AlertPopUp1)); }
    public void AlertPopUpFadeIn1(GameObject panel) => Hide(panel, nameof(AlertPopUp1));

    public void RateUsFadeOut(GameObject panel)
    {
        Show(panel, nameof(RateUs));
        if (Prefs.GetInt("rateNowPopUp") == 2 && Prefs.GetInt("rateNowbool") == 0) GameManager_Kestrum.ins?.canclebutton?.SetActive(false);
    }

    public void RateUsFadeIn(GameObject panel) => Hide(panel, nameof(RateUs));

    public void ExitPopFadeOut(GameObject panel) => Show(panel, nameof(ExitPop));
    public void ExitPopFadeIn(GameObject panel) => Hide(panel, nameof(ExitPop));

    public void PowerUps(float value) => SetAlpha(GameManager_Kestrum.ins?.PowerUpPopup, value);
    public void AlertPopUp(float value) => SetAlpha(AlertPop, value);
    public void AlertPopUp1(float value) => SetAlpha(AlertPop1, value);
    public void RateUs(float value) => SetAlpha(RateUsPop, value);
    public void ExitPop(float value) => SetAlpha(ExitPopObj, value);

    private void Show(GameObject tweened, string step)
    {
        Tween.Value(tweened, 0, 1, 0.5f, this, step);
        if (tweened.GetComponent<CanvasGroup>() is { } group) group.BlocksRaycasts = true;
    }

    private void Hide(GameObject panel, string step)
    {
        Tween.Value(panel, 1, 0, 0.5f, this, step);
        if (panel.GetComponent<CanvasGroup>() is { } group) group.BlocksRaycasts = false;
    }

    private static void SetAlpha(GameObject? popup, float value)
    {
        Log.Info(">>>>>>>>>>>>>>>>>>");
        if (popup?.GetComponent<CanvasGroup>() is { } group) group.Alpha = value;
    }
}
