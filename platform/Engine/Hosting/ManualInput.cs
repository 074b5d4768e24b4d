using System.Numerics;

namespace Zintra.Engine;

/// <summary>Input set by code: tests and scripts press, move and release through this.</summary>
public sealed class ManualInput : IInputSource
{
    private InputSnapshot state;

    public Vector2 Pointer => state.Pointer;
    public bool PointerHeld => state.PointerHeld;

    public void MoveTo(Vector2 screen) => state.Pointer = screen;
    public void Press(Vector2 screen) { state.Pointer = screen; state.PointerHeld = true; }
    public void Release() => state.PointerHeld = false;
    public void SetKey(Key key, bool held) => state.SetKey(key, held);

    /// <summary>A press and release that both land before the next frame reads them.</summary>
    public void ShortClick(Vector2 screen) { state.Pointer = screen; state.PointerHeld = false; state.PointerPressed = true; }

    /// <summary>A key pressed and released before the next frame reads it.</summary>
    public void ShortKey(Key key) { state.SetKey(key, false); state.PressKey(key); }
    public void Scroll(float amount) => state.Scroll += amount;
    public void ReleaseAll() { state.PointerHeld = false; state.ClearKeys(); }

    public void Read(ref InputSnapshot snapshot)
    {
        snapshot = state;
        state.Scroll = 0;
        state.ClearPresses();
    }
}
