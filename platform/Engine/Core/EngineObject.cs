namespace Zintra.Engine;

/// <summary>
/// Base of everything the engine owns (objects and their components). A destroyed object
/// compares equal to null, so code written as <c>if (Inst == null)</c> sees it as gone;
/// use <see cref="IsAlive"/> where that reads better.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;

    /// <summary>False once the engine has destroyed this object.</summary>
    public bool IsAlive => !destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aGone = a is null || a.destroyed;
        bool bGone = b is null || b.destroyed;
        if (aGone || bGone) return aGone && bGone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && destroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
