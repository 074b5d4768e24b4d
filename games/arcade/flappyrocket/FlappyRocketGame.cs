using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>The flappy-rocket game's rows in the shell's tables and its static state.</summary>
public static class FlappyRocketGame
{
    /// <summary>The ad-error popup's give-up in the game's scene ends the game as the give-up button does.</summary>
    public static void Register(World world)
    {
        GameRows.Register(world, FlappyRocketRow.Create());
    }

    public static void ResetStatics()
    {
        Constant.ResetStatics();
        GameController.ResetStatics();
        PlayerMovement.ResetStatics();
        CameraMovement.ResetStatics();
        CameraShake3D.ResetStatics();
        FlappySounds.ResetStatics();
    }
}
