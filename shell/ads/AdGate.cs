namespace Zintra.Shell;

/// <summary>
/// The probability gates of the ads: a draw from 0 to 100 inclusive fires when it is below the
/// stored percentage, so 0 never fires and 100 fires 100 times in 101.
/// </summary>
public static class AdGate
{
    public const int DrawMin = 0, DrawMax = 100;

    public static bool Fires(int draw, int percentage) => draw < percentage;
}
