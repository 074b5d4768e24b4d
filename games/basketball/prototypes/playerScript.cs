using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Prototypes;

/// <summary>
/// Aims a 2D ray at the pointer while the button is held, marking where it hits and where it
/// would bounce, and pushes the ball away along that line on release.
/// </summary>
public sealed class playerScript : Behaviour
{
    public Vector3 startPos, endPos, initPos;
    public Rigidbody2D? rigidbodyball;
    public Vector3 forceAtPlayer;
    public float forceFactor, detection;

    public GameObject? trajectoryDot;
    public readonly List<GameObject> trajectoryDots = [];

    /// <summary>How many dots a press makes; the ray's marks use dots 1 and 2.</summary>
    public int number = 3;

    public const float RayLength = 10f;
    public const float Push = 20f;

    private readonly RaycastHit2D[] hits = new RaycastHit2D[8];

    protected override void onFirstRun() => rigidbodyball = GameObject.GetComponent<Rigidbody2D>();

    protected override void onFrame()
    {
        if (Input.GetMouseButton(0)) Aim(Input.GetMouseButtonDown(0));
        if (Input.GetMouseButtonUp(0) && rigidbodyball is not null)
        {
            var right = Transform.Right;
            rigidbodyball.AddForce(new Vector2(right.X, right.Y) * -Push, ForceMode2D.Impulse);
        }
    }

    private void Aim(bool pressed)
    {
        if (pressed) NewDots();
        if (Camera.Main is { } camera) Transform.Rotation = AimMath.Facing(camera.WorldToScreenPoint(Transform.Position), Input.MousePosition);

        var origin = new Vector2(Transform.Position.X, Transform.Position.Y);
        var direction = new Vector2(Transform.Right.X, Transform.Right.Y);
        var hit = FirstOther(origin, direction);
        if (!hit)
        {
            Place(1, Vector2.Zero);
            return;
        }
        Log.Info("Hit");
        var r = AimMath.Reflect(direction, hit.Normal);
        // Turned first: the dots are the ball's children and would swing round with a later turn.
        Transform.Rotation = AimMath.AboutZ(90 - MathF.Atan2(r.X, r.Y) * 180f / MathF.PI);
        Place(1, hit.Point);
        var mark = r - hit.Point;
        Place(2, mark.LengthSquared() > 0 ? Vector2.Normalize(mark) * 2 : Vector2.Zero);
    }

    /// <summary>
    /// The dots of this press. Those of the press before go first, so dots do not pile up press
    /// after press; a template or a count that gives fewer than three dots leaves the missing
    /// marks out.
    /// </summary>
    private void NewDots()
    {
        foreach (var old in trajectoryDots) Destroy(old);
        trajectoryDots.Clear();
        if (trajectoryDot is null) return;
        for (int i = 0; i < number; i++)
        {
            var dot = Instantiate(trajectoryDot, Transform);
            dot.SetActive(true);
            trajectoryDots.Add(dot);
        }
    }

    private void Place(int index, Vector2 at)
    {
        if (index < trajectoryDots.Count && trajectoryDots[index] is { IsAlive: true } dot) dot.Transform.Position = new Vector3(at, 0);
    }

    /// <summary>The first collider along the ray that is not the ball's own.</summary>
    private RaycastHit2D FirstOther(Vector2 origin, Vector2 direction)
    {
        int n = Physics2D.RaycastNonAlloc(origin, direction, hits, RayLength);
        RaycastHit2D best = default;
        for (int i = 0; i < n; i++)
        {
            if (hits[i].Collider is not { } c || c.GameObject == GameObject) continue;
            if (!best || hits[i].Distance < best.Distance) best = hits[i];
        }
        return best;
    }
}
