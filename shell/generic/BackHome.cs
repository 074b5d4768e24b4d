using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A home button's loader: goes straight back to scene 0, the splash, synchronously.</summary>
public sealed class BackHome : Behaviour
{
    public void LoadHome() => Scenes.LoadScene(0);
}
