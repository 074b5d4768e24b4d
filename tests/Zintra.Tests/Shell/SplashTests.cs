/*
 * Tests the splash scene through the whole headless app: how long it waits, what the dashboard
 * stores on arrival, and that returning to it duplicates no services. The first test runs two apps
 * one after the other on one folder, because the stored preferences are what tell a later run from
 * the first.
 */
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Shell;

public class SplashTests
{
    [Fact]
    public void The_first_run_waits_three_seconds_and_later_runs_a_moment_and_the_dashboard_writes_its_defaults()
    {
        using var folder = new TempFolder();
        // The folder is passed in, so disposing this app shuts its world down but leaves the files
        // for the second run.
        using (var first = new ShellApp(folder))
        {
            Assert.Equal("SplashScreen", first.ActiveScene);
            // 2.9 seconds is still the splash and 3.1 is the dashboard, which brackets the
            // three-second wait.
            first.Host.RunSeconds(2.9);
            Assert.Equal("SplashScreen", first.ActiveScene);
            first.Host.RunSeconds(0.2);
            Assert.Equal("DashBoard", first.ActiveScene);
            first.Host.Step(2);

            Assert.Equal(1, first.Prefs.GetInt("isFirstTime"));
            foreach (var key in new[] { "SoundKey", "MusicKey", "NotificationKey" })
            {
                Assert.True(first.Prefs.HasKey(key), key);
                // The fallback of -1 tells a stored 0 from a missing key.
                Assert.Equal(0, first.Prefs.GetInt(key, -1));
            }
            Assert.Equal("DashBoard", first.Prefs.GetString("SceneName"));
            Assert.Equal(1, first.Prefs.GetInt("currentlevel"));
            Assert.True(first.Prefs.HasKey("CurrentScore"));
            Assert.Equal(0, first.Prefs.GetInt("CurrentScore", -1));
            Assert.DoesNotContain(first.EventNames(), n => n.EndsWith("_Quit"));
        }

        using var second = new ShellApp(folder);
        // The later wait must end between 0.25 and 0.35 seconds.
        second.Host.RunSeconds(0.25);
        Assert.Equal("SplashScreen", second.ActiveScene);
        second.Host.RunSeconds(0.1);
        Assert.Equal("DashBoard", second.ActiveScene);
    }

    [Fact]
    public void Loading_scene_0_again_does_not_build_its_services_twice()
    {
        using var app = new ShellApp();
        app.RunToDashboard();
        app.World.Scenes.LoadScene("SplashScreen");
        app.Host.Step();
        app.RunToDashboard();

        Assert.Single(app.World.FindObjectsOfType<adLoader>());
        Assert.Single(app.World.FindObjectsOfType<ClickToPlay>());
        Assert.Single(app.World.FindObjectsOfType<AdsManager>());
        Assert.Single(app.World.FindObjectsOfType<MyFireBaseRemoteConfig>());
        Assert.Single(app.World.FindObjectsOfType<DashBoardSoundManager>());
    }
}
