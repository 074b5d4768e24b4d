/*
 * Checks that KeyMap gives each engine key except None a keyboard key of its own, then samples
 * known pairs, including both ends of the letters and digits, where a shifted range would show.
 */
using Raylib_cs;
using Xunit;
using Zintra.Engine;
using Zintra.Raylib;

namespace Zintra.Tests.Window;

public class KeyMapTests
{
    [Fact]
    public void EveryEngineKeyHasItsOwnKeyboardKey()
    {
        var seen = new HashSet<KeyboardKey>();
        foreach (Key key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            var device = KeyMap.ToDevice(key);
            Assert.NotEqual(KeyboardKey.Null, device);
            Assert.True(seen.Add(device), $"{key} shares {device} with another key");
        }
        // The one subtracted is None. An extra or repeated pair, which the loop cannot see, fails
        // here.
        Assert.Equal(Enum.GetValues<Key>().Length - 1, KeyMap.Pairs.Length);
    }

    [Theory]
    [InlineData(Key.A, KeyboardKey.A)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    [InlineData(Key.Alpha0, KeyboardKey.Zero)]
    [InlineData(Key.Alpha9, KeyboardKey.Nine)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.RightAlt, KeyboardKey.RightAlt)]
    public void RangesLineUp(Key key, KeyboardKey device) => Assert.Equal(device, KeyMap.ToDevice(key));
}
