/*
 * Removes stairs that have slid past this object's X, measured in the shared parent field because
 * the stairs hang under the generator.
 */
using Zintra.Engine;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>The zone off the lower left: stairs that slide into it leave the list and go.</summary>
public sealed class StairsDestroyer : Behaviour
{
    protected override void onLateFrame()
    {
        var generator = StairsGenerater.Inst;
        if (generator is null || Transform.Parent is not { } field) return;
        var list = generator.stairslist;
        float edge = StairField.InField(Transform, field).X;
        // Runs backwards because OnTriggerEnter removes the entry from this same list. With the
        // edge at -330, a stair at -331 goes.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var stair = list[i];
            if (stair == null || !stair.IsAlive) continue;
            if (StairField.InField(stair.Transform, field).X < edge) OnTriggerEnter(stair);
        }
    }

    public void OnTriggerEnter(GameObject other)
    {
        if (other.Tag != "Box") return;
        StairsGenerater.Inst?.stairslist.Remove(other);
        Destroy(other);
    }
}
