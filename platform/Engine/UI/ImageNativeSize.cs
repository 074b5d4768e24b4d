namespace Zintra.Engine;

/// <summary>Sizing an image to its picture.</summary>
public static class ImageNativeSize
{
    /// <summary>Gives the image's rect the size its sprite was made at; an image without a sprite keeps its size.</summary>
    public static void SetNativeSize(this Image image)
    {
        if (image.Sprite is not { } sprite || image.Transform is not RectTransform rect) return;
        rect.SizeDelta = sprite.Size;
    }
}
