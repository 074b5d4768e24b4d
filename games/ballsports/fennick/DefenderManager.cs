/*
 * Controls all the men through one array: a Start method hides every man and shows those of one
 * wall, StartDefenceanim makes them jump at the kick, and Setidle stands them up again and turns
 * the walls. Walls are picked by scaling the men, not by switching objects on and off. Positions
 * can be shifted, saved and restored separately from that.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Fennick;

/// <summary>The defender walls: a one-, three- or five-man wall on the right or the left of the kick.</summary>
public sealed class DefenderManager : Behaviour
{
    private sealed class Statics { public DefenderManager? inst; }
    private static Statics S => World.StateOf<Statics>();

    public static DefenderManager? inst { get => S.inst.Alive(); set => S.inst = value; }

    /// <summary>The walls turn as this object does: towards the kicker.</summary>
    public GameObject? Avatar;
    public GameObject? OneDefender, Threedefender, fiveDefender, onedefenderLeft, Threedefenderleft, fivedefenderLeft;
    public Defender[] defenders = [];

    protected override void onWake() => inst = this;

    /// <summary>
    /// Tests the wall object, not the man's scale, so men hidden by scale get the animator change
    /// too.
    /// </summary>
    private static bool WallActive(Defender d) => d.Transform.Parent is { } wall && wall.GameObject.ActiveInHierarchy;

    public void StartDefenceanim()
    {
        foreach (var d in defenders) if (WallActive(d)) d.JumpDefnce();
    }

    public void Setidle()
    {
        foreach (var d in defenders) if (WallActive(d)) d.SetIdle();
        roTatetoball();
    }

    public void roTatetoball()
    {
        if (Avatar is null) return;
        // The walls take the avatar's world rotation; one whose own x scale is zero is skipped.
        foreach (var wall in (ReadOnlySpan<GameObject?>)[OneDefender, Threedefender, fiveDefender, onedefenderLeft, fivedefenderLeft, Threedefenderleft])
            if (wall is not null && wall.Transform.LocalScale.X > 0) wall.Transform.Rotation = Avatar.Transform.Rotation;
    }

    /// <summary>
    /// True picks the wall on the negative x side, in all three methods.
    /// </summary>
    public void StartOneDefender(bool positive) => Raise(positive ? onedefenderLeft : OneDefender);
    public void StartThreeDefender(bool Positive) => Raise(Positive ? Threedefenderleft : Threedefender);
    public void StartFiveDefender(bool positive) => Raise(positive ? fivedefenderLeft : fiveDefender);

    private void Raise(GameObject? wall)
    {
        // Hiding everybody first keeps two walls from showing at once; a null wall then leaves
        // none.
        foreach (var d in defenders) d.Transform.LocalScale = Vector3.Zero;
        if (wall is null) return;
        for (int c = 0; c < wall.Transform.ChildCount; c++)
            if (wall.Transform.GetChild(c).GameObject.GetComponent<Defender>() is { } d) d.Transform.LocalScale = d.startScale;
    }

    public void StopDefender()
    {
        foreach (var d in defenders) d.Transform.LocalScale = Vector3.Zero;
    }

    public void SetStartPos()
    {
        // Undoes the shifts of MoveDist: after two of them a man at z 0 stands at 20, and this
        // puts him back to 0.
        foreach (var d in defenders) d.setstartPOs();
    }

    /// <summary>Every defender 10 further along his own z, as the goal moves back.</summary>
    public void MoveDist()
    {
        foreach (var d in defenders) d.Transform.LocalPosition += new Vector3(0, 0, 10);
    }

    public void SaveContinuePOs()
    {
        foreach (var d in defenders) d.continuePOS = d.Transform.LocalPosition;
    }

    public void continuetoStart()
    {
        foreach (var d in defenders)
        {
            // continuePOS is a zero vector until SaveContinuePOs has run, so that call has to come
            // first.
            d.Transform.LocalPosition = d.continuePOS;
            Log.Info("defender " + d.Transform.Parent?.GameObject.Name + d.continuePOS);
        }
    }
}
