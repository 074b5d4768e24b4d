namespace Zintra.Shell;

/// <summary>
/// The dashboard's game order as one snapshot: the 21 keys in their places and the keys a
/// fetched list named. A fetch builds a new snapshot and swaps it in whole, so a reader on the
/// main thread never sees one half filled.
/// </summary>
public sealed class GameOrder
{
    public GameOrder(string[] list, List<string> names)
    {
        List = list;
        Names = names;
    }

    /// <summary>The built-in order and no fetched list.</summary>
    public static GameOrder BuiltIn() => new(MyFireBaseRemoteConfig.BuiltInGameOrder, []);

    /// <summary>21 game keys; place k is the dashboard's k-th key.</summary>
    public string[] List { get; }

    /// <summary>The keys of the fetched list; empty when no list was fetched.</summary>
    public List<string> Names { get; }

    /// <summary>Whether a key belongs to the dashboard order (the only keys a fetched list may bring in).</summary>
    public bool IsOrderKey(string key) => Array.IndexOf(List, key) >= 0;
}
