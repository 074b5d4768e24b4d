using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>The front end's loading overlay: it covers the screen for two seconds, then the next scene loads.</summary>
public sealed class CarRaceEndless_Loding : Behaviour
{
    private sealed class Statics { public CarRaceEndless_Loding? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_Loding? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public LoaderSpinner? Anim;

    // Set when it wakes if still empty; an overlay that is gone leaves the slot empty.
    protected override void onWake() => Inst ??= this;

    protected override void onFirstRun()
    {
        if (Transform.ChildCount > 0) Anim ??= Transform.GetChild(0).GameObject.GetComponentInChildren<LoaderSpinner>();
    }

    /// <summary>Covers the screen and starts the race two seconds later.</summary>
    public void GameStart()
    {
        Show();
        StartRoutine(LoadAfterCover(CarRaceMenuRace.RaceScene));
    }

    /// <summary>Covers the screen and returns to the race's menu two seconds later.</summary>
    public void Back_Home()
    {
        Show();
        StartRoutine(LoadAfterCover(CarRaceEndlessDashboardManager.SceneName));
    }

    private void Show()
    {
        if (Anim is not null) Anim.Enabled = true;
        Transform.LocalScale = System.Numerics.Vector3.One;
    }

    private IEnumerator LoadAfterCover(string scene)
    {
        yield return new WaitForSeconds(2f);
        Scenes.LoadScene(scene);
    }
}
