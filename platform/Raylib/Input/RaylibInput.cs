using Raylib_cs;
using Zintra.Engine;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>The mouse and keyboard of the window, with the pointer in logical pixels.</summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private readonly ShortClickWatch? clicks;

    public RaylibInput(ShortClickWatch? clicks = null) => this.clicks = clicks;

    /// <summary>Where the last frame put the logical screen in the window; the backend keeps it current.</summary>
    public Letterbox Letterbox { get; set; } = new(1f, 0f, 0f, Engine.Screen.ShortSide, Engine.Screen.LongSide);

    public void Dispose() => clicks?.Dispose();

    public void Read(ref InputSnapshot snapshot)
    {
        snapshot.Pointer = Letterbox.ToLogical(Rl.GetMousePosition());
        snapshot.PointerHeld = Rl.IsMouseButtonDown(MouseButton.Left);
        // The window's button state is read once a poll, so a tap released in the same poll
        // never shows in it; the watch sees the press itself. A press the poll did see (down,
        // or going up now) is not counted twice.
        bool watched = clicks?.PressedSinceLastLook() == true;
        bool polled = snapshot.PointerHeld || Rl.IsMouseButtonPressed(MouseButton.Left) || Rl.IsMouseButtonReleased(MouseButton.Left);
        if (watched && !polled && Rl.IsCursorOnScreen()) snapshot.PointerPressed = true;
        snapshot.Scroll = Rl.GetMouseWheelMove();
        foreach (var (key, device) in KeyMap.Pairs) snapshot.SetKey(key, Rl.IsKeyDown(device));
        // The key queue keeps every press of the poll, also one already released.
        for (var device = (KeyboardKey)Rl.GetKeyPressed(); device != KeyboardKey.Null; device = (KeyboardKey)Rl.GetKeyPressed())
        {
            var key = KeyMap.ToEngine(device);
            if (key != Key.None) snapshot.PressKey(key);
        }
    }
}
