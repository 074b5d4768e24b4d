using System.Globalization;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.DunkHoop;

/// <summary>The hoop's trigger: a ball through it scores its streak value, or 1 after the rim.</summary>
public sealed class DecreaseSpeedD : Behaviour
{
    private sealed class Statics { public DecreaseSpeedD? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static DecreaseSpeedD? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The run's score, kept through a continue.</summary>
    public static ref int Score => ref HoopScoring.Score;
    public static ref int scoreplus => ref HoopScoring.scoreplus;
    public static ref bool iscontinu => ref HoopScoring.iscontinu;
    public static ref bool isfire => ref HoopScoring.isfire;

    public ParticleSystem? system, roundsystem;

    /// <summary>The "+N" template; its text is rewritten before each copy.</summary>
    public GameObject? scoretext;
    public GameObject? canvas;

    public const float TextLife = 0.4f;
    public const float BallBoost = 1.5f;

    private string lastText = "+2";

    protected override void onFirstRun()
    {
        Inst = this;
        HoopScoring.ResetScore();
        system?.Stop();
        roundsystem?.Stop();
    }

    protected override void onTriggerEnter(Collider other)
    {
        var entering = other.GameObject;
        entering.Tag = HoopScoring.RetagOnEntry(entering.Tag);
        if (other.AttachedRigidbody is { } body) body.Velocity *= BallBoost;

        string tag = entering.Tag;
        bool vibration = Prefs.GetString(DunkHoopGame.VibrationKey, "ON") == "ON";
        var entry = HoopScoring.Enter(tag, vibration);
        if (tag == HoopScoring.CleanTag || tag == HoopScoring.RimTag)
            lastText = "+" + entry.Points.ToString(CultureInfo.InvariantCulture);
        if (entry.Effect == HoopEffect.Big) system?.Play();
        else if (entry.Effect == HoopEffect.Round) roundsystem?.Play();
        if (entry.Vibrate) Application.Vibrate();

        // Only balls make a "+N": the copies carry bodies of their own and would otherwise
        // multiply every time one fell back through the hoop.
        if (DunkHoopGame.IsBall(tag)) PlusText();

        if (!Prefs.HasKey(DunkHoopGame.TutorialKey))
        {
            DHGamePlayer.Inst?.HideTutorials();
            Prefs.SetInt(DunkHoopGame.TutorialKey, 1);
        }
    }

    private void PlusText()
    {
        if (scoretext is null) return;
        if (scoretext.GetComponent<TextMesh>() is { } template)
        {
            template.Text = lastText;
            template.Color = Color.White;
        }
        var hoop = Transform.Position;
        var copy = Instantiate(scoretext, hoop + new Vector3(0, 0.3f, 0), Quaternion.Identity, canvas?.Transform);
        copy.Tag = DunkHoopGame.TextTag;
        copy.Transform.LocalScale = new Vector3(0.003f, 0.003f, 1f) * TextScale;
        copy.SetActive(true);
        copy.GetComponent<Rigidbody>()?.AddForce(4 * new Vector3(hoop.X, 8, hoop.Z));
        Destroy(copy, TextLife);
    }

    /// <summary>The "+N" template's text is drawn at this many times the world canvas's scale.</summary>
    public float TextScale = 1f;
}
