using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The hold input of the play field: presses and releases of the primary pointer, less those
/// that belong to a button (pause, resume, the panels), so tapping a button never stops or
/// starts the ball. Read the same way by every component in a frame.
/// </summary>
public static class TrenvikInput
{
    private sealed class Statics { public long Frame = -1; public bool Pressed, Released, OnButton; }

    private static Statics Read(World world)
    {
        var s = world.State.Get<Statics>();
        long frame = world.Clock.FrameCount;
        if (s.Frame == frame) return s;
        s.Frame = frame;
        var input = world.Input;
        bool down = input.GetMouseButtonDown(0);
        bool up = input.GetMouseButtonUp(0);
        if (down) s.OnButton = OverButton(world);
        s.Pressed = down && !s.OnButton;
        s.Released = up && !s.OnButton;
        return s;
    }

    public static bool Pressed(World world) => Read(world).Pressed;
    public static bool Released(World world) => Read(world).Released;

    private static bool OverButton(World world)
    {
        for (var t = EventSystem.For(world).Hovered?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Selectable>() is { } s && s.IsActiveAndEnabled) return true;
        }
        return false;
    }
}
