/*
 * Builds the inactive objects the knife throw uses as templates, which Build hands over together
 * in one record. Each builder switches its object off before adding a component or child, then
 * gives it its look through Mesh. Card and knife also get a body, a collider and a script, while
 * the dot, crack and blast are meshes without physics. KnifeLook is separate from the knife's
 * physics and draws on whichever transform it is given.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The inactive templates: card, knife, aim dot, board crack and balloon burst.</summary>
internal sealed record KnifeThrowTemplateSet(GameObject Card, GameObject Knife, GameObject Dot, GameObject Crack, GameObject Blast);

internal static class KnifeThrowTemplates
{
    public static KnifeThrowTemplateSet Build() => new(Card(), Knife(), Dot(), Crack(), Blast());

    private static GameObject Card()
    {
        // The manager's CollectCards finds cards by this tag, so a card without it would be missed
        // when cards are frozen, released or removed.
        var card = new GameObject("Card") { Tag = KT_Cards.CardTag };
        card.SetActive(false);
        card.Transform.Position = new Vector3(0, 40, 16);
        card.Transform.LocalScale = new Vector3(3.4f, 0.08f, 2.4f);
        Mesh(card, MeshKind.Box, KnifeThrowLook.CardWhite);
        var body = card.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.Drag = 0.12f;
        // The size is multiplied by the card's scale: 6 times 0.08 makes the collider 0.48 high
        // around a card 0.08 thick.
        var collider = card.AddComponent<BoxCollider>();
        // Thicker than the card itself, so a fast knife cannot pass between two steps.
        collider.Size = new Vector3(1, 6, 1);
        collider.IsTrigger = true;
        card.AddComponent<KT_Cards>();
        return card;
    }

    public static GameObject Knife()
    {
        var knife = new GameObject("Knife");
        knife.SetActive(false);
        knife.Transform.Position = new Vector3(0, 40, -7);
        KnifeLook(knife.Transform);
        var body = knife.AddComponent<Rigidbody>();
        body.Mass = 1;
        body.CollisionDetectionMode = CollisionDetectionMode.Continuous;
        var collider = knife.AddComponent<BoxCollider>();
        // The root keeps scale 1, so this box reaches from -0.5 to 0.5 along x. That covers nearly
        // the whole look, which runs from the blade's tip at -0.51 to the handle's end at 0.46;
        // moving a part in KnifeLook means checking this size too.
        collider.Size = new Vector3(1.0f, 0.15f, 0.15f);
        knife.AddComponent<KT_knifemanage>();
        return knife;
    }

    /// <summary>Blade towards local -x (forward once the knife is turned 90 degrees), handle behind.</summary>
    public static void KnifeLook(Transform parent)
    {
        var blade = new GameObject("Blade", parent);
        blade.Transform.LocalPosition = new Vector3(-0.2f, 0, 0);
        blade.Transform.LocalScale = new Vector3(0.62f, 0.11f, 0.03f);
        Mesh(blade, MeshKind.Box, KnifeThrowLook.Steel);
        var guard = new GameObject("Guard", parent);
        guard.Transform.LocalPosition = new Vector3(0.12f, 0, 0);
        guard.Transform.LocalScale = new Vector3(0.04f, 0.2f, 0.07f);
        Mesh(guard, MeshKind.Box, KnifeThrowLook.Reward);
        var handle = new GameObject("Handle", parent);
        handle.Transform.LocalPosition = new Vector3(0.3f, 0, 0);
        handle.Transform.LocalScale = new Vector3(0.32f, 0.1f, 0.07f);
        Mesh(handle, MeshKind.Box, KnifeThrowLook.Handle);
    }

    private static GameObject Dot()
    {
        var dot = new GameObject("Sphere");
        dot.SetActive(false);
        dot.Transform.LocalScale = new Vector3(0.22f, 0.22f, 0.22f);
        Mesh(dot, MeshKind.Sphere, KnifeThrowLook.Dot);
        return dot;
    }

    private static GameObject Crack()
    {
        var crack = new GameObject("CrackSmall");
        crack.SetActive(false);
        for (int i = 0; i < 4; i++)
        {
            var splinter = new GameObject("Splinter", crack.Transform);
            // The bars share one centre and turn by 0, 45, 90 and 135 degrees, which shows as a
            // star of eight points.
            splinter.Transform.LocalEulerAngles = new Vector3(0, 0, 45 * i);
            splinter.Transform.LocalScale = new Vector3(1.1f, 0.08f, 0.05f);
            Mesh(splinter, MeshKind.Box, KnifeThrowLook.BoardRing.Shade(-0.5f));
        }
        return crack;
    }

    private static GameObject Blast()
    {
        var blast = new GameObject("BalloonBlast");
        blast.SetActive(false);
        blast.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        Mesh(blast, MeshKind.Sphere, KnifeThrowLook.Reward.WithAlpha(0.7f));
        return blast;
    }

    public static MeshRenderer Mesh(GameObject go, MeshKind kind, Color color)
    {
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.Mesh = kind;
        mesh.Color = color;
        return mesh;
    }
}
