using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>An empty marker component that some scenes carry beside their ads.</summary>
public sealed class AdsControl : Behaviour
{
}
