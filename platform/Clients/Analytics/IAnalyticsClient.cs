namespace Zintra.Clients;

/// <summary>An analytics client: events by name, with optional string parameters.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name);

    void LogEvent(string name, ReadOnlySpan<AnalyticsParameter> parameters);
}

/// <summary>One named string value sent with an event.</summary>
public readonly record struct AnalyticsParameter(string Name, string Value);
