using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

// Motion that only the showcase scene needs, to keep its exhibits busy: a runner lapping the
// gallery, a copier that sends out fresh bursts and doors, a burst's swell, and the probe's tally.

/// <summary>Drives its object round a flat ellipse at a steady speed, facing the way it goes.</summary>
internal sealed class ShowcaseLap : Behaviour
{
    public Vector3 Centre;
    public Vector2 Radii = new(3f, 5f);
    public float DegreesPerSecond = 40f;
    private float angle;

    protected override void onFrame()
    {
        angle += DegreesPerSecond * Time.DeltaTime;
        float a = angle * MathF.PI / 180f;
        var at = Centre + new Vector3(Radii.X * MathF.Cos(a), 0f, Radii.Y * MathF.Sin(a));
        var ahead = new Vector3(-Radii.X * MathF.Sin(a), 0f, Radii.Y * MathF.Cos(a));
        Transform.Position = at;
        if (ahead.LengthSquared() > 1e-8f) Transform.Rotation = Mathx.LookRotation(ahead, Vector3.UnitY);
    }
}

/// <summary>
/// Makes a copy of an inactive template under its own object every few seconds of game time; with
/// a hold, the copy's disabled door starts moving only after that many seconds.
/// </summary>
internal sealed class ShowcaseCopier : Behaviour
{
    public GameObject? Template;
    public float Every = 1.5f;
    public float Hold;

    protected override void onFirstRun() => InvokeRepeating(nameof(Copy), 0.2f, Every);

    public void Copy()
    {
        if (Template is null) return;
        var copy = Instantiate(Template, Transform);
        copy.Transform.LocalPosition = Template.Transform.LocalPosition;
        copy.Transform.LocalRotation = Template.Transform.LocalRotation;
        copy.SetActive(true);
        if (copy.GetComponent<DoorHandler>() is { Enabled: false } door) StartRoutine(Release(door));
    }

    private IEnumerator Release(DoorHandler door)
    {
        yield return new WaitForSeconds(Hold);
        if (door.Alive() is { } waiting) waiting.Enabled = true;
    }
}

/// <summary>Sets its body going once, at its first run.</summary>
internal sealed class ShowcaseKick : Behaviour
{
    public Vector2 Velocity;

    protected override void onFirstRun()
    {
        if (GameObject.GetComponent<Rigidbody2D>() is { } body) body.Velocity = Velocity;
    }
}

/// <summary>Swells a burst from nothing to its full size over its short life.</summary>
internal sealed class ShowcaseSwell : Behaviour
{
    public float Size = 1.2f;
    private float age;

    protected override void onShown() => Transform.LocalScale = Vector3.Zero;

    protected override void onFrame()
    {
        age += Time.DeltaTime;
        float k = MathF.Min(1f, age / DestroyBlast.LifeSeconds);
        Transform.LocalScale = new Vector3(Size * Easing.Evaluate(Ease.OutCubic, k));
    }
}

/// <summary>
/// Shows how often the trigger probe has spoken, by listening to the log for its line, so the
/// probe itself stays exactly as quiet as it is elsewhere.
/// </summary>
internal sealed class ShowcaseProbeTally : Behaviour
{
    public Text? Line;
    private int heard;
    private int shown = -1;

    protected override void onShown() => Log.AddListener(Hear);
    protected override void onHidden() => Log.RemoveListener(Hear);

    private void Hear(string line)
    {
        if (line == UpEdge.Touched) Interlocked.Increment(ref heard);
    }

    protected override void onFrame()
    {
        int now = Volatile.Read(ref heard);
        if (now == shown || Line.Alive() is not { } text) return;
        shown = now;
        text.Value = Say(now);
    }

    /// <summary>The tag's two lines for a count.</summary>
    public static string Say(int heard) => $"UpEdge\n\"Ball\" \u00d7{heard}";
}
