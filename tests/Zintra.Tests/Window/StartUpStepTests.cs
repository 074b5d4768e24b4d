using Xunit;
using Zintra.Raylib;

namespace Zintra.Tests.Window;

/// <summary>The start-up (window, boot, first drawing) must not pass as game time: the splash would be skipped.</summary>
public class StartUpStepTests
{
    [Theory]
    [InlineData(0.0, 0, 0.0)]            // raylib has timed nothing yet
    [InlineData(0.62, 1, 1.0 / 60)]      // the frame that held the boot counts as one frame
    [InlineData(0.004, 1, 0.004)]        // a quick one stays as it was
    [InlineData(0.62, 2, 0.62)]          // later, a long frame is a long frame
    public void The_first_frames_count_as_one_frame_at_most(double measured, int shown, double expected) =>
        Assert.Equal(expected, RaylibBackend.FrameDelta(measured, shown, 60), 9);
}
