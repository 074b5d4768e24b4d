using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Throwing.Kestrum;
using Zintra.Shell;
using Zintra.Tests.Harness;

namespace Zintra.Tests.Games;

/// <summary>The Kestrum game launched from the dashboard at a chosen level, and the moves its tests make.</summary>
internal static class KestrumPlay
{
    public static GameManager_Kestrum Manager => GameManager_Kestrum.ins!;
    public static Spawner Spawner => Manager.spawner!;

    /// <summary>Launches the game from its dashboard button with "currentlevel" at <paramref name="level"/>; stops under the tap-to-play overlay.</summary>
    public static void Launch(AppDriver app, int level = 1, Action<PrefsStore>? prefs = null)
    {
        app.RunToDashboard();
        app.Prefs.SetInt("currentlevel", level);
        prefs?.Invoke(app.Prefs);
        app.Tap("Kestrum");
        app.RunUntilScene(GameManager_Kestrum.SceneName);
        app.RunUntil(() => ClickToPlay.isTPActive && GameManager_Kestrum.ins is not null, 3, "the tap-to-play overlay");
        app.Host.Step(3);
    }

    /// <summary>Launches and lifts the overlay; returns once play runs.</summary>
    public static void Play(AppDriver app, int level = 1, Action<PrefsStore>? prefs = null)
    {
        Launch(app, level, prefs);
        app.TapToPlay();
        app.RunUntil(() => globalConstant.GameStart && !ClickToPlay.isTPActive, 2, "play to start");
    }

    public static void Fire(AppDriver app) => app.Tap(KestrumCourse.FireAt);

    /// <summary>A syringe of the given template, fired by hand from its side.</summary>
    public static GameObject Shoot(AppDriver app, GameObject template, Vector3 at)
    {
        var pin = app.World.Instantiate(template, at, template.Transform.Rotation);
        pin.SetActive(true);
        return pin;
    }

    /// <summary>Plays on until the death has begun (a syringe timed to meet a stuck one).</summary>
    public static void Lose(AppDriver app) =>
        app.RunUntil(() => KestrumCourse.Fire(app), 40, "a syringe to strike a stuck one");

    public static int Score(AppDriver app) => app.Prefs.GetInt("CurrentScore");
}
