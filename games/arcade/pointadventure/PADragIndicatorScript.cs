/*
 * Draws the aiming line in three phases of the pointer: a press sets up and shows the renderer,
 * holding moves both ends, and a release hides it.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>A line from its object to the pointer while the pointer is held.</summary>
public sealed class PADragIndicatorScript : Behaviour
{
    public Vector3 startPos;
    public Vector3 endPos;
    public Camera? camera;
    public LineRenderer? lr;
    public Vector3 camOffset = new(0, 0, 10);
    public float startWidth = 0.14f;
    public float endWidth = 0.04f;
    public Color lineColor = Color.White.WithAlpha(0.85f);

    protected override void onFirstRun() => camera = Camera.Main;

    protected override void onFrame()
    {
        if (!PAglobalvariables.isplaying || PointAdveGamePlayManger.Inst is not { isGameStart: true } || camera is null) return;
        if (Input.GetPointerDown())
        {
            // The first press adds the renderer and later presses reuse it, so the object doesn't
            // gather one renderer per drag.
            lr ??= GameObject.AddComponent<LineRenderer>();
            lr.Enabled = true;
            lr.PositionCount = 2;
            startPos = Transform.Position;
            lr.SetPosition(0, startPos);
            lr.UseWorldSpace = true;
            lr.StartWidth = startWidth;
            lr.EndWidth = endWidth;
            lr.Color = lineColor;
            lr.SortingOrder = 30;
        }
        if (Input.GetPointer() && lr is not null)
        {
            var p = Input.PointerPosition;
            // The z that camOffset adds stays in endPos; the line itself takes x and y and is
            // drawn at z 0.
            endPos = camera.ScreenToWorldPoint(new Vector3(p, 0)) + camOffset;
            // The near end is set again while held, because the object can move after the press.
            lr.SetPosition(0, Transform.Position);
            lr.SetPosition(1, new Vector3(endPos.X, endPos.Y, 0));
        }
        if (Input.GetPointerUp() && lr is not null) lr.Enabled = false;
    }
}
