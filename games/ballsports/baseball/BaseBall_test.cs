/*
 * Small handlers that switch the batting screen's texts, popups, buttons and fireworks. They look
 * up the innings controller or a manager at the moment of the call and do nothing for an object
 * that is absent. PuaseGoldenHom is the one that stops play, and no method here starts it again.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>What the batting interface's animations call as events, by method name.</summary>
public sealed class BaseBall_test : Behaviour
{
    private sealed class Statics { public BaseBall_test? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_test? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public ParticleSystem? Firework;

    /// <summary>
    /// Set at the first run rather than at wake, so code that runs earlier can't count on it.
    /// </summary>
    protected override void onFirstRun() => Inst = this;

    private static BaseBall_Ball_Controller? Innings => BaseBall_Ball_Controller.Inst;

    public IEnumerator next()
    {
        // Waits in real time, so a paused or slowed game does not delay the scene change.
        yield return new WaitForSecondsRealtime(3f);
        Scenes.LoadScene(1);
    }

    public void DisplayWinText() { }

    public void CloseWinText() => Innings?.WinText?.SetActive(false);

    public void closelevelanim()
    {
        Innings?.animscore?.SetBool("levelup", false);
        DuelText.Show(Innings?.LevelText, "");
    }

    public void LevelText()
    {
        // Level 3 is shown as "Lv. 3"; closelevelanim empties the text again.
        if (Innings is { } innings) DuelText.Show(innings.LevelText, "Lv. " + innings.level);
    }

    public void PlayFireWork() => Firework?.Play();
    public void StopFireWork() => Firework?.Stop();

    public void CloseGoldenAnim()
    {
        Innings?.GoldenApprove?.SetActive(false);
        BaseBall_GamePlayManager.inst?.LevelImg?.SetActive(true);
    }

    public void FalseGoldenAnim() => Innings?.GoldenApprove?.GetComponent<Animator>()?.SetBool("GoldenApprove", false);

    /// <summary>The golden popup holds the game still until a reward is paid.</summary>
    public void PuaseGoldenHom()
    {
        // Once get7click is set, the popup and the clock are both left running.
        if (Innings is not { } innings || innings.get7click) return;
        if (innings.GoldenHomeRun?.GetComponent<Animator>() is { } popup) popup.Speed = 0f;
        PlayClock.Pause();
    }

    public void DisplayBtn()
    {
        BaseBall_GameManager.inst?.Get7?.SetActive(true);
        BaseBall_GameManager.inst?.Get20?.SetActive(true);
    }

    public void DisableLevelBg() => BaseBall_GamePlayManager.inst?.LevelImg?.SetActive(false);
}
