using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// The field's trigger contacts, tested late in each frame over the live boxes: the skier with
/// kill objects and rings, and rising trees with the removal zone. Each contact goes to the
/// handler of the component that owns it.
/// </summary>
public sealed class PlimsorContacts : Behaviour
{
    private sealed class Statics { public readonly List<PlimsorHitBox> Boxes = new(64); }
    private static List<PlimsorHitBox> Boxes => World.StateOf<Statics>().Boxes;

    internal static void Add(PlimsorHitBox box)
    {
        if (!Boxes.Contains(box)) Boxes.Add(box);
    }

    internal static void Remove(PlimsorHitBox box) => Boxes.Remove(box);

    protected override void onLateFrame()
    {
        var boxes = Boxes;
        PlimsorHitBox? skier = null, treeKiller = null;
        for (int i = boxes.Count - 1; i >= 0; i--)
        {
            var box = boxes[i];
            if (box == null) { boxes.RemoveAt(i); continue; }
            if (box.Kind == PlimsorBoxKind.Skier) skier = box;
            else if (box.Kind == PlimsorBoxKind.TreeKiller) treeKiller = box;
        }
        var skierRect = skier is not null ? skier.Box() : default;
        var killerRect = treeKiller is not null ? treeKiller.Box() : default;
        for (int i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            switch (box.Kind)
            {
                case PlimsorBoxKind.Killer when skier is not null:
                    if (PlimsorHitBox.Overlap(skierRect, box.Box())) skier.GetComponent<PlayerControllar>()?.OnContact(box.GameObject);
                    break;
                case PlimsorBoxKind.Ring when skier is not null:
                    bool now = PlimsorHitBox.Overlap(skierRect, box.Box());
                    if (now && !box.touching) box.GetComponent<TreeRingAnimation>()?.OnContact(skier.GameObject);
                    box.touching = now;
                    break;
                case PlimsorBoxKind.Tree when treeKiller is not null:
                    if (PlimsorHitBox.Overlap(killerRect, box.Box())) box.GetComponent<MoveTree>()?.OnContact(treeKiller.GameObject);
                    break;
            }
        }
    }
}
