using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>Keeps the camera on the centre and widens the view as the rider moves outward.</summary>
public sealed class PlayerCameraFollow : Behaviour
{
    public Transform? target;
    public float smoothSpeed = 0.125f;
    public float lerp = 0.0125f;
    public float playerDistanceFromBase;

    private Camera? cam;
    private BaseDestroyer? centre;

    protected override void onWake() => cam = GetComponent<Camera>();

    protected override void onLateFrame()
    {
        if (target is null || target == null) return;
        var goal = new Vector3(target.Position.X, target.Position.Y, -10f);
        Transform.Position = Mathx.Slerp(Transform.Position, goal, smoothSpeed * Time.DeltaTime);
    }

    protected override void onFrame()
    {
        centre ??= target?.GameObject.GetComponent<BaseDestroyer>();
        if (centre is not null) playerDistanceFromBase = centre.distance;
        float size = GoalSize(playerDistanceFromBase);
        if (cam is not null && size > 0) cam.OrthographicSize += (size - cam.OrthographicSize) * lerp;
    }

    /// <summary>The view size for a distance from the centre; 0 where the size stays.</summary>
    public static float GoalSize(float d) => d switch
    {
        < 15f => 35f,
        > 15f and < 20f => 45f,
        > 20f and < 25f => 55f,
        > 25f and < 30f => 65f,
        > 30f and < 35f => 75f,
        > 40f and < 45f => 85f,
        > 45f and < 50f => 95f,
        _ => 0f,
    };
}
