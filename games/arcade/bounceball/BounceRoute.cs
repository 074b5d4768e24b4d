using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// How the classes that serve both forms find their partners: by the current-game name,
/// "LandscapeBounceBall" for the landscape form and any other value for the portrait form.
/// A scene entered under a name that points at the absent form falls back to the form that is
/// there, so its contacts still reach a manager.
/// </summary>
internal static class BounceRoute
{
    public static bool IsLandscape => GameManager.GameName == BounceForm.Landscape.GameKey;

    public static BounceGamePlayManager? Manager =>
        Pick<BounceGamePlayManager>(landscapeBDotGamePlayManager.Inst, portraitBGamePlayManager.Inst);

    public static BounceObstacleGenerator? Generator =>
        Pick<BounceObstacleGenerator>(landscapeObstacleGenerater.Inst, portraitObstacleGenerater.Inst);

    public static BounceBalloon? Ball => Pick<BounceBalloon>(landscapeballoon.Inst, portraitballoon.Inst);

    private static T? Pick<T>(T? landscape, T? portrait) where T : EngineObject
    {
        var named = IsLandscape ? landscape : portrait;
        if (named != null) return named;
        var other = IsLandscape ? portrait : landscape;
        return other != null ? other : null;
    }
}
