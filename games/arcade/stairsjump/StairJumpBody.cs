using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>
/// The ball's body in the field: gravity, velocity in units per second, and its contacts with
/// the stairs (solid), the boxes on them (solid), the stars (trigger) and the fall zone (trigger).
/// A small layer of its own, since the field is measured in pixels and moved per frame.
/// </summary>
public sealed class StairJumpBody : Behaviour
{
    /// <summary>Vertical acceleration in units per second squared.</summary>
    public float gravity = -20f;

    public float radius = 13f;

    /// <summary>How much of the speed into a stair's side or corner comes back.</summary>
    public float bounce = 0.45f;

    public Vector2 Velocity;
    public bool Simulated = true;

    public Transform? playField;
    public Image? image;

    private readonly List<GameObject> touching = new(8);
    private readonly List<GameObject> touchingNow = new(8);
    private readonly List<GameObject> scratch = new(64);
    private bool inFallZone;

    public Vector2 FieldPosition => playField is null ? StairField.Local(Transform) : StairField.InField(Transform, playField);

    protected override void onPhysicsStep()
    {
        if (!Simulated || playField is null) return;
        float dt = World.Clock.FixedDeltaTime;
        Velocity.Y += gravity * dt;
        StairField.Move(Transform, Velocity * (StairField.PixelsPerUnit * dt));
        TouchStairs();
        TouchFallZone();
    }

    private void TouchStairs()
    {
        touchingNow.Clear();
        var generator = StairsGenerater.Inst;
        if (generator is null || playField is null) return;
        scratch.Clear();
        scratch.AddRange(generator.stairslist);
        for (int i = 0; i < scratch.Count && Simulated; i++)
        {
            var stair = scratch[i];
            if (stair == null || !stair.ActiveInHierarchy) continue;
            var centre = StairField.InField(stair.Transform, playField);
            TouchExtras(stair, centre);
            if (!Simulated) return;
            var size = ((RectTransform)stair.Transform).SizeDelta;
            if (!Overlap(centre, size, out var normal, out float depth)) continue;
            touchingNow.Add(stair);
            if (!touching.Contains(stair) && stair.GetComponent<StairJumpstairs>() is { } step)
            {
                step.OnBallContact(GameObject);
                if (!generator.stairslist.Contains(stair)) continue;
            }
            Resolve(normal, depth);
        }
        touching.Clear();
        touching.AddRange(touchingNow);
    }

    private void TouchExtras(GameObject stair, Vector2 centre)
    {
        var t = stair.Transform;
        if (t.ChildCount > 0 && t.GetChild(0).GameObject is { ActiveSelf: true } box
            && Overlap(centre + StairField.Local(box.Transform), ((RectTransform)box.Transform).SizeDelta, out _, out _))
            box.GetComponent<StairJumpBoxObstacle>()?.OnBallContact(GameObject);
        if (t.ChildCount > 1 && t.GetChild(1).GameObject is { ActiveSelf: true } star
            && Vector2.Distance(FieldPosition, centre + StairField.Local(star.Transform)) < radius + ((RectTransform)star.Transform).SizeDelta.X * 0.4f)
            star.GetComponent<StairJumpStar>()?.OnBallEnter(GameObject);
    }

    private void TouchFallZone()
    {
        var zone = StairJumpBallDown.Inst;
        bool inside = zone is not null && playField is not null && FieldPosition.Y < StairField.InField(zone.Transform, playField!).Y;
        if (inside && !inFallZone) zone!.OnBallEnter(GameObject);
        inFallZone = inside;
    }

    /// <summary>Circle against a centred rectangle: the way out and how deep the ball is in.</summary>
    private bool Overlap(Vector2 centre, Vector2 size, out Vector2 normal, out float depth)
    {
        var p = FieldPosition;
        var half = size * 0.5f;
        var q = Vector2.Clamp(p, centre - half, centre + half);
        var n = p - q;
        float d = n.Length();
        normal = d > 1e-4f ? n / d : Vector2.UnitY;
        depth = radius - d;
        return d < radius;
    }

    private void Resolve(Vector2 normal, float depth)
    {
        StairField.Move(Transform, normal * depth);
        float into = Vector2.Dot(Velocity, normal);
        if (into < 0) Velocity -= (1 + bounce) * into * normal;
    }

    /// <summary>Puts the ball back into play at a local position, at rest.</summary>
    public void ResetAt(Vector2 local)
    {
        StairField.SetLocal(Transform, local);
        Velocity = Vector2.Zero;
        Simulated = true;
        touching.Clear();
        inFallZone = false;
        if (image is not null) image.Enabled = true;
    }
}
