/*
 * Prints the bytes the current thread allocates in each of 40 windows of 120 frames, for reading a
 * trend; it asserts nothing.
 */
using Zintra.Engine;
namespace Zintra.Tests.Engine;
public class Physics2DScratchTests
{
    [Fact]
    public void Trend()
    {
        var f = new EngineFixture(_ => Physics2DTests.BuildBusyPile());
        for (int w = 0; w < 40; w++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            f.Step(120);
            Console.WriteLine($"window {w}: {GC.GetAllocatedBytesForCurrentThread() - before}");
        }
    }
}
