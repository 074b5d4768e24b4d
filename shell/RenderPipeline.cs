namespace Zintra.Shell;

/// <summary>A render pipeline a launcher can install (the Trenvik runner's glow).</summary>
public sealed record RenderPipelineAsset(string Name, bool Bloom);

/// <summary>The installed render pipeline; null is the default renderer.</summary>
public static class RenderPipeline
{
    public static RenderPipelineAsset? Current;

    internal static void ResetStatics() => Current = null;
}
