/*
 * Keeps the profile panel and the innings header filled. Each frame copies the header from the
 * versus panel, so a newly chosen opponent appears without a separate call. Name edits go to the
 * manager at once and reach the preferences only through DuelNames.Save.
 */
using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>
/// The batting profile panel: the player's picture and name, the counts of matches played, won
/// and lost, and the header shown during the innings.
/// </summary>
public sealed class BaseBall_ProfileManager : Behaviour
{
    private sealed class Statics { public BaseBall_ProfileManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_ProfileManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? ProfilePanel;
    public Image? UserMainImage;
    public InputField? UserMainName;
    public Image? UserImgPlaying;
    public Text? UserNamePlaying;
    public Image? OppImgPlaying;
    public Text? OppNamePlaying;
    public Text? OppHighScorePlaying;
    public InputField? EditUserProfile;
    public GameObject? SaveBtnPro;
    public GameObject? btnDisable;
    public Image? UserImgMain;
    public Text? TotalPlayed, TotalWin, TotalLost;
    /// <summary>The profile panel is open, so its name field is left to the player.</summary>
    public bool notset;

    protected override void onWake()
    {
        Inst = this;
        btnDisable?.SetActive(false);
    }

    protected override void onFirstRun()
    {
        SaveBtnPro?.SetActive(false);
        // The three counts are read here once; matches finished later change the preferences but
        // not these texts.
        DuelText.Show(TotalPlayed, Prefs.GetInt(DuelKeys.TotalPlay).ToString());
        DuelText.Show(TotalWin, Prefs.GetInt(DuelKeys.TotalWin).ToString());
        DuelText.Show(TotalLost, Prefs.GetInt(DuelKeys.TotalLost).ToString());
    }

    protected override void onFrame()
    {
        if (BaseBall_MatchMaking.inst is { } versus)
        {
            DuelText.Show(UserImgPlaying, versus.UserPic?.Sprite);
            DuelText.Show(OppImgPlaying, versus.Oppent_profile_pic?.Sprite);
            DuelText.Show(UserNamePlaying, versus.UserName?.Value ?? "");
            DuelText.Show(OppNamePlaying, versus.Oppent_Name?.Value ?? "");
            DuelText.Show(OppHighScorePlaying, versus.HighScore?.Value ?? "");
        }
        DuelText.Show(UserImgMain, UserMainImage?.Sprite);
        // While notset is false the field is rewritten from the stored name each frame, which
        // would wipe out typing. OpenProfilePanle sets the flag to hand the field over.
        if (!notset) DuelText.Show(EditUserProfile, Prefs.GetString(DuelKeys.UserName));
    }

    public void OpenProfilePanle()
    {
        btnDisable?.SetActive(false);
        notset = true;
        DuelText.Show(BaseBall_DashBoard.Inst?.EditName, Prefs.GetString(DuelKeys.UserName));
        DuelText.ScaleTo(ProfilePanel, 1f);
    }

    public void EditUserNamePro()
    {
        Log.Info("0000000000000");
        SaveBtnPro?.SetActive(true);
        // The typed name is in play before it is saved, and DuelNames.Save stores this manager
        // value rather than the field's text. The edit event must therefore run before the save.
        if (BaseBall_GameManager.inst is { } manager && EditUserProfile is not null) manager.UserName = EditUserProfile.Value;
    }

    public void SaveUserNameProfile()
    {
        // With "" or " " in the field, the stored name returns to both the field and the manager,
        // and nothing is written.
        if (EditUserProfile is not null) DuelNames.Save(Prefs, EditUserProfile, SaveBtnPro);
    }
}
