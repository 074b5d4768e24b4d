/*
 * Keeps the camera level with the first unit of the snake in every frame and holds x at 0, apart
 * from a short fading shake that Shake starts.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>The camera rides on the head's height; it never moves sideways.</summary>
public sealed class CameraController : Behaviour
{
    public Transform? player;
    public Vector2 Margin, smoothing;
    public Bounds Bounds;
    public Vector3 _min, _max;

    public bool IsFollowing { get; set; }

    /// <summary>Shake left, in seconds, after a death.</summary>
    private float shake;

    protected override void onFirstRun()
    {
        _min = Bounds.Min;
        _max = Bounds.Max;
        IsFollowing = true;
        player = Find(SnakeManage.HeadName)?.Transform;
        if (player is null) Log.Info("Error in line no 24");
    }

    /// <summary>
    /// A second call restarts the 0.3 seconds rather than adding to them.
    /// </summary>
    public void Shake() => shake = 0.3f;

    protected override void onFrame()
    {
        var list = SnakeManage.instance?.GetSnakeList();
        // With no snake or no head the camera stays where it is.
        if (list is null || list.Count == 0 || list[0] == null) return;
        float x = 0;
        if (shake > 0)
        {
            // Unscaled time lets the shake run out even while game time is stopped. The swing
            // fades in a straight line, from 14 at the start to 7 with 0.15 seconds left, and the
            // Max keeps the last, overshooting step at 0.
            shake -= Time.UnscaledDeltaTime;
            x = MathF.Sin((float)Time.RealTime * 90f) * 14f * MathF.Max(shake, 0) / 0.3f;
        }
        Transform.LocalPosition = new Vector3(x, list[0].Transform.LocalPosition.Y, Transform.LocalPosition.Z);
    }
}
