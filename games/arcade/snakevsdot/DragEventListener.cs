using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.SnakeVsDot;

/// <summary>
/// The steering area: while the pointer is held on it, the sideways speed follows the drag,
/// measured in field units (two per logical pixel) per physics step.
/// </summary>
public sealed class DragEventListener : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public float xSpeedRate = 1f;
    public bool _isPress;
    public Vector3 _lastTouchPos;
    private sealed class Statics { public float xSpeed; }
    private static Statics S => World.StateOf<Statics>();

    public static ref float xSpeed => ref S.xSpeed;

    private const float FieldPerPixel = SnakeLook.FieldWidth / 540f;

    public void OnPointerDown(PointerEventData eventData)
    {
        _isPress = true;
        _lastTouchPos = new Vector3(eventData.Position, 0);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        _ = eventData;
        _isPress = false;
        xSpeed = 0;
    }

    protected override void onPhysicsStep()
    {
        if (!_isPress) return;
        var now = Input.PointerPosition;
        float dt = Time.FixedDeltaTime;
        xSpeed = (now.X - _lastTouchPos.X) * FieldPerPixel / dt * xSpeedRate * 2f;
        _lastTouchPos = new Vector3(now, 0);
    }

    protected override void onHidden()
    {
        _isPress = false;
        xSpeed = 0;
    }
}
