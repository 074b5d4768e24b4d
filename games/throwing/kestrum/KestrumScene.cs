using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// Builds "Kestrum" (portrait, 2D): the field with its nine targets and the shooter, the
/// screenshot service, the manager with its scene settings, and the screens.
/// </summary>
/// <remarks>
/// Scene choices: the germ stands where the syringe lines cross, its score in its middle; the
/// next syringe waits loaded at the shooter (the queue's first dot) and the rest of the queue
/// runs off the bottom of the screen; the start-over screen's PLAY and REPLAY both call the
/// retry, its NO THANKS on the continue offer ends the run as the countdown would, and the
/// syringes fly at 24 (bottom), 20 (top) and 18 (sides) units a second so they sink into the
/// germ only by their needle.
/// </remarks>
internal static class KestrumScene
{
    public static void Build(Scene scene)
    {
        _ = scene;
        // The manager comes first: its first run sets the level up, which the shooter then lays out.
        var manager = new GameObject("GameManager_Kestrum").AddComponent<GameManager_Kestrum>();
        var field = KestrumField.Build();
        new GameObject("ShareImage").AddComponent<ShareImage>();
        new GameObject("KestrumSounds").AddComponent<KestrumSounds>();
        manager.rotators = field.Targets;
        manager.spawner = field.Spawner;
        manager.BgBacteria = field.BgBacteria;
        manager.Twoside = field.Twoside;
        manager.FourSide = field.FourSideObj;
        manager.FourSideObj = field.FourSideObj;
        manager.UpInjection = field.UpInjection;
        manager.LeftInjection = field.LeftInjection;
        manager.RightInjection = field.RightInjection;
        manager.BlastAnim = field.BlastAnim;
        manager.centerbg = field.BgBacteria;
        KestrumScreens.Build(manager);
    }
}
