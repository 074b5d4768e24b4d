using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The Brasko game's scene, its hooks in the shell and its play speed.</summary>
public static class BraskoGame
{
    public const string SceneName = "Brasko";

    /// <summary>The speed the game plays at; overlays and popups give back <see cref="LiftedSpeed"/>, which the manager raises to it.</summary>
    public const float PlaySpeed = 1.8f;
    public const float LiftedSpeed = 1f;

    /// <summary>True while time runs at the speed an overlay or popup left it at, not yet the game's own.</summary>
    public static bool AtLiftedSpeed(Clock clock) => MathF.Abs(clock.TimeScale - LiftedSpeed) < 1e-4f;

    /// <summary>A press on the tap-to-continue panel: the ball back in its basket, the panel closed, the camera lifted.</summary>
    public static void TapToContinue(TapEvent panel)
    {
        if (PlayingController.Inst is not { } pc) return;
        pc.OnclickResume();
        BallDontDestroy.Inst?.Closepanel(pc.TapContinuePanel);
        if (Camera.Main is { } camera) TapEvent.LiftCamera(camera, panel.World.Screen.Height);
    }
}
