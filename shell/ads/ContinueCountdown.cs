using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The base of every game's continue countdown: a filled image on the continue panel that
/// empties over <see cref="timeAmt"/> seconds of game time, restarts from full each time the
/// panel opens, stands still while a rewarded video is fetched (<see cref="adLoader.isLoaderRotate"/>,
/// unless <see cref="StandsStillWhileLoading"/> says otherwise), and at zero takes the game's
/// give-up path, in every late frame until the panel is hidden.
/// </summary>
public abstract class ContinueCountdown : Behaviour
{
    /// <summary>The image on the countdown's own object; its fill shows the time left.</summary>
    public Image? fillImg;

    /// <summary>The full duration in seconds.</summary>
    public float timeAmt = 5f;

    /// <summary>Seconds left.</summary>
    public float time;

    /// <summary>False for a countdown that keeps running while an ad is fetched.</summary>
    protected virtual bool StandsStillWhileLoading => true;

    protected override void onShown()
    {
        fillImg = GameObject.GetComponent<Image>();
        if (fillImg is not null) fillImg.FillAmount = 1f;
        time = timeAmt;
        OnOpened();
    }

    protected override void onLateFrame()
    {
        if (StandsStillWhileLoading && adLoader.isLoaderRotate) return;
        if (time > 0)
        {
            time -= Time.DeltaTime;
            if (fillImg is not null) fillImg.FillAmount = timeAmt > 0 ? time / timeAmt : 0f;
            return;
        }
        try
        {
            Expire();
        }
        catch (Exception e)
        {
            Log.Error($"{GetType().Name}: the game's give-up failed: {e}");
        }
    }

    /// <summary>Each time the panel opens, after the restart.</summary>
    protected virtual void OnOpened() { }

    /// <summary>The game's give-up path, once the time has run out.</summary>
    protected abstract void Expire();
}
