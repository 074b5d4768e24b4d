using System.Numerics;

namespace Zintra.Engine;

/// <summary>
/// How a surface is coloured and textured, shared by every renderer that holds the same object
/// (so one change recolours them all): a main colour and texture with an offset and scale that
/// renderers read when they draw, plus named colours, numbers and texture offsets for the
/// properties games address by name ("_Color" and "_MainTex" are the main ones).
/// <see cref="Version"/> changes with every write, for renderers that cache.
/// </summary>
public sealed class SurfaceMaterial : IColorTarget
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private Dictionary<string, Color>? colors;
    private Dictionary<string, float>? floats;
    private Dictionary<string, Vector2>? offsets;
    private Dictionary<string, Vector2>? scales;
    private Color color = Color.White;
    private RgbaImage? mainTexture;
    private Vector2 mainOffset;
    private Vector2 mainScale = Vector2.One;

    public SurfaceMaterial(string name = "Material") => Name = name;

    /// <summary>A copy with the same values, changed independently from then on.</summary>
    public SurfaceMaterial(SurfaceMaterial source)
    {
        Name = source.Name;
        color = source.color;
        mainTexture = source.mainTexture;
        mainOffset = source.mainOffset;
        mainScale = source.mainScale;
        if (source.colors is not null) colors = new(source.colors, StringComparer.Ordinal);
        if (source.floats is not null) floats = new(source.floats, StringComparer.Ordinal);
        if (source.offsets is not null) offsets = new(source.offsets, StringComparer.Ordinal);
        if (source.scales is not null) scales = new(source.scales, StringComparer.Ordinal);
    }

    public string Name { get; set; }
    public int Version { get; private set; }

    public Color Color
    {
        get => color;
        set { color = value; Version++; }
    }

    public RgbaImage? MainTexture
    {
        get => mainTexture;
        set { mainTexture = value; Version++; }
    }

    /// <summary>Where the texture starts, in texture widths and heights (it repeats beyond 0..1).</summary>
    public Vector2 MainTextureOffset
    {
        get => mainOffset;
        set { mainOffset = value; Version++; }
    }

    /// <summary>How many times the texture repeats across the surface.</summary>
    public Vector2 MainTextureScale
    {
        get => mainScale;
        set { mainScale = value; Version++; }
    }

    public bool HasProperty(string name) =>
        name is ColorProperty or MainTextureProperty
        || (colors?.ContainsKey(name) ?? false) || (floats?.ContainsKey(name) ?? false)
        || (offsets?.ContainsKey(name) ?? false) || (scales?.ContainsKey(name) ?? false);

    public void SetColor(string name, Color value)
    {
        if (name == ColorProperty) { Color = value; return; }
        (colors ??= new(StringComparer.Ordinal))[name] = value;
        Version++;
    }

    /// <summary>A named colour; clear when the material has no such colour.</summary>
    public Color GetColor(string name) =>
        name == ColorProperty ? color : colors is not null && colors.TryGetValue(name, out var c) ? c : Color.Clear;

    public void SetFloat(string name, float value)
    {
        (floats ??= new(StringComparer.Ordinal))[name] = value;
        Version++;
    }

    public float GetFloat(string name) => floats is not null && floats.TryGetValue(name, out var f) ? f : 0f;

    public void SetTextureOffset(string name, Vector2 value)
    {
        if (name == MainTextureProperty) { MainTextureOffset = value; return; }
        (offsets ??= new(StringComparer.Ordinal))[name] = value;
        Version++;
    }

    public Vector2 GetTextureOffset(string name) =>
        name == MainTextureProperty ? mainOffset : offsets is not null && offsets.TryGetValue(name, out var v) ? v : Vector2.Zero;

    public void SetTextureScale(string name, Vector2 value)
    {
        if (name == MainTextureProperty) { MainTextureScale = value; return; }
        (scales ??= new(StringComparer.Ordinal))[name] = value;
        Version++;
    }

    public Vector2 GetTextureScale(string name) =>
        name == MainTextureProperty ? mainScale : scales is not null && scales.TryGetValue(name, out var v) ? v : Vector2.One;

    public override string ToString() => $"SurfaceMaterial {Name}";
}

/// <summary>A renderer drawing with a <see cref="SurfaceMaterial"/>, for components that act on whatever material their object uses.</summary>
public interface IMaterialTarget
{
    SurfaceMaterial? Material { get; }
}
