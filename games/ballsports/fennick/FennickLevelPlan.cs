using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports;

/// <summary>Which defender wall stands for the next kick.</summary>
internal enum FennickWall { None, One, Three, Five }

/// <summary>The bonus target's look and worth.</summary>
internal enum FennickBonus { Green, Blue, Red }

/// <summary>
/// The difficulty curve between kicks: the kick spot, the goal's distance step, the forward launch
/// term, the keeper's reaction delay, the wall and the bonus target. Plain state, so the scene's
/// level component only mirrors it onto objects.
/// </summary>
internal sealed class FennickLevelPlan
{
    private static readonly float[] KeeperDelays = { 0.04f, 0.065f, 0.09f };

    private readonly Vector3[] spots;

    public FennickLevelPlan(Vector3[] playingpos)
    {
        if (playingpos.Length == 0) throw new ArgumentException("at least one kick spot is needed", nameof(playingpos));
        spots = playingpos;
        Setup();
    }

    /// <summary>Index of the next kick spot.</summary>
    public int i { get; private set; }
    /// <summary>The level shown to the player.</summary>
    public int L { get; private set; }
    public float SpeedZ { get; private set; }
    /// <summary>The keeper's reaction delay; the ball's dive detectors may zero it.</summary>
    public float TimeToDefense { get; set; }
    /// <summary>The distance step: 0, 10, 20, 30 or 40.</summary>
    public int z { get; private set; }
    /// <summary>From the fourth kick spot on, the keeper shows his extra body part and the avatar stands.</summary>
    public bool thirdlevel { get; private set; }
    public FennickWall Wall { get; private set; }
    public bool WallLeft { get; private set; }
    public FennickBonus Bonus { get; private set; }
    /// <summary>The bonus target shows its points label (false: the extra-life icon).</summary>
    public bool BonusLabelShown { get; private set; }
    /// <summary>Where the playing field stands and its turn about the vertical axis, in degrees.</summary>
    public Vector3 FieldPosition { get; private set; }
    public float FieldYaw { get; private set; }
    /// <summary>How many times the defenders have stepped 10 further away since the set-up.</summary>
    public int DefenderSteps { get; private set; }
    /// <summary>The defenders' positions were saved for a continue (at distance step 30).</summary>
    public bool ContinuePositionsSaved { get; private set; }

    public int BonusPoints => Bonus switch { FennickBonus.Blue => 50, FennickBonus.Red => 80, _ => 25 };
    public float BonusScale => Bonus switch { FennickBonus.Blue => 0.7f, FennickBonus.Red => 0.6f, _ => 0.8f };

    /// <summary>Back to level 1 at the first spot: the start of every match.</summary>
    public void Setup()
    {
        thirdlevel = false;
        z = 0;
        FieldPosition = new Vector3(spots[0].X, 0f, spots[0].Z);
        FieldYaw = spots[0].Y;
        i = 1;
        L = 1;
        SpeedZ = 0.4f;
        Bonus = FennickBonus.Green;
        Wall = FennickWall.None;
        WallLeft = false;
        DefenderSteps = 0;
        ContinuePositionsSaved = false;
        BonusLabelShown = true;
    }

    /// <summary>After every kick, scored or not: the next spot and whatever the new level brings.</summary>
    public void IncreaseLevel(int livesLeft, RandomSource random)
    {
        if (i >= spots.Length)
        {
            i = 0;
            if (z <= 39)
            {
                z += 10;
                SpeedZ += 0.03f;
                if (z >= 20) DefenderSteps++;
                if (z == 30) ContinuePositionsSaved = true;
            }
        }

        TimeToDefense = L <= 39 ? KeeperDelays[random.RangeExclusive(0, KeeperDelays.Length)] : 0f;

        if (L == 11) Bonus = FennickBonus.Blue;
        else if (L == 22) Bonus = FennickBonus.Red;

        var spot = spots[i];
        FieldPosition = new Vector3(spot.X, 0f, z);
        FieldYaw = spot.Y;
        i++;
        L++;

        if (i >= 4) thirdlevel = true;

        if (L >= 15) PickWall(random.Chance(0.5f) ? FennickWall.Five : FennickWall.Three, spot.X);
        else if (L >= 9) PickWall(random.Chance(0.5f) ? FennickWall.Three : FennickWall.One, spot.X);

        if (L % 10 == 0)
        {
            if (livesLeft <= 2) BonusLabelShown = false;
        }
        else BonusLabelShown = true;
    }

    private void PickWall(FennickWall wall, float spotX)
    {
        Wall = wall;
        WallLeft = spotX >= 0f;
    }
}
