namespace Zintra.Engine;

/// <summary>
/// A screen that takes the back key itself while it shows, as a platform's full-screen screens
/// do: the app's own back-key handling asks <see cref="TryTake"/> first and does nothing more
/// when a claim answered. The claim shown last wins when several show at once.
/// </summary>
public sealed class BackKeyClaim : Behaviour
{
    /// <summary>What the back key does on this screen (what its own close or skip button does).</summary>
    public Action? OnBack;

    /// <summary>Higher claims are asked first (a full-screen ad over the game's own popups).</summary>
    public int Priority;

    /// <summary>
    /// For a screen that shows other than by being active (a panel opened by its scale): the claim
    /// holds only while this says the screen shows.
    /// </summary>
    public Func<bool>? Showing;

    /// <summary>Runs the highest live claim's back action; false when no claiming screen shows.</summary>
    public static bool TryTake(World world)
    {
        BackKeyClaim? best = null;
        foreach (var claim in world.FindObjectsOfType<BackKeyClaim>())
        {
            if (claim.OnBack is null || !claim.GameObject.ActiveInHierarchy) continue;
            if (claim.Showing is { } showing && !showing()) continue;
            if (best is null || claim.Priority >= best.Priority) best = claim;
        }
        if (best is null) return false;
        try
        {
            best.OnBack!();
        }
        catch (Exception e)
        {
            Log.Error($"the back key on {best.GameObject.Name} failed: {e}");
        }
        return true;
    }
}
