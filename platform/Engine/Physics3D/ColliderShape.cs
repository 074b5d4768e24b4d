using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zintra.Engine;

/// <summary>
/// A collider's shape as the physics library holds it: the primitive placed in the frame of the
/// body it belongs to, with a way back to the collider for contacts and queries.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    public ColliderShape(Collider owner, RigidBodyShape primitive, JVector offset, JMatrix turn)
        : base(primitive, offset, turn)
    {
        Owner = owner;
    }

    public Collider Owner { get; }
}
