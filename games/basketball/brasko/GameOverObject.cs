using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The fall catcher five units below the newest basket's holder: a miss before the first point
/// puts the ball back; a miss after it ends play and, half a second later, brings the continue offer.
/// </summary>
public sealed class GameOverObject : Behaviour
{
    /// <summary>The camera height a run starts at, and goes back to after an early miss.</summary>
    public const float StartHeight = 0.38f;

    private sealed class Statics { public GameOverObject? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static GameOverObject? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? Ball;
    public Vector2 newpos;

    protected override void onWake() => Inst = this;

    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (PlayingController.Inst is not { } pc) return;
        if (pc.Score == 0)
        {
            if (Camera.Main is { } camera)
            {
                var p = camera.Transform.Position;
                camera.Transform.Position = new Vector3(p.X, StartHeight, p.Z);
            }
            pc.OnclickResume();
            return;
        }
        if (pc.Score < 0) return;
        Log.Info("brasko: the ball fell past the catcher");
        if (collision.GameObject.Name != BraskoScene.BallName || pc.upEdge) return;
        Ball = Find(BraskoScene.BallName);
        Ball?.SetActive(false);
        pc.watchRewardVideo = Prefs.GetInt(BraskoKeys.WatchVideo);
        Log.Info("watchVideo---Before----:: " + pc.watchRewardVideo);
        pc.watchRewardVideo += 1;
        Prefs.SetInt(BraskoKeys.WatchVideo, pc.watchRewardVideo);
        Log.Info("watchVideo---after----:: " + Prefs.GetInt(BraskoKeys.WatchVideo));
        pc.SSDelay();
        pc.Invoke(nameof(PlayingController.CheckInternetCall), 0.5f);
    }

    public static bool IsInternetConnection() => World.Current?.Application.InternetReachable ?? false;
}
