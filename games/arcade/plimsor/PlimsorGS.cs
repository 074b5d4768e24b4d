using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// The skiing game's manager: the play flags, the score, the tuning values, the rewarded-video
/// result, the continue and the final game over. Object fields are scene settings bound by the
/// scene builder; the named objects are found when it wakes.
/// </summary>
public sealed partial class PlimsorGS : Behaviour
{
    public const string SceneName = "DemoBGMove";
    public const string GameKey = "Dormanth";
    public const string BestScoreKey = "PlimsorScore";

    private static readonly WaitForSeconds PlayDelay = new(0.1f);

    private sealed class Statics { public PlimsorGS? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PlimsorGS? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? Player;
    public GameObject? EnemyTreeParents;
    public GameObject? TreeKiller;
    public GameObject? PlayerKillerL;
    public GameObject? PlayerKillerR;
    public Text? CurrentScoreTextView;
    public Func<GameObject>? EnemyTree;
    public Animator? PlayerAnim;

    public bool IsGamePlay;
    public bool IsGameOver;
    public int currentScore;

    public float DelayTimeTreeGenrate = 0.85f;
    public float TreeSpeed = 1.9f;
    public float PlayerSpeed = 1.5f;
    public float BackgroundSpeed = 0.35f;
    public float TreeStartXPos = -2.2f;
    public float TreeEndXPos = 2.2f;
    public float TreeSizeMin = 0.85f;
    public float TreeSizeMax = 1.15f;
    public float DelayTimeEnemyGenrate = 1f;

    public GameObject? ContinueScreen;
    public GameObject? GameOverPopup;
    public Text? ScoreText;
    public Text? BestScoreText;
    public Text? ScoreTextCon;
    public Text? BestScoreTextCon;
    public RawImage? SSImage;
    public GameObject? TapHereToContinue;
    public Sprite? DiadImage;
    public GameObject? soundBtn;
    public GameObject? musicBtn;

    protected override void onWake()
    {
        Inst = this;
        Player = Find("Player");
        EnemyTreeParents = Find("TreeParents");
        TreeKiller = Find("TreeKiller");
        PlayerKillerL = Find("PlayerKillerLeft");
        PlayerKillerR = Find("PlayerKIllerRight");
        CurrentScoreTextView = Find("CurrentScore")?.GetComponent<Text>();
    }

    protected override void onFirstRun()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        currentScore = 0;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    /// <summary>The rewarded video's result, and the testing key that continues at once.</summary>
    protected override void onFrame()
    {
        // The countdown runs on under the video, so the video may end after the offer has: the
        // game is over by then and neither a reward nor a closed video changes that.
        var outcome = RewardedVideo.TakeResult();
        if (ContinueScreen is not { ActiveSelf: true }) outcome = VideoOutcome.None;
        switch (outcome)
        {
            case VideoOutcome.Earned:
                Log.Info("continue game after watching the ad");
                PlimsorGameContinue();
                break;
            case VideoOutcome.Declined:
                GiveUpBtnClick();
                break;
        }
        if (Input.GetKeyDown(Key.C) && ContinueScreen is { ActiveSelf: true }) PlimsorGameContinue();
    }

    public IEnumerator GamePlayCountDown()
    {
        yield return PlayDelay;
        IsGamePlay = true;
    }

    /// <summary>The watch-video control; the result arrives through the frame step.</summary>
    public void OnContinueBtnClick()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("plimsor: no advertisement service for the video");
    }

    /// <summary>The one continue: the skier comes back high in the middle and play resumes shortly.</summary>
    public void PlimsorGameContinue()
    {
        AdsManager.Inst?.HideBanner();
        Event("Dormanth_Video");
        ContinueScreen?.SetActive(false);
        if (Player is { } player)
        {
            PlimsorLocal.Set(player.Transform, new System.Numerics.Vector2(-10, PlimsorField.SkierY));
            StartRoutine(GamePlayCountDown());
            IsGameOver = false;
            if (PlayerAnim is not null) PlayerAnim.Enabled = true;
            if (player.GetComponent<PlayerControllar>() is { } skier) skier.Revive();
        }
        PlimsorSounds.Inst?.PlayRevive();
    }

    /// <summary>The final game over: from the give-up control, a closed video or the ad-error popup.</summary>
    public void GiveUpBtnClick()
    {
        Event("Dormanth_Over");
        AdsManager.Inst?.ShowinterstitialAd();
        ContinueScreen?.SetActive(false);
        GameOverPopup?.SetActive(true);
    }

    /// <summary>Unused by the scene; kept for a control that closes the video offer.</summary>
    public void onCloseVideoPopUp()
    {
        if (Player?.GetComponent<PlayerControllar>() is { } skier) skier.GameOverScreenShow();
    }

    public void Event(string name) => GameManager.Inst?.GameFireBaseEvent(name);

    /// <summary>Shows a number on a text, only when it changed (the strings are cached).</summary>
    public static void SetNumber(Text? text, int value)
    {
        if (text is not null) text.Value = PlimsorNumbers.Of(value);
    }
}

public sealed partial class PlimsorGS
{
    /// <summary>The horizontal distance of a tree from the skier, in whole pixels.</summary>
    public int LengthBetweenPoints(GameObject tree)
    {
        if (Player is null) return 0;
        float d = MathF.Abs(PlimsorLocal.Get(tree.Transform).X - PlimsorLocal.Get(Player.Transform).X);
        return (int)d;
    }
}
