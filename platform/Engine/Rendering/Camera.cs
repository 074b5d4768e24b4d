using System.Numerics;

namespace Zintra.Engine;

public enum CameraClearFlags { SolidColor, Nothing }

/// <summary>
/// A view of the world. World space is y up; a camera looks along its transform's forward (+z
/// unturned) with +x to the right of the picture. Screen points are logical pixels, y down,
/// with z the distance in front of the camera; viewport points run 0..1 from the bottom left
/// of the camera's <see cref="Rect"/>.
/// </summary>
public sealed partial class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public Color BackgroundColor { get; set; } = Color.FromHex("#1E2140");
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw in rising depth order; later ones draw over earlier ones.</summary>
    public float Depth { get; set; }

    /// <summary>The object layers this camera draws, one bit a layer.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>The part of the screen it draws into, 0..1 with the origin at the bottom left.</summary>
    public RectF Rect { get; set; } = new(0, 0, 1, 1);

    /// <summary>Width over height of the camera's part of the screen.</summary>
    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
    }

    /// <summary>The camera's part of the logical screen in pixels, y down.</summary>
    public RectF PixelRect
    {
        get
        {
            var s = World.Screen;
            float w = s.Width, h = s.Height;
            var r = Rect;
            float x0 = Math.Clamp(r.X, 0, 1), x1 = Math.Clamp(r.X + r.Width, 0, 1);
            float y0 = Math.Clamp(r.Y, 0, 1), y1 = Math.Clamp(r.Y + r.Height, 0, 1);
            return new RectF(x0 * w, (1 - y1) * h, (x1 - x0) * w, (y1 - y0) * h);
        }
    }

    public int PixelWidth => (int)PixelRect.Width;
    public int PixelHeight => (int)PixelRect.Height;

    /// <summary>Whether the camera draws objects of the given layer.</summary>
    public bool SeesLayer(int layer) => layer is >= 0 and < 32 && (CullingMask & (1 << layer)) != 0;

    /// <summary>The first enabled camera tagged "MainCamera" of the running world, or null.</summary>
    public static Camera? Main => World.Current is { } w ? CameraRegistry.For(w).Main : null;

    /// <summary>Every enabled camera of the running world, in depth order (a fresh array).</summary>
    public static Camera[] AllCameras => World.Current is { } w ? CameraRegistry.For(w).AllSorted() : [];

    protected override void onWake() => SceneRenderer.EnsureInstalled(World);

    protected override void onShown() => CameraRegistry.For(World).Add(this);
    protected override void onHidden() => CameraRegistry.For(World).Remove(this);
    protected override void onDestroyed() => CameraRegistry.For(World).Remove(this);
}
