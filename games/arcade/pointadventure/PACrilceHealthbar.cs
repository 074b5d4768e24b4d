/*
 * Drains a radial image while a run is started and the on-platform flag is down, turning a button
 * by the remaining fill. PAPowermanger writes that flag from its trigger events, and PAmovemanager
 * reads it before draining its own ring.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Arcade.PointAdventure;

/// <summary>A radial gauge that empties once while off every power; also holds the shared on-platform flag.</summary>
public sealed class PACrilceHealthbar : Behaviour
{
    private sealed class Statics { public bool isOnPlatform; }
    private static Statics S => World.StateOf<Statics>();

    public static ref bool isOnPlatform => ref S.isOnPlatform;

    public Image? _bar;
    public RectTransform? Button;
    public float _healthvalue = 45f;

    protected override void onFirstRun()
    {
        if (_bar is not null) _bar.FillAmount = _healthvalue;
        isOnPlatform = false;
    }

    protected override void onFrame()
    {
        if (_bar is null || PointAdveGamePlayManger.Inst is not { isGameStart: true } || isOnPlatform || _bar.FillAmount <= 0f) return;
        // With the default of 45 the fill falls by 1/45 a second, so a fill of 1 lasts 45 seconds.
        _bar.FillAmount -= Time.DeltaTime / _healthvalue;
        if (Button is not null) Button.LocalEulerAngles = new Vector3(0, 0, _bar.FillAmount * 360f);
    }

    public void HealthChange(float value) => _ = value;
}
