/*
 * Moves the skier and keeps its looks in step with its direction. The first run publishes Inst and
 * starts the countdown; until IsGamePlay is set, onFrame does nothing beyond the click sound.
 * During play each pointer release raises Tcount, whose parity gives the direction, and the step,
 * Announce, ShowPose and Slings all use that one value. Announce acts only when the direction
 * changes, while the pose and slings are brought up to date each frame. The death half of the
 * class shares kill and watchVideo.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>
/// The skier: drifts sideways at a constant speed, each release of the pointer reverses the
/// drift, shows its left or right pose, draws its two slings, and dies on a kill contact.
/// </summary>
public sealed partial class PlayerControllar : Behaviour
{
    private sealed class Statics { public PlayerControllar? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static PlayerControllar? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>
    /// Releases counted during play. Even means left and odd means right, so 0 starts left, 1 turns
    /// right and 2 turns left again.
    /// </summary>
    public int Tcount;
    /// <summary>
    /// True while the left animation is still due. Both flags start true, so the first frame of
    /// play announces its direction without any release.
    /// </summary>
    public bool FlagL = true;
    public bool FlagR = true;
    public bool kill;
    /// <summary>
    /// Counts the game over screens of this skier; zero selects the continue offer.
    /// </summary>
    public int watchVideo;

    /// <summary>
    /// Set once the standing picture has been made transparent, which happens on the first frame of
    /// play.
    /// </summary>
    private bool posed;

    public SlingLine? L_Left_1_To_Left_2;
    public SlingLine? L_Right_1_To_Right_2;
    public SlingLine? R_Left_1_To_Left_2;
    public SlingLine? R_Right_1_To_Right_2;
    /// <summary>
    /// First, Third, First1 and Third1 are only read here, as fixed ends; the other four are moved
    /// by Slings.
    /// </summary>
    public Transform? First, Second, Third, Four, First1, Second1, Third1, Four1;

    private static readonly Vector3 Shown = Vector3.One;
    private static readonly Vector3 HiddenScale = Vector3.Zero;

    private static PlimsorGS? Gs => PlimsorGS.Inst;

    protected override void onFirstRun()
    {
        Inst = this;
        if (Transform.ChildCount > 1)
        {
            Transform.GetChild(0).LocalScale = HiddenScale;
            Transform.GetChild(1).LocalScale = HiddenScale;
        }
        // Until play starts the skier stands in its own picture, so the waiting slope is not empty.
        if (GameObject.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = PlimsorArt.SkierLeft;
            picture.Color = Color.White;
        }
        // The countdown runs as a routine of the PlimsorGS object, not of the skier.
        if (Gs is { } gs) gs.StartRoutine(gs.GamePlayCountDown());
    }

    protected override void onFrame()
    {
        // Stands before the play test, so presses click during the countdown as well.
        if (PlayClock.AtPlaySpeed && Input.GetMouseButtonDown(0)) DashBoardSoundManager.Inst?.PlayClick();
        var gs = Gs;
        if (gs is null || !gs.IsGamePlay) return;
        if (!gs.IsGameOver && Input.GetMouseButtonUp(0))
        {
            Tcount++;
            PlimsorSounds.Inst?.PlaySwish();
        }
        bool left = (Tcount & 1) == 0;
        // At speed 2 and a frame of 0.02 seconds the step is 2 * 96 * 0.02 = 3.84 pixels.
        float step = gs.PlayerSpeed * PlimsorField.UnitPixels * Time.DeltaTime;
        var p = PlimsorLocal.Get(Transform);
        PlimsorLocal.Set(Transform, new Vector2(p.X + (left ? -step : step), p.Y));
        Announce(left);
        ShowPose(left);
        if (!posed)
        {
            posed = true;
            // Only the alpha goes to zero; the component is needed again when death shows the
            // fallen picture.
            if (GameObject.GetComponent<Image>() is { } picture) picture.Color = Color.White.WithAlpha(0);
        }
        Slings(left);
    }

    private void ShowPose(bool left)
    {
        if (Transform.ChildCount < 2) return;
        SetScale(Transform.GetChild(0), left ? Shown : HiddenScale);
        SetScale(Transform.GetChild(1), left ? HiddenScale : Shown);
    }

    // Writes only on a change: a scale write walks the children to mark them moved.
    private static void SetScale(Transform t, Vector3 scale)
    {
        if (t.LocalScale != scale) t.LocalScale = scale;
    }

    private void Announce(bool left)
    {
        if (left && FlagL)
        {
            // Drops a sling call still pending from the other side, so two quick releases do not
            // end in the wrong animation.
            CancelInvoke();
            FlagL = false;
            FlagR = true;
            PlayAnimationSllingLeft("Player_Left");
            // Queued with zero delay instead of called directly, so the sling state is requested
            // after the pose state above.
            Invoke(nameof(A2), 0);
        }
        else if (!left && FlagR)
        {
            CancelInvoke();
            FlagL = true;
            FlagR = false;
            PlayAnimationSllingLeft("Player_Right");
            Invoke(nameof(A1), 0);
        }
    }

    private void Slings(bool left)
    {
        // Share of the remaining distance covered per frame: 0.1 at 0.02 seconds, so the sling
        // ends move fast at first and slow down near the target.
        float t = 5f * Time.DeltaTime;
        if (left)
        {
            Draw(L_Left_1_To_Left_2, First, Second);
            Draw(L_Right_1_To_Right_2, Third, Four);
            Hide(R_Left_1_To_Left_2);
            Hide(R_Right_1_To_Right_2);
            Ease(Second, new Vector2(12.05f, 10.61f), t);
            Ease(Four, new Vector2(12.55f, 9.76f), t);
            // Collapses the hidden right slings onto their fixed ends, so the next right turn
            // stretches them from zero length again.
            Snap(Second1, First1);
            Snap(Four1, Third1);
        }
        else
        {
            Draw(R_Left_1_To_Left_2, Second1, First1);
            Draw(R_Right_1_To_Right_2, Third1, Four1);
            Hide(L_Left_1_To_Left_2);
            Hide(L_Right_1_To_Right_2);
            Ease(Second1, new Vector2(-11.5f, 9.1f), t);
            Ease(Four1, new Vector2(-13.18f, 9.27f), t);
            Snap(Second, First);
            Snap(Four, Third);
        }
    }

    private static void Draw(SlingLine? line, Transform? a, Transform? b)
    {
        // A sling with a missing end is left as it was, neither shown nor hidden.
        if (line is null || a is null || b is null) return;
        line.Visible = true;
        line.Set(a, b);
    }

    private static void Hide(SlingLine? line)
    {
        if (line is not null) line.Visible = false;
    }

    private static void Ease(Transform? anchor, Vector2 target, float t)
    {
        if (anchor is not null) PlimsorLocal.Set(anchor, Vector2.Lerp(PlimsorLocal.Get(anchor), target, t));
    }

    private static void Snap(Transform? anchor, Transform? to)
    {
        if (anchor is not null && to is not null) PlimsorLocal.Set(anchor, PlimsorLocal.Get(to));
    }

    public void PlayAnimationSllingLeft(string AnimName)
    {
        if (Gs?.PlayerAnim is { } anim && anim.HasState(AnimName)) anim.Play(AnimName);
    }

    /// <summary>
    /// Despite its name, animNo is passed as the delay. Direction 1 queues the right sling; any
    /// other value queues the left.
    /// </summary>
    public void Relling(int animNo, int direction) => Invoke(direction == 1 ? nameof(A1) : nameof(A2), animNo);

    public void A1() => PlayAnimationSllingLeft("Right_slling");
    public void A2() => PlayAnimationSllingLeft("Left_slling");

    public bool IsInternetConnection() => Application.InternetReachable;

    public void SlingLeftShow() { }
    public void SlingLeftHide() { }
    public void SlingRightShow() { }
    public void SlingRightHide() { }

    /// <summary>The continue clears the death; the drift direction and the counters carry on.</summary>
    internal void Revive()
    {
        // Lets the next contact kill again. watchVideo is not reset, so that death leads to the
        // game over instead of a second continue.
        kill = false;
        // The fallen picture stands in for the skier only while it is down.
        if (GameObject.GetComponent<Image>() is { } picture) picture.Color = Color.White.WithAlpha(0);
    }
}
