/*
 * Builds a complete tree on each call, for PlimsorGS.EnemyTree. The root carries the picture, its
 * own box and the movement; one child kills and another, the ring, scores. The ring must stay a
 * direct child of the tree, because TreeRingAnimation measures the skier's distance from the
 * ring's parent.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The tree template: a pine whose core kills ("PlayerKiller") and whose gold ring scores.</summary>
internal static class PlimsorTemplates
{
    public static GameObject Tree()
    {
        // Made without a parent, so the caller decides where it hangs.
        var tree = GameObject.CreateUI("EnemyTree", null);
        var rt = (RectTransform)tree.Transform;
        rt.SizeDelta = new Vector2(64, 110);
        var picture = tree.AddComponent<Image>();
        picture.Sprite = PlimsorArt.Tree;
        picture.RaycastTarget = false;
        var box = tree.AddComponent<PlimsorHitBox>();
        box.Kind = PlimsorBoxKind.Tree;
        tree.AddComponent<MoveTree>();

        // Only 12 wide inside a 64 wide picture, so the skier can brush the branches without
        // touching this box.
        var killer = GameObject.CreateUI("PlayerKiller", tree.Transform);
        ((RectTransform)killer.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(12, 60));
        killer.AddComponent<PlimsorHitBox>().Kind = PlimsorBoxKind.Killer;

        var ring = UiKit.Image(tree.Transform, "Ring", PlimsorArt.Ring, Color.White);
        ring.RaycastTarget = false;
        ((RectTransform)ring.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(150, 40));
        var ringBox = ring.GameObject.AddComponent<PlimsorHitBox>();
        ringBox.Kind = PlimsorBoxKind.Ring;
        // Takes 12 of the 40 pixels off both top and bottom, which leaves a band 16 high, while
        // the full width of 150 still counts.
        ringBox.InsetY = 0.3f;
        var rings = ring.GameObject.AddComponent<TreeRingAnimation>();

        var glow = UiKit.Image(ring.Transform, "RingAnim", PlimsorArt.Ring, PlimsorLook.Reward.WithAlpha(0.55f));
        glow.RaycastTarget = false;
        ((RectTransform)glow.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170, 52));
        // Stays hidden until TreeRingAnimation.OnContact shows it.
        glow.GameObject.SetActive(false);
        rings.RingAnim = glow.GameObject;

        // Empty until a pass scores; OnContact then writes the points, such as "+8", and starts
        // the float.
        var points = UiKit.Label(ring.Transform, "Score_TXT", "", UiKit.HeadingSize, PlimsorLook.Reward, TextAnchor.MiddleCenter, bold: true, shadow: true);
        points.ShadowColor = PlimsorLook.RewardDark;
        ((RectTransform)points.Transform).Place(new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(140, 50));
        points.GameObject.AddComponent<PlimsorPointsFloat>();
        rings.Score_TXT = points;
        return tree;
    }
}
