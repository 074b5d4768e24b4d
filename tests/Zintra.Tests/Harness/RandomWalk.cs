using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Tests.Harness;

/// <summary>
/// A seeded walk of random input over every scene of the build list: taps on buttons and
/// anywhere, holds, drags, the back key, game keys and the internet switched off and on, with
/// the ad network of the app's settings failing as they say. After every frame: no "error:"
/// line, and no stretch of time scale 0 without an overlay that explains it. After every
/// scene: the preference file is whole and no best score has gone down.
/// </summary>
internal sealed class RandomWalk
{
    /// <summary>Real seconds at time scale 0 with nothing on the screen that froze it.</summary>
    public const double StallLimit = 1.5;

    private static readonly Key[] Keys = [Key.W, Key.S, Key.C, Key.Q, Key.Space, Key.Enter, Key.Escape];

    private readonly AppDriver app;
    private readonly RandomSource random;
    private readonly List<string> trail = [];
    private readonly Dictionary<string, int> bests = new(StringComparer.Ordinal);
    private double frozenFor;
    private double walked;

    public RandomWalk(AppDriver app, int seed)
    {
        this.app = app;
        random = new RandomSource(seed);
    }

    public int Frames { get; private set; }

    /// <summary>
    /// Walks the splash as the app starts, then enters each later scene of the build list in
    /// turn (as its launcher would) and walks it. The splash is not entered again: it makes the
    /// app's services, once a run.
    /// </summary>
    public void Run(double secondsPerScene)
    {
        string splash = app.ActiveScene;
        double until = walked + secondsPerScene;
        while (app.ActiveScene == splash && walked < until) Act();
        CheckStores();
        var scenes = app.World.Scenes.BuildList;
        for (int i = 1; i < scenes.Count; i++)
        {
            Enter(scenes[i].Name);
            Walk(secondsPerScene);
            app.World.Application.InternetReachable = true;
            CheckStores();
        }
    }

    private void Enter(string scene)
    {
        Note("enter " + scene);
        // Close whatever a previous scene left up, as a player would before going on.
        if (adLoader.Inst is { } overlays && overlays.IsExitPopupOpen) overlays.NoBtn();
        if (app.World.State.Get<GameRows>().ForScene(scene) is { } row)
        {
            GameManager.GameName = row.Key;
            app.World.Screen.Orientation = row.Landscape ? Orientation.Landscape : Orientation.Portrait;
        }
        app.World.Scenes.LoadScene(scene);
        Step(3);
    }

    private void Walk(double seconds)
    {
        double until = walked + seconds;
        while (walked < until) Act();
    }

    private void Act()
    {
        int roll = random.RangeExclusive(0, 100);
        var size = app.World.Screen.Size;
        var anywhere = new Vector2(random.Range(0f, size.X), random.Range(0f, size.Y));
        if (roll < 35) TapAButton();
        else if (roll < 55) Tap(anywhere, "tap " + anywhere);
        else if (roll < 65) Hold(anywhere, random.Range(0.2f, 1.5f));
        else if (roll < 73) Drag(anywhere, new Vector2(random.Range(0f, size.X), random.Range(0f, size.Y)));
        else if (roll < 79) Press(Key.Escape);
        else if (roll < 87) Press(Keys[random.RangeExclusive(0, Keys.Length)]);
        else if (roll < 91)
        {
            var application = app.World.Application;
            application.InternetReachable = !application.InternetReachable;
            Note(application.InternetReachable ? "online" : "offline");
        }
        else Wait(random.Range(0.2f, 1.2f));
    }

    private void TapAButton()
    {
        var buttons = app.World.FindObjectsOfType<Selectable>();
        var shown = new List<(Selectable button, Vector2 at)>();
        foreach (var b in buttons)
            if (b.IsInteractable() && app.World.Locate?.Invoke(b.GameObject) is { } at) shown.Add((b, at));
        if (shown.Count == 0)
        {
            Wait(0.2f);
            return;
        }
        var (button, point) = shown[random.RangeExclusive(0, shown.Count)];
        Tap(point, "tap " + button.GameObject.Name);
    }

    private void Tap(Vector2 at, string what)
    {
        Note(what);
        app.Host.Input.Press(at);
        Step();
        app.Host.Input.Release();
        Step();
    }

    private void Hold(Vector2 at, float seconds)
    {
        Note($"hold {at} {seconds:F1}s");
        app.Host.Input.Press(at);
        StepFor(seconds);
        app.Host.Input.Release();
        Step();
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Note($"drag {from} {to}");
        app.Host.Input.Press(from);
        Step();
        for (int i = 1; i <= 12; i++)
        {
            app.Host.Input.MoveTo(Vector2.Lerp(from, to, i / 12f));
            Step();
        }
        app.Host.Input.Release();
        Step();
    }

    private void Press(Key key)
    {
        Note("key " + key);
        app.Host.Input.SetKey(key, true);
        Step();
        app.Host.Input.SetKey(key, false);
        Step();
    }

    private void Wait(float seconds)
    {
        Note($"wait {seconds:F1}s");
        StepFor(seconds);
    }

    private void StepFor(double seconds)
    {
        double until = walked + seconds;
        while (walked < until) Step();
    }

    private void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            app.Host.Step();
            Frames++;
            walked += app.Host.FrameDelta;
            if (app.Errors.Count > 0) Fail("an error escaped a frame: " + app.Errors[0]);
            if (app.World.QuitRequested)
            {
                // The player quit the app (the dashboard's exit popup): open it again on the same data.
                Note("quit, and open the app again");
                CheckStores();
                app.Restart();
                app.RunToDashboard();
                CheckStores();
                frozenFor = 0;
                return;
            }
            CheckNotStalled();
        }
    }

    private void CheckNotStalled()
    {
        var world = app.World;
        if (world.Clock.TimeScale > 0 || Overlays.AnyUp(world))
        {
            frozenFor = 0;
            return;
        }
        frozenFor += world.Clock.UnscaledDeltaTime;
        if (frozenFor > StallLimit) Fail($"time scale 0 for {frozenFor:F1} s with nothing on the screen in {app.ActiveScene}");
    }

    private void CheckStores()
    {
        var saved = app.SavedPrefs();
        foreach (var (key, _) in LeaderboardResend.RowsOf(app.World.State.Get<GameRows>()))
        {
            if (!saved.Ints.TryGetValue(key, out int value)) continue;
            if (bests.TryGetValue(key, out int before) && value < before) Fail($"the best score {key} fell from {before} to {value}");
            bests[key] = value;
        }
    }

    private void Note(string what)
    {
        trail.Add($"{app.ActiveScene}: {what}");
        if (trail.Count > 40) trail.RemoveAt(0);
    }

    private void Fail(string why) => Assert.Fail(why + "\nlast steps:\n  " + string.Join("\n  ", trail));
}
