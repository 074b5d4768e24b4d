using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Draws a game's small picture into a rect, tinted (its card and its title screens).</summary>
public delegate void CardArt(IPainter painter, RectF rect, Color tint);

/// <summary>A best score the game stores and the board it is reported to.</summary>
/// <param name="PrefKey">The preference key the game writes its best score under.</param>
/// <param name="ResendPlace">Place in the re-send after a sign-in (lowest first); null when it is not re-sent.</param>
public sealed record BestScore(string PrefKey, int? ResendPlace = null);

/// <summary>
/// Everything the shell knows of one game, registered by the game from its own project.
/// The shell reads rows only: it never names a game key or scene itself, so a game is added
/// or renamed in its own row.
/// </summary>
public sealed record GameRow
{
    /// <summary>The game key: <c>GameManager.GameName</c>, the dashboard position key and the card's object name.</summary>
    public required string Key { get; init; }

    /// <summary>The hub method a dashboard button calls (the launcher's own name, which can differ from the key).</summary>
    public required string Launcher { get; init; }

    /// <summary>The scene the launcher loads.</summary>
    public required string Scene { get; init; }

    /// <summary>Other scenes of the same game whose scene hooks are this row's (menus, later levels).</summary>
    public string[] OtherScenes { get; init; } = [];

    // ---- the dashboard card ----

    public required string Title { get; init; }
    public required Color Colour { get; init; }
    public CardArt? Art { get; init; }

    /// <summary>Place in the built-in dashboard list (lowest first).</summary>
    public required int DashboardPlace { get; init; }

    /// <summary>False for the games the fetched "games_order" never places (they keep their built-in place).</summary>
    public bool InFetchedOrder { get; init; } = true;

    // ---- launching ----

    public bool Landscape { get; init; }

    /// <summary>The analytics event sent at launch ("…_Start").</summary>
    public required string StartEvent { get; init; }

    /// <summary>The word of the day-bucketed start event, when the game sends one.</summary>
    public string? DayWord { get; init; }

    /// <summary>The 3D gravity the launcher sets, when the game needs its own.</summary>
    public Vector3? Gravity { get; init; }

    /// <summary>
    /// The hub method that loads a landscape game's scene synchronously half a second after the
    /// launch; null for the games that load asynchronously behind the small loader.
    /// </summary>
    public string? DelayMethod { get; init; }

    /// <summary>The game's own launch step (its load counter, a preference it clears), run before the scene loads.</summary>
    public Action? OnLaunch { get; init; }

    /// <summary>The game draws with the hub's special render pipeline.</summary>
    public bool UsesPipelineAsset { get; init; }

    // ---- play and leaving ----

    /// <summary>The time scale the game plays at once the tap-to-play overlay is lifted.</summary>
    public float PlaySpeed { get; init; } = 1f;

    /// <summary>The game's scene is slow to leave: the exit popup and the loading screens go by the full loading screen.</summary>
    public bool SlowHome { get; init; }

    /// <summary>Game seconds the hub waits before it loads the dashboard from this game.</summary>
    public float HomeDelay { get; init; }

    /// <summary>The analytics event sent when the player is back from the game's scene.</summary>
    public string? QuitEvent { get; init; }

    // ---- scores ----

    public BestScore[] BestScores { get; init; } = [];

    /// <summary>The name the leaderboard id is looked up by in the settings (several rows can share one board).</summary>
    public string? Board { get; init; }

    // ---- the shell's calls into the game ----

    /// <summary>What the first tap on the tap-to-play overlay starts.</summary>
    public Action? FirstTap { get; init; }

    /// <summary>The ad-error popup's give-up: the game's final game over.</summary>
    public Action? GiveUp { get; init; }

    /// <summary>Run by the hub each time one of the game's scenes has loaded.</summary>
    public Action? SceneLoaded { get; init; }

    /// <summary>Run by the hub once per frame while one of the game's scenes is active.</summary>
    public Action? Frame { get; init; }

    /// <summary>The exit popup's confirm, before it leaves for the dashboard; true when the game went home itself.</summary>
    public Func<bool>? ExitConfirm { get; init; }

    /// <summary>The game settles a closed rewarded ad itself, through the hub's relay.</summary>
    public Func<IRewardRelay?>? RewardRelay { get; init; }

    /// <summary>
    /// Makes the game's generated pictures and sounds ahead, on a worker thread while the dashboard
    /// shows (<see cref="GamePreparation"/>). It may only fill the game's own process-wide caches
    /// (lazy clips and pictures), never touch a world.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>True for the key itself and for the scenes that belong to this game.</summary>
    public bool OwnsScene(string scene)
    {
        if (scene == Scene) return true;
        foreach (var other in OtherScenes) if (other == scene) return true;
        return false;
    }
}
