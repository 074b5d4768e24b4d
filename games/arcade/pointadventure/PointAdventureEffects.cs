using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>The running score's pop when it changes: 1.25 back to 1 over 0.15 s, in real time.</summary>
public sealed class PointAdventurePop : Behaviour
{
    private float left;

    public void Pop() => left = 0.15f;

    protected override void onFrame()
    {
        if (left <= 0) return;
        left = MathF.Max(0, left - World.Clock.UnscaledDeltaTime);
        float s = 1f + 0.25f * (left / 0.15f);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}

/// <summary>Keeps a screen-space element centred on a world object, so the ball's ring travels with it.</summary>
public sealed class PointAdventureFollow : Behaviour
{
    public Transform? target;

    protected override void onLateFrame()
    {
        if (target is null || target == null || Camera.Main is not { } cam || Transform is not RectTransform rt) return;
        var p = cam.WorldToScreenPoint(target.Position);
        rt.AnchoredPosition = new Vector2(p.X, p.Y);
    }
}

/// <summary>An obstacle's motion: a slide from side to side, a turn, or both, on a kinematic body.</summary>
public sealed class PointAdventureMotion : Behaviour
{
    public float slide;
    public float slideSpeed = 1f;
    public float spin;
    public float phase;

    private Rigidbody2D? body;
    private Vector2 home;
    private float age;

    protected override void onFirstRun()
    {
        body = GetComponent<Rigidbody2D>();
        home = Transform.Position2D;
    }

    protected override void onPhysicsStep()
    {
        if (body is null) return;
        age += Time.FixedDeltaTime;
        if (slide != 0) body.MovePosition(home + new Vector2(MathF.Sin(age * slideSpeed + phase) * slide, 0));
        if (spin != 0) body.MoveRotation(body.Rotation + spin * Time.FixedDeltaTime);
    }
}

/// <summary>A power's slow breathing glow, so a catching zone reads as alive.</summary>
public sealed class PointAdventureGlow : Behaviour
{
    private SpriteRenderer? glow;
    private Color baseColor;

    protected override void onFirstRun()
    {
        glow = GetComponent<SpriteRenderer>();
        if (glow is not null) baseColor = glow.Color;
    }

    protected override void onFrame()
    {
        if (glow is null) return;
        float k = 0.75f + 0.25f * MathF.Sin((float)World.Clock.Time * 3f + Transform.Position.Y);
        glow.Color = baseColor.WithAlpha(baseColor.A * k);
    }
}
