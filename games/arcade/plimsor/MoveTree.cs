/*
 * Lifts its tree by the shared TreeSpeed during play and destroys it when PlimsorContacts reports
 * the removal zone.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>A tree rising through the field; from a score of 100 the whole game speeds up.</summary>
public sealed class MoveTree : Behaviour
{
    protected override void onFrame()
    {
        var gs = PlimsorGS.Inst;
        if (gs is null || !gs.IsGamePlay) return;
        if (gs.currentScore >= 100)
        {
            // Each tree writes these same fixed values every frame, so repeats change nothing. The
            // spawner and the skier read them too; 2.4 units make 230.4 pixels a second.
            gs.DelayTimeTreeGenrate = 0.4f;
            gs.PlayerSpeed = 2f;
            gs.TreeSpeed = 2.4f;
        }
        var p = PlimsorLocal.Get(Transform);
        PlimsorLocal.Set(Transform, new Vector2(p.X, p.Y + gs.TreeSpeed * PlimsorField.UnitPixels * Time.DeltaTime));
    }

    public void OnContact(GameObject other)
    {
        var gs = PlimsorGS.Inst;
        if (gs is not null && other == gs.TreeKiller) Destroy(GameObject);
    }
}
