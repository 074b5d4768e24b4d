using System.Collections;
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.BallSports.Duel;

/// <summary>
/// The batting scene's flow around the innings: the opponent rows, the camera's flight from the
/// list view to the batting view after the versus panel, the switch-on of the batting play and
/// the pause.
/// </summary>
public sealed class BaseBall_GamePlayManager : Behaviour
{
    private sealed class Statics
    {
        public BaseBall_GamePlayManager? inst;
        public bool pr = true;
    }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_GamePlayManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    /// <summary>The swing gate: while it is true a tap does not swing.</summary>
    public static ref bool pr => ref S.pr;

    public static string OpponentImage => DuelKeys.OpponentImage;
    public static string AvatarImage => DuelKeys.AvatarImage;

    public static readonly Vector3 ListView = new(0.82f, 9.36f, 0.6f);
    public static readonly Vector3 BattingView = new(-0.13f, 4.42f, -20.67f);
    public const float CameraSpeed = 10f;
    public const float SplashSeconds = 1.4f;
    public const float RealSecondsBeforePlay = 2f;

    public GameObject? Pause_Panle;
    public List<OnlineData> offdata = [];
    /// <summary>The versus panel, shown by scale 1 and hidden by scale 0.</summary>
    public GameObject? matchmaking;
    public GameObject? Dashboard;
    /// <summary>The batting play (pitcher, ball, batsman), switched on to start an innings.</summary>
    public GameObject? BallScript;
    public GameObject? RoundImg, LevelImg, Banner, Wintext;
    public Animator? BannerAnim;
    public int UserTotalScore;
    public Camera? maincam;
    public Vector3 temp1, temp2;
    /// <summary>While it is true the camera does not move.</summary>
    public bool StopCamera = true;

    private string appliedPhoto = "";

    protected override void onWake() => inst = this;

    protected override void onFirstRun()
    {
        Application.TargetFrameRate = 60;
        if (maincam is not null) maincam.Transform.Position = ListView;
        temp1 = ListView;
        temp2 = BattingView;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    /// <summary>One row per opponent, named by its position; the in-scene splash goes a moment later.</summary>
    public void SetOffData()
    {
        Log.Info("list.Count" + offdata.Count);
        var manager = BaseBall_GameManager.inst;
        if (manager is { Op_Detail_template: { } template, TransFormContent: { } content })
        {
            for (int j = 0; j < offdata.Count; j++)
            {
                Log.Info("6++____++6" + offdata[j].Online_Op_Name);
                var row = Instantiate(template, content.Transform);
                row.Name = j.ToString();
                var reference = row.GetComponent<BaseBall_OpDataReference>()!;
                if (reference.Op_Name is { } name) name.Value = offdata[j].Online_Op_Name;
                if (reference.Op_ProPic is { } picture) picture.Sprite = Resources.Load<Sprite>(DuelKeys.Portrait(j));
                if (reference.HighScoreValue is { } score) score.Value = offdata[j].Score.ToString();
                row.SetActive(true);
            }
        }
        BaseBall_MatchMaking.inst?.Invoke(nameof(BaseBall_MatchMaking.waittoload), SplashSeconds);
    }

    protected override void onFrame()
    {
        if (PlayClock.AtPlaySpeed && Input.GetPointerDown()) DashBoardSoundManager.Inst?.PlayClick();
        ApplyStoredPhoto();
        if (StopCamera || maincam is null) return;
        Wintext?.SetActive(false);
        var camera = maincam.Transform;
        if (camera.Position == temp2)
        {
            Arrive();
            return;
        }
        camera.Position = Mathx.MoveTowards(camera.Position, temp2, CameraSpeed * Time.DeltaTime);
    }

    /// <summary>A stored photo is shown once per path, not decoded again every frame.</summary>
    private void ApplyStoredPhoto()
    {
        var path = Prefs.GetString(DuelKeys.FilePath);
        if (path.Length == 0 || path == appliedPhoto) return;
        appliedPhoto = path;
        BattingSeams.Current.ApplyPhoto?.Invoke(path);
    }

    private void Arrive()
    {
        StopCamera = true;
        RoundImg?.SetActive(true);
        LevelImg?.SetActive(true);
        StartRoutine(ww());
        var seams = BattingSeams.Current;
        seams.SetBatsmanHit?.Invoke(false);
        if (seams.MatchClosedBefore?.Invoke() == true) Invoke(nameof(RestartInnings), 3f);
        Log.Info("Stop Camera Movement");
        Banner?.SetActive(true);
        BannerAnim?.SetBool("Banner", true);
    }

    /// <summary>The batting controller starts an innings by itself only the first time it is switched on.</summary>
    public void RestartInnings() => BattingSeams.Current.RestartInnings?.Invoke();

    public IEnumerator ww()
    {
        yield return new WaitForSecondsRealtime(RealSecondsBeforePlay);
        BallScript?.SetActive(true);
    }

    public void Pause_Game()
    {
        pr = true;
        PlayClock.Pause();
        Pause_Panle?.SetActive(true);
    }

    public void Resume_Game()
    {
        Pause_Panle?.SetActive(false);
        PlayClock.Resume();
    }

    public void refresh() => Scenes.LoadScene(0);

    public void demo() { }
}
