namespace Zintra.Engine;

/// <summary>
/// The scene's bloom post-effect: while one is on, glowing meshes (<see cref="MeshRenderer.Glow"/>)
/// get a widened, added halo in the window host. Its colour is an overridable parameter, so a
/// component can take the halo's colour over every frame; headless the values are all there is.
/// </summary>
public sealed class Bloom : Behaviour
{
    private sealed class Active { public Bloom? On; }

    /// <summary>The halo's colour while <see cref="TintOverride"/> is set; white otherwise.</summary>
    public Color Tint { get; private set; } = Color.White;

    /// <summary>The colour parameter's override flag: the tint counts only while it is set.</summary>
    public bool TintOverride { get; private set; }

    /// <summary>How strong the halo is, 0 (none) to 1.</summary>
    public float Intensity { get; set; } = 0.6f;

    /// <summary>How far the halo reaches beyond the mesh, as a share of its size.</summary>
    public float Spread { get; set; } = 0.22f;

    /// <summary>Sets the colour parameter with its override flag on.</summary>
    public void OverrideTint(Color tint)
    {
        Tint = tint;
        TintOverride = true;
    }

    /// <summary>The bloom of this world that is on, if any (the last one switched on).</summary>
    public static Bloom? In(World world) => world.State.Get<Active>().On.Alive();

    /// <summary>The halo colour for a surface of the given colour.</summary>
    public Color HaloOf(Color surface)
    {
        var c = TintOverride ? Color.Lerp(surface, Tint, 0.35f) : surface;
        return c.WithAlpha(Math.Clamp(Intensity, 0f, 1f) * 0.45f);
    }

    protected override void onShown() => World.State.Get<Active>().On = this;

    protected override void onHidden()
    {
        var slot = World.State.Get<Active>();
        if (ReferenceEquals(slot.On, this)) slot.On = null;
    }
}

/// <summary>A painter that can add a glow halo round a mesh (the window host's); others draw none.</summary>
public interface IGlowPainter
{
    /// <summary>Adds the mesh again, widened by <paramref name="spread"/>, blended additively without writing depth.</summary>
    void DrawMeshGlow(MeshKind mesh, in System.Numerics.Matrix4x4 world, Color color, float spread);
}
