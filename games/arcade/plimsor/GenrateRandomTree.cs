/*
 * Scatters five trees over the lower field on its first run, then counts a timer down during play
 * and adds one tree at each expiry. Both routes end in Spawn, which takes the tree factory, the
 * parent and the ranges from the shared PlimsorGS.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The tree spawner: five trees at the start, then one below the field every few moments.</summary>
public sealed class GenrateRandomTree : Behaviour
{
    public float timer;

    private static PlimsorGS? Gs => PlimsorGS.Inst;

    protected override void onFirstRun()
    {
        var gs = Gs;
        if (gs is null) return;
        timer = gs.DelayTimeTreeGenrate;
        for (int i = 0; i < 5; i++)
        {
            // Whole units from -6 to 0 become -576 to 0 pixels, so the first trees start between
            // the middle of the field and just past its bottom edge.
            int y = Random.RangeInclusive(-6, 0);
            Spawn(gs, y * PlimsorField.UnitPixels);
        }
    }

    protected override void onFrame()
    {
        var gs = Gs;
        if (gs is null || !gs.IsGamePlay) return;
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        Spawn(gs, PlimsorField.SpawnY);
        // The delay is read afresh each time, so the shorter one MoveTree sets at 100 points
        // applies from the next reload.
        timer = gs.DelayTimeTreeGenrate;
    }

    private void Spawn(PlimsorGS gs, float y)
    {
        if (gs.EnemyTree is null || gs.EnemyTreeParents is null) return;
        var tree = gs.EnemyTree();
        tree.Transform.SetParent(gs.EnemyTreeParents.Transform, false);
        float x = Random.Range(gs.TreeStartXPos, gs.TreeEndXPos) * PlimsorField.UnitPixels;
        PlimsorLocal.Set(tree.Transform, new Vector2(x, y));
        tree.Transform.LocalRotation = Transform.Rotation;
        float s = Random.Range(gs.TreeSizeMin, gs.TreeSizeMax);
        tree.Transform.LocalScale = new Vector3(s, s, s);
    }
}
