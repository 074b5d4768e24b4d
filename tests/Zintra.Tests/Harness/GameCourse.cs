using Zintra.Engine;

namespace Zintra.Tests.Harness;

/// <summary>
/// What the walk-through needs to know of one game: how it is launched and named, how to play
/// it into a loss, how to tell its states apart and read its score, and its buttons. A game's
/// checks of what its player sees at each step go in the Check hooks.
/// </summary>
internal abstract class GameCourse
{
    /// <summary>The dashboard button and the current-game name.</summary>
    public abstract string GameKey { get; }
    public abstract string Scene { get; }
    public virtual Orientation PlayOrientation => Orientation.Portrait;
    public abstract string BestScoreKey { get; }

    /// <summary>The leaderboard's name in the settings; null for a game that reports nothing.</summary>
    public abstract string? Board { get; }

    public virtual string EventWord => GameKey;
    public virtual string WatchButton => "WatchVideo";
    public virtual string ReplayButton => "RestartButton";
    public virtual string HomeButton => "HomeBtn";
    public virtual float PlayTimeScale => 1f;

    /// <summary>False for a game whose replay starts a new match in the scene it is in (no reload, no tap-to-play).</summary>
    public virtual bool ReplayReloadsScene => true;

    /// <summary>How many over events the final loss after a continue has sent (a game whose second death sends none says 0).</summary>
    public virtual int OversAtFinalLoss => 1;

    /// <summary>Game seconds to wait for a loss before the walk gives up.</summary>
    public virtual double LossTimeout => 40;

    /// <summary>Plays on until the game is lost (the loss itself, not what follows it).</summary>
    public abstract void PlayUntilLoss(AppDriver app);

    public abstract bool IsPlaying(AppDriver app);
    public abstract bool ContinueOffered(AppDriver app);
    public abstract bool FinalShown(AppDriver app);
    public abstract int Score(AppDriver app);

    public virtual void CheckWaitingForTap(AppDriver app) { }
    public virtual void CheckPlaying(AppDriver app) { }
    public virtual void CheckOffer(AppDriver app, int score) { }
    public virtual void CheckContinued(AppDriver app, int score) { }
    public virtual void CheckFinal(AppDriver app, int score, int best) { }
    public virtual void CheckHome(AppDriver app) { }
}
