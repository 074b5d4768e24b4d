using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// Slides a material's texture across its surface at a steady rate (scrolling backgrounds,
/// moving roads): the texture offset moves by <see cref="Speed"/> per second of game time and
/// is kept within 0..1, where a repeating texture looks the same. The material is the one set
/// here, else the one of the object's renderer (<see cref="IMaterialTarget"/>).
/// </summary>
public sealed class TextureScroller : Behaviour
{
    public SurfaceMaterial? Material { get; set; }

    /// <summary>Texture widths and heights per second.</summary>
    public Vector2 Speed { get; set; }

    /// <summary>Which texture of the material moves.</summary>
    public string Property { get; set; } = SurfaceMaterial.MainTextureProperty;

    /// <summary>Runs on real time, so it keeps moving under a pause.</summary>
    public bool Unscaled { get; set; }

    protected override void onFrame()
    {
        var material = Material ?? GetComponent<IMaterialTarget>()?.Material;
        if (material is null) return;
        float dt = Unscaled ? World.Clock.UnscaledDeltaTime : World.Clock.DeltaTime;
        if (dt <= 0f || Speed == Vector2.Zero) return;
        var offset = material.GetTextureOffset(Property) + Speed * dt;
        material.SetTextureOffset(Property, new Vector2(Mathx.Repeat(offset.X, 1f), Mathx.Repeat(offset.Y, 1f)));
    }
}
