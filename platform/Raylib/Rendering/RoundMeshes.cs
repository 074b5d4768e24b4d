using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Zintra.Raylib;

/// <summary>
/// Indexed spheres and cylinders centred on their origin, with smooth normals and no more
/// vertices than their outline needs (raylib's own cylinder stacks eight rings along a straight
/// side and repeats every vertex of every triangle). Texture coordinates are left out: the
/// lighting shader has no use for them.
/// </summary>
internal static unsafe class RoundMeshes
{
    /// <summary>A sphere of the given radius: rings from pole to pole, slices around.</summary>
    public static Mesh Sphere(float radius, int rings, int slices)
    {
        int vertices = (rings + 1) * (slices + 1);
        var mesh = new Mesh(vertices, rings * slices * 2);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var positions = new Span<Vector3>(mesh.Vertices, vertices);
        var normals = new Span<Vector3>(mesh.Normals, vertices);
        int v = 0;
        for (int r = 0; r <= rings; r++)
        {
            float phi = MathF.PI * r / rings;
            for (int s = 0; s <= slices; s++)
            {
                float theta = 2f * MathF.PI * s / slices;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                normals[v] = n;
                positions[v++] = n * radius;
            }
        }
        var indices = new Span<ushort>(mesh.Indices, mesh.TriangleCount * 3);
        int i = 0;
        for (int r = 0; r < rings; r++)
        {
            for (int s = 0; s < slices; s++)
            {
                int a = r * (slices + 1) + s, b = a + slices + 1;
                Triangle(indices, ref i, a, b, a + 1);
                Triangle(indices, ref i, a + 1, b, b + 1);
            }
        }
        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>A closed cylinder along y, from -height/2 to height/2.</summary>
    public static Mesh Cylinder(float radius, float height, int slices)
    {
        int ring = slices + 1;
        // The side's two rings, then each cap's centre and ring (the caps need normals of their own).
        int vertices = 2 * ring + 2 * (1 + ring);
        var mesh = new Mesh(vertices, slices * 4);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        var positions = new Span<Vector3>(mesh.Vertices, vertices);
        var normals = new Span<Vector3>(mesh.Normals, vertices);
        float top = height / 2f;
        int v = 0;
        for (int side = 0; side < 2; side++)
        {
            for (int s = 0; s <= slices; s++)
            {
                float theta = 2f * MathF.PI * s / slices;
                var n = new Vector3(MathF.Cos(theta), 0f, MathF.Sin(theta));
                normals[v] = n;
                positions[v++] = new Vector3(n.X * radius, side == 0 ? -top : top, n.Z * radius);
            }
        }
        int bottomCap = v;
        for (int cap = 0; cap < 2; cap++)
        {
            float y = cap == 0 ? -top : top;
            var n = new Vector3(0f, cap == 0 ? -1f : 1f, 0f);
            normals[v] = n;
            positions[v++] = new Vector3(0f, y, 0f);
            for (int s = 0; s <= slices; s++)
            {
                float theta = 2f * MathF.PI * s / slices;
                normals[v] = n;
                positions[v++] = new Vector3(MathF.Cos(theta) * radius, y, MathF.Sin(theta) * radius);
            }
        }
        var indices = new Span<ushort>(mesh.Indices, mesh.TriangleCount * 3);
        int i = 0;
        // Bottom, side, top: a translucent cylinder seen from above blends its top over the rest
        // instead of striping where the two caps would take turns in the depth test.
        int b = bottomCap, t = bottomCap + 1 + ring;
        for (int s = 0; s < slices; s++) Triangle(indices, ref i, b, b + 1 + s, b + 2 + s);
        for (int s = 0; s < slices; s++)
        {
            Triangle(indices, ref i, s, s + 1, ring + s);
            Triangle(indices, ref i, s + 1, ring + s + 1, ring + s);
        }
        for (int s = 0; s < slices; s++) Triangle(indices, ref i, t, t + 2 + s, t + 1 + s);
        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static void Triangle(Span<ushort> indices, ref int i, int a, int b, int c)
    {
        indices[i++] = (ushort)a;
        indices[i++] = (ushort)b;
        indices[i++] = (ushort)c;
    }
}
