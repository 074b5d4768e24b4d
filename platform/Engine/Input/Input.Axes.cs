namespace Zintra.Engine;

/// <summary>
/// The two raw axes, "Horizontal" and "Vertical", from the arrow keys and A/D/W/S: -1, 0 or
/// 1, with no smoothing. Opposite keys held together cancel out. Other names read 0 and say so once.
/// </summary>
public sealed partial class Input
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    private static readonly HashSet<string> warnedAxes = [];

    public float GetAxisRaw(string name)
    {
        switch (name)
        {
            case Horizontal: return Axis(Key.Right, Key.D) - Axis(Key.Left, Key.A);
            case Vertical: return Axis(Key.Up, Key.W) - Axis(Key.Down, Key.S);
        }
        lock (warnedAxes)
        {
            if (warnedAxes.Add(name)) Log.Warn($"no input axis named {name}");
        }
        return 0f;
    }

    private float Axis(Key a, Key b) => GetKey(a) || GetKey(b) ? 1f : 0f;
}
