using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>The preference keys the two hill-climb menus share with the driving game, and the guarded writes on them.</summary>
public static class HillClimbMenuKeys
{
    public const string Coins = "Coins", SelectedCar = "SelectedCar", SelectedLevel = "SelectedLevel";
    public const string EngineVolume = "EngineVolume", MusicVolume = "MusicVolume";
    public static readonly string[] UpgradeKinds = ["Engine", "Suspension", "Fuel", "Speed"];

    /// <summary>Marks an item owned on a first run without touching an ownership already stored (any non-zero value).</summary>
    public static void OwnIfUnowned(PrefsStore prefs, string key, int value)
    {
        if (prefs.GetInt(key) == 0) prefs.SetInt(key, value);
    }

    /// <summary>Raises car 0's four upgrade levels to at least the given level; a level bought higher stays.</summary>
    public static void RaiseCarZeroUpgrades(PrefsStore prefs, int level)
    {
        foreach (var kind in UpgradeKinds)
        {
            if (prefs.GetInt(kind + "0") < level) prefs.SetInt(kind + "0", level);
        }
    }
}
