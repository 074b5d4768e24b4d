using System.Numerics;
using Raylib_cs;
using Zintra.Engine;
using RColor = Raylib_cs.Color;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// The primitive meshes, in the sizes a mesh of each kind has at scale one, centred on its
/// origin: a unit cube, a sphere and a capsule-end of diameter 1, a cylinder and a capsule
/// 2 tall and 1 across (along y), a 10 × 10 plane on xz facing up. Lit by <see cref="LitShader"/>.
/// A 3D pass queues its meshes: those the camera cannot see are dropped, the opaque ones are
/// drawn at the end of the pass as one instanced draw per piece and colour (a road of tiles,
/// a row of gate bars: one draw each), then the translucent ones one by one in the order they
/// came, over everything opaque. Round pieces that appear small use coarser meshes.
/// </summary>
internal sealed unsafe class MeshSet : IDisposable
{
    private enum Piece { Cube, Sphere, Cylinder, CapsuleBody, Plane, SphereCoarse, CylinderCoarse, CapsuleBodyCoarse }

    /// <summary>Below this radius on screen (in pixels) round pieces use the coarse meshes: the facets stay under a pixel or two.</summary>
    private const float CoarseBelowPixels = 14f;

    /// <summary>Colours remembered between frames before the groups are forgotten and started again.</summary>
    private const int MaxGroups = 256;

    private readonly Mesh[] pieces = new Mesh[8];
    private readonly Shader shader;
    private readonly bool instanced;
    private Material material;
    private Material textured;
    private TexturedPieces? texturedPieces;

    private readonly Dictionary<ulong, Group> groups = [];
    private readonly List<Group> used = [];
    private Translucent[] translucent = new Translucent[16];
    private int translucentCount;
    private Matrix4x4[] single = new Matrix4x4[1];
    private ViewFrustum frustum;
    private Vector3 eye;
    private float pixelsPerUnit;
    private bool culling;

    private static readonly Matrix4x4 CapsuleTop = Matrix4x4.CreateTranslation(0, 0.5f, 0);
    private static readonly Matrix4x4 CapsuleBottom = Matrix4x4.CreateTranslation(0, -0.5f, 0);

    public MeshSet()
    {
        pieces[(int)Piece.Cube] = Rl.GenMeshCube(1f, 1f, 1f);
        pieces[(int)Piece.Sphere] = RoundMeshes.Sphere(0.5f, 16, 24);
        pieces[(int)Piece.Cylinder] = RoundMeshes.Cylinder(0.5f, 2f, 24);
        pieces[(int)Piece.CapsuleBody] = RoundMeshes.Cylinder(0.5f, 1f, 24);
        pieces[(int)Piece.Plane] = Rl.GenMeshPlane(10f, 10f, 1, 1);
        pieces[(int)Piece.SphereCoarse] = RoundMeshes.Sphere(0.5f, 8, 12);
        pieces[(int)Piece.CylinderCoarse] = RoundMeshes.Cylinder(0.5f, 2f, 12);
        pieces[(int)Piece.CapsuleBodyCoarse] = RoundMeshes.Cylinder(0.5f, 1f, 12);
        material = Rl.LoadMaterialDefault();
        shader = Rl.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        if (Rl.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault())
        {
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Rl.GetShaderLocationAttrib(shader, LitShader.InstanceAttribute);
            material.Shader = shader;
            instanced = true;
        }
        else Log.Warn("the mesh lighting shader did not compile; meshes are drawn flat");
        textured = Rl.LoadMaterialDefault();
        var texturedShader = Rl.LoadShaderFromMemory(LitShader.TexturedVertex, LitShader.TexturedFragment);
        if (Rl.IsShaderValid(texturedShader) && texturedShader.Id != Rlgl.GetShaderIdDefault()) textured.Shader = texturedShader;
        else Log.Warn("the textured mesh shader did not compile; pictured meshes are drawn unlit");
    }

    /// <summary>
    /// A mesh with a picture wrapped round it (each face of a box shows all of it), drawn at once
    /// unless the camera cannot see it: pictures are few, and each needs its texture bound.
    /// </summary>
    public void DrawTextured(MeshKind kind, in Matrix4x4 world, Texture2D texture, RColor color)
    {
        if (culling && !frustum.MaySee(world.Translation, LocalRadius(kind) * LargestAxis(world))) return;
        textured.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        textured.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        (texturedPieces ??= new TexturedPieces()).Draw(kind, world, textured);
    }

    /// <summary>
    /// Starts a 3D pass: what lies outside the frustum is not drawn; pixelsPerUnit is how many
    /// pixels a unit spans one unit in front of the eye, to tell how big a piece appears.
    /// </summary>
    public void BeginPass(in ViewFrustum view, Vector3 eyePosition, float pixelsPerUnit)
    {
        frustum = view;
        eye = eyePosition;
        this.pixelsPerUnit = pixelsPerUnit;
        culling = true;
    }

    /// <summary>Queues a mesh for the end of the pass, unless the camera cannot see it.</summary>
    public void Queue(MeshKind kind, in Matrix4x4 world, RColor color) => Queue(kind, world, color, glow: false);

    /// <summary>Queues a halo: added onto what is drawn, in order with the translucent meshes, writing no depth.</summary>
    public void QueueGlow(MeshKind kind, in Matrix4x4 world, RColor color) => Queue(kind, world, color, glow: true);

    private void Queue(MeshKind kind, in Matrix4x4 world, RColor color, bool glow)
    {
        float radius = LocalRadius(kind) * LargestAxis(world);
        if (culling && !frustum.MaySee(world.Translation, radius)) return;
        bool coarse = culling && radius * pixelsPerUnit < CoarseBelowPixels * MathF.Max(Vector3.Distance(eye, world.Translation), 1e-3f);
        var sphere = coarse ? Piece.SphereCoarse : Piece.Sphere;
        switch (kind)
        {
            case MeshKind.Box: Add(Piece.Cube, world, color, glow); break;
            case MeshKind.Sphere: Add(sphere, world, color, glow); break;
            case MeshKind.Cylinder: Add(coarse ? Piece.CylinderCoarse : Piece.Cylinder, world, color, glow); break;
            case MeshKind.Plane: Add(Piece.Plane, world, color, glow); break;
            case MeshKind.Capsule:
                Add(coarse ? Piece.CapsuleBodyCoarse : Piece.CapsuleBody, world, color, glow);
                Add(sphere, CapsuleTop * world, color, glow);
                Add(sphere, CapsuleBottom * world, color, glow);
                break;
        }
    }

    /// <summary>Draws what the pass queued: the opaque groups, then the translucent meshes in order.</summary>
    public void Flush()
    {
        culling = false;
        foreach (var g in used)
        {
            if (g.Count > 0) Draw(g.Piece, g.Color, g.Transforms, g.Count);
            g.Count = 0;
        }
        used.Clear();
        for (int i = 0; i < translucentCount; i++)
        {
            ref var t = ref translucent[i];
            single[0] = t.Transform;
            if (t.Glow)
            {
                Rl.BeginBlendMode(BlendMode.Additive);
                Rlgl.DisableDepthMask();
            }
            Draw(t.Piece, t.Color, single, 1);
            if (t.Glow)
            {
                Rlgl.EnableDepthMask();
                // Back to the frame's own blending (see the backend), not raylib's default.
                Rl.BeginBlendMode(BlendMode.CustomSeparate);
            }
        }
        translucentCount = 0;
        if (groups.Count > MaxGroups) groups.Clear();
    }

    private void Add(Piece piece, in Matrix4x4 world, RColor color, bool glow)
    {
        // raylib's matrices are column-major; System.Numerics keeps row vectors, hence the transpose.
        var m = Matrix4x4.Transpose(world);
        if (color.A < 255 || glow)
        {
            if (translucentCount == translucent.Length) Array.Resize(ref translucent, translucent.Length * 2);
            translucent[translucentCount++] = new Translucent(piece, m, color, glow);
            return;
        }
        ulong key = ((ulong)piece << 32) | ((uint)color.R << 24) | ((uint)color.G << 16) | ((uint)color.B << 8) | color.A;
        if (!groups.TryGetValue(key, out var g))
        {
            g = new Group(piece, color);
            groups.Add(key, g);
        }
        if (g.Count == 0) used.Add(g);
        g.Add(m);
    }

    private void Draw(Piece piece, RColor color, Matrix4x4[] transforms, int count)
    {
        var mesh = pieces[(int)piece];
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        if (!instanced)
        {
            for (int i = 0; i < count; i++)
            {
                DrawStats.Direct(mesh.VertexCount);
                Rl.DrawMesh(mesh, material, transforms[i]);
            }
            return;
        }
        DrawStats.Direct(mesh.VertexCount * count);
        fixed (Matrix4x4* p = transforms) Rl.DrawMeshInstanced(mesh, material, p, count);
    }

    /// <summary>The radius of a sphere around the piece at scale one.</summary>
    private static float LocalRadius(MeshKind kind) => kind switch
    {
        MeshKind.Box => 0.8661f,
        MeshKind.Sphere => 0.5f,
        MeshKind.Cylinder => 1.1181f,
        MeshKind.Capsule => 1f,
        _ => 7.0711f,
    };

    /// <summary>The longest of the matrix's axes: how much it stretches a sphere at most.</summary>
    private static float LargestAxis(in Matrix4x4 m)
    {
        float x = m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13;
        float y = m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23;
        float z = m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33;
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }

    public void Dispose()
    {
        foreach (var mesh in pieces) Rl.UnloadMesh(mesh);
        texturedPieces?.Dispose();
        // The material owns the shader; unloading the material unloads it too.
        Rl.UnloadMaterial(material);
        // The pictures belong to the painter's texture cache, not to this material.
        textured.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Rl.UnloadMaterial(textured);
    }

    /// <summary>raylib's own meshes, which carry texture coordinates, for the pictured ones; made when first needed.</summary>
    private sealed class TexturedPieces : IDisposable
    {
        private static readonly Matrix4x4 CylinderOffset = Matrix4x4.CreateTranslation(0, -1f, 0);
        private static readonly Matrix4x4 CapsuleBodyOffset = Matrix4x4.CreateTranslation(0, -0.5f, 0);

        private readonly Mesh cube = Rl.GenMeshCube(1f, 1f, 1f);
        private readonly Mesh sphere = Rl.GenMeshSphere(0.5f, 16, 24);
        private readonly Mesh cylinder = Rl.GenMeshCylinder(0.5f, 2f, 24);
        private readonly Mesh capsuleBody = Rl.GenMeshCylinder(0.5f, 1f, 24);
        private readonly Mesh plane = Rl.GenMeshPlane(10f, 10f, 1, 1);

        public void Draw(MeshKind kind, in Matrix4x4 world, Material with)
        {
            switch (kind)
            {
                case MeshKind.Box: Draw(cube, world, with); break;
                case MeshKind.Sphere: Draw(sphere, world, with); break;
                case MeshKind.Cylinder: Draw(cylinder, CylinderOffset * world, with); break;
                case MeshKind.Plane: Draw(plane, world, with); break;
                case MeshKind.Capsule:
                    Draw(capsuleBody, CapsuleBodyOffset * world, with);
                    Draw(sphere, CapsuleTop * world, with);
                    Draw(sphere, CapsuleBottom * world, with);
                    break;
            }
        }

        private static void Draw(Mesh mesh, in Matrix4x4 world, Material with)
        {
            DrawStats.Direct(mesh.VertexCount);
            Rl.DrawMesh(mesh, with, Matrix4x4.Transpose(world));
        }

        public void Dispose()
        {
            Rl.UnloadMesh(cube);
            Rl.UnloadMesh(sphere);
            Rl.UnloadMesh(cylinder);
            Rl.UnloadMesh(capsuleBody);
            Rl.UnloadMesh(plane);
        }
    }

    private sealed class Group(Piece piece, RColor color)
    {
        public readonly Piece Piece = piece;
        public readonly RColor Color = color;
        public Matrix4x4[] Transforms = new Matrix4x4[8];
        public int Count;

        public void Add(in Matrix4x4 m)
        {
            if (Count == Transforms.Length) Array.Resize(ref Transforms, Transforms.Length * 2);
            Transforms[Count++] = m;
        }
    }

    private readonly record struct Translucent(Piece Piece, Matrix4x4 Transform, RColor Color, bool Glow);
}
