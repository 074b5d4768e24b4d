namespace Zintra.Engine;

/// <summary>
/// A unit primitive drawn in 3D with its object's world matrix: the object's scale is the
/// mesh's size (a box of scale (2, 1, 1) is two units wide).
/// </summary>
public sealed partial class MeshRenderer : Behaviour, IWorldDrawable, IColorTarget
{
    public MeshKind Mesh { get; set; } = MeshKind.Box;
    public Color Color { get; set; } = Color.White;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    public bool Visible => IsActiveAndEnabled && DrawColor.A > 0f;
    public bool Is3D => true;

    public Bounds Bounds
    {
        get
        {
            var t = Transform;
            var s = t.LossyScale;
            return new Bounds(t.Position, new System.Numerics.Vector3(MathF.Abs(s.X), MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    /// <summary>A material's main texture is wrapped round the mesh where the painter can.</summary>
    public void Draw(IPainter painter, in CameraView view)
    {
        if (SharedMaterial?.MainTexture is { } texture && painter is ITexturedMeshPainter textured)
            textured.DrawTexturedMesh(Mesh, Transform.LocalToWorld, texture, DrawColor);
        else painter.DrawMesh(Mesh, Transform.LocalToWorld, DrawColor);
    }
}
