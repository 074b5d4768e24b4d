using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports;

/// <summary>
/// The swipe-to-kick arithmetic, kept apart from the ball's body so the feel of a kick can be
/// checked without a scene: where a pointer lies, whether a release kicks, and the launch terms.
/// </summary>
internal static class FennickKick
{
    /// <summary>Swipes slower than this are not kicks.</summary>
    public const float MaxSwipeSeconds = 1.5f;

    /// <summary>A finger this far from its start (normalised screen units) is released by the drag rule.</summary>
    public const float DragReleaseDistance = 0.17f;

    /// <summary>The third launch term is carried along for the record; nothing steers by it.</summary>
    public const float UnusedForwardTerm = 3000f;

    /// <summary>
    /// Normalised pointer point, centred on the screen, rising upwards (the screen's pixels run
    /// downwards, a kick is an upward swipe).
    /// </summary>
    public static Vector3 Point(Vector2 pixel, float width, float height) =>
        new(pixel.X / width - 0.5f, (height - pixel.Y) / height - 0.5f, 0f);

    /// <summary>The drag rule's release point counts 0.1 more rise than the finger travelled.</summary>
    public static Vector3 DragReleasePoint(Vector2 pixel, float width, float height) =>
        new(pixel.X / width - 0.5f, (height - pixel.Y) / height - 0.4f, 0f);

    /// <summary>A rise too small to lift the ball leaves the swipe open for another try.</summary>
    public static bool RiseKicks(float rise) => 1.3f * rise >= 0.13f;

    /// <summary>The lift a drag release gets from how long the swipe took; quick swipes lift more.</summary>
    public static float LiftForSwipeTime(float t, RandomSource random)
    {
        if (t <= 0f) return random.Range(0.15f, 0.25f);
        if (t < 0.05f) return 0.44f;
        if (t < 0.15f) { Log.Info("!111111"); return 0.39f; }
        if (t < 0.35f) { Log.Info("!222222"); return random.Range(0.35f, 0.38f); }
        if (t <= 0.5f) { Log.Info("!333333"); return random.Range(0.3f, 0.35f); }
        if (t <= 0.8f) { Log.Info("!44444444"); return random.Range(0.2f, 0.3f); }
        Log.Info("!55555   ");
        return 0f;
    }

    /// <summary>
    /// The launch terms (side, lift, unused forward) for a release, or null when the swipe does not kick.
    /// A drag release doubles the side offset and takes its lift from the swipe time; a plain
    /// finger-up release keeps the offset as it is and lifts by a fixed amount.
    /// </summary>
    public static Vector3? Launch(Vector3 dragStart, Vector3 dragEnd, float swipeSeconds, bool byDrag, RandomSource random)
    {
        if (swipeSeconds > MaxSwipeSeconds) return null;
        if (!RiseKicks(dragEnd.Y - dragStart.Y)) return null;
        var dx = dragEnd.X - dragStart.X;
        float x, y;
        if (byDrag)
        {
            x = 2f * dx;
            y = LiftForSwipeTime(swipeSeconds, random);
        }
        else
        {
            x = dx;
            y = 0.39f;
            Log.Info("Release by end drag");
        }
        x = Math.Clamp(x, -0.25f, 0.25f);
        if (y >= 0.45f) { y = 0.45f; Log.Info("Hello"); }
        else if (y >= -0.45f && y < 0f) y = -y;
        return new Vector3(x, y, UnusedForwardTerm);
    }

    /// <summary>
    /// The ball's launch velocity: the launch terms with the level's forward term, pushed along the
    /// camera's level forward direction, scaled by the physics step so the feel follows the step.
    /// </summary>
    public static Vector3 LaunchVelocity(Vector3 launch, float speedZ, Vector3 cameraForward, float fixedDelta) =>
        (new Vector3(launch.X, launch.Y, speedZ) + new Vector3(cameraForward.X, 0f, cameraForward.Z)) * 3000f * fixedDelta;

    /// <summary>
    /// The bend while the ball flies: the finger's sideways travel since the swipe's start steers
    /// it; pulling the finger back down dips it, holding it up lets it float a little lower.
    /// </summary>
    public static Vector3 BendForce(Vector3 endpos, Vector3 dragStart, float fixedDelta)
    {
        var dx = endpos.X - dragStart.X;
        var dy = endpos.Y - dragStart.Y;
        var by = dy <= 0f ? dy * 4000f * fixedDelta : -500f * fixedDelta;
        return new Vector3(Math.Clamp(dx, -1f, 1f) * 4000f * fixedDelta, by, fixedDelta);
    }

    /// <summary>The drop after the ball has touched anything but the ground.</summary>
    public static Vector3 SwingDownForce(float fixedDelta) => new(0f, -2000f * fixedDelta, fixedDelta);

    /// <summary>The steady forward push of a flying ball that has not dropped.</summary>
    public static Vector3 ForwardPush(float fixedDelta) => new(0f, 0f, 500f * fixedDelta);
}
