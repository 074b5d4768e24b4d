/*
 * Recolours the road, obstacle and tutorial materials in timed windows. While canChange is set,
 * each late frame queues one changeColor, and the first of these arms Stop, which closes the
 * window after GlideSeconds; Increase opens the next one every WindowEvery seconds. Within a
 * window, changeColor either takes a theme's four target colours or moves the materials a step
 * towards them, with timeLeft counting the glide down. ChangeBloomColor reads targetColor through
 * Inst, which is set only on the first run.
 */
using Zintra.Engine;

namespace Zintra.Games.Runners.Trenvik;

/// <summary>
/// The world's colour theme: every 40 s the road and the obstacles glide over 5 s into the next
/// of ten themes, and the stored theme number carries the cycle on into the next visit.
/// </summary>
public sealed class ColorCycler : Behaviour
{
    private sealed class Statics { public ColorCycler? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static ColorCycler? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public const string FirstPlayKey = "FirstPlay";
    public const string RoadColour = "Color_19668D9C";
    public const string RoadLight = "Color_E30B427E";
    public const string ObstacleGlow = "_GlowColor";
    public const string ObstacleBase = "_BaseColor";
    public const float GlideSeconds = 5f;
    public const float WindowEvery = 40f;

    public Color[] Colors = [];
    public float Speed = 1f;
    public int _currentIndex;
    public bool _shouldChange;
    public bool canChange = true;
    public MeshRenderer? DummyRoad;
    /// <summary>
    /// Parallel lists: one index gives the road, road light, obstacle glow and obstacle base
    /// colours of a single theme, so a theme added to one list must be added to all four.
    /// </summary>
    public Color[] ColorList = [], ColorListLight = [], GlowColorObst = [], BaseColorObst = [];
    /// <summary>
    /// Seconds left in the current glide; the initial 0 makes the first changeColor take a theme
    /// instead of gliding.
    /// </summary>
    public float timeLeft;
    public Color targetColor, targetGlowObst, targetColorLight, targetBaseObst;

    private Camera? ownCamera;

    protected override void onWake()
    {
        // Dropping the marker at every wake makes the first TakeTheme show its theme at once
        // rather than glide to it.
        Prefs.DeleteKey(FirstPlayKey);
        // Seeded only when absent, so a number stored by an earlier visit survives.
        if (!Prefs.HasKey(TrenvikTheme.ColorNoKey)) Prefs.SetInt(TrenvikTheme.ColorNoKey, 0);
    }

    protected override void onFirstRun()
    {
        Inst = this;
        ownCamera = GetComponent<Camera>();
        _currentIndex = 0;
        InvokeRepeating(nameof(Increase), WindowEvery, WindowEvery);
    }

    protected override void onLateFrame()
    {
        if (canChange) Invoke(nameof(changeColor), 0f);
    }

    public void Increase() => canChange = true;
    public void Stop() => canChange = false;
    public void Cycle() => _shouldChange = true;

    public void SetColor(Color color)
    {
        if (GetComponent<MeshRenderer>()?.SharedMaterial is { } material) material.Color = color;
    }

    /// <summary>One step of the theme: take the next one when a glide is done, else glide on.</summary>
    public void changeColor()
    {
        try
        {
            float dt = Time.DeltaTime;
            // This test also guards the division: Glide runs only with timeLeft above dt, so its
            // share stays below 1 and the divisor is never zero.
            if (timeLeft <= dt) TakeTheme();
            else Glide(dt / timeLeft, dt);
            // Cycle only raises the flag, so a request made between windows waits here for the
            // next one.
            if (_shouldChange) OwnCycle(dt);
        }
        catch (Exception e)
        {
            Log.Error("Error:" + e.Message);
        }
        // The first armed close ends the window; arming one per frame would only queue dead calls.
        if (!IsInvoking(nameof(Stop))) Invoke(nameof(Stop), GlideSeconds);
    }

    private void TakeTheme()
    {
        if (Prefs.HasKey(FirstPlayKey))
        {
            // The finished glide lands on its exact targets before Pick replaces them; picking
            // first would snap the materials to the new theme.
            SetAll(Road(), Obstacles(), DummyRoad?.SharedMaterial);
            Pick(TrenvikTheme.Step(Prefs));
        }
        else
        {
            // Here the order is reversed: no targets have been picked yet, so they must be chosen
            // before they can be set.
            Pick(TrenvikTheme.Start(Prefs));
            SetAll(Road(), Obstacles(), DummyRoad?.SharedMaterial);
            Prefs.SetString(FirstPlayKey, "NotFirst");
        }
        timeLeft = GlideSeconds;
    }

    /// <summary>
    /// The share t is of the way still to go, which keeps the pace even: with 5 s left and steps of
    /// 1 s, t is 1/5, then 1/4 of the remaining 4/5, again 1/5 of the whole.
    /// </summary>
    private void Glide(float t, float dt)
    {
        var manager = TrenvikGameManager.Inst;
        var oldest = manager is not null && manager.RoadList.Count > 0 ? manager.RoadList[0] : null;
        // Any oldest segment not named Road1 gets the target colours at once instead of a blend.
        if (oldest is not null && oldest && oldest.Name == "Road1") GlideRoad(RoadSurface(oldest), t);
        else if (Road() is { } own) SetRoad(own);
        if (Obstacles() is { } obstacles)
        {
            obstacles.SetColor(ObstacleGlow, Color.Lerp(obstacles.GetColor(ObstacleGlow), targetGlowObst, t));
            obstacles.SetColor(ObstacleBase, Color.Lerp(obstacles.GetColor(ObstacleBase), targetBaseObst, t));
        }
        // Caught here so that a failure on the tutorial road still reaches the countdown below;
        // otherwise timeLeft would stand still.
        try
        {
            if (manager?.DummyRoad is { ActiveSelf: true } tutorial)
            {
                GlideRoad(RoadSurface(tutorial), t);
                if (oldest is not null && oldest) GlideRoad(RoadSurface(oldest), t);
            }
        }
        catch (Exception e)
        {
            Log.Warn("trenvik: the tutorial road kept its colours: " + e.Message);
        }
        timeLeft -= dt;
    }

    private void OwnCycle(float dt)
    {
        try
        {
            if (Colors.Length == 0 || Road() is not { } road)
            {
                _shouldChange = false;
                return;
            }
            // Wraps at the end: with 3 colours, index 2 heads for Colors[0], and on arrival the
            // index becomes (2 + 1) % 3 = 0.
            var goal = _currentIndex + 1 < Colors.Length ? Colors[_currentIndex + 1] : Colors[0];
            var now = Color.Lerp(road.GetColor(RoadColour), goal, dt * Speed);
            SetColor(now);
            if (now == goal)
            {
                _shouldChange = false;
                _currentIndex = (_currentIndex + 1) % Colors.Length;
            }
        }
        catch (Exception e)
        {
            Log.Warn("trenvik: the colour cycle stopped: " + e.Message);
        }
    }

    private void Pick(int theme)
    {
        // An index outside any one list leaves all four targets as they were, so two themes never
        // mix.
        if (theme < 0 || theme >= ColorList.Length || theme >= ColorListLight.Length || theme >= GlowColorObst.Length || theme >= BaseColorObst.Length)
        {
            Log.Warn($"trenvik: no colours for theme {theme}");
            return;
        }
        targetColor = ColorList[theme];
        targetColorLight = ColorListLight[theme];
        targetGlowObst = GlowColorObst[theme];
        targetBaseObst = BaseColorObst[theme];
    }

    private void SetAll(SurfaceMaterial? road, SurfaceMaterial? obstacles, SurfaceMaterial? tutorial)
    {
        if (road is not null) SetRoad(road);
        if (obstacles is not null)
        {
            obstacles.SetColor(ObstacleGlow, targetGlowObst);
            obstacles.SetColor(ObstacleBase, targetBaseObst);
        }
        if (tutorial is not null) SetRoad(tutorial);
    }

    private void SetRoad(SurfaceMaterial road)
    {
        road.SetColor(RoadColour, targetColor);
        road.SetColor(RoadLight, targetColorLight);
    }

    private void GlideRoad(SurfaceMaterial? road, float t)
    {
        if (road is null) return;
        road.SetColor(RoadColour, Color.Lerp(road.GetColor(RoadColour), targetColor, t));
        road.SetColor(RoadLight, Color.Lerp(road.GetColor(RoadLight), targetColorLight, t));
    }

    /// <summary>The road material: child 2's of the first road while it stands, else the oldest segment's own.</summary>
    private static SurfaceMaterial? Road()
    {
        var manager = TrenvikGameManager.Inst;
        // Without a manager or a live first segment the result is null, and callers skip the road.
        if (manager is null || manager.RoadList.Count == 0 || manager.RoadList[0] is not { } oldest || !oldest) return null;
        return oldest.Name == "Road1" ? RoadSurface(oldest) : oldest.GetComponent<MeshRenderer>()?.SharedMaterial;
    }

    /// <summary>
    /// Child 2 is the third child, so a segment with fewer yields null.
    /// </summary>
    private static SurfaceMaterial? RoadSurface(GameObject segment) =>
        segment.Transform.ChildCount > 2 ? segment.Transform.GetChild(2).GameObject.GetComponent<MeshRenderer>()?.SharedMaterial : null;

    private static SurfaceMaterial? Obstacles() => RandomTexture.Inst?.ObstacleMat;
}
