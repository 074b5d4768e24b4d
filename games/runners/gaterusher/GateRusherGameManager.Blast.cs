using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Runners.GateRusher;

/// <summary>
/// The blast of a death: one copy of the template, made with the scene and shown again at every
/// death (a continue hides it), so a crash only places it and lets it go.
/// </summary>
public sealed partial class GateRusherGameManager
{
    private GameObject? blast;

    /// <summary>Makes the blast's copy under the manager, hidden as the template is, for the first death.</summary>
    private void PrepareBlast()
    {
        if (PlayerBlast is not null) blast = CopyBlast(PlayerBlast, Transform.Position);
    }

    private GameObject CopyBlast(GameObject template, Vector3 at)
    {
        var copy = Instantiate(template, at, Quaternion.Identity);
        copy.Transform.SetParent(Transform, true);
        return copy;
    }

    /// <summary>
    /// The blast at a point, hidden, its pieces back where the template has them and at rest;
    /// a fresh copy only if the kept one is still showing.
    /// </summary>
    internal GameObject? TakeBlast(Vector3 at)
    {
        if (PlayerBlast is null) return null;
        if (blast is null || !blast || blast.ActiveSelf) return blast = CopyBlast(PlayerBlast, at);
        var t = blast.Transform;
        t.Rotation = Quaternion.Identity;
        t.Position = at;
        var pattern = PlayerBlast.Transform;
        for (int i = 0; i < t.ChildCount && i < pattern.ChildCount; i++) Restore(t.GetChild(i), pattern.GetChild(i));
        return blast;
    }

    private static void Restore(Transform piece, Transform from)
    {
        piece.LocalPosition = from.LocalPosition;
        piece.LocalRotation = from.LocalRotation;
        piece.LocalScale = from.LocalScale;
        if (piece.GameObject.GetComponent<Rigidbody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
