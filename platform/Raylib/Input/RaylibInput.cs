using Raylib_cs;
using Zintra.Engine;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>The mouse and keyboard of the window, with the pointer in logical pixels.</summary>
public sealed class RaylibInput : IInputSource
{
    /// <summary>Where the last frame put the logical screen in the window; the backend keeps it current.</summary>
    public Letterbox Letterbox { get; set; } = new(1f, 0f, 0f, Engine.Screen.ShortSide, Engine.Screen.LongSide);

    public void Read(ref InputSnapshot snapshot)
    {
        snapshot.Pointer = Letterbox.ToLogical(Rl.GetMousePosition());
        snapshot.PointerHeld = Rl.IsMouseButtonDown(MouseButton.Left);
        snapshot.Scroll = Rl.GetMouseWheelMove();
        foreach (var (key, device) in KeyMap.Pairs) snapshot.SetKey(key, Rl.IsKeyDown(device));
    }
}
