using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Window;

/// <summary>
/// Checks the picture the window smoke run (scripts/test.sh) saved: the app must have drawn
/// something, not left the window blank. Outside that run the variable is unset and the test is skipped.
/// </summary>
public class WindowSmokeTests
{
    public const string ScreenshotVariable = "ZINTRA_SMOKE_SCREENSHOT";

    [SmokeRunFact]
    public void FirstScreenIsDrawn()
    {
        string path = Environment.GetEnvironmentVariable(ScreenshotVariable)!;

        Assert.True(File.Exists(path), $"The window smoke run left no screenshot at {path}.");
        RgbaImage image = Png.Decode(File.ReadAllBytes(path));
        Assert.False(image.IsUniform(), $"The screenshot {path} is all one colour.");
    }
}

/// <summary>A test of the window smoke run's output: skipped, and said so, when no smoke run came first.</summary>
public sealed class SmokeRunFactAttribute : FactAttribute
{
    public SmokeRunFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(WindowSmokeTests.ScreenshotVariable)))
            Skip = $"no window smoke run before the tests ({WindowSmokeTests.ScreenshotVariable} is unset); scripts/test.sh runs one";
    }
}
