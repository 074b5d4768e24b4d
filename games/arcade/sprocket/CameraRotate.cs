/*
 * Moves the camera toward its target on physics steps and blends its background through a colour
 * list on frames. Both jobs read SpRocketGameManager and stand still without it: rotatePermission
 * opens the first, giveAnEpileticAttack the second. The blend's progress lives in colorStep and
 * colorIndex, so it resumes where it stopped.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The early sprocket form's camera: follows its target and can cycle its background colour.</summary>
public sealed class CameraRotate : Behaviour
{
    public Transform? target;
    public float smoothSpeed = 0.125f;
    public float changeColorEvery = 1f;
    public float colorStep;
    public int colorIndex;
    public Color[] colors = [];

    private Camera? cam;

    protected override void onWake()
    {
        cam = GetComponent<Camera>();
        colors =
        [
            Color.FromHex("#808080"), Color.FromHex("#FF0000"), Color.FromHex("#FFEB04"), Color.FromHex("#00FF00"),
            Color.FromHex("#00FFFF"), Color.FromHex("#0000FF"), Color.FromHex("#FFFFFF"),
        ];
    }

    protected override void onPhysicsStep()
    {
        var manager = SpRocketGameManager.Instance;
        if (manager is null || !manager.rotatePermission || target is null) return;
        var goal = new Vector3(target.Position.X, target.Position.Y, -10f);
        Transform.Position = Mathx.Slerp(Transform.Position, goal, smoothSpeed * Time.FixedDeltaTime);
    }

    protected override void onFrame()
    {
        var manager = SpRocketGameManager.Instance;
        if (manager is null || !manager.giveAnEpileticAttack) return;
        if (colorStep < changeColorEvery)
        {
            if (cam is not null) cam.BackgroundColor = Color.Lerp(colors[colorIndex], colors[colorIndex + 1], colorStep);
            // The step counts frames, not seconds: 1 / 0.002 gives about 500 frames for each pair
            // of colours.
            colorStep += 0.002f;
            return;
        }
        colorStep = 0f;
        // The blend reads colorIndex + 1, so with seven colours the index runs from 0 to 5, and 5
        // goes back to 0.
        colorIndex = colorIndex < colors.Length - 2 ? colorIndex + 1 : 0;
    }
}
