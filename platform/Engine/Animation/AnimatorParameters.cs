using System.Runtime.InteropServices;

namespace Zintra.Engine;

/// <summary>
/// An animator's named parameters. Setting or reading a name that was never declared, or with
/// the wrong type, logs once and changes nothing (reads give the default), so a misspelt name
/// shows in the log instead of silently driving nothing.
/// </summary>
internal sealed class AnimatorParameters
{
    private struct Entry
    {
        public string Name;
        public AnimatorParameterType Type;
        public float Value;
        public float Default;
    }

    private readonly Component owner;
    private List<Entry> entries = [];
    private Dictionary<string, int> byName = new(StringComparer.Ordinal);
    private HashSet<string>? warned;

    public AnimatorParameters(Component owner) => this.owner = owner;

    public int Count => entries.Count;

    public void Declare(string name, AnimatorParameterType type, float defaultValue)
    {
        if (type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger) defaultValue = defaultValue != 0f ? 1f : 0f;
        if (type == AnimatorParameterType.Int) defaultValue = MathF.Round(defaultValue);
        var e = new Entry { Name = name, Type = type, Value = defaultValue, Default = defaultValue };
        if (byName.TryGetValue(name, out int i)) entries[i] = e;
        else
        {
            byName[name] = entries.Count;
            entries.Add(e);
        }
    }

    public bool Has(string name) => byName.ContainsKey(name);

    public bool TryGet(string name, out AnimatorParameterType type, out float value)
    {
        if (byName.TryGetValue(name, out int i))
        {
            type = entries[i].Type;
            value = entries[i].Value;
            return true;
        }
        type = default;
        value = 0f;
        return false;
    }

    public float Get(string name, AnimatorParameterType type)
    {
        int i = Find(name, type);
        return i < 0 ? 0f : entries[i].Value;
    }

    public void Set(string name, AnimatorParameterType type, float value)
    {
        int i = Find(name, type);
        if (i >= 0) CollectionsMarshal.AsSpan(entries)[i].Value = value;
    }

    /// <summary>Puts a set trigger back (a transition used it up).</summary>
    public void Consume(string name)
    {
        if (byName.TryGetValue(name, out int i) && entries[i].Type == AnimatorParameterType.Trigger)
            CollectionsMarshal.AsSpan(entries)[i].Value = 0f;
    }

    public void ResetAll()
    {
        var span = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < span.Length; i++) span[i].Value = span[i].Default;
    }

    /// <summary>Warns once per name about a parameter that is missing or of another type.</summary>
    public void WarnOnce(string name, string message)
    {
        warned ??= new HashSet<string>(StringComparer.Ordinal);
        if (warned.Add(name)) Log.Warn(message);
    }

    private int Find(string name, AnimatorParameterType type)
    {
        if (!byName.TryGetValue(name, out int i))
        {
            WarnOnce(name, $"animator on {OwnerName} has no parameter \"{name}\"");
            return -1;
        }
        if (entries[i].Type != type)
        {
            WarnOnce(name, $"animator parameter \"{name}\" on {OwnerName} is a {entries[i].Type}, not a {type}");
            return -1;
        }
        return i;
    }

    private string OwnerName
    {
        get
        {
            try { return owner.Name; }
            catch (InvalidOperationException) { return "an unattached object"; }
        }
    }

    /// <summary>A copy with the same parameters and values, for a cloned object.</summary>
    public AnimatorParameters Copy(Component newOwner) => new(newOwner)
    {
        entries = [.. entries],
        byName = new Dictionary<string, int>(byName, StringComparer.Ordinal),
    };
}
