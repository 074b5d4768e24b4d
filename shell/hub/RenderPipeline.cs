using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A render pipeline a launcher can install (a game's glow).</summary>
public sealed record RenderPipelineAsset(string Name, bool Bloom);

/// <summary>The installed render pipeline of this world; null is the default renderer.</summary>
public static class RenderPipeline
{
    private sealed class Statics
    {
        public RenderPipelineAsset? Current;
    }

    public static RenderPipelineAsset? Current
    {
        get => World.StateOf<Statics>().Current;
        set => World.StateOf<Statics>().Current = value;
    }
}
