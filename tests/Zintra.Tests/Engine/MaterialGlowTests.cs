/*
 * Tests colours shared through a material, the halo drawn for glowing meshes while a bloom is
 * active, and contact filters on triggers. The colour test reads the draw colour straight from the
 * renderers, and the glow test runs frames into a fresh painter and looks for Glow shapes. The
 * filter test counts trigger stays over a second of stepping.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

/// <summary>Shared mesh materials, the bloom's glow pass and trigger filters.</summary>
public sealed class MaterialGlowTests
{
    [Fact]
    public void Renderers_sharing_a_material_all_take_a_change_of_the_colour_they_show()
    {
        var road = new SurfaceMaterial("Road");
        road.SetColor("Color_A", Color.Red);
        road.SetColor("Color_B", Color.Blue);
        MeshRenderer? surface = null, rail = null, copy = null, plain = null;
        var f = new EngineFixture(_ =>
        {
            surface = new GameObject("surface").AddComponent<MeshRenderer>();
            surface.SharedMaterial = road;
            // Surface and rail share one material but show different named colours, so changing
            // one name must leave the other renderer alone.
            surface.ColorPropertyName = "Color_A";
            rail = new GameObject("rail").AddComponent<MeshRenderer>();
            rail.SharedMaterial = road;
            rail.ColorPropertyName = "Color_B";
            plain = new GameObject("plain").AddComponent<MeshRenderer>();
            plain.Color = Color.Green;
        });
        // Copied before the colour changes, so the copy can turn white only by sharing the
        // material and not by holding an earlier colour.
        copy = f.World.Instantiate(surface!.GameObject).GetComponent<MeshRenderer>();
        road.SetColor("Color_A", Color.White);
        Assert.Equal(Color.White, surface.DrawColor);
        Assert.Equal(Color.White, copy!.DrawColor);
        Assert.Same(road, copy.SharedMaterial);
        Assert.Equal(Color.Blue, rail!.DrawColor);
        // A renderer without a shared material shows its own colour and is untouched by changes to
        // road.
        Assert.Equal(Color.Green, plain!.DrawColor);
        // A material without the named colour shows its main colour.
        rail.ColorPropertyName = "Color_Missing";
        road.Color = Color.Yellow;
        Assert.Equal(Color.Yellow, rail.DrawColor);
    }

    [Fact]
    public void While_a_bloom_is_on_glowing_meshes_get_a_tinted_halo_and_others_none()
    {
        Bloom? bloom = null;
        var f = new EngineFixture(_ =>
        {
            var cam = new GameObject("cam").AddComponent<Camera>();
            cam.Orthographic = false;
            cam.Transform.Position = new Vector3(0, 0, -10);
            var lit = new GameObject("lit").AddComponent<MeshRenderer>();
            lit.Color = Color.Red;
            // Glow is set on the red mesh alone, so exactly one halo is expected although both
            // meshes are in the scene.
            lit.Glow = true;
            new GameObject("dull").AddComponent<MeshRenderer>().Color = Color.Blue;
            bloom = new GameObject("volume").AddComponent<Bloom>();
        });
        var painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);
        var halo = Assert.Single(painter.OfKind("Glow"));
        // The painter records the bloom's spread in the A value of the halo.
        Assert.Equal(bloom!.Spread, halo.A);
        Assert.True(halo.Color.R > halo.Color.B, "an untinted halo keeps the mesh's colour");

        // The mesh is pure red, so a noticeable blue part in the halo has to come from the tint.
        bloom.OverrideTint(Color.Blue);
        Assert.True(bloom.TintOverride);
        painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);
        Assert.True(Assert.Single(painter.OfKind("Glow")).Color.B > 0.3f, "the tint colours the halo");

        bloom.Enabled = false;
        // Each frame gets a new painter, as shapes recorded earlier would otherwise be counted
        // again.
        painter = new RecordingPainter();
        f.World.RunFrame(1.0 / 60, painter);
        Assert.Empty(painter.OfKind("Glow"));
        // A disabled bloom is no longer found in the world, which matches the missing halo.
        Assert.Null(Bloom.In(f.World));
    }

    internal sealed class FilteredStays : Behaviour
    {
        public ContactFilter Filter;
        public int Stays;
        protected override void onTriggerStay(Collider other)
        {
            // The filter is applied on every stay callback, so the count grows by one for each
            // accepted collider in each physics step.
            if (Filter.Accepts(other)) Stays++;
        }
    }

    [Fact]
    public void A_trigger_filter_passes_its_tag_and_name_on_every_physics_step_of_a_stay()
    {
        FilteredStays? byTag = null, byName = null;
        var f = new EngineFixture(_ =>
        {
            var zone = new GameObject("zone");
            var box = zone.AddComponent<BoxCollider>();
            box.Size = new Vector3(10, 10, 10);
            box.IsTrigger = true;
            byTag = zone.AddComponent<FilteredStays>();
            byTag.Filter = new ContactFilter("Player");
            byName = zone.AddComponent<FilteredStays>();
            byName.Filter = new ContactFilter("Player", "Ball(1)");
            // All three bodies sit at the origin inside the box. The tag filter accepts the first
            // two; the tag and name filter accepts only the first, since the third has the right
            // name but the wrong tag.
            foreach (var (name, tag) in new[] { ("Ball(1)", "Player"), ("Other", "Player"), ("Ball(1)", "Untagged") })
            {
                var go = new GameObject(name) { Tag = tag };
                var rb = go.AddComponent<Rigidbody>();
                rb.IsKinematic = true;
                go.AddComponent<SphereCollider>().Radius = 0.5f;
            }
        });
        // A short lead-in gets the bodies into contact first. Counts are then taken as
        // differences, so the entry phase does not affect them.
        f.Host.RunSeconds(0.1);
        int tagged = byTag!.Stays, named = byName!.Stays;
        f.Step(60); // one second: fifty physics steps
        Assert.Equal(2 * 50, byTag.Stays - tagged);
        Assert.Equal(50, byName.Stays - named);
        // The cast picks the GameObject overload; a null object is refused without an exception.
        Assert.False(new ContactFilter("Player").Accepts((GameObject?)null));
    }
}
