using Zintra.Engine;

namespace Zintra.Games.Basketball.Common;

/// <summary>
/// The state the three basketball games, their ball shop and the shell share: play started, the
/// one continue of a run, the selected ball, the restarts. It holds no instance state; its names
/// read and write the running world's copy, so they keep their values across scene loads for
/// the app's run and a new world starts from the defaults.
/// </summary>
public sealed class GlobalControl : Behaviour
{
    /// <summary>The star balance.</summary>
    public const string StarScoreKey = "StarScore";

    /// <summary>The index of the selected ball (the key's spelling is the stored one).</summary>
    public const string LastSelectedBallKey = "LastSelctedBall";

    /// <summary>The working count of <see cref="BallDontDestroy.ForAdShow"/>.</summary>
    public const string CounterKey = "Counter";

    private sealed class Statics
    {
        public GlobalControl? Gins;
        public Sprite? SelectedBallSprite;
        public Image? SelectedBallImage;
        public int TotalStar;
        public int selectedBallInt;
        public bool isContinue, isWatchedVideo, WatchvideoBtnClick, ContinueBtnClick;
        public bool GameStartAll;
        public bool ClosedVideo;
        public bool oneTimeWatchVideo = true;
        public bool ballUnlockbuttonclick, ballUnlock;
        public bool DunkHitRestart, dunkHoopRestart;
    }

    private static Statics S => World.StateOf<Statics>();

    public static GlobalControl? Gins { get => S.Gins.Alive(); set => S.Gins = value; }

    /// <summary>The picture of the selected ball; the games' balls take it when they first run.</summary>
    public static Sprite? SelectedBallSprite { get => S.SelectedBallSprite; set => S.SelectedBallSprite = value; }

    /// <summary>The image of the last bought ball's shop button; null once that button is gone.</summary>
    public static Image? SelectedBallImage { get => S.SelectedBallImage.Alive(); set => S.SelectedBallImage = value; }

    public static ref int TotalStar => ref S.TotalStar;
    public static ref int selectedBallInt => ref S.selectedBallInt;
    public static ref bool isContinue => ref S.isContinue;
    public static ref bool isWatchedVideo => ref S.isWatchedVideo;
    public static ref bool WatchvideoBtnClick => ref S.WatchvideoBtnClick;
    public static ref bool ContinueBtnClick => ref S.ContinueBtnClick;

    /// <summary>Play has started (see the writers in each game).</summary>
    public static ref bool GameStartAll => ref S.GameStartAll;

    public static ref bool ClosedVideo => ref S.ClosedVideo;

    /// <summary>The run's one continue is still to be offered.</summary>
    public static ref bool oneTimeWatchVideo => ref S.oneTimeWatchVideo;

    public static ref bool ballUnlockbuttonclick => ref S.ballUnlockbuttonclick;
    public static ref bool ballUnlock => ref S.ballUnlock;
    public static ref bool DunkHitRestart => ref S.DunkHitRestart;
    public static ref bool dunkHoopRestart => ref S.dunkHoopRestart;

    /// <summary>
    /// The ball to show for a selection among <paramref name="ballCount"/> balls: the selection
    /// itself, or ball 0 when no ball has that index. Only the picture falls back; the stored key
    /// keeps its value, so a selection made in a build with more balls survives a visit here.
    /// </summary>
    public static int ShownBall(int selection, int ballCount) => selection >= 0 && selection < ballCount ? selection : 0;

    /// <summary>The stored selection ("LastSelctedBall", ball 0 when absent), as stored.</summary>
    public static int StoredSelection(PrefsStore prefs) => prefs.GetInt(LastSelectedBallKey);

    /// <summary>
    /// Takes the stored selection into <see cref="selectedBallInt"/>, so the shop knows the ball is
    /// already the player's and a later store of <see cref="selectedBallInt"/> writes back the same.
    /// </summary>
    public static void LoadSelectedBall(PrefsStore prefs) => selectedBallInt = StoredSelection(prefs);
}
