namespace Zintra.Engine;

// A material shared by many renderers: one change of a named colour recolours every one of them.
public sealed partial class MeshRenderer : IMaterialTarget
{
    /// <summary>
    /// The material this renderer draws with, the same object for every renderer it was given to;
    /// null draws <see cref="Color"/>.
    /// </summary>
    public SurfaceMaterial? SharedMaterial { get; set; }

    /// <summary>The material's colour property the surface shows ("_Color" unless the material names another).</summary>
    public string ColorPropertyName { get; set; } = SurfaceMaterial.ColorProperty;

    /// <summary>Drawn a second time, widened and added on top, while a <see cref="Bloom"/> is on.</summary>
    public bool Glow { get; set; }

    SurfaceMaterial? IMaterialTarget.Material => SharedMaterial;

    /// <summary>The colour the surface is drawn in: its material's, else its own.</summary>
    public Color DrawColor
    {
        get
        {
            if (SharedMaterial is not { } m) return Color;
            return m.HasProperty(ColorPropertyName) ? m.GetColor(ColorPropertyName) : m.Color;
        }
    }
}
