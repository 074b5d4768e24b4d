using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Harness;

/// <summary>
/// Which of the shell's overlays are up: the ones that freeze time on purpose (tap-to-play, the
/// exit and pause popup, the ad-error popup, the internet panel) and the ones that cover the
/// game for a while (loaders, loading screens, ads, the leaderboard screen).
/// </summary>
internal static class Overlays
{
    /// <summary>
    /// Names of overlays of games, which freeze time behind their own popups. Some games show
    /// and hide a popup by scale, so a popup counts only while it is on the screen.
    /// </summary>
    public static readonly List<string> GamePopups = ["Resume_Panel", "ExitPopup", "RaceExitPopup", "AlertPlaying"];

    public static bool AnyUp(World world) => Describe(world) is not null;

    /// <summary>The first overlay that is up, by name, or null when the game is bare.</summary>
    public static string? Describe(World world)
    {
        if (world.Find("TapToPlay") is not null) return "tap-to-play";
        if (world.Find("FullScreenAd") is not null) return "full-screen ad";
        if (world.Find("LeaderboardScreen") is not null) return "leaderboard screen";
        if (adLoader.Inst is { } o && o != null)
        {
            if (o.IsExitPopupOpen) return "exit popup";
            if (o.LoaderBG is { ActiveSelf: true }) return "rewarded loader";
            if (o.InternetError is { } e && e.Transform.LocalScale.X > 0) return "internet error panel";
            if (o.Transform.ChildCount > 3 && o.Transform.GetChild(3).GameObject.ActiveSelf) return "ad-error popup";
            if (o.GameLoagingScreen is { ActiveSelf: true }) return "loading screen";
            if (o.PreLoader is { ActiveSelf: true }) return "pre-loader";
            if (o.InternetErrorPopUp is { ActiveSelf: true }) return "internet retry popup";
        }
        foreach (var name in GamePopups)
            if (world.Find(name) is { } popup && (world.Locate is null || world.Locate(popup) is not null)) return name;
        return null;
    }
}
