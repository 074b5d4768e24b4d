using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>The held powers: a key present in the preferences means one power of that kind is held.</summary>
public static class CarRaceEndless_PowerKeys
{
    public const string Speed = "IsDSpeed", Stone = "IsStone", Smoke = "IsDust";

    /// <summary>Records a held power for the player and makes its button pressable.</summary>
    public static void Hold(PrefsStore prefs, string key, GameObject? button)
    {
        prefs.SetInt(key, 1);
        prefs.Save();
        SetPressable(button, true);
    }

    public static void SetPressable(GameObject? button, bool pressable)
    {
        if (button?.GetComponent<Button>() is { } b && b.Interactable != pressable) b.Interactable = pressable;
    }
}

/// <summary>What the pickups share: who entered, whose name plate, and the collect message.</summary>
public abstract class CarRaceEndless_Pickup : Behaviour
{
    protected static CarRaceEndless_GameManager? Manager => CarRaceEndless_GameManager.Inst;
    protected static CarRaceEndless_PlayerCarController? Player => CarRaceEndless_PlayerCarController.Inst;
    protected static CarRaceEndlessUI_Manager? Ui => CarRaceEndlessUI_Manager.Inst;

    /// <summary>1 to 4 for "RobCar1" to "RobCar4", else 0.</summary>
    protected static int RobotNumber(GameObject car) => car.Name switch
    {
        "RobCar1" => 1, "RobCar2" => 2, "RobCar3" => 3, "RobCar4" => 4, _ => 0,
    };

    protected static bool IsPlayerByName(GameObject car) => car.Name == CarRaceEndless_PlayerCarController.CarName;

    protected static void RaiseTrail()
    {
        if (Manager is { } manager) manager.CanHideTrail = true;
    }

    /// <summary>Writes "name + suffix" into the power message and shows it through the manager.</summary>
    protected void CollectMessage(GameObject? namePlate, string suffix)
    {
        if (Manager is not { } manager) return;
        if (manager.PowerCollectMsg?.GetComponent<Text>() is { } text)
            text.Value = CarRaceEndless_PlayerCarController.DisplayName(namePlate) + suffix;
        StartRoutine(manager.DisplayMsg());
    }

    /// <summary>A flying pickup leaves once more than 20 units ahead of or behind the player's car.</summary>
    protected void LeaveWhenFar()
    {
        if (Player is not { } player) return;
        float dx = Transform.Position.X - player.Transform.Position.X;
        if (dx > 20 || dx < -20) Destroy(GameObject);
    }

    /// <summary>The display name on the scene's name tag "Playerpic" or "Rob1Pic" to "Rob4Pic".</summary>
    protected string NameTag(int robot) =>
        CarRaceEndless_PlayerCarController.DisplayName(Find(robot == 0 ? "Playerpic" : "Rob" + robot + "Pic"));
}

/// <summary>The flying speed pickup: a short boost for whichever car catches it.</summary>
public sealed class CarRaceEndles_2XPower : CarRaceEndless_Pickup
{
    protected override void onFrame() => LeaveWhenFar();

    protected override void onTriggerEnter2D(Collider2D other)
    {
        var car = other.GameObject;
        if (car.Tag.Contains(CarRaceEndless_CarGameOver.PlayerTag, StringComparison.Ordinal))
        {
            RaiseTrail();
            car.GetComponent<CarRaceEndless_PlayerCarController>()?.speedUp();
            Destroy(GameObject);
        }
        if (car.Tag.Contains(CarRaceEndless_CarGameOver.RobotTag, StringComparison.Ordinal))
        {
            RaiseTrail();
            car.GetComponent<CarRaceEndless_RobMovement>()?.speedUp();
            Destroy(GameObject);
        }
    }
}

/// <summary>The flying double-speed pickup: a strong boost, and a held speed power for the player.</summary>
public sealed class CarRaceEndless_4XPower : CarRaceEndless_Pickup
{
    protected override void onFrame() => LeaveWhenFar();

    protected override void onTriggerEnter2D(Collider2D other)
    {
        var car = other.GameObject;
        if (IsPlayerByName(car))
        {
            CarRaceEndless_PowerKeys.Hold(Prefs, CarRaceEndless_PowerKeys.Speed, Ui?.DSpeedpower);
            RaiseTrail();
            Player?.DoubleSpeed();
        }
        else if (RobotNumber(car) > 0)
        {
            RaiseTrail();
            car.GetComponent<CarRaceEndless_RobMovement>()?.DoubleSpeed();
        }
        else return;
        Destroy(GameObject);
    }
}

/// <summary>The road's speed pickup: a strong boost, the collect message, and a held speed power for the player.</summary>
public sealed class CarRaceEndless_SpeedUP : CarRaceEndless_Pickup
{
    public GameObject? smokeimage;

    private const string Suffix = " collected 4x speed power";

    protected override void onTriggerEnter2D(Collider2D other)
    {
        var car = other.GameObject;
        if (IsPlayerByName(car))
        {
            CarRaceEndless_PowerKeys.Hold(Prefs, CarRaceEndless_PowerKeys.Speed, Ui?.DSpeedpower);
            RaiseTrail();
            CollectMessage(Player?.Name_Pic, Suffix);
            Player?.DoubleSpeed();
        }
        else if (RobotNumber(car) > 0 && car.GetComponent<CarRaceEndless_RobMovement>() is { } robot)
        {
            RaiseTrail();
            CollectMessage(robot.Name_Pic, Suffix);
            robot.DoubleSpeed();
        }
        else return;
        Destroy(smokeimage);
    }
}

/// <summary>The road's stone pickup: a stone drop behind the collector, and a held stone power for the player.</summary>
public sealed class CarRaceEndless_Stone : CarRaceEndless_Pickup
{
    public GameObject? smokeimage;

    private const string Suffix = " collected stone power";

    protected override void onTriggerEnter2D(Collider2D other)
    {
        var car = other.GameObject;
        if (Manager is not { } manager) return;
        if (IsPlayerByName(car))
        {
            CarRaceEndless_PowerKeys.Hold(Prefs, CarRaceEndless_PowerKeys.Stone, Ui?.StonePower);
            CollectMessage(Player?.Name_Pic, Suffix);
            manager.StartRoutine(manager.GenerateStone());
        }
        else if (RobotNumber(car) > 0)
        {
            CollectMessage(car.GetComponent<CarRaceEndless_RobMovement>()?.Name_Pic, Suffix);
            manager.StartRoutine(manager.GenerateStone(other));
        }
        else return;
        Destroy(smokeimage);
    }
}

/// <summary>The smoke pickups' reaction: the smoke at the collector and the slow-down behind it.</summary>
public abstract class CarRaceEndless_SmokePickup : CarRaceEndless_Pickup
{
    private const string Suffix = " collected smoke power";

    /// <summary>Runs the reaction for a car; returns the collector's name, or null for anything that is no car.</summary>
    protected string? Smoke(GameObject car)
    {
        var player = Player;
        string collector;
        if (IsPlayerByName(car))
        {
            CarRaceEndless_PowerKeys.Hold(Prefs, CarRaceEndless_PowerKeys.Smoke, Ui?.DustPower);
            collector = NameTag(0);
            CollectMessage(player?.Name_Pic, Suffix);
            player?.playparticle();
        }
        else if (RobotNumber(car) is var n and > 0)
        {
            collector = NameTag(n);
            CollectMessage(car.GetComponent<CarRaceEndless_RobMovement>()?.Name_Pic, Suffix);
            switch (n)
            {
                case 1: player?.playparticle1(); break;
                case 2: player?.playparticle2(); break;
                case 3: player?.playparticle3(); break;
                default: player?.playparticle4(); break;
            }
        }
        else return null;
        Manager?.slowseed(collector);
        return collector;
    }
}

/// <summary>The road's smoke pickup; its picture goes at any contact.</summary>
public sealed class CarRaceEndless_blacksmoke : CarRaceEndless_SmokePickup
{
    public GameObject? smokeimage;
    public string name = "name";

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (Smoke(other.GameObject) is { } collector) name = collector;
        Destroy(smokeimage);
    }
}

/// <summary>The flying smoke pickup; it keeps its collector's name as its own and goes at any contact.</summary>
public sealed class CarRaceEndless_FogPowerAir : CarRaceEndless_SmokePickup
{
    protected override void onFrame() => LeaveWhenFar();

    protected override void onTriggerEnter2D(Collider2D other)
    {
        if (Smoke(other.GameObject) is { } collector) GameObject.Name = collector;
        Destroy(GameObject);
    }
}

/// <summary>The flying speed object: a short boost for whichever car catches it, and its companion goes.</summary>
public sealed class CarRaceEndless_speedObject : CarRaceEndless_Pickup
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        var car = other.GameObject;
        if (car.Tag.Contains(CarRaceEndless_CarGameOver.PlayerTag, StringComparison.Ordinal))
        {
            RaiseTrail();
            car.GetComponent<CarRaceEndless_PlayerCarController>()?.speedUp();
            KillCompanion();
            Destroy(GameObject);
        }
        if (car.Tag.Contains(CarRaceEndless_CarGameOver.RobotTag, StringComparison.Ordinal))
        {
            RaiseTrail();
            car.GetComponent<CarRaceEndless_RobMovement>()?.speedUp();
            KillCompanion();
            Destroy(GameObject);
        }
    }

    private static void KillCompanion()
    {
        try
        {
            CarRaceEndless_checkSpeedObject.Inst?.Im_Kill();
        }
        catch (Exception e)
        {
            // The companion removes itself after 7 s and may be gone already.
            Log.Info("speed object companion: " + e.Message);
        }
    }

    public void Im_Kill() => Destroy(GameObject);
}

/// <summary>Before a stone group: robots that enter jump in 4 of 10 cases.</summary>
public sealed class CarRaceEndless_checkStone : CarRaceEndless_Pickup
{
    protected override void onTriggerEnter2D(Collider2D other)
    {
        var car = other.GameObject;
        if (RobotNumber(car) == 0) return;
        if (Random.RangeInclusive(0, 9) < 6) return;
        Log.Info("<Color=Red>Robot Jump</color>" + car.Name);
        car.GetComponent<CarRaceEndless_RobMovement>()?.Jump();
    }
}
