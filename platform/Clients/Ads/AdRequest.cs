namespace Zintra.Clients;

/// <summary>What an ad load asks for. The service only ever sends an empty request.</summary>
public sealed class AdRequest
{
    public static AdRequest Empty { get; } = new();
}

/// <summary>The banner's size; the standard phone banner is 320x50.</summary>
public enum AdSize { Banner }

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition { Bottom, Top }
