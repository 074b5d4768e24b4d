using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

// The race scenes' small behaviours. Each comes as a pair of the same behaviour under two names,
// one with the race's prefix (the one the race's code reaches) and one without; each class of a
// pair keeps its own instance slot.

/// <summary>Keeps the distance to the followed object it had at the start, late in every frame.</summary>
public abstract class FollowAtOffset : Behaviour
{
    public GameObject? player;
    public Vector3 offset;

    protected override void onFirstRun()
    {
        if (player is not null) offset = Transform.Position - player.Transform.Position;
    }

    protected override void onLateFrame()
    {
        if (player is not null) Transform.Position = player.Transform.Position + offset;
    }
}

public sealed class CameraFollow : FollowAtOffset;
public sealed class CarRaceEndless_CameraFollow : FollowAtOffset;

/// <summary>Holds the cars' dust effects, all hidden when it first runs.</summary>
public abstract class DustHolder<TSelf> : Behaviour where TSelf : DustHolder<TSelf>
{
    private sealed class Statics { public TSelf? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The holder registered last.</summary>
    public static TSelf? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public GameObject? dust1, dust2, dust3, dust4, playercardust;

    protected override void onFirstRun()
    {
        Inst = (TSelf)this;
        dust1?.SetActive(false);
        dust2?.SetActive(false);
        dust3?.SetActive(false);
        dust4?.SetActive(false);
        playercardust?.SetActive(false);
    }
}

public sealed class DustParticle : DustHolder<DustParticle>;
public sealed class CarRaceEndless_DustParticle : DustHolder<CarRaceEndless_DustParticle>;

/// <summary>The companion of a flying speed object: it lives at most 7 s.</summary>
public abstract class SpeedObjectCompanion<TSelf> : Behaviour where TSelf : SpeedObjectCompanion<TSelf>
{
    private sealed class Statics { public TSelf? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The companion that first ran last.</summary>
    public static TSelf? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onFirstRun()
    {
        Inst = (TSelf)this;
        Invoke(nameof(Im_Kill), 7f);
    }

    public void Im_Kill() => Destroy(GameObject);

    protected override void onTriggerEnter2D(Collider2D other)
    {
        try
        {
            if (other.Transform.Parent!.GameObject.Tag.Contains("robcar", StringComparison.Ordinal))
                Log.Info("<color>" + other.GameObject.Name + "</color>");
        }
        catch (NullReferenceException)
        {
            // A collider without a parent is nothing to note.
        }
    }
}

public sealed class checkSpeedObject : SpeedObjectCompanion<checkSpeedObject>;
public sealed class CarRaceEndless_checkSpeedObject : SpeedObjectCompanion<CarRaceEndless_checkSpeedObject>;

/// <summary>Stays where it lands on the road.</summary>
public abstract class GroundFreezer : Behaviour
{
    protected override void onCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.Tag == CarRaceEndless_FloorDetect.RoadTag && GetComponent<Rigidbody2D>() is { } body)
            body.Constraints = RigidbodyConstraints2D.FreezeAll;
    }
}

public sealed class checkGround : GroundFreezer;
public sealed class CarRaceEndless_checkGround : GroundFreezer;

/// <summary>Removes every road piece it touches for 30 s, then switches itself off.</summary>
public abstract class RoadCleaner : Behaviour
{
    protected override void onFirstRun() => Invoke(nameof(Kill_Me), 30f);

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (other.GameObject.Tag.Contains(CarRaceEndless_FloorDetect.RoadTag, StringComparison.Ordinal)) Destroy(other.GameObject);
    }

    public void Kill_Me() => GameObject.SetActive(false);
}

public sealed class DestroyeeObjects : RoadCleaner;
public sealed class CarRaceEndless_DestroyeeObjects : RoadCleaner;

/// <summary>Removes its object 12 s after it first runs.</summary>
public abstract class SelfRemover : Behaviour
{
    protected override void onFirstRun() => Invoke(nameof(Im_Kill), 12f);

    public void Im_Kill() => Destroy(GameObject);
}

public sealed class KillItSelf : SelfRemover;
public sealed class CarRaceEndless_KillItSelf : SelfRemover;

/// <summary>Hides its object 0.6 s after every time it is shown.</summary>
public abstract class StoneEffectRemover : Behaviour
{
    protected override void onShown() => Invoke(nameof(Kill), 0.6f);

    public void Kill() => GameObject.SetActive(false);
}

public sealed class killStoneAnim : StoneEffectRemover;
public sealed class CarRaceEndless_killStoneAnim : StoneEffectRemover;

/// <summary>A marker on the fourth road's bumps, with no behaviour.</summary>
public sealed class BumpLevel4 : Behaviour;
public sealed class CarRaceEndless_BumpLevel4 : Behaviour;

/// <summary>The characters trimmed from quoted texts.</summary>
public static class BasicStuff
{
    public static readonly char[] trim_char_arry = ['"'];
}

public static class CarRaceEndless_BasicStuff
{
    public static readonly char[] trim_char_arry = ['"'];
}
