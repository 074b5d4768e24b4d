using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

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
