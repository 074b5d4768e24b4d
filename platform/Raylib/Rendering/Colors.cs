/*
 * Converts engine colours to raylib's byte channels, and copies colours with another alpha.
 */
using RColor = Raylib_cs.Color;

namespace Zintra.Raylib;

internal static class Colors
{
    public static RColor ToRaylib(this Engine.Color c) => new(c.R8, c.G8, c.B8, c.A8);

    public static RColor WithAlpha(this RColor c, byte a) => new(c.R, c.G, c.B, a);
}
