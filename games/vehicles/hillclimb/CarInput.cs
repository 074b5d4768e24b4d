using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>
/// The two pedals' states, and the fuel rate they set: 0.35 a tick while a pedal is down, easing
/// back to 0.15 over 4.1 s once it comes up.
/// </summary>
public sealed class CarInput : Behaviour
{
    private sealed class Statics { public CarInput? Instance; }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>Set when the object wakes if still empty (null or destroyed).</summary>
    public static CarInput? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public bool acceleration;
    public bool brake;

    private readonly List<Routine> ramps = [];

    /// <summary>The released pedal's fuel rates, each held for its wait.</summary>
    public static readonly (float Rate, float Wait)[] Ramp =
    [
        (0.34f, 0.4f), (0.33f, 0.4f),
        (0.32f, 0.3f), (0.31f, 0.3f), (0.30f, 0.3f),
        (0.29f, 0.2f), (0.28f, 0.2f), (0.27f, 0.2f), (0.26f, 0.2f), (0.25f, 0.2f),
        (0.24f, 0.1f), (0.23f, 0.1f), (0.22f, 0.1f), (0.21f, 0.1f), (0.20f, 0.1f),
        (0.19f, 0.1f), (0.18f, 0.1f), (0.17f, 0.1f), (0.16f, 0.1f),
    ];

    public const float PressedRate = 0.35f;
    public const float RestRate = 0.15f;

    private static readonly WaitForSeconds HalfSecond = new(0.5f);
    private static readonly WaitForSeconds[] RampWaits = Array.ConvertAll(Ramp, static r => new WaitForSeconds(r.Wait));

    protected override void onWake() => Instance ??= this;

    public void Gas()
    {
        acceleration = true;
        Pressed();
    }

    public void Brake()
    {
        brake = true;
        Pressed();
    }

    public void ReleaseGas()
    {
        acceleration = false;
        ramps.Add(StartRoutine(fuelSpeeddown()));
    }

    public void ReleaseBrake()
    {
        brake = false;
        ramps.Add(StartRoutine(fuelSpeeddown()));
    }

    private void Pressed()
    {
        foreach (var ramp in ramps) StopRoutine(ramp);
        ramps.Clear();
        if (GameManager1.Instance is { } manager) manager.FuelVal = PressedRate;
    }

    public IEnumerator fuelSpeeddown()
    {
        yield return HalfSecond;
        for (int i = 0; i < Ramp.Length; i++)
        {
            SetRate(Ramp[i].Rate);
            yield return RampWaits[i];
        }
        SetRate(RestRate);
    }

    private static void SetRate(float rate)
    {
        if (GameManager1.Instance is { } manager) manager.FuelVal = rate;
    }
}
