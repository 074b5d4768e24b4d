/*
 * Lets the pointer pull a physics body through a spring joint. A press looks for a body under the
 * pointer, places a kinematic anchor at the hit and connects the two. The routine DragObject then
 * moves the anchor with the pointer until release, and puts the body's damping back. One anchor,
 * kept in springJoint, serves one drag after another.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>Drags a 2D body on layer 8 with a spring while the pointer is held on it.</summary>
public sealed class PADragRigidBody2D : Behaviour
{
    public const int DragLayer = 8;

    public float distance = 0.2f;
    public float damper = 0.5f;
    // Kept as a setting; the joint keeps the physics engine's own frequency.
    public float frequency = 8f;
    public float drag = 1f;
    public float angularDrag = 5f;
    public bool attachToCenterOfMass;
    public SpringJoint2D? springJoint;
    public RaycastHit2D hit;

    protected override void onFrame()
    {
        if (PointAdveGamePlayManger.Inst is not { isGameStart: true } || !Input.GetPointerDown()) return;
        var cam = FindCamera();
        if (cam is null) return;
        var from = cam.ScreenToWorldPoint(new Vector3(Input.PointerPosition, 0));
        // A zero direction makes this a test of the point under the pointer. The mask is one bit,
        // 1 << 8 = 256, so bodies on other layers are not hit.
        hit = Physics2D.Raycast(new Vector2(from.X, from.Y), Vector2.Zero, float.PositiveInfinity, 1 << DragLayer);
        Log.Info("Layermask: " + DragLayer);
        var body = hit.Rigidbody;
        if (body is null || body.IsKinematic) return;
        if (springJoint is null || springJoint == null)
        {
            var go = new GameObject("Rigidbody2D dragger");
            go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            springJoint = go.AddComponent<SpringJoint2D>();
        }
        springJoint.Transform.Position = new Vector3(hit.Point, 0);
        if (attachToCenterOfMass)
            Log.Info("Currently 'centerOfMass' isn't reported for 2D physics like 3D Physics - it will be added in a future release.");
        springJoint.Distance = distance;
        springJoint.DampingRatio = damper;
        // The body must be connected before the routine starts, since DragObject reads it from the
        // joint and ends at once if it finds none.
        springJoint.ConnectedBody = body;
        StartRoutine(DragObject(hit.Fraction));
    }

    public IEnumerator DragObject(float along)
    {
        var joint = springJoint;
        var body = joint?.ConnectedBody;
        if (joint is null || body is null) yield break;
        // The body's own values are kept here for the length of the drag, as the next two lines
        // overwrite them.
        float oldDrag = body.Drag, oldAngular = body.AngularDrag;
        body.Drag = drag;
        body.AngularDrag = angularDrag;
        var cam = FindCamera();
        while (Input.GetPointer())
        {
            if (cam is not null)
            {
                var ray = cam.ScreenPointToRay(Input.PointerPosition);
                joint.Transform.Position = ray.GetPoint(along);
            }
            yield return null;
        }
        // A connection lost during the drag skips the restore. Otherwise the joint is emptied,
        // which frees the body and leaves the anchor ready for the next press.
        if (joint.ConnectedBody is { } connected)
        {
            connected.Drag = oldDrag;
            connected.AngularDrag = oldAngular;
            joint.ConnectedBody = null;
        }
    }

    public Camera? FindCamera() => GetComponent<Camera>() ?? Camera.Main;
}
