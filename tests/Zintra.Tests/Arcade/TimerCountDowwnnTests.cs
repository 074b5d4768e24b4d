/*
 * Runs the countdown on a small continue panel and checks its five seconds, what happens at zero
 * and when it stands still. Panel builds the world, collects log lines and exposes the ring's
 * fill; a test opens it by activating Root and moves time with the headless host. At zero the
 * action stored in Expiry under GameManager.GameName runs, if there is one.
 */
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.ContinueCountdown;
using Zintra.Shell;
using Zintra.Tests.Shell;

namespace Zintra.Tests.Arcade;

public sealed class TimerCountDowwnnTests
{
    /// <summary>A continue panel with the shared countdown on its ring; hidden until opened.</summary>
    private sealed class Panel : IDisposable
    {
        private readonly List<string> log = [];

        public Panel()
        {
            World = new World(new WorldOptions { Seed = 1 });
            Log.AddListener(World, Capture);
            Host = new HeadlessHost(World);
            World.Scenes.Add("Game", _ =>
            {
                Root = new GameObject("ContinuePanel");
                var ring = new GameObject("Ring");
                ring.Transform.SetParent(Root.Transform, false);
                // Nothing here assigns fillImg, so the countdown has to find this image itself; it
                // is added first so that it is already there.
                ring.AddComponent<Image>().Type = ImageType.Filled;
                Timer = ring.AddComponent<TimerCountDowwnn>();
                // Hidden before the first frame, so no time is used up until a test opens the
                // panel.
                Root.SetActive(false);
            });
            World.Boot();
            Host.Step();
        }

        public World World { get; }
        public HeadlessHost Host { get; }
        /// <summary>
        /// Set by the scene's builder during Boot, so it is no longer null when the constructor
        /// returns.
        /// </summary>
        public GameObject Root { get; private set; } = null!;
        public TimerCountDowwnn Timer { get; private set; } = null!;
        public float Fill => Timer.fillImg!.FillAmount;

        public int Lines(string text)
        {
            // Matches whole lines only, under the same lock as Capture, so a line logged from
            // another thread cannot disturb the search.
            lock (log) return log.FindAll(l => l == text).Count;
        }

        private void Capture(string line)
        {
            lock (log) log.Add(line);
        }

        public void Dispose()
        {
            Log.RemoveListener(Capture);
        }
    }

    [Theory]
    [InlineData("StairsJump", "stairs")]
    [InlineData("SnakeVsDot", "snake")]
    [InlineData("SnakevsDotOver", "snake")]
    [InlineData("landscapeplayingbouncedotOver", "landscape")]
    [InlineData("DashBoard", null)]
    [InlineData("PointAdventureContinue", null)]
    [InlineData("", null)]
    public void At_zero_it_ends_the_game_the_hub_names_or_only_logs(string gameName, string? ended)
    {
        using var p = new Panel();
        var calls = new List<string>();
        // The action also hides the panel, as the end of a game would, which keeps the countdown
        // from firing again. Expiry belongs to the current world, so the rows are added after the
        // Panel is built.
        void Row(string name, string game) => TimerCountDowwnn.Expiry[name] = () => { calls.Add(game); p.Root.SetActive(false); };
        Row("StairsJump", "stairs");
        Row("SnakeVsDot", "snake");
        Row("SnakevsDotOver", "snake");
        Row("landscapeplayingbouncedotOver", "landscape");
        GameManager.GameName = gameName;

        p.Root.SetActive(true);
        // 4.95 s leave 0.05 s on the clock, so nothing may fire yet; the next 0.1 s cross zero,
        // and three more frames would expose a second call.
        p.Host.RunSeconds(4.95);
        Assert.Empty(calls);
        p.Host.RunSeconds(0.1);
        p.Host.Step(3);

        if (ended is null)
        {
            Assert.Empty(calls);
            Assert.True(p.Root.ActiveSelf);
            Assert.Equal(0f, p.Fill);
            // Without a row the panel stays open and the line is logged again while the clock
            // stands at zero, so the extra frames bring at least three.
            Assert.True(p.Lines("Game Over : " + gameName) >= 3);
        }
        else
        {
            Assert.Equal(new[] { ended }, calls);
            Assert.False(p.Root.ActiveSelf);
        }
    }

    [Fact]
    public void It_stands_still_while_a_video_is_fetched_and_restarts_full_at_every_opening()
    {
        using var p = new Panel();
        p.Root.SetActive(true);
        Assert.Equal(1, p.Lines("Game over and watch video screen >>>>>"));
        p.Host.RunSeconds(3);
        // 3 of 5 seconds are gone, so 2 / 5 = 0.4 of the ring is left.
        Assert.InRange(p.Fill, 0.39f, 0.41f);

        // Four seconds would empty the remaining two if the countdown ran on during the fetch. One
        // second after the flag clears, the fill is 1 / 5 = 0.2.
        adLoader.isLoaderRotate = true;
        p.Host.RunSeconds(4);
        Assert.InRange(p.Fill, 0.39f, 0.41f);
        adLoader.isLoaderRotate = false;
        p.Host.RunSeconds(1);
        Assert.InRange(p.Fill, 0.19f, 0.21f);

        // Game time stands still while paused, and so does the countdown.
        PlayClock.Pause();
        p.Host.RunSeconds(2);
        Assert.InRange(p.Fill, 0.19f, 0.21f);
        PlayClock.Resume();

        p.Root.SetActive(false);
        p.Root.SetActive(true);
        // No frame is stepped after the opening, so the full ring and the 5 s must be set by the
        // activation itself.
        Assert.Equal(1f, p.Fill);
        Assert.Equal(5f, p.Timer.time, 3);
        Assert.Equal(2, p.Lines("Game over and watch video screen >>>>>"));
    }
}
