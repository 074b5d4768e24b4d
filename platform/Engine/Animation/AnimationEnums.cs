namespace Zintra.Engine;

/// <summary>What a clip does past its end.</summary>
public enum WrapMode
{
    /// <summary>Plays once; a legacy animation stops at the end, an animator state holds the last pose.</summary>
    Once,
    Loop,
    /// <summary>Forwards, backwards, forwards...</summary>
    PingPong,
    /// <summary>Plays once and holds the last pose while still counting as playing.</summary>
    ClampForever,
}

/// <summary>How a track moves between two keys.</summary>
public enum Interpolation
{
    Linear,
    /// <summary>Holds each key's value until the next key.</summary>
    Stepped,
}

/// <summary>What a track writes on its target.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    LocalEulerAngles,
    LocalScale,
    /// <summary>The colour of the target's <see cref="IColorTarget"/>.</summary>
    Color,
    /// <summary>The sprite of the target's <see cref="ISpriteTarget"/> (always stepped).</summary>
    Sprite,
    /// <summary>The target object's active flag (always stepped).</summary>
    Active,
}
