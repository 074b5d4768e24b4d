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
/// </summary>
internal sealed unsafe class MeshSet : IDisposable
{
    private readonly Mesh cube;
    private readonly Mesh sphere;
    private readonly Mesh cylinder;
    private readonly Mesh capsuleBody;
    private readonly Mesh plane;
    private readonly Shader shader;
    private Material material;
    private Material textured;

    private static readonly Matrix4x4 CylinderOffset = Matrix4x4.CreateTranslation(0, -1f, 0);
    private static readonly Matrix4x4 CapsuleBodyOffset = Matrix4x4.CreateTranslation(0, -0.5f, 0);
    private static readonly Matrix4x4 CapsuleTop = Matrix4x4.CreateTranslation(0, 0.5f, 0);
    private static readonly Matrix4x4 CapsuleBottom = Matrix4x4.CreateTranslation(0, -0.5f, 0);

    public MeshSet()
    {
        cube = Rl.GenMeshCube(1f, 1f, 1f);
        sphere = Rl.GenMeshSphere(0.5f, 16, 24);
        cylinder = Rl.GenMeshCylinder(0.5f, 2f, 24);
        capsuleBody = Rl.GenMeshCylinder(0.5f, 1f, 24);
        plane = Rl.GenMeshPlane(10f, 10f, 1, 1);
        material = Rl.LoadMaterialDefault();
        shader = Rl.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        if (Rl.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault()) material.Shader = shader;
        else Log.Warn("the mesh lighting shader did not compile; meshes are drawn flat");
        textured = Rl.LoadMaterialDefault();
        var texturedShader = Rl.LoadShaderFromMemory(LitShader.TexturedVertex, LitShader.TexturedFragment);
        if (Rl.IsShaderValid(texturedShader) && texturedShader.Id != Rlgl.GetShaderIdDefault()) textured.Shader = texturedShader;
        else Log.Warn("the textured mesh shader did not compile; pictured meshes are drawn unlit");
    }

    public void Draw(MeshKind kind, in Matrix4x4 world, RColor color)
    {
        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        Draw(kind, world, material);
    }

    /// <summary>A mesh with a picture wrapped round it (each face of a box shows all of it).</summary>
    public void Draw(MeshKind kind, in Matrix4x4 world, Texture2D texture, RColor color)
    {
        textured.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        textured.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        Draw(kind, world, textured);
    }

    private void Draw(MeshKind kind, in Matrix4x4 world, Material with)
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

    /// <summary>raylib's matrices are column-major; System.Numerics keeps row vectors, hence the transpose.</summary>
    private static void Draw(Mesh mesh, in Matrix4x4 world, Material with) => Rl.DrawMesh(mesh, with, Matrix4x4.Transpose(world));

    public void Dispose()
    {
        Rl.UnloadMesh(cube);
        Rl.UnloadMesh(sphere);
        Rl.UnloadMesh(cylinder);
        Rl.UnloadMesh(capsuleBody);
        Rl.UnloadMesh(plane);
        // The material owns the shader; unloading the material unloads it too.
        Rl.UnloadMaterial(material);
        // The pictures belong to the painter's texture cache, not to this material.
        textured.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Rl.UnloadMaterial(textured);
    }
}
