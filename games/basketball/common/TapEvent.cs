using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Common;

/// <summary>
/// The tap-to-continue panel: a press resumes the game of the scene it is in, the release ends
/// the panel. What a press does is each game's own, registered under its scene name; a scene
/// with nothing registered (dunk-hit) only loses the panel on release.
/// </summary>
public sealed class TapEvent : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private sealed class Statics
    {
        public readonly Dictionary<string, Action<TapEvent>> OnPress = new(StringComparer.Ordinal);
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>Sets what a press on the panel does in the given scene.</summary>
    public static void RegisterPress(World world, string scene, Action<TapEvent> press) =>
        world.State.Get<Statics>().OnPress[scene] = press;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (S.OnPress.TryGetValue(Scenes.ActiveScene.Name, out var press)) press(this);
    }

    public void OnPointerUp(PointerEventData eventData) => Destroy(GameObject);

    /// <summary>Most a press on the panel lifts the camera by, in world units.</summary>
    public const float MaxLift = 5f;

    /// <summary>Pixels above the middle of the screen whose world height the lift reaches.</summary>
    public const float LiftPixels = 200f;

    /// <summary>
    /// The camera rises by the world height of 200 pixels, at most 5 units: towards the height it
    /// shows at the screen point (0, H + 200), H half the screen height in whole pixels.
    /// </summary>
    public static void LiftCamera(Camera camera, int screenHeight)
    {
        var p = camera.Transform.Position;
        int half = screenHeight / 2;
        // Screen points count up from the bottom here, as the lift is measured.
        float y = camera.ScreenToWorldPoint(new Vector3(0, screenHeight - (half + LiftPixels), 0)).Y;
        var target = new Vector3(p.X, y, p.Z);
        camera.Transform.Position = MoveTowards(p, target, MaxLift);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxDistance || length == 0f ? to : from + d / length * maxDistance;
    }
}
