namespace Zintra.Engine;

/// <summary>
/// Virtual buttons by name, as games ask for them: "Fire1" is the primary pointer. A name
/// with no button never presses, and says so once.
/// </summary>
public sealed partial class Input
{
    public const string Fire1 = "Fire1";

    private static readonly HashSet<string> warnedButtons = [];

    public bool GetButton(string name) => IsPointerButton(name) && GetPointer();
    public bool GetButtonDown(string name) => IsPointerButton(name) && GetPointerDown();
    public bool GetButtonUp(string name) => IsPointerButton(name) && GetPointerUp();

    private static bool IsPointerButton(string name)
    {
        if (name == Fire1) return true;
        lock (warnedButtons)
        {
            if (warnedButtons.Add(name)) Log.Warn($"no input button named {name}");
        }
        return false;
    }
}
