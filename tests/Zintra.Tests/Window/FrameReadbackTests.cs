/*
 * Tests pixel copying and view matrices on plain arrays and vectors. The readback tests feed
 * RaylibCapture.Copy a small bottom-up frame in which each pixel has its own colour, so a wrong
 * row or column shows. The rest check that image versions change with the pixels and that
 * ViewMath.View keeps directions right.
 */
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Raylib;

namespace Zintra.Tests.Window;

/// <summary>The host-side maths of reading frames and placing 3D views, which need no window.</summary>
public class FrameReadbackTests
{
    /// <summary>A 2×3 frame as OpenGL returns it: bottom row first, alpha below opaque.</summary>
    private static byte[] BottomUp() =>
    [
        // row 0 (bottom)
        10, 11, 12, 100, 20, 21, 22, 100,
        // row 1
        30, 31, 32, 100, 40, 41, 42, 100,
        // row 2 (top)
        50, 51, 52, 100, 60, 61, 62, 100,
    ];

    [Fact]
    public void ReadbackIsFlippedUprightAndOpaque()
    {
        var image = new RgbaImage(2, 3);
        int before = image.Version;
        RaylibCapture.Copy(BottomUp(), 2, 3, image);
        // The source's last row comes out as row 0, and its alpha of 100 becomes opaque.
        Assert.Equal(Color.FromBytes(50, 51, 52), image.GetPixel(0, 0));
        Assert.Equal(Color.FromBytes(60, 61, 62), image.GetPixel(1, 0));
        Assert.Equal(Color.FromBytes(20, 21, 22), image.GetPixel(1, 2));
        Assert.NotEqual(before, image.Version);
    }

    [Fact]
    public void ReadbackOfAnotherSizeSamplesTheNearestPixel()
    {
        var image = new RgbaImage(4, 6);
        RaylibCapture.Copy(BottomUp(), 2, 3, image);
        // Each source pixel covers a 2×2 block here: (1, 1) falls in the top left one, (3, 5) in
        // the bottom right one.
        Assert.Equal(Color.FromBytes(50, 51, 52), image.GetPixel(1, 1));
        Assert.Equal(Color.FromBytes(20, 21, 22), image.GetPixel(3, 5));
    }

    [Fact]
    public void ImageVersionMovesWithEveryChangeToItsPixels()
    {
        var image = new RgbaImage(2, 2);
        var versions = new HashSet<int> { image.Version };
        image.SetPixel(0, 0, Color.Red);
        // Add returns false for a value already in the set, so each version must differ from all
        // earlier ones, not just the last.
        Assert.True(versions.Add(image.Version));
        image.Fill(Color.Blue);
        Assert.True(versions.Add(image.Version));
        image.Pixels[0] = 7;
        // A direct write to Pixels goes with a MarkChanged call to move the version.
        image.MarkChanged();
        Assert.True(versions.Add(image.Version));
    }

    [Theory]
    // The engine's space is left-handed: looking along +z, +x is on the right.
    [InlineData(0f, 0f, -10f, 0f, 0f, 0f)]
    [InlineData(0f, 5f, -10f, 0f, 0f, 0f)]
    [InlineData(10f, 2f, 0f, 0f, 0f, 0f)]
    public void ViewKeepsRightOnTheRightAndTargetInFront(float ex, float ey, float ez, float tx, float ty, float tz)
    {
        var eye = new Vector3(ex, ey, ez);
        var target = new Vector3(tx, ty, tz);
        var view = ViewMath.View(eye, target, Vector3.UnitY);
        var forward = Vector3.Normalize(target - eye);
        // Up cross forward gives right in a left-handed space: for forward +z it is +x.
        // Normalising matters when the eye is raised, as the cross product is then shorter than 1.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));

        var t = Vector3.Transform(target, view);
        Assert.True(t.Z < 0, "the target must lie in front (eye space looks down -z)");
        Assert.Equal(0f, t.X, 4);
        var r = Vector3.Transform(target + right, view);
        // The point lies one unit to the right, so x should be 1; 0.99 leaves room for rounding.
        Assert.True(r.X > 0.99f, "a point to the right must land at +x");
        var up = Vector3.Transform(target + Vector3.UnitY, view);
        Assert.True(up.Y > 0, "up must stay up");
    }
}
