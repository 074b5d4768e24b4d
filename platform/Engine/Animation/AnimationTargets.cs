namespace Zintra.Engine;

/// <summary>Something with a tint that clips and tweens can drive (sprites, images, texts, materials).</summary>
public interface IColorTarget
{
    Color Color { get; set; }
}

/// <summary>Something showing a sprite that clips can swap (sprite renderers, images).</summary>
public interface ISpriteTarget
{
    Sprite? Sprite { get; set; }
}

/// <summary>Something with an opacity of its own that tweens can fade (canvas groups).</summary>
public interface IAlphaTarget
{
    float Alpha { get; set; }
}
