using System.Numerics;

namespace Zintra.Games.Arcade.BounceBall;

/// <summary>
/// Where the field lies in the world, in two coordinates: along the play axis (positive towards
/// the up end, "topboundry") and along the flow (positive downstream, towards the kill zone).
/// </summary>
internal sealed record FieldLayout
{
    /// <summary>From the centre towards "topboundry", and the way the field streams.</summary>
    public required Vector2 UpDirection { get; init; }
    public required Vector2 FlowDirection { get; init; }

    /// <summary>Half the free space between the two boundaries.</summary>
    public required float HalfField { get; init; }
    public float WallThickness { get; init; } = 1f;
    public required float WallLength { get; init; }

    public required float BallAt { get; init; }
    public required float SpawnAt { get; init; }
    public required float KillAt { get; init; }
    public float BallRadius { get; init; } = 0.36f;

    /// <summary>The world size the camera keeps in view.</summary>
    public required Vector2 View { get; init; }

    /// <summary>Obstacle heights as parts of the free space: never reaching the middle, so a ball there is safe.</summary>
    public static readonly float[] ObstacleHeights = [0.2f, 0.3f, 0.37f, 0.43f];

    public static readonly FieldLayout Landscape = new()
    {
        UpDirection = new(0, 1),
        FlowDirection = new(-1, 0),
        HalfField = 4.2f,
        WallLength = 24f,
        BallAt = 4.3f,
        SpawnAt = -10.5f,
        KillAt = 11.5f,
        View = new(960f / 54f, 10f),
    };

    public static readonly FieldLayout Portrait = new()
    {
        UpDirection = new(-1, 0),
        FlowDirection = new(0, -1),
        HalfField = 3.85f,
        WallLength = 20f,
        // Low on the screen, just clear of the push buttons and of the tap-to-play prompt.
        BallAt = 5.45f,
        SpawnAt = -9.5f,
        KillAt = 10.5f,
        View = new(9f, 16f),
    };

    public static FieldLayout For(BounceForm form) => form.IsLandscape ? Landscape : Portrait;

    /// <summary>The world point at a place along the play axis and the flow.</summary>
    public Vector3 At(float play, float flow) => new(UpDirection * play + FlowDirection * flow, 0);

    /// <summary>A size given along the play axis and along the flow, as world x and y.</summary>
    public Vector2 Size(float alongPlay, float alongFlow)
    {
        var v = Vector2.Abs(UpDirection) * alongPlay + Vector2.Abs(FlowDirection) * alongFlow;
        return v;
    }

    public float FieldWidth => 2 * HalfField;
}
