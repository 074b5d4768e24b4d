using Zintra.Clients;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.App;

/// <summary>
/// The outside clients of one run: the local stand-ins, answering from files in the data folder.
/// In the window their events arrive on thread-pool threads, as a real client's do; headless runs
/// (tests, scripted runs) get every answer at an exact frame on the main thread, so they repeat.
/// </summary>
public static class StandInClients
{
    public static void Install(World world, string? openedFrom = null)
    {
        ShellServices.Analytics = new FileAnalyticsClient(world.Application.DataFolder);
        NotificationCenter.OpenedFrom = openedFrom;
        AdsManager.ClientFactory = Ads;
        MyFireBaseRemoteConfig.ClientFactory = static w =>
            new LocalRemoteConfig(w.Application.DataFolder, new LocalRemoteConfigOptions { Synchronous = w.Application.IsHeadless });
        GoogleServices.ClientFactory = GameServices;
        ShareImage.ClientFactory = static w => new LocalShareSheet(w.Application.DataFolder);
        NotificationCenter.ClientFactory = static w =>
            new LocalNotificationCenter(w.Application.DataFolder, NotificationCenter.OpenedFromIn(w), ShellServices.LocalNowOf(w))
            {
                Unsaved = w.Application.ReportUnsaved,
            };
    }

    private static IAdClient Ads(World world)
    {
        var options = ShellSettings.For(world).AdNetwork.ToOptions(world.Random.Seed);
        IAdDispatcher dispatcher = world.Application.IsHeadless
            ? new ManualAdDispatcher().FollowFrames(world)
            : new ThreadPoolAdDispatcher();
        return LocalAdNetwork.ForWorld(world, options, dispatcher);
    }

    private static IGameServicesClient GameServices(World world)
    {
        var settings = ShellSettings.For(world);
        var names = LeaderboardResend.Boards(world.State.Get<GameRows>());
        foreach (var name in settings.Leaderboards.Keys)
            if (!names.Contains(name)) names.Add(name);
        var boards = new List<LeaderboardInfo>(names.Count);
        foreach (var name in names) boards.Add(new LeaderboardInfo(settings.LeaderboardId(name), LeaderboardResend.Title(name)));
        return LocalGameServices.ForWorld(world, new LocalGameServicesOptions
        {
            SignInSucceeds = settings.GameServices.SignInSucceeds,
            Boards = boards,
        });
    }
}
