using System.Globalization;

namespace Zintra.Shell;

/// <summary>Version texts ("1.5") as numbers, always in the invariant culture, whatever the phone's language.</summary>
public static class VersionNumbers
{
    /// <summary>False for a text that does not read as a finite number; such a text counts as absent.</summary>
    public static bool TryRead(string? text, out double value)
    {
        value = 0;
        if (string.IsNullOrWhiteSpace(text)) return false;
        return double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
    }
}
