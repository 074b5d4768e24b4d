using Zintra.Engine;
using Zintra.Games.Basketball.Common;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>The dunk-hoop game's names, keys and its tap-to-continue action.</summary>
public static class DunkHoopGame
{
    public const string SceneName = "DunkHoop";
    public const string GameWord = "DunkHoop";

    public const string BestKey = "highscore";
    public const string TutorialKey = "dunkhoopTutorials";
    public const string DragHintKey = "TutorialShowH";
    public const string VibrationKey = "VFX";

    public const string TextTag = "text";

    /// <summary>The basket's line: every drag keeps it at this height and depth.</summary>
    public static readonly System.Numerics.Vector3 BasketHome = new(0, BasketDrag.Height, BasketDrag.Depth);

    /// <summary>A press on the tap-to-continue panel puts play back where the loss left it.</summary>
    public static void TapToContinue(TapEvent panel)
    {
        _ = panel;
        if (MoveBasketD.Inst is { } basket) basket.noThanks = false;
        DHGamePlayer.Inst?.ResumeBtnClick1();
    }

    /// <summary>True for the tags a thrown ball carries; only those make a "+N" at the hoop.</summary>
    public static bool IsBall(string tag) => tag is HoopScoring.CleanTag or HoopScoring.RimTag or HoopScoring.MissTag;
}
