/*
 * Checks scene loading: async progress and activation, the order of lifecycle steps around a load,
 * what survives a load, and the refusal of unknown names. Scenes passed to EngineFixture follow
 * its own "Test" scene, and a requested load takes effect as the host steps, so the tests step
 * before looking at the result.
 */
using System.Collections;
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class SceneTests
{
    private sealed class Keeper : Behaviour
    {
        public int Ticks;
        public int Calls;
        /// <summary>
        /// Moves the object out of the scene's ownership before the first load, so its routine and
        /// repeating call carry on.
        /// </summary>
        protected override void onWake() => DontDestroyOnLoad(GameObject);
        protected override void onFirstRun()
        {
            StartRoutine(Tick());
            InvokeRepeating(nameof(Call), 0.1f, 0.1f);
        }
        private IEnumerator Tick() { while (true) { Ticks++; yield return null; } }
        private void Call() => Calls++;
    }

    [Fact]
    public void An_async_load_holds_at_nine_tenths_until_activation_is_allowed()
    {
        var f = new EngineFixture(null, ("Next", _ => new GameObject("arrived")));
        var load = f.World.Scenes.LoadSceneAsync("Next");
        load.AllowSceneActivation = false;
        f.Step(30);
        // Even after 30 frames the load may not pass 0.9 while activation is withheld.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Test", f.World.Scenes.ActiveScene.Name);
        load.AllowSceneActivation = true;
        f.Step();
        Assert.True(load.IsDone);
        Assert.Equal("Next", f.World.Scenes.ActiveScene.Name);
        Assert.NotNull(f.World.Find("arrived"));
    }

    [Fact]
    public void Scene_loaded_comes_after_wake_and_enable_and_before_first_run()
    {
        var journal = new List<string>();
        var f = new EngineFixture(null, ("Next", _ => new GameObject("n").AddComponent<Recorder>().Journal = journal));
        // Index 1 is "Next", because the fixture's own scene takes 0; the same number returns in
        // "r.loaded1".
        f.World.Scenes.LoadScene(1);
        f.Step(2);
        Assert.Equal(["r.wake", "r.shown", "r.loaded1", "r.first", "r.frame", "r.late"], journal);
    }

    [Fact]
    public void Persistent_objects_keep_their_routines_and_delayed_calls_across_loads()
    {
        var f = new EngineFixture(_ => new GameObject("keeper").AddComponent<Keeper>(), ("Next", _ => { }));
        f.Host.RunSeconds(0.5);
        var keeper = f.World.FindObjectOfType<Keeper>()!;
        int ticks = keeper.Ticks, calls = keeper.Calls;
        f.World.Scenes.LoadScene("Next");
        f.Host.RunSeconds(0.5);
        Assert.True(keeper.IsAlive);
        Assert.True(keeper.Ticks > ticks + 20);
        // Half a second at one call per 0.1 s gives about five, so asking for at least four leaves
        // room for rounding.
        Assert.True(keeper.Calls > calls + 3);
        Assert.Same(keeper.GameObject, f.World.Find("keeper"));
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_its_name()
    {
        var f = new EngineFixture();
        // The refusal comes from the call itself, without waiting for a step.
        var e = Assert.Throws<ArgumentException>(() => f.World.Scenes.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }
}
