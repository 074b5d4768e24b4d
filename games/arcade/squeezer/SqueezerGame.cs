using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade;

/// <summary>The squeezer's place in the app: its scene and the ad-error popup's give-up row.</summary>
public static class SqueezerGame
{
    public static void Register(World world)
    {
        GameRows.Register(world, SqueezerRow.Create());
    }

    /// <summary>The scene's builder, for the build list.</summary>
    public static Action<Scene> Builder => SqueezerScene.Build;

    internal static void GiveUp()
    {
        if (SqueezerGameManager.Inst is { } m && m != null) m.GiveUpBtnClick();
    }

    /// <summary>The game's statics belong to one run.</summary>
    public static void ResetStatics()
    {
        GS.ResetStatics();
        SqueezerPlayerManager.ResetStatics();
        SqueezerMoveCam.ResetStatics();
        SqueezerSounds.ResetStatics();
        SqueezerGameManager.Inst = null;
    }
}
