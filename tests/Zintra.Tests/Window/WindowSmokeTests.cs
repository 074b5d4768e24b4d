using Xunit;
using Zintra.Engine;

namespace Zintra.Tests.Window;

/// <summary>
/// Checks the picture the window smoke run (scripts/test.sh) saved: the app must have drawn
/// something, not left the window blank. Outside that run the variable is unset and there is nothing to check.
/// </summary>
public class WindowSmokeTests
{
    private const string ScreenshotVariable = "ZINTRA_SMOKE_SCREENSHOT";

    [Fact]
    public void FirstScreenIsDrawn()
    {
        string? path = Environment.GetEnvironmentVariable(ScreenshotVariable);
        if (string.IsNullOrEmpty(path)) return;

        Assert.True(File.Exists(path), $"The window smoke run left no screenshot at {path}.");
        RgbaImage image = Png.Decode(File.ReadAllBytes(path));
        Assert.False(image.IsUniform(), $"The screenshot {path} is all one colour.");
    }
}
