using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>A coin: drawn to the ball when it comes close, worth a point when touched.</summary>
public sealed class PACoinMove : Behaviour
{
    public const float AttractRange = 1.2f;

    public Transform? player;
    public float distance;
    public Rigidbody2D? move;

    protected override void onFirstRun()
    {
        distance = 10f;
        move = GetComponent<Rigidbody2D>();
        player = FindWithTag("Player")?.Transform;
    }

    protected override void onFrame()
    {
        var manager = PointAdveGamePlayManger.Inst;
        // The per-frame state line is left out: it would build a string every frame.
        if (!PAglobalvariables.isplaying || manager is not { isGameStart: true } || player is null || player == null) return;
        distance = Vector3.Distance(Transform.Position, player.Position);
        if (distance >= AttractRange || move is null) return;
        var pull = (player.Position - Transform.Position) * 16f;
        move.AddForce(new Vector2(pull.X, pull.Y));
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        Log.Info("trigger enter : " + other.GameObject.Tag);
        if (other.GameObject.Tag != "Player") return;
        PointAdveGamePlayManger.Inst?.AddPoint();
        PointAdventureSounds.Inst?.PlayCoin();
        Destroy(GameObject);
    }
}
