/*
 * Polls a circle around the centre each frame and hands the colliders tagged "Line" to Remove,
 * which drops the arc from SpawnManager's list and, while the run goes on, asks for a new one. An
 * empty arc is destroyed in a later frame; one with a child starts the rider's stop through
 * PlayerCircle. The distance to the player, refreshed in the same frame step, feeds the view size
 * in PlayerCameraFollow.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The centre: takes every arc that shrinks into it, and ends the run when that arc carries the rider.</summary>
public sealed class BaseDestroyer : Behaviour
{
    public float gizmo = 2.5f;
    public GameObject? player;
    public float distance;

    private readonly Collider2D[] found = new Collider2D[32];

    protected override void onFrame()
    {
        int n = Physics2D.OverlapCircleNonAlloc(Transform.Position2D, gizmo, found);
        for (int i = 0; i < n; i++)
        {
            var c = found[i];
            if (c is not null && c != null && c.GameObject.Tag == "Line") Remove(c.GameObject);
        }
        Array.Clear(found, 0, n);
        if (player is not null && player != null) distance = Vector2.Distance(Transform.Position2D, player.Transform.Position2D);
    }

    private void Remove(GameObject arc)
    {
        Log.Info("Spawn");
        var manager = SpawnManager.Instance;
        if (manager is null) return;
        manager.allCircles.Remove(arc);
        if (manager.Gameover) return;
        // PlayerCircle.FindArc makes the rider a child of its arc, so a child count above zero
        // marks that arc.
        bool carriesRider = arc.Transform.ChildCount > 0;
        // The rider's arc stays in the circle until the stop lands; one stop is enough.
        if (carriesRider && PlayerCircle.isOverFromFirst) return;
        manager.Spawn();
        var draw = arc.GetComponent<DrawCircle>();
        if (!carriesRider)
        {
            if (draw is not null) draw.StartRoutine(draw.DestroyLater());
            return;
        }
        var rider = PlayerCircle.Inst;
        if (rider is not null)
        {
            // The picture is requested before the delayed GamePause, which loads the preview and
            // moves the rider. Gameover is set only there, so the flag set below blocks a second
            // stop during those 0.05 seconds.
            rider.SSDelay();
            rider.Invoke(nameof(PlayerCircle.GamePause), 0.05f);
        }
        PlayerCircle.isOverFromFirst = true;
        if (arc.GetComponent<LineRenderer>() is { } line) line.Enabled = false;
        if (arc.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } sprite) sprite.Enabled = false;
    }

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag != "Line") return;
        Log.Info("<color=blue> Base Trigger : </color>" + other.GameObject.Name);
        Destroy(other.GameObject);
    }
}
