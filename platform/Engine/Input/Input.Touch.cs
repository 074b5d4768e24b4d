namespace Zintra.Engine;

public sealed partial class Input
{
    /// <summary>
    /// Whether touches after the first count. Off, only the first touch is the pointer; with a
    /// mouse there is only ever one, so the setting is kept for the games that switch it.
    /// </summary>
    public bool MultiTouchEnabled { get; set; } = true;
}
