/*
 * Places the playing field from ready-made templates: the board with its painted rings, the
 * trigger below the field, the card spawner, the aim line and the thrower. Build wires each
 * template into the component that copies it later, so the templates must exist before it runs.
 * Depths matter here: cards and the bottom trigger share z = 16, in front of the board.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>The board, the bottom edge, the card spawner, the aim line and the thrower's hand.</summary>
internal static class KnifeThrowField
{
    public static void Build(KnifeThrowTemplateSet templates)
    {
        Board(templates.Crack);

        var bottom = new GameObject("CardDestroyer");
        bottom.Transform.Position = new Vector3(0, -13.5f, 16);
        var edge = bottom.AddComponent<BoxCollider>();
        edge.Size = new Vector3(60, 2, 12);
        // As a trigger the edge reports a card through onTriggerEnter without stopping it. It is
        // 12 deep round z = 16, so it covers z from 10 to 22.
        edge.IsTrigger = true;
        bottom.AddComponent<KT_CardDestroyer>();

        var generator = new GameObject("CardGenerater").AddComponent<KT_CardGenerater>();
        generator.Cards = templates.Card;
        generator.cardImages = KnifeThrowCardFaces.All();

        var line = new GameObject("DottedLine").AddComponent<DottedLine>();
        line.sphere = templates.Dot;

        // Set on the template before the first throw, so that the knives copied from it have their
        // balloon effect. The template must carry a KT_knifemanage.
        templates.Knife.GetComponent<KT_knifemanage>()!.balloonblast = templates.Blast;
        Thrower(templates.Knife);
    }

    private static void Board(GameObject crack)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(0, 1.6f, 19.5f);
        wall.Transform.LocalScale = new Vector3(60, 60, 3);
        KnifeThrowTemplates.Mesh(wall, MeshKind.Box, KnifeThrowLook.Board);
        wall.AddComponent<BoxCollider>();
        wall.AddComponent<KT_Wall1>().cracksmall = crack;

        // Rings painted on the board: a target to aim the cards against.
        float[] radii = [13, 10, 7, 4, 1.6f];
        for (int i = 0; i < radii.Length; i++)
        {
            var ring = new GameObject("Ring" + i);
            // The board is 3 thick round z = 19.5, so its front face is at 18. The rings start
            // just before it and step nearer, from 17.99 for the largest to 17.95 for the
            // smallest, so each smaller ring shows on top of the larger ones.
            ring.Transform.Position = new Vector3(0, 1.6f, 17.99f - 0.01f * i);
            ring.Transform.EulerAngles = new Vector3(90, 0, 0);
            ring.Transform.LocalScale = new Vector3(radii[i] * 2, 0.01f, radii[i] * 2);
            var color = i % 2 == 0 ? KnifeThrowLook.BoardRing : KnifeThrowLook.Board.Shade(0.12f);
            // The centre has an even index and would get the ring colour; this gives it a shade of
            // its own.
            if (i == radii.Length - 1) color = KnifeThrowLook.Board.Shade(0.3f);
            KnifeThrowTemplates.Mesh(ring, MeshKind.Cylinder, color);
        }
    }

    private static void Thrower(GameObject knife)
    {
        var thrower = new GameObject("Thrower");
        thrower.Transform.Position = KnifeShoot.RestPosition;
        thrower.Transform.EulerAngles = KnifeShoot.RestEuler;
        var sleeve = new GameObject("Sleeve", thrower.Transform);
        sleeve.Transform.LocalPosition = new Vector3(1.0f, -0.32f, 0.12f);
        sleeve.Transform.LocalScale = new Vector3(1.2f, 0.3f, 0.3f);
        KnifeThrowTemplates.Mesh(sleeve, MeshKind.Box, KnifeThrowLook.Sleeve);
        var hand = new GameObject("Hand", thrower.Transform);
        hand.Transform.LocalPosition = new Vector3(0.35f, -0.12f, 0.02f);
        hand.Transform.LocalScale = new Vector3(0.28f, 0.26f, 0.26f);
        KnifeThrowTemplates.Mesh(hand, MeshKind.Sphere, KnifeThrowLook.Skin);
        // Must stay the third child, after the sleeve and the hand: KnifeShoot hides child 2 on a
        // throw and shows it again in resetPos.
        var held = new GameObject("HandKnife", thrower.Transform);
        KnifeThrowTemplates.KnifeLook(held.Transform);
        thrower.AddComponent<KnifeShoot>().knife = knife;
    }
}
