using System.Collections.Concurrent;
using System.Reflection;

namespace Zintra.Engine;

/// <summary>Which of the per-frame steps a behaviour class fills in (the others are left empty).</summary>
internal static class FrameSteps
{
    [Flags]
    public enum Step
    {
        None = 0,
        PhysicsStep = 1,
        Frame = 2,
        LateFrame = 4,
    }

    // Shared by every world: worker threads prepare scenes while the main thread runs one.
    private static readonly ConcurrentDictionary<Type, Step> byType = new();

    public static Step Of(Type type) => byType.GetOrAdd(type, static t =>
        (Overrides(t, "onPhysicsStep") ? Step.PhysicsStep : Step.None)
        | (Overrides(t, "onFrame") ? Step.Frame : Step.None)
        | (Overrides(t, "onLateFrame") ? Step.LateFrame : Step.None));

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
