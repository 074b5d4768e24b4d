namespace Zintra.Engine;

/// <summary>Keys by name. Escape is the back key.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Space, Enter, Escape, Backspace, Tab, Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}

/// <summary>What the input devices say at one moment.</summary>
public struct InputSnapshot
{
    /// <summary>The pointer in logical screen pixels, origin top left, y down.</summary>
    public System.Numerics.Vector2 Pointer;
    public bool PointerHeld;
    /// <summary>
    /// The pointer went down since the last read, whether or not it is still down: a tap
    /// pressed and released between two frames shows only here.
    /// </summary>
    public bool PointerPressed;
    public float Scroll;
    internal ulong keysLow;
    internal ulong keysHigh;
    internal ulong pressedLow;
    internal ulong pressedHigh;

    public void SetKey(Key key, bool held)
    {
        int k = (int)key;
        ulong bit = 1UL << (k & 63);
        if (k < 64) keysLow = held ? keysLow | bit : keysLow & ~bit;
        else keysHigh = held ? keysHigh | bit : keysHigh & ~bit;
    }

    public readonly bool IsHeld(Key key)
    {
        int k = (int)key;
        ulong bit = 1UL << (k & 63);
        return k < 64 ? (keysLow & bit) != 0 : (keysHigh & bit) != 0;
    }

    /// <summary>Marks a key as gone down since the last read, even if it is already up again.</summary>
    public void PressKey(Key key)
    {
        int k = (int)key;
        ulong bit = 1UL << (k & 63);
        if (k < 64) pressedLow |= bit;
        else pressedHigh |= bit;
    }

    public void ClearKeys() => keysLow = keysHigh = 0;

    /// <summary>Forgets the presses of the last read; the state of what is held stays.</summary>
    public void ClearPresses()
    {
        PointerPressed = false;
        pressedLow = pressedHigh = 0;
    }

    /// <summary>
    /// A press that was released before anyone saw it is held for this one frame, so it goes
    /// down now and up on the next read, as if the finger had stayed a frame.
    /// </summary>
    internal void HoldShortPresses()
    {
        if (PointerPressed) PointerHeld = true;
        keysLow |= pressedLow;
        keysHigh |= pressedHigh;
    }
}

/// <summary>Where a frame's input comes from: the window, a script, or a test.</summary>
public interface IInputSource
{
    void Read(ref InputSnapshot snapshot);
}
