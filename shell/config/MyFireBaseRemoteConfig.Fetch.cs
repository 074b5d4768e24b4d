using System.Globalization;
using Zintra.Clients;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The fetch, in the continuations of the client's tasks (off the main thread): dependency
/// check, fetch with no caching, the last-fetch status, activation, then <see cref="ShowData"/>.
/// A failure at any step is logged and the stored values stay; nothing retries in the run.
/// </summary>
public sealed partial class MyFireBaseRemoteConfig
{
    private const TaskContinuationOptions Inline = TaskContinuationOptions.ExecuteSynchronously;

    private void CheckDependencies()
    {
        try
        {
            RequireClient().CheckAndFixDependenciesAsync().ContinueWith(OnDependencies, Inline);
        }
        catch (Exception e)
        {
            Log.Error("Could not resolve all Firebase dependencies: " + e.Message);
        }
    }

    private void OnDependencies(Task<DependencyStatus> check)
    {
        try
        {
            if (!check.IsCompletedSuccessfully)
            {
                Log.Error("Could not resolve all Firebase dependencies: " + (check.Exception?.GetBaseException().Message ?? "cancelled"));
                return;
            }
            if (check.Result == DependencyStatus.Available)
            {
                Log.Info("Remote config ready!");
                FetchDataAsync();
            }
            else
            {
                Log.Error("Could not resolve all Firebase dependencies: " + check.Result);
            }
        }
        catch (Exception e)
        {
            Log.Error("remote config: the dependency check's answer failed: " + e);
        }
    }

    /// <summary>Starts a fetch with a cache age of zero; its completion runs <see cref="FetchComplete"/>.</summary>
    public Task FetchDataAsync()
    {
        Log.Info("Fetching data...");
        try
        {
            return RequireClient().FetchAsync(TimeSpan.Zero).ContinueWith(FetchComplete, Inline);
        }
        catch (Exception e)
        {
            Log.Error("remote config: the fetch could not start: " + e.Message);
            return Task.CompletedTask;
        }
    }

    /// <summary>Fetches again; bound to nothing in the app, kept for a debug control.</summary>
    public void FetchFireBase() => FetchDataAsync();

    /// <summary>Examines a finished fetch by the task's state and the client's last-fetch status.</summary>
    public void FetchComplete(Task fetchTask)
    {
        try
        {
            if (fetchTask.IsCanceled) Log.Info("Fetch canceled.");
            else if (fetchTask.IsFaulted) Log.Info("Fetch encountered an error. " + fetchTask.Exception?.GetBaseException().Message);
            else if (fetchTask.IsCompleted) Log.Info("Fetch completed successfully!");

            var info = RequireClient().Info;
            switch (info.LastFetchStatus)
            {
                case LastFetchStatus.Pending:
                    Log.Info("Latest Fetch call still pending.");
                    return;
                case LastFetchStatus.Failure:
                    if (info.LastFetchFailureReason == FetchFailureReason.Throttled)
                        Log.Info("Fetch throttled until " + info.ThrottledEndTime.ToString("O", CultureInfo.InvariantCulture));
                    else if (info.LastFetchFailureReason == FetchFailureReason.Error)
                        Log.Info("Fetch failed for unknown reason");
                    return;
                case LastFetchStatus.Success:
                    RequireClient().ActivateAsync().ContinueWith(activation => OnActivated(activation, info), Inline);
                    return;
            }
        }
        catch (Exception e)
        {
            Log.Error("remote config: examining the fetch failed: " + e);
        }
    }

    private void OnActivated(Task<bool> activation, ConfigInfo info)
    {
        try
        {
            if (!activation.IsCompletedSuccessfully)
            {
                Log.Error("remote config: activating the fetched values failed: " + (activation.Exception?.GetBaseException().Message ?? "cancelled"));
                return;
            }
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.FetchTime.ToString("O", CultureInfo.InvariantCulture)));
            ShowData();
        }
        catch (Exception e)
        {
            Log.Error("remote config: reading the fetched values failed: " + e);
        }
    }

    private IRemoteConfigClient RequireClient() => client ?? throw new InvalidOperationException("the remote-config client is not started");
}
