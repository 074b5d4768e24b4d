using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell.Components;

/// <summary>
/// A tutorial pointer: a hand and an arrow each glide from their start towards their target at
/// 0.5 units per second of game time and jump back to the start on arrival, over and over. Three
/// buttons open the settings, resume and game-over panels (nothing here closes them).
/// </summary>
public sealed class Test : Behaviour
{
    public const float Speed = 0.5f;

    public GameObject? Setting_Panle;
    public GameObject? Resume_Panle;
    public GameObject? GameOver_Screen;
    public GameObject? hand;
    public GameObject? arrow;
    public GameObject? target;
    public GameObject? start;
    public GameObject? targetarr;
    public GameObject? startarr;

    protected override void onFrame()
    {
        Glide(hand, target, start);
        Glide(arrow, targetarr, startarr);
    }

    private void Glide(GameObject? pointer, GameObject? to, GameObject? from)
    {
        if (pointer is null || to is null || from is null) return;
        var t = pointer.Transform;
        var goal = to.Transform.Position;
        // Arrival is judged to a hair, so a pointer that has just landed counts as there.
        if (Vector3.DistanceSquared(t.Position, goal) >= 1e-10f)
        {
            Log.Info("If");
            t.Position = Mathx.MoveTowards(t.Position, goal, Speed * Time.DeltaTime);
        }
        else
        {
            Log.Info("else");
            t.Position = from.Transform.Position;
        }
    }

    public void OnClickSettingPanle() => Show(Setting_Panle);
    public void OnClickResumePanle() => Show(Resume_Panle);
    public void OnClickGameOverPanle() => Show(GameOver_Screen);

    private static void Show(GameObject? panel)
    {
        if (panel is not null) panel.Transform.LocalScale = Vector3.One;
    }
}
