/*
 * Keeps the ordered list of arcs and the running score. SprocketScene fills the list from the
 * innermost arc outwards, Spawn and SpawnObject append to it, and RayPoint picks the rider's
 * target from it by index, so the order carries meaning. ManageSpeed runs once a second and sets
 * each arc's shrink speed from its place. ScoreIncrease moves the score on here and in
 * GameManager, then updates the captions and the stored best.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Sprocket;

/// <summary>The arc list, spawning outside the last arc, the shrink speeds by place and the score.</summary>
public sealed class SpawnManager : Behaviour
{
    public const string BestKey = "SpRocketHighScore";

    private sealed class Statics { public SpawnManager? Instance; public SpawnManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static SpawnManager? Instance { get => S.Instance.Alive(); set => S.Instance = value; }
    /// <summary>
    /// Goes to the latest manager to reach onFirstRun, whereas Instance stays with the first to
    /// wake for as long as that one lives.
    /// </summary>
    public static SpawnManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Transform? Cirlce;
    public readonly List<GameObject> allCircles = [];
    public bool rotatetionVal;
    public bool Gameover;
    public int score;
    public Text? currentScore;
    public TextMesh? scoreTxt;
    public Text? HighScore;

    protected override void onWake()
    {
        // Starts from the score held in GameManager, not from zero, so points kept there carry
        // over into this manager.
        score = GameManager.SpRocketScore;
        if (currentScore is not null) currentScore.Value = ScoreText.Number(score);
        if (Instance is null) Instance = this;
        InvokeRepeating(nameof(ManageSpeed), 2f, 1f);
        for (int i = 0; i < allCircles.Count; i++) allCircles[i].GetComponent<DrawCircle>()?.FirstScale(2f);
        if (scoreTxt is not null) scoreTxt.Text = ScoreText.Score(score);
        if (HighScore is not null) HighScore.Value = ScoreText.High(Prefs.GetInt(BestKey));
    }

    protected override void onFirstRun()
    {
        Inst = this;
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    public void ManageSpeed()
    {
        if (Gameover) return;
        // Places 0, 1 and 4 get 0.22, 0.20 and 0.14, so inner arcs have the higher speed. The
        // value comes down to about zero at place 11.
        float speed = 0.22f;
        for (int i = 0; i < allCircles.Count; i++)
        {
            if (allCircles[i].GetComponent<DrawCircle>() is { } arc) arc.shrinkSpeed = speed;
            speed += -0.02f;
        }
    }

    /// <summary>One arc just outside the last one, turning the other way from the previous spawn.</summary>
    public void Spawn()
    {
        // With an empty list there is no last arc to take the scale from.
        if (Cirlce is null || allCircles.Count == 0) return;
        var arc = Instantiate(Cirlce.GameObject, Vector3.Zero, Quaternion.Identity);
        arc.SetActive(true);
        var draw = arc.GetComponent<DrawCircle>()!;
        rotatetionVal = !rotatetionVal;
        // From the default false, the first spawn flips the flag to true and gets right = false,
        // the second gets right = true.
        draw.right = !rotatetionVal;
        // Must come before Add, while the last entry is still the neighbour and not the new arc
        // itself.
        draw.setScale(allCircles[allCircles.Count - 1].Transform.LocalScale.X);
        allCircles.Add(arc);
    }

    /// <summary>A copy of the template where it stands, at the template's own scale.</summary>
    public void SpawnObject()
    {
        if (Cirlce is null) return;
        var arc = Instantiate(Cirlce.GameObject, Cirlce.Position, Cirlce.Rotation);
        rotatetionVal = !rotatetionVal;
        arc.GetComponent<DrawCircle>()!.right = !rotatetionVal;
        arc.SetActive(true);
        allCircles.Add(arc);
    }

    public void ScoreIncrease()
    {
        score++;
        GameManager.SpRocketScore++;
        if (currentScore is not null) currentScore.Value = ScoreText.Number(score);
        if (scoreTxt is not null) scoreTxt.Text = ScoreText.Score(score);
        // A tie writes the same number again, which changes nothing in the store; a higher score
        // raises the best at once, not at game over.
        if (score >= Prefs.GetInt(BestKey))
        {
            Prefs.SetInt(BestKey, score);
            if (HighScore is not null) HighScore.Value = ScoreText.High(Prefs.GetInt(BestKey));
        }
    }
}
