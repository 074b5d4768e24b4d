using System.Numerics;
using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A spinner image that turns a fixed step every frame while it is enabled.</summary>
public sealed class PreeLoader : Behaviour
{
    /// <summary>Degrees per frame (not per second).</summary>
    public const float StepDegrees = -10f;

    private sealed class Statics
    {
        public PreeLoader? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static PreeLoader? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Image? preloader;
    private RectTransform? _rectLoader;
    public bool isLoaded;

    protected override void onWake()
    {
        Inst = this;
        _rectLoader = preloader?.RectTransform;
    }

    protected override void onFrame()
    {
        if (preloader is { Enabled: true } && _rectLoader is not null)
            _rectLoader.Rotate(new Vector3(0, 0, StepDegrees));
    }

    public void PreeLoderON()
    {
        Transform.LocalScale = Vector3.One;
        if (preloader is not null) preloader.Enabled = true;
    }

    public void PreeLoaderOFF()
    {
        Transform.LocalScale = Vector3.Zero;
        if (preloader is not null) preloader.Enabled = false;
    }
}
