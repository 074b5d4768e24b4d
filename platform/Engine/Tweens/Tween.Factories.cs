using System.Numerics;

namespace Zintra.Engine;

public readonly partial struct Tween
{
    private const int AxisX = 1, AxisY = 2, AxisZ = 4, AllAxes = 7;

    // ---- transforms ----

    /// <summary>Moves the world position to the point.</summary>
    public static Tween Move(Transform transform, Vector3 to, float seconds) =>
        OnTransform(transform, TweenKind.Position, new Vector4(to, 0f), AllAxes, seconds);

    public static Tween MoveX(Transform transform, float x, float seconds) =>
        OnTransform(transform, TweenKind.Position, new Vector4(x, 0f, 0f, 0f), AxisX, seconds);

    public static Tween MoveY(Transform transform, float y, float seconds) =>
        OnTransform(transform, TweenKind.Position, new Vector4(0f, y, 0f, 0f), AxisY, seconds);

    public static Tween MoveZ(Transform transform, float z, float seconds) =>
        OnTransform(transform, TweenKind.Position, new Vector4(0f, 0f, z, 0f), AxisZ, seconds);

    /// <summary>Moves the position relative to the parent.</summary>
    public static Tween MoveLocal(Transform transform, Vector3 to, float seconds) =>
        OnTransform(transform, TweenKind.LocalPosition, new Vector4(to, 0f), AllAxes, seconds);

    public static Tween MoveLocalX(Transform transform, float x, float seconds) =>
        OnTransform(transform, TweenKind.LocalPosition, new Vector4(x, 0f, 0f, 0f), AxisX, seconds);

    public static Tween MoveLocalY(Transform transform, float y, float seconds) =>
        OnTransform(transform, TweenKind.LocalPosition, new Vector4(0f, y, 0f, 0f), AxisY, seconds);

    /// <summary>Scales the local scale to the value.</summary>
    public static Tween Scale(Transform transform, Vector3 to, float seconds) =>
        OnTransform(transform, TweenKind.Scale, new Vector4(to, 0f), AllAxes, seconds);

    /// <summary>Scales all three axes to the same value.</summary>
    public static Tween Scale(Transform transform, float to, float seconds) =>
        OnTransform(transform, TweenKind.Scale, new Vector4(to, to, to, 0f), AllAxes, seconds);

    public static Tween ScaleX(Transform transform, float x, float seconds) =>
        OnTransform(transform, TweenKind.Scale, new Vector4(x, 0f, 0f, 0f), AxisX, seconds);

    public static Tween ScaleY(Transform transform, float y, float seconds) =>
        OnTransform(transform, TweenKind.Scale, new Vector4(0f, y, 0f, 0f), AxisY, seconds);

    /// <summary>Turns the world rotation to the Euler angles (degrees), the short way round.</summary>
    public static Tween Rotate(Transform transform, Vector3 eulerDegrees, float seconds) =>
        OnRotation(transform, TweenKind.Rotation, eulerDegrees, seconds);

    /// <summary>Turns the local rotation to the Euler angles (degrees), the short way round.</summary>
    public static Tween RotateLocal(Transform transform, Vector3 eulerDegrees, float seconds) =>
        OnRotation(transform, TweenKind.LocalRotation, eulerDegrees, seconds);

    /// <summary>Turns by the Euler angles about the local axes, the whole way (720 about z is two full turns).</summary>
    public static Tween RotateBy(Transform transform, Vector3 eulerDegrees, float seconds) =>
        OnTransform(transform, TweenKind.RotateBy, new Vector4(eulerDegrees, 0f), AllAxes, seconds);

    // ---- colour and opacity ----

    /// <summary>Fades an opacity (a canvas group's alpha) to the value.</summary>
    public static Tween Fade(IAlphaTarget target, float to, float seconds)
    {
        var e = Start(TargetWorld(target), target as EngineObject, TweenKind.Alpha, new Vector4(to, 0f, 0f, 0f), seconds);
        e.AlphaTarget = target;
        return new Tween(e);
    }

    /// <summary>Fades the alpha of a colour (a sprite's, an image's, a text's) and leaves its hue alone.</summary>
    public static Tween Fade(IColorTarget target, float to, float seconds) =>
        OnColorTarget(target, TweenKind.ColorAlpha, new Vector4(to, 0f, 0f, 0f), seconds);

    public static Tween Color(IColorTarget target, Color to, float seconds) =>
        OnColorTarget(target, TweenKind.TargetColor, TweenEntry.ToVector(to), seconds);

    /// <summary>A colour read and written through the two functions (for anything without <see cref="IColorTarget"/>).</summary>
    public static Tween Color(Func<Color> get, Action<Color> set, Color to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        var owner = (set.Target as EngineObject) ?? (get.Target as EngineObject);
        var e = Start(CurrentWorld(), owner, TweenKind.DelegateColor, TweenEntry.ToVector(to), seconds);
        e.GetColor = get;
        e.SetColor = set;
        return new Tween(e);
    }

    // ---- values ----

    /// <summary>A number from one value to another, handed to the callback every step (bound to the callback's behaviour, if it has one).</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> onUpdate)
    {
        var e = OnValue(onUpdate, TweenKind.FloatValue, new Vector4(from, 0f, 0f, 0f), new Vector4(to, 0f, 0f, 0f), seconds);
        e.OnFloat = onUpdate;
        return new Tween(e);
    }

    public static Tween Value(Vector3 from, Vector3 to, float seconds, Action<Vector3> onUpdate)
    {
        var e = OnValue(onUpdate, TweenKind.VectorValue, new Vector4(from, 0f), new Vector4(to, 0f), seconds);
        e.OnVector = onUpdate;
        return new Tween(e);
    }

    public static Tween Value(Color from, Color to, float seconds, Action<Color> onUpdate)
    {
        var e = OnValue(onUpdate, TweenKind.ColorValue, TweenEntry.ToVector(from), TweenEntry.ToVector(to), seconds);
        e.SetColor = onUpdate;
        return new Tween(e);
    }

    // ---- plumbing ----

    private static Tween OnTransform(Transform transform, TweenKind kind, Vector4 to, int axes, float seconds)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var e = Start(transform.World, transform, kind, to, seconds);
        e.Transform = transform;
        e.Axes = axes;
        return new Tween(e);
    }

    private static Tween OnRotation(Transform transform, TweenKind kind, Vector3 euler, float seconds)
    {
        var t = OnTransform(transform, kind, new Vector4(euler, 0f), AllAxes, seconds);
        t.entry!.ToRotation = Mathx.Euler(euler);
        return t;
    }

    private static Tween OnColorTarget(IColorTarget target, TweenKind kind, Vector4 to, float seconds)
    {
        var e = Start(TargetWorld(target), target as EngineObject, kind, to, seconds);
        e.ColorTarget = target;
        return new Tween(e);
    }

    /// <summary>A value tween, bound to the callback's behaviour if it has one.</summary>
    private static TweenEntry OnValue(Delegate onUpdate, TweenKind kind, Vector4 from, Vector4 to, float seconds)
    {
        ArgumentNullException.ThrowIfNull(onUpdate);
        var e = Start(CurrentWorld(), onUpdate.Target as EngineObject, kind, to, seconds);
        e.From = from;
        return e;
    }

    private static TweenEntry Start(World world, EngineObject? owner, TweenKind kind, Vector4 to, float seconds)
    {
        var e = TweenRunner.For(world).Rent();
        e.Owner = owner;
        e.Kind = kind;
        e.To = to;
        e.Duration = float.IsFinite(seconds) ? MathF.Max(0f, seconds) : 0f;
        return e;
    }

    private static World TargetWorld(object target) => target switch
    {
        Component c => c.World,
        _ => CurrentWorld(),
    };

    private static World CurrentWorld() =>
        World.Current ?? throw new InvalidOperationException("no world is running on this thread to tween in");
}
