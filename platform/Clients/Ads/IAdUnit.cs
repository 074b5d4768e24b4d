namespace Zintra.Clients;

/// <summary>
/// What every ad object has: its unit id, a load that answers through the two load events
/// (on any thread), and a show from the main thread.
/// </summary>
public interface IAdUnit
{
    event EventHandler<EventArgs>? OnAdLoaded;
    event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    string UnitId { get; }
    void LoadAd(AdRequest request);
    void Show();
}
