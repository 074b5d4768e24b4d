/*
 * Carries a body through its life in the library's world and through each fixed step. Configure
 * copies the component's settings onto a new library body, and Release drops it again, with the
 * held velocities bridging the gap between the two. In each step BeforeStep turns move targets and
 * gathered forces into velocities or poses, the world then steps the library, and AfterStep copies
 * the resulting pose to the transform. BeforeStep and AfterStep need a library body, while
 * PushPose and RefreshMass do nothing without one.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zintra.Engine;

// The physics world's side of a body: setting up the library body and each fixed step.
public sealed partial class Rigidbody
{
    void ITransformFollower.TransformMoved() => system?.Queue(this);

    /// <summary>Gives a new library body this component's settings.</summary>
    internal void Configure(RigidBody b)
    {
        body = b;
        b.Tag = this;
        b.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        b.AffectedByGravity = useGravity;
        b.AllowedMotion = ToMotionAxes(constraints);
        b.EnableCcd = detection != CollisionDetectionMode.Discrete;
        b.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        b.Position = Transform.Position.ToJ();
        b.Orientation = Transform.Rotation.ToJ();
        RefreshMass();
        if (!isKinematic)
        {
            b.Velocity = heldVelocity.ToJ();
            b.AngularVelocity = heldAngularVelocity.ToJ();
        }
        // A step length is above zero, so -1 matches none and the next BeforeStep computes the
        // damping afresh.
        dampingStep = -1f;
    }

    /// <summary>Keeps the velocities for a later body (the object may be shown again).</summary>
    internal void Release()
    {
        if (body is not null && body.IsActive)
        {
            heldVelocity = body.Velocity.ToV();
            heldAngularVelocity = body.AngularVelocity.ToV();
        }
        body = null;
    }

    /// <summary>
    /// Without a body the mass just stays in its field until Configure calls this again.
    /// </summary>
    internal void RefreshMass()
    {
        if (body is null) return;
        try { body.SetMassInertia(mass); }
        catch (ArgumentException e) { Log.Warn($"rigidbody on {Name}: mass properties kept: {e.Message}"); }
    }

    /// <summary>The transform was moved by code: the body jumps there.</summary>
    internal void PushPose()
    {
        if (body is null) return;
        body.Position = Transform.Position.ToJ();
        body.Orientation = Transform.Rotation.ToJ();
        if (isKinematic) body.Velocity = JVector.Zero;
    }

    internal void BeforeStep(float dt)
    {
        var b = body!;
        if (dampingStep != dt) ApplyDamping(b, dt);
        // Remembered for AfterStep, because the target flags are cleared before the library steps.
        movedByTarget = hasTargetPosition || hasTargetRotation;
        if (isKinematic) DriveKinematic(b, dt);
        else ApplyMoves(b, dt);
        hasTargetPosition = hasTargetRotation = false;
        // Includes this step's forces and moves, but not yet what the library's step does to the
        // velocity.
        velocityBeforeStep = b.Velocity.ToV();
    }

    private void DriveKinematic(RigidBody b, float dt)
    {
        // The speed that covers the gap in one step: 0.1 units in 0.02 s gives 5 units per second.
        // With no target it is zero, so the body stops after the step that reached its target.
        var v = hasTargetPosition ? (targetPosition - b.Position.ToV()) / dt : Vector3.Zero;
        var w = Vector3.Zero;
        if (hasTargetRotation)
        {
            var delta = targetRotation * Quaternion.Inverse(b.Orientation.ToQ());
            // A quaternion and its negative are the same rotation; a W of zero or more picks the
            // short way, so 270 degrees becomes 90 the other way.
            if (delta.W < 0) delta = -delta;
            float sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
            if (sinHalf > 1e-6f)
            {
                // The vector part divided by sinHalf is the unit axis; the check above avoids
                // dividing by almost zero.
                float angle = 2f * MathF.Atan2(sinHalf, delta.W);
                w = new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / dt);
            }
        }
        b.Velocity = v.ToJ();
        b.AngularVelocity = w.ToJ();
    }

    private void ApplyMoves(RigidBody b, float dt)
    {
        if (hasTargetPosition) b.Position = targetPosition.ToJ();
        if (hasTargetRotation) b.Orientation = targetRotation.ToJ();
        float inverseMass = 1f / mass;
        // With mass 2 and a step of 0.02 s, an impulse of 4 adds 2 to the speed, a force of 4 only
        // 0.04.
        var dv = impulse * inverseMass + velocityChange + (force * inverseMass + acceleration) * dt;
        var angular = (angularImpulse + torque * dt).ToJ();
        var dw = JVector.Transform(angular, b.Data.InverseInertiaWorld).ToV() + angularVelocityChange + angularAcceleration * dt;
        impulse = velocityChange = force = acceleration = Vector3.Zero;
        angularImpulse = angularVelocityChange = torque = angularAcceleration = Vector3.Zero;
        // Returning here lets a sleeping body sleep on when nothing pushes it.
        if (dv == Vector3.Zero && dw == Vector3.Zero) return;
        if (!b.IsActive)
        {
            // A sleeping body keeps the last velocity it had; it must not come back with it.
            b.Velocity = JVector.Zero;
            b.AngularVelocity = JVector.Zero;
            b.SetActivationState(true);
        }
        b.Velocity += dv.ToJ();
        b.AngularVelocity += dw.ToJ();
    }

    private void ApplyDamping(RigidBody b, float dt)
    {
        // Per-step factors equivalent to a continuous drag of this strength.
        float linear = drag * dt / (1f + drag * dt);
        // An angular drag of 2 at 0.02 s gives 0.04 / 1.04, about 0.038.
        float angular = angularDrag * dt / (1f + angularDrag * dt);
        b.Damping = (Math.Clamp(linear, 0f, 1f), Math.Clamp(angular, 0f, 1f));
        dampingStep = dt;
    }

    /// <summary>Writes the body's pose back to the transform, without it counting as a move by code.</summary>
    internal void AfterStep()
    {
        var b = body!;
        // Skips poses the step had no reason to change: a kinematic body without a target, or a
        // sleeping dynamic one.
        if (isKinematic ? !movedByTarget : !b.IsActive) return;
        var position = b.Position.ToV();
        var rotation = b.Orientation.ToQ();
        var parent = Transform.Parent;
        if (parent is null)
        {
            Transform.SetLocalPoseSilently(position, rotation);
            return;
        }
        // The body's pose is in world space, so the parent's is taken out; parent rotation times
        // this local rotation gives the body's again.
        Transform.SetLocalPoseSilently(Vector3.Transform(position, parent.WorldToLocal), Quaternion.Inverse(parent.Rotation) * rotation);
    }
}
