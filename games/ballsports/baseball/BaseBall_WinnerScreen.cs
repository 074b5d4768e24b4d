/*
 * Shows how a match ended and starts a rematch. WinnerOrLooser takes the two final scores, fills
 * the screen from the batting and versus objects, lets BaseBall_UIManager.Judge pick the outcome
 * and adds one to the stored wins or losses. Rematch clears the finished innings, brings the
 * versus panel back and leaves two timed calls behind: first the camera's flight, then the new
 * innings.
 */
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;

namespace Zintra.Games.BallSports.BaseBall;

/// <summary>The result screen: the player against the opponent, the two scores and who won; and the rematch.</summary>
public sealed class BaseBall_WinnerScreen : Behaviour
{
    private sealed class Statics { public BaseBall_WinnerScreen? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_WinnerScreen? inst { get => S.inst.Alive(); set => S.inst = value; }

    public Text? UserNametxt;
    public Image? UserPic, OpProfile;
    public Text? Oppent_Nametxt, UserScorevaluetxt, Op_highScorevaluetxt;
    /// <summary>The result tags; each one's first child carries "WINNER" or "LOOSER".</summary>
    public GameObject? UserTag, OppentTag;
    public int TotalWin, TotalLost;
    public bool userwin;

    /// <summary>
    /// Both delays are counted from the same Rematch call, so the innings is due 0.7 seconds after
    /// the flight begins, not 4.2 seconds after it.
    /// </summary>
    public const float RematchFlightSeconds = 3.5f, RematchInningsSeconds = 4.2f;

    protected override void onWake() => inst = this;

    protected override void onFirstRun()
    {
        // Zero is written only when the key is missing, so counts from earlier sessions survive.
        if (!Prefs.HasKey(DuelKeys.TotalWin)) Prefs.SetInt(DuelKeys.TotalWin, 0);
        if (!Prefs.HasKey(DuelKeys.TotalLost)) Prefs.SetInt(DuelKeys.TotalLost, 0);
    }

    /// <summary>Fills the screen from the two scores and counts a win or a loss; a tie counts nothing.</summary>
    public void WinnerOrLooser(int UserScore, int OpponentScore)
    {
        // The stored best is read here, not UserScore, so a new record shows only if it was saved
        // before this call.
        DuelText.Show(BaseBall_DashBoard.Inst?.UserHighScoreValue, Prefs.GetInt("userhighscore").ToString());
        BaseBall_GamePlayManager.inst?.BallScript?.SetActive(false);
        BaseBall_MatchMaking.inst?.VS?.GetComponent<Animator>()?.SetBool("vsplay", false);
        try
        {
            // A player who never saved a name is shown as "YOU" rather than a blank.
            DuelText.Show(UserNametxt, BaseBall_GameManager.inst?.UserName is { Length: > 0 } name ? name : "YOU");
            // The picture is taken from the versus panel, while the names and the opponent's
            // picture come from the manager.
            DuelText.Show(UserPic, BaseBall_MatchMaking.inst?.UserPic?.Sprite);
            DuelText.Show(Oppent_Nametxt, BaseBall_GameManager.inst?.OppenetName ?? "");
            DuelText.Show(OpProfile, BaseBall_GameManager.inst?.OppenetProfile);
            DuelText.Show(UserScorevaluetxt, UserScore.ToString());
            DuelText.Show(Op_highScorevaluetxt, OpponentScore.ToString());
            switch (BaseBall_UIManager.Judge(UserScore, OpponentScore))
            {
                case MatchResult.Win:
                    BaseBall_UIManager.Inst?.WinPartical?.SetActive(true);
                    // Each call adds one, so 4 becomes 5; call this method once per match or the
                    // match is counted again.
                    Prefs.SetInt(DuelKeys.TotalWin, Prefs.GetInt(DuelKeys.TotalWin) + 1);
                    Log.Info("♥ USER WINNER ♥");
                    Tags("WINNER", "LOOSER");
                    BaseBall_Ball_Controller.Inst?.WinPartical?.Play();
                    break;
                case MatchResult.Tie:
                    Log.Info("○ Tie Match ○");
                    // A tie has no winner to name, so both tags go; ShowTag switches them on again
                    // after a later win or loss.
                    UserTag?.SetActive(false);
                    OppentTag?.SetActive(false);
                    break;
                default:
                    Log.Info("<color=green>User Lost</color>");
                    Prefs.SetInt(DuelKeys.TotalLost, Prefs.GetInt(DuelKeys.TotalLost) + 1);
                    Tags("LOOSER", "WINNER");
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Error("ERROR WINNER:: " + e);
            // The caller still sees the failure. A count stored before the exception stays raised.
            throw;
        }
    }

    private void Tags(string user, string opponent)
    {
        ShowTag(UserTag, user);
        ShowTag(OppentTag, opponent);
    }

    private static void ShowTag(GameObject? tag, string word)
    {
        if (tag is null) return;
        // Needed because a tie may have left the tag switched off.
        tag.SetActive(true);
        if (tag.Transform.ChildCount > 0) DuelText.Show(tag.Transform.GetChild(0).GameObject.GetComponent<Text>(), word);
    }

    /// <summary>Another match against the same opponent: the versus panel again, then the flight and a fresh innings.</summary>
    public void Rematch()
    {
        Log.Info("<color=red>Rematch</color>");
        Log.Info("<Color><b>TIME SCALE</b></Color>" + World.Clock.TimeScale);
        // A rematch counts as a match played, just as opening one from the opponent list does.
        Prefs.SetInt(DuelKeys.TotalPlay, Prefs.GetInt(DuelKeys.TotalPlay) + 1);
        // Read once and reused to the end, so the reset and the delayed start act on the same
        // controller.
        var innings = BaseBall_Ball_Controller.Inst;
        innings?.ResetInnings();
        if (innings is not null)
        {
            innings.PutHelmetsBack();
            innings.lifegiven = false;
            innings.WinPartical?.Stop();
        }
        BaseBall_UIManager.Inst?.WinPartical?.SetActive(false);
        userwin = false;
        var flow = BaseBall_GamePlayManager.inst;
        BaseBall_UIManager.ResetFlow(flow, vsplay: true);
        if (flow is not null)
        {
            flow.Dashboard?.SetActive(false);
            // Scale 1 shows the versus panel; SetToPlay, called below with a delay, scales it back
            // to 0.
            DuelText.ScaleTo(flow.matchmaking, 1f);
            // Off first: switching off ends the old chain of pitches before the new innings starts.
            flow.BallScript?.SetActive(false);
            flow.BallScript?.SetActive(true);
        }
        if (BaseBall_UIManager.Inst is { } ui) ui.closewin = false;
        // The result screen is hidden by scale and its object is not switched off here.
        DuelText.ScaleTo(GameObject, 0f);
        BaseBall_MatchMaking.inst?.Invoke(nameof(BaseBall_MatchMaking.SetToPlay), RematchFlightSeconds);
        innings?.Invoke(nameof(BaseBall_Ball_Controller.StartInnings), RematchInningsSeconds);
    }
}
