namespace Zintra.Raylib;

/// <summary>
/// One fixed light for every mesh: a sun above, to the left and in front, and a sky fill that
/// keeps the faces turned away from it readable. Cheap, and enough to show depth.
/// </summary>
internal static class LitShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        const vec3 toSun = vec3(-0.42, 0.78, -0.46);
        void main()
        {
            vec3 n = normalize(fragNormal);
            float sun = max(dot(n, normalize(toSun)), 0.0);
            float sky = 0.42 + 0.16 * n.y;
            finalColor = vec4(colDiffuse.rgb * min(sky + 0.62 * sun, 1.15), colDiffuse.a);
        }
        """;

    /// <summary>The same light over a picture: the surface is the texture times the colour.</summary>
    public const string TexturedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        out vec2 fragTexCoord;
        void main()
        {
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string TexturedFragment = """
        #version 330
        in vec3 fragNormal;
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        const vec3 toSun = vec3(-0.42, 0.78, -0.46);
        void main()
        {
            vec3 n = normalize(fragNormal);
            float sun = max(dot(n, normalize(toSun)), 0.0);
            float sky = 0.42 + 0.16 * n.y;
            vec4 surface = texture(texture0, fragTexCoord) * colDiffuse;
            finalColor = vec4(surface.rgb * min(sky + 0.62 * sun, 1.15), surface.a);
        }
        """;
}
