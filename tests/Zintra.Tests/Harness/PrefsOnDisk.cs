using Zintra.Engine;

namespace Zintra.Tests.Harness;

/// <summary>The preference file read back the way the store reads it at start-up.</summary>
internal static class PrefsOnDisk
{
    /// <summary>The file's values; fails the test when the file is not whole.</summary>
    public static PrefsValues Read(string path)
    {
        Assert.True(File.Exists(path), "the preference file exists: " + path);
        if (!PrefsValues.TryParse(File.ReadAllBytes(path), out var values, out var problem))
            Assert.Fail($"the preference file is not whole: {problem}");
        return values;
    }
}
