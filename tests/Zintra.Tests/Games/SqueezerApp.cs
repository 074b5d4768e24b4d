using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Arcade.Squeezer;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The whole app headless on a temp data folder, at the dashboard, ready to launch the squeezer.</summary>
internal sealed class SqueezerApp : AppDriver
{
    public SqueezerApp()
        : base(settingsJson: null, seed: 1)
    {
        RunToDashboard();
    }

    public SqueezerGameManager Manager => SqueezerGameManager.Inst!;
    public SqueezerPlayerManager Ball => SqueezerPlayerManager.Inst!;
    public Vector3 BallAt => Ball.Transform.Position;
    public int Best => World.Prefs.GetInt(SqueezerPlayerManager.BestScoreKey, -1);

    /// <summary>Taps the game's card and waits until play stands under the tap-to-play overlay.</summary>
    public void Launch()
    {
        Host.TapObject("Squeezer");
        WaitForTapToPlay();
    }

    public void WaitForTapToPlay()
    {
        Host.RunUntil(() => ActiveScene == SqueezerGameManager.SceneName, 5, "the squeezer scene");
        Host.RunUntil(() => ClickToPlay.isTPActive && SqueezerPlayerManager.Inst != null, 3, "tap to play");
        Host.Step(5);
    }

    /// <summary>Lifts the overlay and waits until the ball is in play.</summary>
    public void StartPlay()
    {
        Tap();
        Host.RunUntil(() => GS.GameStart, 2, "the start");
        Host.Step(2);
    }

    public void Tap() => Host.Tap(270, 620);

    public void WaitForOffer() => Host.RunUntil(() => Manager.ContinueScreen!.ActiveSelf, 10, "the continue offer");

    public void WaitForGameOver() => Host.RunUntil(() => Manager.PlayBtn!.ActiveSelf, 12, "the game-over panel");

    /// <summary>A bare obstacle whose one collider object stands where the ball is.</summary>
    public GameObject ObstacleAtBall(string name = "TestObstacle")
    {
        var root = World.CreateObject(name);
        var part = World.CreateObject("Part", root.Transform);
        part.Tag = SqueezerPlayerManager.ObstacleTag;
        var box = part.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(3, 0.4f);
        box.IsTrigger = true;
        root.Transform.Position = BallAt;
        return root;
    }

    public List<long> LeaderboardScores() => LeaderboardScores(SqueezerPlayerManager.LeaderboardName);
}
