/*
 * Forwards each call to the PhysicsWorld2D of the world current on the calling thread, so a caller
 * needs no reference to it. Apart from the DebugDraw flag no state is stored here: gravity, the
 * query switches and the layer rules live in that world, and setting them leaves other worlds as
 * they were. Calls that go through Current throw InvalidOperationException when the thread has no
 * running world, while For takes the world explicitly and works without one.
 */
using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// The 2D physics of the world running on this thread (see <see cref="PhysicsWorld2D"/>):
/// gravity, ray casts and overlap tests. Layer masks hold one bit per object layer.
/// </summary>
public static class Physics2D
{
    /// <summary>The layer that ray casts skip unless asked for.</summary>
    public const int IgnoreRaycastLayer = 2;
    /// <summary>
    /// All bits but one: 1 &lt;&lt; 2 is 4 and ~4 clears just that bit, so a collider on layer 2 is
    /// passed over unless the caller gives a mask that holds it.
    /// </summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);
    public const int AllLayers = ~0;

    /// <summary>Draws every collider's outline over the scene while on.</summary>
    public static bool DebugDraw { get; set; }

    public static PhysicsWorld2D For(World world) => PhysicsWorld2D.Of(world);

    /// <summary>
    /// Looked up on each access and not cached, so a call follows whichever world is current at
    /// that moment.
    /// </summary>
    private static PhysicsWorld2D Current =>
        PhysicsWorld2D.Of(World.Current ?? throw new InvalidOperationException("no world is running on this thread"));

    /// <summary>This world's gravity, (0, -9.81) unless changed.</summary>
    public static Vector2 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    /// <summary>
    /// Read at the start of each query, so a change counts from the next one on.
    /// </summary>
    public static bool QueriesHitTriggers
    {
        get => Current.QueriesHitTriggers;
        set => Current.QueriesHitTriggers = value;
    }

    /// <summary>
    /// Matters only to rays that have a direction; a ray without one reports the collider it lies
    /// in even while this is off.
    /// </summary>
    public static bool QueriesStartInColliders
    {
        get => Current.QueriesStartInColliders;
        set => Current.QueriesStartInColliders = value;
    }

    /// <summary>
    /// Sets the rule for both orders of the pair. A layer outside 0 to 31 logs a warning and
    /// changes nothing.
    /// </summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Current.IgnoreLayerCollision(layerA, layerB, ignore);
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => Current.GetIgnoreLayerCollision(layerA, layerB);

    /// <summary>
    /// The direction may have any length, since it is normalised first; distance is in world units.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.Raycast(origin, direction, distance, layerMask);

    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.RaycastAll(origin, direction, distance, layerMask);

    /// <summary>
    /// When the array is too short the farthest hits are the ones left out.
    /// </summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.RaycastNonAlloc(origin, direction, results, distance, layerMask);

    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers) => Current.Linecast(start, end, layerMask);

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => Current.OverlapPoint(point, layerMask);
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers) => Current.OverlapPointAll(point, layerMask);

    /// <summary>
    /// With several colliders in reach this gives the first one found, which need not be the
    /// nearest.
    /// </summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = DefaultRaycastLayers) => Current.OverlapCircle(center, radius, layerMask);
    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = DefaultRaycastLayers) => Current.OverlapCircleAll(center, radius, layerMask);

    public static int OverlapCircleNonAlloc(Vector2 center, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        Current.OverlapCircleNonAlloc(center, radius, results, layerMask);

    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) => Current.OverlapBox(center, size, angle, layerMask);
    public static Collider2D[] OverlapBoxAll(Vector2 center, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) => Current.OverlapBoxAll(center, size, angle, layerMask);

    public static int OverlapBoxNonAlloc(Vector2 center, Vector2 size, float angle, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        Current.OverlapBoxNonAlloc(center, size, angle, results, layerMask);
}
