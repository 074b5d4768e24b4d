using System.Text.Json;
using System.Text.Json.Serialization;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Values chosen per deployment: the advertising app and unit ids, the leaderboard ids, the
/// store link and the support address, and how the local stand-ins of the outside clients
/// behave. Read from "settings.json" in the data folder; anything the file leaves out keeps its
/// built-in default, and a malformed file is logged and ignored.
/// </summary>
public sealed partial class ShellSettings
{
    public const string FileName = "settings.json";

    /// <summary>The settings a world read once, at its first use.</summary>
    private sealed class Slot
    {
        public ShellSettings? Read;
    }

    public string AdAppId { get; init; } = "zintra-local~0000000001";
    public string RewardedUnitId { get; init; } = "zintra-local/rewarded";
    public string InterstitialUnitId { get; init; } = "zintra-local/interstitial";
    public string BannerUnitId { get; init; } = "zintra-local/banner";

    public string StoreLink { get; init; } = "https://play.zintra.example/store/apps/zintra";
    public string SupportEmail { get; init; } = "support@zintra.example";

    /// <summary>The store page and the share link of the basketball games' own app.</summary>
    public string BasketballStoreLink { get; init; } = "https://play.zintra.example/store/apps/zintra-basketball";
    public string BasketballShareLink { get; init; } = "https://play.zintra.example/get/zintra-basketball";

    /// <summary>Leaderboard ids by board name (a game row's board); a board missing here gets its built-in id.</summary>
    public Dictionary<string, string> Leaderboards { get; init; } = new(StringComparer.Ordinal);

    /// <summary>The local ad network: fill rate 0 to 1, seconds to answer, how an unfilled request ends.</summary>
    public AdNetworkSettings AdNetwork { get; init; } = new();

    public GameServicesSettings GameServices { get; init; } = new();

    /// <summary>
    /// The id of a board by its name: the settings' id, else the built-in one made from the name.
    /// A name no game reports to is logged, so a report still lands somewhere visible.
    /// </summary>
    public string LeaderboardId(string board)
    {
        if (Leaderboards.TryGetValue(board, out var id)) return id;
        if (!IsGameBoard(board)) Log.Warn($"settings: no leaderboard id for \"{board}\"");
        return "zintra.board." + board.ToLowerInvariant();
    }

    private static bool IsGameBoard(string board) =>
        World.Current is not null && LeaderboardResend.Boards(GameRows.Current).Contains(board);

    /// <summary>The settings of a world's data folder, read once per folder.</summary>
    public static ShellSettings For(World world)
    {
        var slot = world.State.Get<Slot>();
        return slot.Read ??= Load(world.Application.DataFolder);
    }

    /// <summary>Reads the settings file of a data folder (built-in values where it has none).</summary>
    public static ShellSettings Load(string dataFolder) => Read(Path.Combine(dataFolder, FileName));

    private static ShellSettings Read(string path)
    {
        if (!File.Exists(path)) return new ShellSettings();
        try
        {
            var read = JsonSerializer.Deserialize(File.ReadAllText(path), ShellSettingsJson.Default.ShellSettings);
            if (read is null) return new ShellSettings();
            // What the file leaves out (or sets to null) keeps its built-in value.
            var d = new ShellSettings();
            foreach (var (name, id) in read.Leaderboards ?? [])
                if (id is not null) d.Leaderboards[name] = id;
            return new ShellSettings
            {
                AdAppId = read.AdAppId ?? d.AdAppId,
                RewardedUnitId = read.RewardedUnitId ?? d.RewardedUnitId,
                InterstitialUnitId = read.InterstitialUnitId ?? d.InterstitialUnitId,
                BannerUnitId = read.BannerUnitId ?? d.BannerUnitId,
                StoreLink = read.StoreLink ?? d.StoreLink,
                SupportEmail = read.SupportEmail ?? d.SupportEmail,
                Leaderboards = d.Leaderboards,
                AdNetwork = read.AdNetwork ?? d.AdNetwork,
                GameServices = read.GameServices ?? d.GameServices,
            };
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warn($"settings: {path} could not be read ({e.Message}); using the built-in settings");
            return new ShellSettings();
        }
    }
}

// Generated at compile time: reading the settings at start-up builds no serializer by reflection.
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(ShellSettings))]
internal sealed partial class ShellSettingsJson : JsonSerializerContext;

/// <summary>How the local ad network answers.</summary>
public sealed class AdNetworkSettings
{
    public double FillRate { get; init; } = 1.0;
    public double FillDelaySeconds { get; init; } = 1.0;
    public AdFailureMode FailureMode { get; init; } = AdFailureMode.NoFill;
    // Short enough that the fill delay and the video end inside every game's 5 s continue offer.
    public double RewardedSeconds { get; init; } = 3.0;

    public LocalAdOptions ToOptions(int seed) => new()
    {
        FillRate = Math.Clamp(FillRate, 0, 1),
        FillDelaySeconds = Math.Max(0, FillDelaySeconds),
        FailureMode = FailureMode,
        RewardedSeconds = Math.Max(0, RewardedSeconds),
        Seed = seed,
    };
}

/// <summary>How the local game services answer.</summary>
public sealed class GameServicesSettings
{
    public bool SignInSucceeds { get; init; } = true;
}
