using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Arcade.Plimsor;
using Zintra.Games.Runners.Rush;
using BounceShake = Zintra.Games.Arcade.BounceBall.CameraShake;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

/// <summary>The shared pieces the games stand on: sounds behind their switch, the camera shake, the way home, a rewarded video's result, the best score.</summary>
public sealed class GameKitTests
{
    private sealed class HomeButton : Behaviour
    {
        public void Home() => GameButtons.LeaveForDashboard(this);
        public void HomeDelay() => Scenes.LoadScene("DashBoard");
    }

    private sealed class KitWorld : IDisposable
    {
        private readonly TempFolder folder = new();

        public KitWorld(Action<PrefsStore>? prefs = null)
        {
            World = new World(new WorldOptions { Seed = 1, DataFolder = folder.Path, PrefsPath = folder.File("prefs.json"), Audio = Audio });
            prefs?.Invoke(World.Prefs);
            Host = new HeadlessHost(World);
            World.Scenes.Add("Kit", _ => { });
            World.Scenes.Add("DashBoard", _ => { });
            World.Boot();
            Host.Step();
        }

        public RecordingAudio Audio { get; } = new();
        public World World { get; }
        public HeadlessHost Host { get; }

        public T Add<T>() where T : Behaviour, new()
        {
            var added = new GameObject(typeof(T).Name).AddComponent<T>();
            Host.Step();
            return added;
        }

        public void Dispose() => folder.Dispose();
    }

    // Plimsor's sounds follow the older service's word switch "SFX"; the rest follow the hub's "SoundKey".
    [Theory]
    [InlineData("plimsor", 0, "ON", true)]
    [InlineData("plimsor", 1, "ON", true)]
    [InlineData("plimsor", 0, "OFF", false)]
    [InlineData("rush", 0, "OFF", true)]
    [InlineData("rush", 1, "ON", false)]
    public void Game_sounds_obey_their_own_switch(string game, int soundKey, string sfx, bool heard)
    {
        using var w = new KitWorld(p => { p.SetInt("SoundKey", soundKey); p.SetString("SFX", sfx); });
        Action play = game == "plimsor" ? w.Add<PlimsorSounds>().PlayCrash : w.Add<RushSounds>().PlayCrash;
        int before = w.Audio.Voices.Count;
        play();
        Assert.Equal(heard ? before + 1 : before, w.Audio.Voices.Count);
    }

    // A shake jolts the camera while the game is paused and leaves it exactly where it woke.
    [Theory]
    [InlineData("rush")]
    [InlineData("bounce")]
    public void A_shake_moves_the_camera_in_real_time_and_puts_it_back(string game)
    {
        using var w = new KitWorld();
        var rest = new Vector3(0, 5.5f, -10f);
        var camera = new GameObject("Main Camera");
        camera.Transform.LocalPosition = rest;
        LensShake shake = game == "rush" ? camera.AddComponent<RushCameraShake>() : camera.AddComponent<BounceShake>();
        w.World.Clock.TimeScale = 0;
        shake.Shake();
        w.Host.Step(3);
        Assert.NotEqual(rest, camera.Transform.LocalPosition);
        w.Host.Step((int)(shake.Seconds * 60) + 2);
        Assert.Equal(rest, camera.Transform.LocalPosition);
    }

    // Home turns the screen upright at once and loads the dashboard only after the loading screen has shown.
    [Fact]
    public void Home_leaves_for_the_dashboard_after_the_loading_screen()
    {
        using var w = new KitWorld();
        w.World.Screen.Orientation = Orientation.Landscape;
        w.Add<HomeButton>().Home();
        Assert.Equal(Orientation.Portrait, w.World.Screen.Orientation);
        Assert.Equal("DashBoard", GameManager.GameName);
        w.Host.Step(20);
        Assert.Equal("Kit", w.World.Scenes.ActiveScene.Name);
        w.Host.Step(20);
        Assert.Equal("DashBoard", w.World.Scenes.ActiveScene.Name);
    }

    // A closed video's result is taken once: the next frame sees nothing until another closes.
    [Theory]
    [InlineData(false, false, VideoOutcome.None)]
    [InlineData(false, true, VideoOutcome.None)]
    [InlineData(true, true, VideoOutcome.Earned)]
    [InlineData(true, false, VideoOutcome.Declined)]
    public void A_rewarded_video_result_is_taken_once(bool closed, bool earned, VideoOutcome outcome)
    {
        using var w = new KitWorld();
        AdsManager.isUserClosedAd = closed;
        AdsManager.isUserEarned = earned;
        Assert.Equal(outcome, RewardedVideo.TakeResult());
        Assert.Equal(VideoOutcome.None, RewardedVideo.TakeResult());
        if (closed) Assert.False(AdsManager.isUserEarned);
    }

    // The best rises only past itself: a tie or a lower score leaves the stored value alone.
    [Theory]
    [InlineData(null, 0, 0, false)]
    [InlineData(null, 7, 7, true)]
    [InlineData(12, 12, 12, false)]
    [InlineData(12, 5, 12, false)]
    [InlineData(12, 13, 13, true)]
    public void The_best_score_is_stored_only_when_greater(int? stored, int score, int best, bool rose)
    {
        using var w = new KitWorld(p => { if (stored is { } s) p.SetInt("KitBest", s); });
        Assert.Equal(rose, BestScores.TryRaise(w.World.Prefs, "KitBest", score, out int shown));
        Assert.Equal(best, shown);
        Assert.Equal(best, w.World.Prefs.GetInt("KitBest"));
        Assert.Equal(stored is not null || rose, w.World.Prefs.HasKey("KitBest"));
    }
}
