using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The race's own menu controller, as far as the race reads it: the car chosen on its car
/// selector dresses the player's podium copy. A race launched from the hub has none.
/// </summary>
public sealed class CarRaceEndlessDashboardManager : Behaviour
{
    private sealed class Statics { public CarRaceEndlessDashboardManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The menu controller; reads null once its scene is gone.</summary>
    public static CarRaceEndlessDashboardManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The car selector of the theme screen.</summary>
    public CarRaceEndless_ScrollSnapRect? CarScroll;

    // A controller left over from a menu that is gone does not keep a new one from taking over.
    protected override void onWake() => Inst ??= this;
}

/// <summary>A paged selector of the race's front end; the race reads only the page last chosen.</summary>
public sealed class CarRaceEndless_ScrollSnapRect : Behaviour
{
    public int LastSelected;
}
