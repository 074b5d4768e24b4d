using Zintra.Engine;

namespace Zintra.Shell;

public sealed partial class ShellSettings
{
    /// <summary>
    /// Links of the games' own: the store pages of games that also ship as apps of their own
    /// and the links their share texts carry, by name ("Fennick.Store", "Fennick.Share", ...).
    /// </summary>
    public Dictionary<string, string> GameLinks { get; init; } = new(StringComparer.Ordinal)
    {
        ["Fennick.Store"] = "https://play.zintra.example/store/apps/fennick",
        ["Fennick.Share"] = "https://play.zintra.example/store/apps/fennick",
        ["BaseBall.Store"] = "https://play.zintra.example/store/apps/baseball",
        ["BaseBall.Share"] = "https://play.zintra.example/store/apps/baseball",
    };

    /// <summary>A game's link by name; an unknown name is logged and gives the app's store page.</summary>
    public string GameLink(string name)
    {
        if (GameLinks.TryGetValue(name, out var link)) return link;
        Log.Warn($"settings: no game link \"{name}\"");
        return StoreLink;
    }
}
