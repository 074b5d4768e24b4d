/*
 * Checks that Resources finds registered sprites by path, builds templates on request and keeps
 * its entries per world. The test collects log lines raised on its own thread, so a failed lookup
 * is proved twice: by the null result and by the path appearing in the log. Waker then records
 * what a template looks like at the moment it wakes.
 */
using Zintra.Engine;

namespace Zintra.Tests.Engine;

public class RenderingResourcesTests
{
    private sealed class Waker : Behaviour
    {
        public static List<string> Log = [];
        protected override void onWake() => Log.Add(GameObject.Name + ":" + (Transform.ChildCount > 0 ? "whole" : "partial"));
    }

    [Fact]
    public void Sprites_and_templates_load_by_path_and_missing_ones_are_logged_as_null()
    {
        var f = new EngineFixture();
        var lines = new List<string>();
        Action<string> listen = lines.Add;
        Zintra.Engine.Log.ListenOnThisThread(listen);
        try
        {
            var bg = Sprite.Gradient(Color.Blue, Color.Black, "bg1");
            Resources.Register("BGImage/1", bg);
            Resources.Register("BGImage/2", Sprite.Rect("bg2"));
            Resources.Register("BGImage/deep/3", Sprite.Rect("bg3"));
            Assert.Same(bg, Resources.Load<Sprite>("BGImage/1"));
            // The nested "BGImage/deep/3" is absent from the result, so only entries directly
            // under the folder count.
            Assert.Equal(["bg1", "bg2"], Resources.LoadAll<Sprite>("BGImage").Select(s => s.Name));
            Assert.Null(Resources.Load<Sprite>("BGImage/9"));
            // The path exists but holds a Sprite, so asking for another type gives null.
            Assert.Null(Resources.Load<AudioClip>("BGImage/1"));
            Assert.Null(Resources.InstantiateTemplate("Nope"));
            Assert.Contains(lines, l => l.Contains("BGImage/9"));
            Assert.Contains(lines, l => l.Contains("Nope"));

            Waker.Log.Clear();
            Resources.RegisterTemplate("Enemies/Saw", () =>
            {
                var root = new GameObject("Saw");
                root.AddComponent<Waker>();
                new GameObject("Blade", root.Transform);
                return root;
            });
            var copy = Resources.InstantiateTemplate("Enemies/Saw")!;
            Assert.Equal("Saw(Clone)", copy.Name);
            // One entry, already carrying the clone name and seeing the Blade child: waking waits
            // until the builder has returned.
            Assert.Equal(["Saw(Clone):whole"], Waker.Log);
            Assert.Same(f.World.Scenes.ActiveScene, copy.Scene);
        }
        finally
        {
            Zintra.Engine.Log.RemoveListener(listen);
        }
        // Each world keeps its own.
        _ = new EngineFixture();
        Assert.False(Resources.Has("BGImage/1"));
    }
}
