using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// The input of this frame, taken once per frame: the mouse is the primary pointer, keys by
/// name, Escape the back key. Down and up are true in the one frame where the state changed.
/// </summary>
public sealed partial class Input
{
    private InputSnapshot now;
    private InputSnapshot before;

    public Vector2 PointerPosition => now.Pointer;
    public Vector2 MousePosition => now.Pointer;
    public float ScrollDelta => now.Scroll;

    public bool GetPointer() => now.PointerHeld;
    public bool GetPointerDown() => now.PointerHeld && !before.PointerHeld;
    public bool GetPointerUp() => !now.PointerHeld && before.PointerHeld;

    /// <summary>Button 0 is the primary pointer; the others never press.</summary>
    public bool GetMouseButton(int button) => button == 0 && GetPointer();
    public bool GetMouseButtonDown(int button) => button == 0 && GetPointerDown();
    public bool GetMouseButtonUp(int button) => button == 0 && GetPointerUp();

    public int TouchCount => now.PointerHeld ? 1 : 0;

    public bool GetKey(Key key) => now.IsHeld(key);
    public bool GetKeyDown(Key key) => now.IsHeld(key) && !before.IsHeld(key);
    public bool GetKeyUp(Key key) => !now.IsHeld(key) && before.IsHeld(key);

    public bool BackKeyDown => GetKeyDown(Key.Escape);

    public bool AnyKeyDown => (now.keysLow & ~before.keysLow) != 0 || (now.keysHigh & ~before.keysHigh) != 0 || GetPointerDown();

    internal void Update(IInputSource? source)
    {
        before = now;
        now.Scroll = 0;
        now.ClearPresses();
        source?.Read(ref now);
        now.HoldShortPresses();
    }
}
