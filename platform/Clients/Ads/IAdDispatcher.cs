namespace Zintra.Clients;

/// <summary>
/// How an outside client delivers its answers: after a delay, one at a time, in the order they
/// were posted when their delays are equal. A real network answers on its own threads; tests
/// answer at once or on a clock they drive.
/// </summary>
public interface IAdDispatcher
{
    void Post(double delaySeconds, Action action);
}

/// <summary>Runs every answer at once, on the caller's thread, whatever its delay.</summary>
public sealed class ImmediateAdDispatcher : IAdDispatcher
{
    public void Post(double delaySeconds, Action action) => action();
}
