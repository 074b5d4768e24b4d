/*
 * Books the outcome of a kick and animates what it earned. AddPoint turns the kick's number into a
 * booking, adds it to UIMANAGER's match book and raises StartAnim; from then on onFrame drives
 * PointAnim. With points, the label travels to Xpos, waits there through the ScaleUp routine and
 * travels on to Ypos, where the flags drop and the next frame hides it at StartPos. Without
 * points, the extra-life icon pulses instead.
 */
using System.Collections;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The score book of a kick and its "+N" label, which flies up to the score and waits there a moment.</summary>
public sealed class PointManager : Behaviour
{
    private sealed class Statics { public PointManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PointManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    /// <summary>The "+N" label and the two waypoints of its path.</summary>
    public RectTransform? Point, Xpos, Ypos;
    public Text? PointText;
    public GameObject? BonusOffer;
    public Vector2 StartPos;
    public Vector3 StartScaleBnsTxt;
    /// <summary>
    /// StartAnim keeps the animation running, WaitHere marks that the pause at Xpos has begun,
    /// MoveUp selects the second leg, and ScaleUP means the icon is shrinking.
    /// </summary>
    public bool StartAnim, MoveUp, WaitHere, ScaleUP;
    /// <summary>The points of the last booking; 0 for an extra life.</summary>
    public int ScoreToadd;

    public const float LabelSpeed = 500f;

    /// <summary>
    /// Built once, so a label of up to 100 points needs no new string on each frame of its flight.
    /// </summary>
    private static readonly string[] PlusTexts = BuildPlusTexts();

    protected override void onFirstRun()
    {
        inst = this;
        if (Point is not null) StartPos = Point.AnchoredPosition;
        if (BonusOffer is not null) StartScaleBnsTxt = BonusOffer.Transform.GetChild(1).LocalScale;
    }

    public void AddPoint(int i)
    {
        var levels = levelManager.inst;
        // Counts as shown when there is no level manager or no bonus offer; otherwise the offer's
        // first child decides.
        bool labelShown = levels?.bonusOffer is not { } bonus || bonus.Transform.GetChild(0).GameObject.ActiveSelf;
        var booking = FennickScoring.For(i, labelShown);
        UIMANAGER.inst?.Book.Add(booking);
        if (booking.Known) ScoreToadd = booking.Points;
        if (booking.Greets && CameraScale.inst is { } camera) camera.greetingText = true;
        StartAnim = true;
    }

    protected override void onFrame()
    {
        if (Point is null) return;
        if (!StartAnim)
        {
            Point.AnchoredPosition = StartPos;
            Point.GameObject.SetActive(false);
            return;
        }
        PointAnim();
    }

    public void PointAnim()
    {
        if (Point is null || Xpos is null || Ypos is null) return;
        float dt = Time.DeltaTime;
        if (ScoreToadd <= 0)
        {
            // StartAnim stays set here, so the pulse goes on until a booking with points takes
            // over.
            PulseLifeIcon(dt);
            return;
        }
        Point.GameObject.SetActive(true);
        if (PointText is not null) PointText.Value = ScoreToadd < PlusTexts.Length ? PlusTexts[ScoreToadd] : "+" + ScoreToadd;
        if (!MoveUp)
        {
            Point.AnchoredPosition = Mathx.MoveTowards(Point.AnchoredPosition, Xpos.AnchoredPosition, LabelSpeed * dt);
            // Reached on each frame of the pause too; WaitHere makes the surplus routines end at
            // once.
            if (Point.AnchoredPosition.X >= Xpos.AnchoredPosition.X - 1) StartRoutine(ScaleUp());
            return;
        }
        Point.AnchoredPosition = Mathx.MoveTowards(Point.AnchoredPosition, Ypos.AnchoredPosition, LabelSpeed * dt);
        // Screen y runs down: the label rises until it is no more than a pixel short of the score.
        if (Point.AnchoredPosition.Y <= Ypos.AnchoredPosition.Y + 1) WaitHere = StartAnim = MoveUp = false;
    }

    private void PulseLifeIcon(float dt)
    {
        if (BonusOffer is null) return;
        var icon = BonusOffer.Transform.GetChild(1);
        // At 4 units a second, an icon with a start scale of 1 grows to 1.5 in about 0.125 s and
        // shrinks back in the same time.
        var step = new Vector3(4, 4, 4) * dt;
        if (!ScaleUP)
        {
            icon.LocalScale += step;
            if (icon.LocalScale.X >= 1.5f * StartScaleBnsTxt.X) ScaleUP = true;
        }
        else
        {
            icon.LocalScale -= step;
            if (icon.LocalScale.X <= StartScaleBnsTxt.X) ScaleUP = false;
        }
    }

    public IEnumerator ScaleUp()
    {
        if (WaitHere) yield break;
        WaitHere = true;
        yield return new WaitForSeconds(0.5f);
        MoveUp = true;
    }

    private static string[] BuildPlusTexts()
    {
        var texts = new string[101];
        for (int n = 0; n < texts.Length; n++) texts[n] = "+" + n;
        return texts;
    }
}
