/*
 * Turns the ball's entry into a basket into points and shows them. The trigger calls Score, which
 * reads the touch flags kept on PlayingController, takes the matching branch and stores the new
 * score; a wall touch can add more later through InBGInvoke. Labels and ring flashes are only
 * started there, by raising flags that onFrame acts on until Float or Flash lowers them. All
 * labels share the target height y and both flashes share SmallScaleUp, so the latest start sets
 * the target for those still moving.
 */
using System.Globalization;
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The throw's points, the floating labels, the ring flash and the perfect effects.</summary>
public sealed partial class InBasket
{
    /// <summary>How high a label floats above where it was placed.</summary>
    public const float LabelRise = 1.3f;

    /// <summary>Scores the entry by what the throw touched on its way (rod, moving basket or plain).</summary>
    internal void Score(PlayingController pc)
    {
        // While gamestart is up, a landing resets the score to zero and leaves the touch flags and
        // the chain alone. onTriggerEnter2D lowers it only after this call, so the first basket
        // reached earns nothing.
        if (pc.gamestart)
        {
            pc.Score = 0;
            Prefs.SetInt(BraskoKeys.CurrentScore, 0);
            pc.ShowScore();
            return;
        }
        // The stored score is the base and replaces whatever pc.Score held, so a change that is
        // not written back would be lost at the next entry.
        pc.Score = Prefs.GetInt(BraskoKeys.CurrentScore);
        if (pc.isRod)
        {
            // Wall and ring are tested in turn, so both can apply. Wall without ring from 10
            // points: ClearChain sets the bonus to 0, Perfect raises it to 3 and the score to 13,
            // and 0.4 s later InBGInvoke finds that 3 and adds 6, making 19.
            if (pc.isBG)
            {
                Invoke(nameof(InBGInvoke), 0.4f);
                pc.isBG = false;
                ClearChain(pc);
                SmallRingAnim();
            }
            if (pc.isRing)
            {
                pc.isRing = false;
                ClearChain(pc);
                SmallRingAnim();
            }
            else
            {
                Perfect(pc, 3);
                PlayFireTrail();
                BigRingAnim();
            }
            pc.isRod = false;
        }
        else if (pc.isAnimated)
        {
            // On a moving basket a wall touch only breaks the chain and schedules no later bonus;
            // if the ring was missed, Perfect then starts from 0 and gives 4.
            if (pc.isBG)
            {
                pc.isBG = false;
                ClearChain(pc);
                SmallRingAnim();
            }
            if (pc.isRing)
            {
                pc.Score += 1;
                var label = PlusOne(pc);
                if (label is not null) Destroy(label, 2f);
                pc.isRing = false;
                ClearChain(pc);
                PlayFireTrail();
                SmallRingAnim();
            }
            else
            {
                Perfect(pc, 4);
                BigRingAnim();
            }
            pc.isAnimated = false;
        }
        else if (pc.isBG)
        {
            Invoke(nameof(InBGInvoke), 0.4f);
            pc.isBG = false;
            ClearChain(pc);
            SmallRingAnim();
            OffParticles();
        }
        else if (pc.isRing)
        {
            pc.Score += 1;
            PlusOne(pc);
            pc.isRing = false;
            ClearChain(pc);
            StopFireTrail();
            SmallRingAnim();
            OffParticles();
        }
        else
        {
            // A clean entry opens a chain with 2, and each further one adds 1 to the bonus: three
            // in a row give 2, 3 and 4, so 9 points. Perfect must come before
            // PerfectShotParticles, which picks its effect by the new bonus.
            Perfect(pc, pc.perfectShot ? 1 : 2);
            PerfectShotParticles();
            BigRingAnim();
        }
        checkTutoPanel();
        Prefs.SetInt(BraskoKeys.CurrentScore, pc.Score);
        pc.ShowScore();
    }

    /// <summary>
    /// Both fields go together: the next clean entry takes its step from perfectShot and adds it to
    /// PerfectScore, so with only one cleared the chain would not restart at 2.
    /// </summary>
    private static void ClearChain(PlayingController pc)
    {
        pc.perfectShot = false;
        pc.PerfectScore = 0;
    }

    /// <summary>A perfect: the running bonus grows by the step and the score by the bonus.</summary>
    private void Perfect(PlayingController pc, int step)
    {
        pc.PerfectScore += step;
        pc.perfectShot = true;
        string text = "Perfect +" + pc.PerfectScore.ToString(CultureInfo.InvariantCulture);
        SetLabel(pc.PerfectText, text);
        pc.Score += pc.PerfectScore;
        perfect_scoretxt = Label(pc.PerfectText, pc, new Vector2(0.5f, 0.5f));
        if (perfect_scoretxt is not null)
        {
            SetLabel(perfect_scoretxt, text);
            PerfectIn = true;
            y = perfect_scoretxt.Transform.Position.Y + LabelRise;
            Destroy(perfect_scoretxt, 1f);
        }
    }

    private GameObject? PlusOne(PlayingController pc)
    {
        SetLabel(pc.CollectScore, "+1");
        score_collect = Label(pc.CollectScore, pc, new Vector2(0.5f, 0));
        if (score_collect is null) return null;
        SetLabel(score_collect, "+1");
        scoreIn = true;
        y = score_collect.Transform.Position.Y + LabelRise;
        return score_collect;
    }

    /// <summary>The wall bonus, 0.4 s after an entry that touched a wall or a rod on its way.</summary>
    public void InBGInvoke()
    {
        if (PlayingController.Inst is not { } pc) return;
        string text;
        // The bonus is read when the timer fires, not at the entry. A plain wall touch has cleared
        // it and gets the flat 2, while a rod entry that missed the ring left 3 and gets 6.
        if (pc.PerfectScore != 0)
        {
            text = (2 * pc.PerfectScore).ToString(CultureInfo.InvariantCulture);
            pc.Score += 2 * pc.PerfectScore;
        }
        else
        {
            text = "+2";
            pc.Score += 2;
        }
        Prefs.SetInt(BraskoKeys.CurrentScore, pc.Score);
        pc.ShowScore();
        SetLabel(pc.CollectScore, text);
        score_collect = Label(pc.CollectScore, pc, new Vector2(0.2f, 0.7f));
        if (score_collect is not null)
        {
            SetLabel(score_collect, text);
            scoreIn = true;
            y = score_collect.Transform.Position.Y + LabelRise;
        }
        bounceTxt = Label(pc.BounceText, pc, new Vector2(0.2f, 0.3f));
        if (bounceTxt is not null)
        {
            BounceIn = true;
            // This replaces the target set for the score label just above. With the trigger at
            // height 0 the labels start at 0.7 and 0.3, and both now stop at 1.6.
            y = bounceTxt.Transform.Position.Y + LabelRise;
            Destroy(bounceTxt, 2f);
        }
        checkTutoPanel();
    }

    /// <summary>A copy of a label source under the labels' parent, at the trigger plus the offset, at depth 0.</summary>
    private GameObject? Label(GameObject? source, PlayingController pc, Vector2 offset)
    {
        if (source is null) return null;
        var parent = pc.ScoreCanvas?.Transform.Parent;
        var copy = Instantiate(source, parent);
        copy.SetActive(true);
        var at = Transform.Position;
        copy.Transform.Position = new Vector3(at.X + offset.X, at.Y + offset.Y, 0);
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private static void SetLabel(GameObject? label, string text)
    {
        if (label?.GetComponent<TextMesh>() is { } mesh) mesh.Text = text;
    }

    /// <summary>
    /// The target is relative to the present width, so 0.2 aims at 0.65. A second call in the same
    /// entry gives the same target, since the scale changes only in onFrame.
    /// </summary>
    public void SmallRingAnim()
    {
        if (RingFlash() is not { } ring) return;
        SmallScaleUp = ring.Transform.LocalScale.X + 0.45f;
        smallScaleUp = true;
    }

    /// <summary>
    /// The target is a fixed width. If SmallRingAnim ran earlier in the same entry, 0.55 replaces
    /// its target and both flags then drive the one ring, widening it twice per frame.
    /// </summary>
    public void BigRingAnim()
    {
        if (RingFlash() is null) return;
        SmallScaleUp = 0.55f;
        BigScaleUp = true;
    }

    /// <summary>Shows the reached basket's red ring flash (its child 5) and makes it the one animated.</summary>
    private GameObject? RingFlash()
    {
        // Child 5 is the sixth, so a basket with fewer than six children gets no flash. The
        // trigger sets LastBucket before it scores, which makes this the basket just reached.
        if (PlayingController.Inst is not { LastBucket: { } last } pc || last.Transform.ChildCount <= 5) return null;
        var ring = last.Transform.GetChild(5).GameObject;
        ring.SetActive(true);
        pc.UpRedRingSmall = ring;
        upRedRingSmall = ring;
        return ring;
    }

    public void PerfectShotParticles()
    {
        if (PlayingController.Inst is not { } pc) return;
        if (pc.PerfectScore == 2)
        {
            Burst(pc.WhiteParticles, 1f);
        }
        else
        {
            if (pc.WhiteParticles is { } white) white.Transform.LocalScale = Vector3.Zero;
            Burst(pc.FireParticles, 1f);
        }
    }

    /// <summary>
    /// Only a playing effect is stopped and shrunk to nothing; Burst restores the scale before it
    /// plays one again.
    /// </summary>
    public void OffParticles()
    {
        if (PlayingController.Inst is not { } pc) return;
        foreach (var effect in new[] { pc.WhiteParticles, pc.FireParticles })
        {
            if (effect?.GetComponent<ParticleSystem>() is { IsPlaying: true } system)
            {
                system.Stop();
                effect.Transform.LocalScale = Vector3.Zero;
            }
        }
    }

    private static void Burst(GameObject? effect, float scale)
    {
        if (effect is null) return;
        effect.Transform.LocalScale = new Vector3(scale, scale, scale);
        effect.GetComponent<ParticleSystem>()?.Play();
    }

    private ParticleSystem? FireTrail() =>
        Find(BraskoScene.BallName) is { } b && b.Transform.ChildCount > 1 ? b.Transform.GetChild(1).GameObject.GetComponent<ParticleSystem>() : null;

    private void PlayFireTrail() => FireTrail()?.Play();

    private void StopFireTrail()
    {
        if (FireTrail() is { IsPlaying: true } trail) trail.Stop();
    }

    /// <summary>The first point scored swaps the tutorial for the score panel, once.</summary>
    public void checkTutoPanel()
    {
        // The mark is stored before the panels are touched, so the swap is not tried again even if
        // a panel was missing.
        if (PlayingController.Inst is { Score: > 0 } && Prefs.GetInt(BraskoKeys.TutorialShow) == 0)
        {
            Prefs.SetInt(BraskoKeys.TutorialShow, 1);
            if (DashBoardController.Inst is { } start)
            {
                if (start.tutoPanel is { } tuto) tuto.Transform.LocalScale = Vector3.Zero;
                if (start.secondpanel is { } second) second.Transform.LocalScale = new Vector3(1, 1, 0);
            }
        }
        else Log.Info("brasko: tutorial panel stays as it is");
    }

    protected override void onFrame()
    {
        Float(ref scoreIn, score_collect, fadeOnlyWhileActive: false);
        Float(ref PerfectIn, perfect_scoretxt, fadeOnlyWhileActive: false);
        Float(ref BounceIn, bounceTxt, fadeOnlyWhileActive: true);
        if (smallScaleUp) Flash(ref smallScaleUp, 0.35f, 0.005f);
        if (BigScaleUp) Flash(ref BigScaleUp, 0.1f, 0.007f);
    }

    /// <summary>A label floats up to <see cref="y"/> at one unit a second and fades in its last half unit.</summary>
    private void Float(ref bool flag, GameObject? label, bool fadeOnlyWhileActive)
    {
        if (!flag) return;
        if (label is null || !label.IsAlive)
        {
            flag = false;
            return;
        }
        var p = label.Transform.Position;
        // Despite its name, fadeOnlyWhileActive affects only when the flag drops: with it set, a
        // label that has arrived but is inactive keeps its flag. The fade below ignores it.
        if (p.Y >= y && (!fadeOnlyWhileActive || label.ActiveSelf)) flag = false;
        // Alpha falls by 0.3 per frame whatever the frame time, so a full label goes 0.7, 0.4,
        // 0.1, 0 in four frames.
        if (p.Y >= y - 0.5f && label.GetComponent<TextMesh>() is { } text)
            text.Color = text.Color.WithAlpha(MathF.Max(0f, text.Color.A - 0.3f));
        label.Transform.Position = Mathx.MoveTowards(p, new Vector3(p.X, y, p.Z), Time.DeltaTime);
    }

    /// <summary>The ring flash widens to <see cref="SmallScaleUp"/>, fading near the end, and rises a touch each frame.</summary>
    private void Flash(ref bool flag, float fadeFrom, float rise)
    {
        if (upRedRingSmall is not { } ring || !ring.IsAlive)
        {
            flag = false;
            return;
        }
        var s = ring.Transform.LocalScale;
        if (s.X >= SmallScaleUp) flag = false;
        if (s.X >= SmallScaleUp - fadeFrom && ring.GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Color = sprite.Color.WithAlpha(MathF.Max(0f, sprite.Color.A - 0.3f));
        ring.Transform.LocalScale = new Vector3(Mathx.MoveTowards(s.X, SmallScaleUp, 0.3f * Time.DeltaTime), s.Y, s.Z);
        var p = ring.Transform.Position;
        // The step is the smaller of rise and 0.8 times the frame time; at 1/60 s that limit is
        // about 0.013, so the full rise applies.
        ring.Transform.Position = Mathx.MoveTowards(p, p + new Vector3(0, rise, 0), 0.8f * Time.DeltaTime);
    }
}
