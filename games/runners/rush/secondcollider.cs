/*
 * On contact, the trigger reads its parent's mesh renderer: an enabled one pauses through the
 * manager, anything else scores while a game runs and renumbers the texts later.
 */
using Zintra.Engine;

namespace Zintra.Games.Runners.Rush;

/// <summary>A further trigger on a half: death on the visible half, a point on the other.</summary>
public sealed class secondcollider : Behaviour
{
    protected override void onTriggerEnter(Collider other)
    {
        Log.Info("<color=red> Second Collider </color>");
        var manager = RushGamePlayManager.Inst;
        if (manager is null || !manager) return;
        var half = Transform.Parent;
        // A missing parent or renderer counts as the scoring side.
        if (half?.GameObject.GetComponent<MeshRenderer>() is { Enabled: true })
        {
            manager.GamePause();
        }
        else if (manager.GameStart)
        {
            manager.AddPoint();
            Invoke(nameof(changenumber), 0.5f);
        }
    }

    public void changenumber()
    {
        // Checked again, as the game may have stopped during the half second.
        if (RushGamePlayManager.Inst is { } m && m && m.GameStart) RushText.Renumber(Transform.Parent?.Parent, checkStart: false);
    }
}
