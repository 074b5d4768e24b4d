using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The batting settings popup: the sound switch, rate and feedback (both only with the internet).</summary>
public sealed class BaseBall_Setting : Behaviour
{
    private sealed class Statics { public BaseBall_Setting? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_Setting? inst { get => S.inst.Alive(); set => S.inst = value; }

    /// <summary>The sound button: its first child carries the text, its second child the icon.</summary>
    public GameObject? Sound;
    /// <summary>The "no internet" message, shown by scale 1.</summary>
    public GameObject? MSGPOPInter;
    public Sprite? OffSp, OnSp, iconOff, iconOn;

    public const float LinkDelay = 0.5f;

    protected override void onWake() => inst = this;

    public void RateUs()
    {
        if (Application.InternetReachable) StartRoutine(Rate());
        else DuelText.ScaleTo(MSGPOPInter, 1f);
    }

    public void FeedBack()
    {
        if (Application.InternetReachable) StartRoutine(Feedback());
        else DuelText.ScaleTo(MSGPOPInter, 1f);
    }

    private IEnumerator Rate()
    {
        Log.Info("<Color>♥RATE CALL NEED URL♥</Color>");
        yield return new WaitForSeconds(LinkDelay);
        Application.OpenURL(ShellSettings.For(World).GameLink("BaseBall.Store"));
    }

    /// <summary>A desktop has no e-mail chooser: the mail link goes to the system's mail handler.</summary>
    private IEnumerator Feedback()
    {
        yield return new WaitForSeconds(LinkDelay);
        Application.OpenURL("mailto:" + ShellSettings.For(World).SupportEmail);
    }
}
