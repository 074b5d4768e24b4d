using System.Collections;
using Zintra.Engine;
using Zintra.Games.BallSports.Duel;
using Zintra.Shell;

namespace Zintra.Games.BallSports.BaseBall;

public enum MatchResult { Loss, Tie, Win }

/// <summary>
/// The batting popups around the innings: settings, avatar and photo, the leave-match popup, the
/// share button, and the two ways back to the opponent list (after a match, or out of a running one).
/// </summary>
public sealed class BaseBall_UIManager : Behaviour
{
    private sealed class Statics { public BaseBall_UIManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_UIManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? WinPartical, SettingPanel, SelectAvatarPanel, AvatarManagerPanel;
    public string newPicUrl = "";
    public byte[]? Icondata;
    public bool isPickFromGalary;
    /// <summary>A match has been closed in this visit, so the next arrival must restart the innings by hand.</summary>
    public bool closewin;
    public GameObject? HomeBtnPop;
    public bool gohome;
    /// <summary>The result screen, which the game-over panel opens.</summary>
    public GameObject? ResultScreen;

    /// <summary>Photo paths that could not be shown: they are not read again in this visit.</summary>
    private readonly HashSet<string> badPhotos = new(StringComparer.Ordinal);

    public const float ShareDelay = 0.5f;
    public const string ShareChooserTitle = "invite Your Friend";

    protected override void onFirstRun() => Inst = this;

    public static MatchResult Judge(int userScore, int opponentScore) =>
        opponentScore < userScore ? MatchResult.Win : opponentScore == userScore ? MatchResult.Tie : MatchResult.Loss;

    /// <summary>From the game-over panel to the result screen: this innings against the rival's high score.</summary>
    public void ShowResult()
    {
        BaseBall_GameManager.inst?.GameOverPanel?.SetActive(false);
        AdsManager.Inst?.HideBanner();
        int runs = BaseBall_Ball_Controller.Inst?.Score ?? 0;
        BaseBall_WinnerScreen.inst?.WinnerOrLooser(runs, BaseBall_GameManager.inst?.OppenetScore ?? 0);
        DuelText.ScaleTo(ResultScreen, 1f);
    }

    public void SettingBtn() => DuelText.ScaleTo(SettingPanel, 1f);
    public void OnClickEditAvatar() => DuelText.ScaleTo(SelectAvatarPanel, 1f);

    public void OpenAvatarMng()
    {
        AvatarManagerPanel?.SetActive(true);
        DuelText.ScaleTo(SelectAvatarPanel, 0f);
    }

    public void CloseAvatar(GameObject pop) => pop.SetActive(false);

    public void ClosePop(GameObject pop)
    {
        DuelText.ScaleTo(pop, 0f);
        if (BaseBall_GameManager.inst is { } manager) manager.UserName = Prefs.GetString(DuelKeys.UserName);
        PlayClock.Resume();
    }

    public void onclick()
    {
        if (BaseBall_DashBoard.Inst is { } list) list.savebtn = false;
        if (BaseBall_ProfileManager.Inst is { } profile) profile.notset = false;
    }

    public void CLOSEPOPPLAYING(GameObject pop)
    {
        BaseBall_DashBoard.Inst?.SaveBtn?.SetActive(false);
        DuelText.ScaleTo(pop, 0f);
    }

    /// <summary>The leave-match popup holds the game still until it is answered.</summary>
    public void DisplayEP()
    {
        PlayClock.Pause();
        DuelText.ScaleTo(HomeBtnPop, 1f);
    }

    public void EPNoClick(GameObject pop)
    {
        DuelText.ScaleTo(pop, 0f);
        PlayClock.Resume();
    }

    /// <summary>Out of a running match to the list. Only a running match counts, and it counts as the result screen would.</summary>
    public void GoHome(GameObject Pop)
    {
        var flow = BaseBall_GamePlayManager.inst;
        var innings = BaseBall_Ball_Controller.Inst;
        if (flow is not null) flow.UserTotalScore = Prefs.GetInt(BaseBall_GameManager.BestKey);
        bool running = flow?.BallScript is { ActiveSelf: true };
        if (running && innings is not null)
        {
            var result = Judge(innings.Score, BaseBall_GameManager.inst?.OppenetScore ?? 0);
            if (result == MatchResult.Win)
            {
                Log.Info("User Win On Exit Game.....");
                Prefs.SetInt(DuelKeys.TotalWin, Prefs.GetInt(DuelKeys.TotalWin) + 1);
            }
            else if (result == MatchResult.Loss)
            {
                Log.Info("User Lost On Exit Game.....");
                Prefs.SetInt(DuelKeys.TotalLost, Prefs.GetInt(DuelKeys.TotalLost) + 1);
            }
            innings.ResetInnings();
            innings.ResetRunningMatch();
        }
        RefreshCounters();
        BaseBall_Batsman.ishitted = false;
        if (BaseBall_WinnerScreen.inst is { } screen) screen.userwin = false;
        ResetFlow(flow, vsplay: false);
        BackToList(flow);
        DuelText.ScaleTo(Pop, 0f);
    }

    /// <summary>Back to the list after a finished match.</summary>
    public void ClosePopWinning(GameObject pop)
    {
        Log.Info("<color=red>ClosePopWinning</color>");
        RefreshCounters();
        if (BaseBall_Ball_Controller.Inst is { } innings)
        {
            innings.ResetInnings();
            innings.PutHelmetsBack();
            innings.lifegiven = false;
            innings.WinText?.SetActive(false);
            innings.anim?.SetBool("throw", false);
            if (innings.GoldenHomeRunAnim is not null) innings.GoldenHomeRunAnim.Speed = 1f;
            innings.WinPartical?.Stop();
        }
        WinPartical?.SetActive(false);
        if (BaseBall_WinnerScreen.inst is { } screen) screen.userwin = false;
        var flow = BaseBall_GamePlayManager.inst;
        ResetFlow(flow, vsplay: null);
        BackToList(flow);
        DuelText.ScaleTo(pop, 0f);
    }

    private void BackToList(BaseBall_GamePlayManager? flow)
    {
        flow?.Dashboard?.SetActive(true);
        flow?.BallScript?.SetActive(false);
        closewin = true;
    }

    /// <summary>What every way out of a match puts back on the scene flow: the panels, the banner, the camera, the clock.</summary>
    internal static void ResetFlow(BaseBall_GamePlayManager? flow, bool? vsplay)
    {
        if (flow is not null)
        {
            flow.Pause_Panle?.SetActive(false);
            flow.Banner?.SetActive(false);
            flow.RoundImg?.SetActive(false);
            flow.LevelImg?.SetActive(false);
            flow.BannerAnim?.SetBool("Banner", false);
            if (flow.maincam is not null) flow.maincam.Transform.Position = BaseBall_GamePlayManager.ListView;
        }
        if (BaseBall_MatchMaking.inst is { } versus)
        {
            versus.anim?.SetBool("play", false);
            if (vsplay is { } on) versus.VS?.GetComponent<Animator>()?.SetBool("vsplay", on);
        }
        PlayClock.Resume();
    }

    private void RefreshCounters()
    {
        if (BaseBall_ProfileManager.Inst is not { } profile) return;
        DuelText.Show(profile.TotalPlayed, Prefs.GetInt(DuelKeys.TotalPlay).ToString());
        DuelText.Show(profile.TotalWin, Prefs.GetInt(DuelKeys.TotalWin).ToString());
        DuelText.Show(profile.TotalLost, Prefs.GetInt(DuelKeys.TotalLost).ToString());
    }

    /// <summary>A desktop has no gallery to open: the photo comes from a path handed to <see cref="OnPhotoPick"/>.</summary>
    public void OpenGallery()
    {
        Log.Info("<Color=blue>♣ Open Gallery Call ♣</Color>");
        GetExternalStoragePermission();
    }

    public void GetExternalStoragePermission() => Log.Info("Permission calling >>>>>>>>>>>>>>>>>>>>>>");

    public void opengallery()
    {
        Log.Info("open gallery call...");
        DuelText.ScaleTo(SelectAvatarPanel, 0f);
    }

    /// <summary>
    /// Shows the photo at the path as the player's picture. A path that is missing, too large or
    /// not a picture keeps the avatar, is logged once and is not read again.
    /// </summary>
    public void OnPhotoPick(string filePath)
    {
        if (badPhotos.Contains(filePath)) return;
        Log.Info("OnPhotoPick ===> " + filePath);
        var image = ImageFile.TryLoad(filePath, out string problem);
        if (image is null)
        {
            badPhotos.Add(filePath);
            Log.Warn("the player's photo is not shown, the avatar stays: " + problem);
            if (BaseBall_ProfileManager.Inst?.UserMainImage is { } shown) shown.Sprite = BaseBall_GameManager.inst?.UserProfile;
            return;
        }
        isPickFromGalary = true;
        Icondata = Png.Encode(image);
        if (Prefs.GetString(DuelKeys.FilePath) != filePath) Prefs.SetString(DuelKeys.FilePath, filePath);
        Log.Info("<color=blue>File Path::></color>" + Prefs.GetString(DuelKeys.FilePath));
        if (BaseBall_ProfileManager.Inst?.UserMainImage is { } picture) picture.Sprite = Sprite.FromImage(image, "Photo");
    }

    public void Share()
    {
        Log.Info("♥ • SHARE BTN CALL • ♥");
        if (Application.InternetReachable) StartRoutine(ShareInvite());
        else DuelText.ScaleTo(BaseBall_Setting.inst?.MSGPOPInter, 1f);
    }

    private IEnumerator ShareInvite()
    {
        yield return new WaitForSeconds(ShareDelay);
        ShareActions.ShareText(World, InviteText(World));
    }

    public static string InviteText(World world) =>
        "Think you can challenge me on Dovrane? Tap on " + ShellSettings.For(world).GameLink("BaseBall.Share") + " the app! Let the games begin DOWNLOAD NOW!";
}
