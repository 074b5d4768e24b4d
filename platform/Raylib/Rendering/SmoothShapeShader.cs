namespace Zintra.Raylib;

/// <summary>
/// The 2D batch's shader: textured vertices draw as raylib's default shader draws them, and
/// vertices whose texture coordinates lie far below zero carry a distance instead. There the
/// coordinates, less <see cref="Origin"/>, are a point's offset from a shape's core in units of
/// its radius, and the pixel is covered by how far inside the edge (at distance 1) it lies,
/// measured in screen pixels. A round shape so needs a few quads instead of a fan and a faded
/// rim; the software renderer's main thread pays for triangles, its raster threads for pixels.
/// </summary>
internal static class SmoothShapeShader
{
    /// <summary>Where shape coordinates start; texture coordinates never come near it.</summary>
    public const float Origin = -64f;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            if (fragTexCoord.x < -32.0)
            {
                float d = length(fragTexCoord + vec2(64.0));
                float cover = clamp(0.5 + (1.0 - d) / max(fwidth(d), 1e-5), 0.0, 1.0);
                finalColor = vec4(fragColor.rgb, fragColor.a * cover) * colDiffuse;
            }
            else
            {
                finalColor = texture(texture0, fragTexCoord) * fragColor * colDiffuse;
            }
        }
        """;
}
