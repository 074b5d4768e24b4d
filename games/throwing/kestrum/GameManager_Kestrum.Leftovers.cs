/*
 * Holds scene restarts, panel tweens and fades for the Kestrum manager, working on the same
 * globalConstant state as the main flow. RestartLevel and HomeCall set those values, fade the
 * game-over panel away and reload the active scene through LoadScene. The fade methods all go
 * through Fade, which starts a tween that calls one of the OnClickGetMoreLiveOnAnimate methods by
 * name, and these set the alpha through SetAlpha.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// Operations the game's own flow never calls but a control of the scene may: scene restarts
/// that slow the target, panel animations and the fades of the older panels.
/// </summary>
public sealed partial class GameManager_Kestrum
{
    public void RestartLevel()
    {
        MainTimer?.SetActive(false);
        globalConstant.GameStart = true;
        if (gameoverPanel is not null) FadeInOver(gameoverPanel);
        globalConstant.gameoverSpeed = true;
        // Grows by one with each restart, whereas HomeCall sets it back to 1.
        globalConstant.GOdecSpeed++;
        globalConstant.rateUsBool = false;
        StartRoutine(LoadScene());
    }

    public void HomeCall()
    {
        globalConstant.GameStart = false;
        if (gameoverPanel is not null) FadeInOver(gameoverPanel);
        globalConstant.gameoverSpeed = true;
        globalConstant.GOdecSpeed = 1;
        globalConstant.speedofrotator = 130f;
        globalConstant.rateUsBool = false;
        StartRoutine(LoadScene());
    }

    public IEnumerator LoadScene()
    {
        // The fade takes 0.5 seconds, so the reload is asked for shortly before it would finish.
        yield return new WaitForSeconds(0.4f);
        Scenes.LoadScene(Scenes.ActiveScene.BuildIndex);
    }

    public void YesCall()
    {
        // Quits only while the dashboard panel is visible; a missing or hidden panel leads to
        // HomeCall.
        if (dashBoardpanel is { ActiveInHierarchy: true }) Application.Quit();
        else HomeCall();
    }

    public void NoCall() { }
    public void timeScaleone() { }

    public void OnClickcontinue()
    {
        globalConstant.Timer = true;
        globalConstant.isPowerwatch = false;
        globalConstant.GameStart = false;
        // Sets the time from the syringes left, restarts the countdown on a timed level and goes
        // to NextLevel when none are left. It does not touch GameStart, which stays false.
        AfterCoutinue();
        Log.Info("onclickcontinue  workinggg....");
    }

    public void disactive()
    {
        rotator?.GameObject.SetActive(false);
        centerbg?.SetActive(false);
    }

    public void HideMainVirus()
    {
        if (rotator?.GetComponent<SpriteRenderer>() is { } look) look.Color = look.Color.WithAlpha(look.Color.A - 0.2f);
    }

    public void OpenPanelWithAnim(GameObject panel)
    {
        globalConstant.Timer = false;
        Tween.Scale(panel.Transform, Vector3.One, 1f).SetDelay(0.1f).SetEase(Ease.InBounce);
    }

    public void ClosePanelWithAnim(GameObject panel)
    {
        globalConstant.Timer = true;
        Tween.Scale(panel.Transform, Vector3.Zero, 1f).SetEase(Ease.OutBack);
    }

    // ---- the fades: each tween step sets the panel's alpha by name ----

    public void FadeOut(GameObject panel) => Fade(panel, continuePanel, 0, 1, nameof(OnClickGetMoreLiveOnAnimate));
    /// <summary>
    /// The names run opposite to the effect: the In fades take alpha from 1 to 0 and hide the
    /// panel, the Out fades show it.
    /// </summary>
    public void FadeIn(GameObject panel) => Fade(panel, continuePanel, 1, 0, nameof(OnClickGetMoreLiveOnAnimate));
    public void FadeOutNext(GameObject panel) => Fade(panel, nextlevel, 0, 1, nameof(OnClickGetMoreLiveOnAnimateNext));
    public void FadeInNext(GameObject panel) => Fade(panel, nextlevel, 1, 0, nameof(OnClickGetMoreLiveOnAnimateNext));
    public void FadeOutOver(GameObject panel) => Fade(panel, gameoverPanel, 0, 1, nameof(OnClickGetMoreLiveOnAnimateOver));
    public void FadeInOver(GameObject panel) => Fade(panel, gameoverPanel, 1, 0, nameof(OnClickGetMoreLiveOnAnimateOver));

    /// <summary>
    /// The tween is started on the object passed in, but the alpha and click blocking change on the
    /// manager's own panel field, whichever object the caller passes.
    /// </summary>
    private void Fade(GameObject on, GameObject? faded, float from, float to, string step)
    {
        Tween.Value(on, from, to, 0.5f, this, step);
        // Takes effect at once, not at the tween's end, so a panel being hidden lets clicks
        // through while it is still fading.
        if (faded?.GetComponent<CanvasGroup>() is { } group) group.BlocksRaycasts = to > 0;
    }

    /// <summary>
    /// The tween finds these three by name and hands each the current value, so they must keep a
    /// single float parameter.
    /// </summary>
    public void OnClickGetMoreLiveOnAnimate(float value) => SetAlpha(continuePanel, value);
    public void OnClickGetMoreLiveOnAnimateNext(float value) => SetAlpha(nextlevel, value);
    public void OnClickGetMoreLiveOnAnimateOver(float value) => SetAlpha(gameoverPanel, value);

    private static void SetAlpha(GameObject? panel, float value)
    {
        Log.Info(">>>>>>>>>>>>>>>>>>");
        if (panel?.GetComponent<CanvasGroup>() is { } group) group.Alpha = value;
    }
}
