using System.Globalization;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>Reads every remote value into its field, then raises the ready flag (off the main thread).</summary>
public sealed partial class MyFireBaseRemoteConfig
{
    public void ShowData()
    {
        var c = RequireClient();
        // The completion runs on the client's thread: the ad values go to this service's own world.
        AdsManager.StateIn(World).SetProbabilities(
            ads: ReadPercentage(c, "ads_probability"),
            gameOver: ReadPercentage(c, "game_over_ads"),
            banner: ReadPercentage(c, "banner_ads"),
            appLaunch: ReadPercentage(c, "app_launch_ads"),
            backToLobby: ReadPercentage(c, "back_to_lobby_ads"));

        double force = ReadNumber(c, "force_update");
        double version = ReadNumber(c, "version_number");
        double hour = ReadNumber(c, "local_notification_time");
        versionNumber = version;
        forceUpdateVersion = RoundToInt(force);
        localNotificationTime = RoundToInt(hour);

        var next = GamesOrderReader.Read(c.GetValue("games_order").StringValue, order.List, out string? problem);
        if (next is null) Log.Warn("remote config: " + problem + "; the dashboard order stays as it was");
        else order = next;

        // Last: the hub may store the fields as soon as it sees the flag.
        firebaseDataset = true;
    }

    /// <summary>The nearest integer, halves to the even one (20.5 gives 20, 21.5 gives 22).</summary>
    public static int RoundToInt(double value) =>
        (int)Math.Clamp(Math.Round(value, MidpointRounding.ToEven), int.MinValue, int.MaxValue);

    // The client's 64-bit integers narrowed to 32 bits; out of that range a value is held at its end, not wrapped.
    private static int ReadPercentage(IRemoteConfigClient c, string key)
    {
        var value = c.GetValue(key);
        if (!value.TryGetLong(out long v)) Log.Warn($"remote config: {key} holds \"{value.StringValue}\", not an integer; read as 0");
        int narrowed = (int)Math.Clamp(v, int.MinValue, int.MaxValue);
        Log.Info(key + " : " + narrowed.ToString(CultureInfo.InvariantCulture));
        return narrowed;
    }

    private static double ReadNumber(IRemoteConfigClient c, string key)
    {
        var value = c.GetValue(key);
        if (!value.TryGetDouble(out double v)) Log.Warn($"remote config: {key} holds \"{value.StringValue}\", not a number; read as 0");
        Log.Info(key + " : " + v.ToString(CultureInfo.InvariantCulture));
        return v;
    }
}
