using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>A short shake of the play field at a death.</summary>
public sealed class StairsJumpShake : Behaviour
{
    private sealed class Statics { public StairsJumpShake? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static StairsJumpShake? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    private float left;
    private Vector2 home;

    protected override void onWake()
    {
        Inst = this;
        home = ((RectTransform)Transform).AnchoredPosition;
    }

    public void Shake() => left = 0.3f;

    protected override void onFrame()
    {
        if (left <= 0) return;
        left = MathF.Max(0, left - World.Clock.UnscaledDeltaTime);
        float a = 9f * (left / 0.3f);
        var rt = (RectTransform)Transform;
        rt.AnchoredPosition = left <= 0 ? home : home + new Vector2(MathF.Sin(left * 90f) * a, MathF.Cos(left * 70f) * a);
    }
}

/// <summary>What replaces the ball at a box: a burst that grows and fades.</summary>
public sealed class StairsJumpBurst : Behaviour
{
    private float age;

    protected override void onShown() => age = 0;

    protected override void onFrame()
    {
        age += Time.DeltaTime;
        float k = MathF.Min(1, age / 0.5f);
        float s = 0.4f + 1.2f * k;
        Transform.LocalScale = new Vector3(s, s, 1);
        if (GetComponent<Image>() is { } image) image.Color = Color.White.WithAlpha(1 - k);
    }
}

/// <summary>The play area's pointer handlers, bound to the manager.</summary>
public sealed class StairsJumpHoldArea : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData eventData) => StairJumpGamePlayManager.Inst?.onPointerDown();

    public void OnPointerUp(PointerEventData eventData) => StairJumpGamePlayManager.Inst?.onPointerUp();
}

/// <summary>
/// The score panel's card eases in (0.2 s, out-back) each time its panel is scaled up from
/// nothing, since the panel is shown by its scale rather than by activation.
/// </summary>
public sealed class StairsJumpCardEase : Behaviour
{
    private const float Seconds = 0.2f;
    private bool shown;
    private float age = Seconds;

    protected override void onFrame()
    {
        var panel = Transform.Parent;
        bool open = panel is not null && panel.LocalScale.X > 0.5f;
        if (open && !shown) age = 0;
        shown = open;
        if (age >= Seconds) return;
        age = MathF.Min(Seconds, age + World.Clock.UnscaledDeltaTime);
        float s = 0.6f + 0.4f * Easing.Evaluate(Ease.OutBack, age / Seconds);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
