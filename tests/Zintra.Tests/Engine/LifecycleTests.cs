/*
 * Covers the life of behaviours and objects: waking, showing, first run, frame steps, hiding and
 * destruction, along with scene loading, reparenting and copying. Most tests build objects in a
 * scene, hand their behaviours one shared journal, step the world and compare the exact list of
 * entries. Clearing the journal between phases keeps each expected list down to the steps of that
 * phase.
 */
using System.Collections;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class LifecycleTests
{
    private sealed class Spawner : Recorder
    {
        public Action<Spawner>? OnFrameAction;
        protected override void onFrame()
        {
            base.onFrame();
            OnFrameAction?.Invoke(this);
            // Cleared after running so that the action happens in one frame only.
            OnFrameAction = null;
        }
    }

    [Fact]
    public void Steps_of_one_frame_run_in_order_and_mid_frame_changes_take_effect_where_they_should()
    {
        var journal = new List<string>();
        Spawner? a = null;
        EngineFixture? f = null;
        // The variable is declared before this assignment because the frame action further down
        // captures it.
        f = new EngineFixture(_ =>
        {
            a = new GameObject("a").AddComponent<Spawner>();
            a.Journal = journal;
            a.Label = "a";
        });
        // A scene builder sets fields before the wake steps run.
        Assert.Equal(["a.wake", "a.shown", "a.loaded0"], journal);
        journal.Clear();
        f.Step();
        // The first run comes in the first stepped frame, just before that frame's own step, and
        // not at boot.
        Assert.Equal(["a.first", "a.frame", "a.late"], journal);

        // A behaviour created during a frame wakes and shows at once and first runs next frame;
        // one destroyed during the frame still finishes it and goes at the end.
        journal.Clear();
        Recorder? b = null;
        a!.OnFrameAction = self =>
        {
            // The journal and label are set inside the callback, yet b.wake is recorded, so waking
            // waits until the callback returns.
            f!.World.Build(() =>
            {
                b = new GameObject("b").AddComponent<Recorder>();
                b.Journal = journal;
                b.Label = "b";
                return b.GameObject;
            });
            // Destruction is deferred: a still gets its late step, and is hidden and destroyed
            // only after it.
            self.Destroy(self.GameObject);
        };
        f.Step();
        Assert.Equal(["a.frame", "b.wake", "b.shown", "a.late", "a.hidden", "a.destroyed"], journal);
        // The variable still holds the old reference, so this relies on the engine's own ==
        // treating a destroyed behaviour as null. Assert.Null would look at the bare reference and
        // fail.
        Assert.True(a == null);
        Assert.True(f.World.Find("a") == null);

        journal.Clear();
        f.Step();
        Assert.Equal(["b.first", "b.frame", "b.late"], journal);

        // Disabling mid-frame stops the steps at once; re-enabling shows again without a second first run.
        journal.Clear();
        // The hidden entry comes from the switch itself, and the frame stepped while disabled adds
        // nothing. Re-enabling gives shown without a second first run.
        b!.Enabled = false;
        f.Step();
        b.Enabled = true;
        f.Step();
        Assert.Equal(["b.hidden", "b.shown", "b.frame", "b.late"], journal);
    }

    /// <summary>Fills in the frame step through its base class and adds nothing of its own.</summary>
    private sealed class Inheritor : Recorder;

    private sealed class LateOnly : Behaviour
    {
        public List<string> Journal = null!;
        protected override void onLateFrame() => Journal.Add("late-only.late");
    }

    [Fact]
    public void Each_step_reaches_the_classes_that_fill_it_in_in_the_order_they_came_also_back_from_a_switch_off()
    {
        var journal = new List<string>();
        Inheritor? heir = null;
        var f = new EngineFixture(_ =>
        {
            heir = new GameObject("heir").AddComponent<Inheritor>();
            heir.Journal = journal;
            heir.Label = "heir";
            new GameObject("late").AddComponent<LateOnly>().Journal = journal;
            var plain = new GameObject("plain").AddComponent<Recorder>();
            plain.Journal = journal;
            plain.Label = "plain";
        });
        // The first frame contains the first runs; clearing after it leaves plain frames to
        // compare.
        f.Step();
        journal.Clear();
        f.Step();
        // LateOnly overrides just the late step, so it is missing from the frame entries but keeps
        // its place between heir and plain in the late ones.
        Assert.Equal(["heir.frame", "plain.frame", "heir.late", "late-only.late", "plain.late"], journal);

        // Off for a frame: back after the others, once in every step it has.
        heir!.Enabled = false;
        // A whole frame passes while heir is off, so on return it joins the end of both the frame
        // and the late order.
        f.Step();
        heir.Enabled = true;
        journal.Clear();
        f.Step();
        Assert.Equal(["plain.frame", "heir.frame", "late-only.late", "plain.late", "heir.late"], journal);

        // Off and on again within a frame: it keeps its place.
        heir.Enabled = false;
        heir.Enabled = true;
        journal.Clear();
        f.Step();
        Assert.Equal(["plain.frame", "heir.frame", "late-only.late", "plain.late", "heir.late"], journal);
    }

    [Fact]
    public void Activation_runs_wake_once_and_enable_every_time_and_find_sees_active_objects_only()
    {
        var journal = new List<string>();
        var f = new EngineFixture(_ =>
        {
            var parent = new GameObject("parent");
            var child = new GameObject("child", parent.Transform);
            // Switched off before the recorder is added, so its wake is held back until the first
            // activation.
            child.SetActive(false);
            var r = child.AddComponent<Recorder>();
            r.Journal = journal;
        });
        var parentGo = f.World.Find("parent")!;
        Assert.Null(f.World.Find("child"));
        var childGo = parentGo.Transform.GetChild(0).GameObject; // child by index reaches inactive ones
        childGo.SetActive(true);
        // Toggling the parent hides and shows the child, though the child's own active flag stays
        // set. The journal therefore has two shown entries but one wake.
        parentGo.SetActive(false);
        parentGo.SetActive(true);
        Assert.Equal(["r.wake", "r.shown", "r.hidden", "r.shown"], journal);
        Assert.Same(childGo, f.World.Find("child"));
    }

    [Fact]
    public void Destroying_a_parent_destroys_children_and_unloading_a_scene_destroys_its_objects()
    {
        var journal = new List<string>();
        var f = new EngineFixture(_ =>
        {
            var p = new GameObject("p");
            var c = new GameObject("c", p.Transform);
            foreach (var go in new[] { p, c })
            {
                var r = go.AddComponent<Recorder>();
                r.Journal = journal;
                r.Label = go.Name;
            }
        }, ("Other", _ => { }));
        f.Step();
        journal.Clear();
        // The load is only requested here. The old scene runs one more complete frame before its
        // objects go.
        f.World.Scenes.LoadScene("Other");
        Assert.NotNull(f.World.Find("p")); // applied at the end of the frame
        f.Step();
        // Teardown goes in two passes: both objects are hidden before either is destroyed, parent
        // first each time.
        Assert.Equal(["p.frame", "c.frame", "p.late", "c.late", "p.hidden", "c.hidden", "p.destroyed", "c.destroyed"], journal);
        Assert.Equal("Other", f.World.Scenes.ActiveScene.Name);
    }

    [Fact]
    public void Sibling_index_past_the_end_goes_last_and_reparenting_keeps_the_world_pose()
    {
        var f = new EngineFixture();
        var root = new GameObject("root");
        var kids = Enumerable.Range(0, 3).Select(i => new GameObject("k" + i, root.Transform)).ToArray();
        // Index 99 is limited to the last place, moving k0 behind its two siblings.
        kids[0].Transform.SetSiblingIndex(99);
        Assert.Equal(["k1", "k2", "k0"], Enumerable.Range(0, 3).Select(i => root.Transform.GetChild(i).GameObject.Name));

        var mover = new GameObject("mover");
        mover.Transform.Position = new(3, 4, 0);
        root.Transform.Position = new(10, 0, 0);
        root.Transform.LocalEulerAngles = new(0, 0, 90);
        root.Transform.LocalScale = new(2, 2, 2);
        // The world pose is kept by rewriting the local one. The offset from the root is (-7, 4);
        // undoing the 90 degree turn gives (4, 7), and halving for the scale gives a local
        // position of (2, 3.5). The local scale becomes 0.5, so the overall scale remains 1.
        mover.Transform.SetParent(root.Transform);
        Assert.Equal(3, mover.Transform.Position.X, 4);
        Assert.Equal(4, mover.Transform.Position.Y, 4);
        Assert.Equal(1, mover.Transform.LossyScale.X, 4);
    }

    private sealed class Holder : Behaviour
    {
        public GameObject? Part;
        public List<GameObject> Parts = [];
    }

    [Fact]
    public void A_copy_is_named_after_its_template_and_points_at_its_own_parts()
    {
        var f = new EngineFixture();
        var template = new GameObject("Coin");
        var part = new GameObject("shine", template.Transform);
        var holder = template.AddComponent<Holder>();
        // The same child is referenced from a plain field and from a list, because a copy has to
        // redirect both.
        holder.Part = part;
        holder.Parts.Add(part);
        template.SetActive(false);

        var copy = f.World.Instantiate(template);
        Assert.Equal("Coin(Clone)", copy.Name);
        // The template was switched off before copying, and the copy takes over that state.
        Assert.False(copy.ActiveSelf);
        var copied = copy.GetComponent<Holder>()!;
        Assert.NotSame(holder, copied);
        // References to objects inside the template are redirected to their counterparts in the
        // copy. The last check makes sure the template's own list was not changed along the way.
        Assert.Same(copy.Transform.GetChild(0).GameObject, copied.Part);
        Assert.Same(copied.Part, copied.Parts[0]);
        Assert.Same(part, holder.Parts[0]);
    }
}
