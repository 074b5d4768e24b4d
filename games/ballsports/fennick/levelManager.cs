using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>
/// The difficulty between kicks, mirrored onto the scene: the goal swung to the next kick spot
/// and pushed further away each lap, the keeper's delay, the wall and the bonus target's worth.
/// </summary>
public sealed class levelManager : Behaviour
{
    private sealed class Statics { public levelManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static levelManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    /// <summary>The sliding bonus target: its first child is the points label, its second the extra-life icon.</summary>
    public GameObject? bonusOffer;
    /// <summary>Shown from the fourth kick spot on.</summary>
    public GameObject? Avatar;
    public Text? Level;
    public Sprite? red, Blue, Green;
    /// <summary>The goal end of the pitch, placed at each kick spot.</summary>
    public GameObject? Playing;
    /// <summary>The kick spots: x the field's x, y its turn in degrees, z (first spot only) its distance.</summary>
    public Vector3[] Playingpos = [Vector3.Zero];

    private FennickLevelPlan plan = null!;
    private int shownLevel = -1;
    private static readonly string[] LevelTexts = BuildLevelTexts();

    public int i => plan.i;
    public int L => plan.L;
    public int z => plan.z;
    public float SpeedZ => plan.SpeedZ;
    public float TimeToDefense { get => plan.TimeToDefense; set => plan.TimeToDefense = value; }
    public bool thirdlevel => plan.thirdlevel;
    public bool FirstLevel { get; private set; }
    internal FennickLevelPlan Plan => plan;

    protected override void onWake()
    {
        inst = this;
        plan = new FennickLevelPlan(Playingpos);
    }

    protected override void onFirstRun() => LevelSetup();

    protected override void onFrame()
    {
        if (Level is null || shownLevel == plan.L) return;
        shownLevel = plan.L;
        Level.Value = plan.L < LevelTexts.Length ? LevelTexts[plan.L] : "Level  " + plan.L;
    }

    /// <summary>Level 1 at the first spot, no wall, the bonus worth 25: the start of every match.</summary>
    public void LevelSetup()
    {
        plan.Setup();
        FirstLevel = true;
        Avatar?.SetActive(false);
        if (CameraScale.inst is { } camera) camera.greetingText = false;
        PlaceField();
        ShowBonus();
        DefenderManager.inst?.StopDefender();
        DefenderManager.inst?.SetStartPos();
        if (bonusOffer is not null)
        {
            bonusOffer.Transform.GetChild(0).GameObject.SetActive(true);
            var icon = bonusOffer.Transform.GetChild(1).GameObject;
            icon.SetActive(false);
            SortingLayers.Assign(icon, SortingLayerManager.NetScore);
        }
    }

    public void IncreaseLevel()
    {
        int stepsBefore = plan.DefenderSteps;
        bool savedBefore = plan.ContinuePositionsSaved;
        plan.IncreaseLevel(Prefs.GetInt("LIFE"), Random);

        var defenders = DefenderManager.inst;
        if (plan.DefenderSteps > stepsBefore) defenders?.MoveDist();
        if (plan.ContinuePositionsSaved && !savedBefore) defenders?.SaveContinuePOs();
        PlaceField();
        ShowBonus();
        if (plan.thirdlevel) Avatar?.SetActive(true);
        // From level 9 on every kick picks its wall afresh.
        if (plan.L >= 9 && defenders is not null)
        {
            switch (plan.Wall)
            {
                case FennickWall.One: defenders.StartOneDefender(plan.WallLeft); break;
                case FennickWall.Three: defenders.StartThreeDefender(plan.WallLeft); break;
                case FennickWall.Five: defenders.StartFiveDefender(plan.WallLeft); break;
            }
        }
        if (bonusOffer is not null)
        {
            bonusOffer.Transform.GetChild(0).GameObject.SetActive(plan.BonusLabelShown);
            bonusOffer.Transform.GetChild(1).GameObject.SetActive(!plan.BonusLabelShown);
        }
    }

    private void PlaceField()
    {
        if (Playing is null) return;
        Playing.Transform.Position = plan.FieldPosition;
        Playing.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, plan.FieldYaw * MathF.PI / 180f);
    }

    private void ShowBonus()
    {
        if (bonusOffer is null) return;
        if (bonusOffer.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Sprite = plan.Bonus switch { FennickBonus.Blue => Blue, FennickBonus.Red => red, _ => Green };
        if (bonusOffer.Transform.GetChild(0).GameObject.GetComponent<TextMesh>() is { } label) label.Text = plan.BonusPoints.ToString();
        float s = plan.BonusScale;
        bonusOffer.Transform.LocalScale = new Vector3(s, s, 1);
    }

    private static string[] BuildLevelTexts()
    {
        var texts = new string[200];
        for (int n = 0; n < texts.Length; n++) texts[n] = "Level  " + n;
        return texts;
    }
}
