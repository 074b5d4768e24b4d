using Zintra.Engine;

namespace Zintra.Games.Arcade.Squeezer;

/// <summary>Hides another object while this one shows (the start line under "GAME OVER", the live score under the panel).</summary>
public sealed class SqueezerSwap : Behaviour
{
    public GameObject? Other;

    /// <summary>False: the other only goes when this shows, and stays hidden.</summary>
    public bool ShowOnHide = true;

    protected override void onShown() => Other?.SetActive(false);

    protected override void onHidden()
    {
        if (ShowOnHide) Other?.SetActive(true);
    }
}
