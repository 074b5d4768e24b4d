namespace Zintra.Engine;

/// <summary>
/// A call made when a clip's playback passes a time: the method of that name on the behaviours
/// of the animated object, with an optional argument (int, float, string, bool or any object).
/// </summary>
public readonly record struct AnimationEvent(float Time, string MethodName, object? Argument = null);
