using System.Numerics;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// What tells the two forms of the bounce-ball game apart: the play axis and its speeds, the
/// flow of the field, the spawn timers, and the keys, events and settings of each form.
/// Everything else is one set of rules.
/// </summary>
public sealed record BounceForm
{
    public required string GameKey { get; init; }
    public required string SceneName { get; init; }
    public required string BestScoreKey { get; init; }
    public required bool IsLandscape { get; init; }

    public required Vector2 DownPush { get; init; }
    public required Vector2 UpPush { get; init; }

    /// <summary>The slow drift away from a boundary the ball reached without a push.</summary>
    public required Vector2 DriftFromDown { get; init; }
    public required Vector2 DriftFromTop { get; init; }

    /// <summary>The ball's velocity when a game starts or continues.</summary>
    public required Vector2 StartVelocity { get; init; }

    /// <summary>The velocity of everything that streams along the flow axis.</summary>
    public required Vector2 FlowVelocity { get; init; }

    /// <summary>Local z angle of an obstacle spawned in the down and the up lane.</summary>
    public required float DownLaneAngle { get; init; }
    public required float UpLaneAngle { get; init; }

    /// <summary>The speed forced on obstacles and stars while a power-up runs.</summary>
    public required Vector2 PowerUpFlow { get; init; }

    /// <summary>Fast spawning during a power-up: first call after, then every (down, up, star).</summary>
    public required SpawnSchedule PowerUpSchedule { get; init; }

    /// <summary>The drift once a power-up ends, by the last boundary touched.</summary>
    public required Vector2 DriftAfterPowerUpFromTop { get; init; }
    public required Vector2 DriftAfterPowerUpFromDown { get; init; }

    /// <summary>True: the ball goes to (red ball's x, 0) at a pickup; false: to (red ball's x, its own y).</summary>
    public required bool PickupCentresHeight { get; init; }

    /// <summary>The testing key that grants the continue at once.</summary>
    public required Engine.Key ContinueKey { get; init; }

    /// <summary>Passed to the screenshot preview.</summary>
    public required bool PreviewIsPortrait { get; init; }

    public string StartEvent => GameKey + "_Start";
    public string VideoEvent => GameKey + "_Video";
    public string OverEvent => GameKey + "_Over";

    /// <summary>The normal schedule, the same in both forms.</summary>
    public static readonly SpawnSchedule NormalSchedule = new(1f, 1f, 1.25f, 1f, 5f, 1f);

    public static readonly BounceForm Landscape = new()
    {
        GameKey = "LandscapeBounceBall",
        SceneName = "landscapeplayingbouncedot",
        BestScoreKey = "LandScapeBestScore",
        IsLandscape = true,
        DownPush = new(0, -15),
        UpPush = new(0, 15),
        DriftFromDown = new(0, 1.2f),
        DriftFromTop = new(0, -1.2f),
        StartVelocity = new(0, 1),
        FlowVelocity = new(-5, 0),
        DownLaneAngle = 0,
        UpLaneAngle = 180,
        PowerUpFlow = new(-15, 0),
        PowerUpSchedule = new(0.5f, 0.5f, 0.6f, 0.6f, 1f, 0.5f),
        DriftAfterPowerUpFromTop = new(0, -1.2f),
        DriftAfterPowerUpFromDown = new(0, 1.2f),
        PickupCentresHeight = true,
        ContinueKey = Engine.Key.C,
        PreviewIsPortrait = false,
    };

    public static readonly BounceForm Portrait = new()
    {
        GameKey = "PortraitBounceBall",
        SceneName = "portraitPlaying",
        BestScoreKey = "portraitBestScore",
        IsLandscape = false,
        DownPush = new(12, 0),
        UpPush = new(-12, 0),
        DriftFromDown = new(-1, 0),
        DriftFromTop = new(1, 0),
        StartVelocity = new(1, 0),
        FlowVelocity = new(0, -4),
        DownLaneAngle = 90,
        UpLaneAngle = -90,
        PowerUpFlow = new(0, -15),
        PowerUpSchedule = new(0.3f, 0.3f, 0.4f, 0.4f, 0.5f, 0.2f),
        DriftAfterPowerUpFromTop = new(1.2f, 0),
        DriftAfterPowerUpFromDown = new(-1.2f, 0),
        PickupCentresHeight = false,
        ContinueKey = Engine.Key.Q,
        PreviewIsPortrait = true,
    };
}

/// <summary>The three spawners' repeating timers: first call after, then every, for each lane.</summary>
public readonly record struct SpawnSchedule(float DownFirst, float DownEvery, float UpFirst, float UpEvery, float StarFirst, float StarEvery);
