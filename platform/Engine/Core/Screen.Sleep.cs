namespace Zintra.Engine;

public sealed partial class Screen
{
    /// <summary>The <see cref="SleepTimeout"/> that keeps the screen awake for as long as the app runs.</summary>
    public const int NeverSleep = -1;

    /// <summary>The <see cref="SleepTimeout"/> that leaves dimming to the system's own setting.</summary>
    public const int SystemSetting = -2;

    /// <summary>True while the app asks the screen never to dim.</summary>
    public bool KeepsAwake => SleepTimeout == NeverSleep;
}
