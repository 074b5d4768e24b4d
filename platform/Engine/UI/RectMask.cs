namespace Zintra.Engine;

/// <summary>Clips its object's children to its rect (a scroll view clips the same way by itself).</summary>
public sealed class RectMask : Behaviour
{
}
