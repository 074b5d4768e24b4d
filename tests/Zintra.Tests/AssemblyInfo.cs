// Every world keeps its own state and tests listen to the log lines of their own thread, so
// test classes run side by side; the tests of one class still run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = false)]

namespace Zintra.Tests
{
    /// <summary>
    /// Tests that count the bytes a steady frame allocates run alone, after the others: a thread's
    /// first use of shared pools and caches while other tests run would be counted as theirs.
    /// </summary>
    [Xunit.CollectionDefinition(Name, DisableParallelization = true)]
    public sealed class AllocationCounting
    {
        public const string Name = "allocation counting";
    }
}
