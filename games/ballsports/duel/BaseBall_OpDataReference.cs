/*
 * Turns a tap on an opponent row into a match. OpenMatchMaking counts the match, then
 * FillVersusPanel copies the row to the versus panel, stores the opponent on the manager and shows
 * the panel. After VersusSeconds, SetToPlay hides the panel and releases the camera.
 */
using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>One opponent row of the batting list; a tap opens the versus panel against it.</summary>
public sealed class BaseBall_OpDataReference : Behaviour
{
    private sealed class Statics { public BaseBall_OpDataReference? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_OpDataReference? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Text? Op_Name;
    public Image? Op_ProPic;
    public Text? HighScoreValue;
    public int id;
    public int TotalMatchPlayed;

    public const float VersusSeconds = 3.5f;

    protected override void onFirstRun()
    {
        if (!Prefs.HasKey(DuelKeys.TotalPlay)) Prefs.SetInt(DuelKeys.TotalPlay, 0);
    }

    public void OpenMatchMaking()
    {
        Prefs.SetInt(DuelKeys.TotalPlay, Prefs.GetInt(DuelKeys.TotalPlay) + 1);
        Log.Info("♣ OP_NAME ♣ " + Op_Name?.Value);
        Log.Info("♠ Op_ProPic ♠ " + Op_ProPic?.GameObject.Name);
        Log.Info("♥ HighScore ♥ " + HighScoreValue?.Value);
        // Only number errors are absorbed: "" or "12a" gives a FormatException, and 3000000000 an
        // OverflowException because it exceeds an int. Other exceptions reach the caller.
        try
        {
            FillVersusPanel();
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            // A row whose score is not a whole number stays on the list; the count has been raised.
            Log.Error("ERROR" + e);
        }
    }

    private void FillVersusPanel()
    {
        var versus = BaseBall_MatchMaking.inst;
        var manager = BaseBall_GameManager.inst;
        var flow = BaseBall_GamePlayManager.inst;
        string name = Op_Name?.Value ?? "", score = HighScoreValue?.Value ?? "";
        if (versus is not null)
        {
            DuelText.Show(versus.UserName, manager?.UserName ?? "");
            DuelText.Show(versus.UserPic, BaseBall_ProfileManager.Inst?.UserMainImage?.Sprite);
            DuelText.Show(versus.Oppent_Name, name);
            DuelText.Show(versus.Oppent_profile_pic, Op_ProPic?.Sprite);
            DuelText.Show(versus.HighScore, score);
            versus.VS?.GetComponent<Animator>()?.SetBool("vsplay", true);
        }
        // Parsed before the manager is changed and the panel is shown, so a bad score keeps the
        // previous opponent and starts no flight. The panel's texts have already been replaced by
        // then. A missing score is "" and fails too.
        int target = int.Parse(score, System.Globalization.CultureInfo.InvariantCulture);
        if (manager is not null)
        {
            // Kept beyond the versus panel because the result screen reads the opponent's name and
            // picture from the manager.
            manager.OppenetName = name;
            manager.OppenetProfile = Op_ProPic?.Sprite;
            manager.OppenetScore = target;
        }
        DuelText.Show(BaseBall_DashBoard.Inst?.EditName, Prefs.GetString(DuelKeys.UserName));
        BattingSeams.Current.SetBatsmanHit?.Invoke(true);
        Log.Info("<Color><b>TIME SCALE</b></Color>" + World.Clock.TimeScale);
        flow?.Dashboard?.SetActive(false);
        DuelText.ScaleTo(flow?.matchmaking, 1f);
        // Scheduled last, so the flight can begin only after a row that was filled completely.
        versus?.Invoke(nameof(BaseBall_MatchMaking.SetToPlay), VersusSeconds);
    }

    public IEnumerator ww()
    {
        yield return new WaitForSeconds(2f);
        Log.Info("Wait");
    }
}
