using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// A full-screen picture behind a game's own cameras: an orthographic "BackdropCamera" far below
/// the play field that sees only the backdrop layer and draws first, and the picture it frames.
/// </summary>
public static class SceneBackdrop
{
    /// <summary>Out of sight of every game camera, so the picture never shows in play.</summary>
    public static readonly Vector3 At = new(0, -1000, 0);

    /// <summary>The picture's size in world units: the camera's full height at a portrait screen's shape.</summary>
    public static readonly Vector2 Size = new(10f * 540 / 960, 10f);

    public static Camera Camera(int layer, Color clear)
    {
        var camera = new GameObject("BackdropCamera");
        camera.Transform.Position = At + new Vector3(0, 0, -10);
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = 5;
        cam.Depth = -1;
        cam.CullingMask = 1 << layer;
        cam.BackgroundColor = clear;
        return cam;
    }

    public static SpriteRenderer Picture(string name, int layer, Sprite sprite)
    {
        var picture = new GameObject(name) { Layer = layer };
        picture.Transform.Position = At;
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = Size;
        return renderer;
    }
}
