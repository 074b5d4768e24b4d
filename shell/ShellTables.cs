namespace Zintra.Shell;

/// <summary>
/// The points where the shell reaches into a game. The shell never references a game project:
/// each game fills its rows when the app composes the build list, keyed by scene name.
/// A scene without a row gets nothing from that table.
/// </summary>
public static class ShellTables
{
    /// <summary>The ad-error popup's give-up: the game's final game over, by the stored "SceneName".</summary>
    public static readonly Dictionary<string, Action> GiveUp = new(StringComparer.Ordinal);

    /// <summary>What the first tap on the tap-to-play overlay starts, by the active scene.</summary>
    public static readonly Dictionary<string, Action> FirstTap = new(StringComparer.Ordinal);

    /// <summary>Run by the hub each time the named scene has loaded.</summary>
    public static readonly Dictionary<string, Action> SceneLoadedHooks = new(StringComparer.Ordinal);

    /// <summary>Run by the hub once per frame while the named scene is active.</summary>
    public static readonly Dictionary<string, Action> FrameHooks = new(StringComparer.Ordinal);

    /// <summary>
    /// The exit popup's confirm button, by the active scene, before it leaves for the dashboard.
    /// A row that returns true has taken its game home itself, and the popup does nothing more.
    /// </summary>
    public static readonly Dictionary<string, Func<bool>> ExitConfirm = new(StringComparer.Ordinal);

    /// <summary>The Kestrum game's handlers of a rewarded-ad result, which the hub settles itself.</summary>
    public static IRewardRelay? Kestrum;

    internal static void ResetStatics()
    {
        GiveUp.Clear();
        FirstTap.Clear();
        SceneLoadedHooks.Clear();
        FrameHooks.Clear();
        ExitConfirm.Clear();
        Kestrum = null;
    }
}
