namespace Zintra.Engine;

/// <summary>
/// A painter that can wrap a picture round a mesh (the window host's): each face of a box shows
/// the whole picture. Others draw the mesh in its colour alone.
/// </summary>
public interface ITexturedMeshPainter
{
    /// <summary>The mesh lit as <see cref="IPainter.DrawMesh"/> draws it, its surface the picture times the colour.</summary>
    void DrawTexturedMesh(MeshKind mesh, in System.Numerics.Matrix4x4 world, RgbaImage texture, Color color);
}
