using System.Globalization;

namespace Zintra.Clients;

public enum ValueSource { StaticValue, DefaultValue, RemoteValue }

/// <summary>
/// One remote value as the service serves it: its text, read as a number or a string on demand.
/// A key the service lacks is a static value: 0, 0.0 and "". A text that does not read as the
/// type asked for reads as that type's static value; the TryGet forms tell the two apart.
/// </summary>
public readonly struct ConfigValue
{
    private readonly string? text;

    public ConfigValue(string? text, ValueSource source)
    {
        this.text = text;
        Source = source;
    }

    public static ConfigValue Static => new(null, ValueSource.StaticValue);

    public ValueSource Source { get; }

    public string StringValue => text ?? "";

    public long LongValue => TryGetLong(out long v) ? v : 0;

    public double DoubleValue => TryGetDouble(out double v) ? v : 0;

    public bool BooleanValue => text is not null && (text.Equals("true", StringComparison.OrdinalIgnoreCase) || text == "1");

    /// <summary>An integer text, or a finite number whose fraction is dropped as a narrowing conversion drops it.</summary>
    public bool TryGetLong(out long value)
    {
        value = 0;
        if (text is null) return Source == ValueSource.StaticValue;
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value)) return true;
        if (!TryGetDouble(out double d)) return false;
        // Beyond the 64-bit range a value is out of reach, not silently wrapped.
        if (d >= 9.2233720368547758E18 || d < -9.2233720368547758E18) return false;
        value = (long)Math.Truncate(d);
        return true;
    }

    public bool TryGetDouble(out double value)
    {
        value = 0;
        if (text is null) return Source == ValueSource.StaticValue;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value)) return true;
        value = 0;
        return false;
    }

    public override string ToString() => StringValue;
}
