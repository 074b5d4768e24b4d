using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Walks its object towards a destination in the physics step, in straight lines: first
/// through the <see cref="Waypoints"/> (each one is dropped from the list once reached), then
/// to <see cref="Destination"/>. It speeds up and brakes with <see cref="Acceleration"/>, turns
/// towards where it goes at <see cref="AngularSpeed"/> and stops within
/// <see cref="StoppingDistance"/>. There is no navigation mesh: nothing is avoided on the way.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private Vector3 destination;
    private Vector3 velocity;
    private bool hasPath;
    private bool agentPositionSet;
    private Vector3 agentPosition;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    public float StoppingDistance { get; set; }

    /// <summary>Slows down before the destination instead of arriving at full speed.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Whether the agent moves its transform (false: it only simulates <see cref="NextPosition"/>).</summary>
    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Points to pass on the way, in order; reached ones are removed.</summary>
    public List<Vector3> Waypoints { get; private set; } = [];

    /// <summary>While set the agent brakes to a halt and holds; clearing it resumes the path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination
    {
        get => destination;
        set => SetDestination(value);
    }

    public bool HasPath => hasPath;

    /// <summary>Paths are straight lines, ready at once.</summary>
    public bool PathPending => false;

    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = float.IsFinite(value.X + value.Y + value.Z) ? value : Vector3.Zero;
    }

    /// <summary>Where the agent heads now: the next waypoint, else the destination.</summary>
    public Vector3 SteeringTarget => Waypoints.Count > 0 ? Waypoints[0] : destination;

    /// <summary>The agent's simulated position (the transform's, unless <see cref="UpdatePosition"/> is off).</summary>
    public Vector3 NextPosition
    {
        get => CurrentPosition;
        set
        {
            agentPosition = value;
            agentPositionSet = true;
            if (UpdatePosition) Transform.Position = value;
        }
    }

    /// <summary>Distance left along the remaining waypoints to the destination; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!hasPath) return 0f;
            var from = CurrentPosition;
            float total = 0f;
            foreach (var w in Waypoints)
            {
                total += Vector3.Distance(from, w);
                from = w;
            }
            return total + Vector3.Distance(from, destination);
        }
    }

    public bool SetDestination(Vector3 target)
    {
        if (!float.IsFinite(target.X) || !float.IsFinite(target.Y) || !float.IsFinite(target.Z))
        {
            Log.Warn($"navigation agent on {Name}: destination {target} ignored");
            return false;
        }
        destination = target;
        hasPath = true;
        return true;
    }

    /// <summary>Forgets the destination and the waypoints; the agent brakes to a halt.</summary>
    public void ResetPath()
    {
        hasPath = false;
        Waypoints.Clear();
    }

    /// <summary>Puts the agent somewhere at once, at rest; the destination is kept.</summary>
    public bool Warp(Vector3 position)
    {
        velocity = Vector3.Zero;
        agentPosition = position;
        agentPositionSet = true;
        Transform.Position = position;
        return true;
    }

    /// <summary>Shifts the agent by an offset without changing its path.</summary>
    public void Move(Vector3 offset) => NextPosition = CurrentPosition + offset;

    private Vector3 CurrentPosition => UpdatePosition || !agentPositionSet ? Transform.Position : agentPosition;

    /// <summary>One physics step of walking.</summary>
    internal void Advance(float dt)
    {
        if (!IsActiveAndEnabled) return;
        var pos = CurrentPosition;
        float speed = velocity.Length();
        float remaining = hasPath ? RemainingDistance : 0f;
        bool arrived = !hasPath || (Waypoints.Count == 0 && remaining <= MathF.Max(StoppingDistance, 1e-4f));
        float wanted = IsStopped || arrived ? 0f : MathF.Max(Speed, 0f);
        if (!IsStopped && !arrived && AutoBraking && Waypoints.Count == 0 && Acceleration > 0f)
        {
            float room = MathF.Max(remaining - StoppingDistance, 0f);
            wanted = MathF.Min(wanted, MathF.Sqrt(2f * Acceleration * room));
        }
        speed = Mathx.MoveTowards(speed, wanted, MathF.Max(Acceleration, 0f) * dt);
        if (IsStopped || arrived)
        {
            // Brake along the current heading.
            velocity = speed > 0f && velocity != Vector3.Zero ? Vector3.Normalize(velocity) * speed : Vector3.Zero;
            if (IsStopped) pos += velocity * dt;
            else velocity = Vector3.Zero;
        }
        else
        {
            pos = Walk(pos, speed * dt);
            var heading = SteeringTarget - pos;
            velocity = heading.LengthSquared() > 1e-12f ? Vector3.Normalize(heading) * speed : Vector3.Zero;
        }
        Place(pos, dt);
    }

    /// <summary>Follows the path for a distance, passing waypoints without losing the rest of the step.</summary>
    private Vector3 Walk(Vector3 pos, float distance)
    {
        while (distance > 0f)
        {
            var target = SteeringTarget;
            var toTarget = target - pos;
            float gap = toTarget.Length();
            bool last = Waypoints.Count == 0;
            float limit = last ? MathF.Max(gap - StoppingDistance, 0f) : gap;
            if (distance < limit)
            {
                return pos + toTarget / gap * distance;
            }
            pos = gap > 0f ? pos + toTarget / gap * limit : pos;
            if (last) return pos;
            Waypoints.RemoveAt(0);
            distance -= limit;
        }
        return pos;
    }

    private void Place(Vector3 pos, float dt)
    {
        agentPosition = pos;
        agentPositionSet = true;
        if (!UpdatePosition) return;
        if (Vector3.DistanceSquared(pos, Transform.Position) > 1e-14f) Transform.Position = pos;
        if (!UpdateRotation) return;
        var flat = new Vector3(velocity.X, 0f, velocity.Z);
        if (flat.LengthSquared() < 1e-8f) return;
        var facing = Mathx.LookRotation(flat, Vector3.UnitY);
        Transform.Rotation = Mathx.RotateTowards(Transform.Rotation, facing, AngularSpeed * dt);
    }

    protected override void onShown() => PhysicsWorld3D.Of(World).Register(this);
    protected override void onHidden() => PhysicsWorld3D.Of(World).Unregister(this);

    internal override void ResetForClone()
    {
        base.ResetForClone();
        Waypoints = [.. Waypoints];
        velocity = Vector3.Zero;
    }
}
