using System.Numerics;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;

namespace Zintra.Games.BallSports.BaseBall;

public sealed partial class BaseBall_Ball_Controller
{
    /// <summary>What every way out of a match puts back before the next innings: counters, flags, banners and texts.</summary>
    public void ResetInnings()
    {
        GoldenApprove?.SetActive(false);
        BowlerGoldenFire?.SetActive(false);
        HomeRun_Img?.SetActive(false);
        TheGameText?.SetActive(false);
        DuelText.ScaleTo(GoldenHomeRun, 0f);
        gba = GoldenHit = GoldenBall = HITBall = WinAnim = GameOver = false;
        Paint(DefualtMat);
        GoldenHomeRunAnim?.SetBool("GoldenHom", false);
        CamAnim?.SetBool("homeanim", false);
        if (animscore is not null)
        {
            animscore.SetBool("_3Run", false);
            animscore.SetBool("_1Run", false);
            animscore.SetBool("_7Run", false);
            animscore.SetBool("strike", false);
            animscore.SetBool("win", false);
        }
        DuelText.Show(mph_speed, "");
        DuelText.Show(Ball_Count, "");
        DuelText.Show(ScoreText, "");
        DuelText.Show(Level, "");
        DuelText.Show(Homerun_Count, "");
        DuelText.Show(playerRun, Prefs.GetInt(BaseBall_GameManager.BestKey).ToString());
        Count = 1;
        level = 1;
        MissCount = HomeRun_Count = HitCount = temp = continuepaneldis = 0;
        ismissed = home = false;
        trya = true;
        throwball = false;
        firstanim = false;
    }

    /// <summary>Leaving a running match also puts the helmets and the ball back at rest.</summary>
    public void ResetRunningMatch()
    {
        lifegiven = false;
        WinText?.SetActive(false);
        anim?.SetBool("throw", false);
        if (GoldenHomeRunAnim is not null) GoldenHomeRunAnim.Speed = 1f;
        PutHelmetsBack();
        good?.SetActive(false);
        great?.SetActive(false);
        amazing?.SetActive(false);
        perfect?.SetActive(false);
        opptotal = 0;
        if (ball?.GetComponent<Rigidbody>() is { } body)
        {
            body.UseGravity = false;
            body.Velocity = Vector3.Zero;
        }
        DuelText.ScaleTo(ball, 0f);
        Trail(false);
        Transform.Position = startpos;
    }

    /// <summary>
    /// Both helmets back on the rack and both lives shown again. A finished match has lost both,
    /// so every way to the next match needs this, not only leaving a running one.
    /// </summary>
    public void PutHelmetsBack()
    {
        PutBack(Helmetanim2, hel2pos);
        PutBack(Helmetanim1, hel1pos);
        HelmetAnim2?.SetBool("hel2", false);
        HelmetAnim1?.SetBool("hel1", false);
        heldisa2?.SetActive(false);
        heldisa1?.SetActive(false);
    }

    private static void PutBack(GameObject? helmet, Vector3 at)
    {
        if (helmet is null) return;
        if (helmet.GetComponent<Rigidbody>() is { } body)
        {
            body.UseGravity = false;
            body.Constraints = RigidbodyConstraints.FreezeAll;
            body.Velocity = Vector3.Zero;
        }
        helmet.Transform.Position = at;
        helmet.Transform.Rotation = Quaternion.Identity;
    }
}
