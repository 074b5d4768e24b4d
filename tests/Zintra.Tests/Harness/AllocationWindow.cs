namespace Zintra.Tests.Harness;

/// <summary>
/// Makes a window of frames whose allocations a test counts start from a fresh allocation
/// context: a collection that some other thread's garbage sets off inside the window can
/// otherwise count the rest of this thread's context as allocated by it.
/// </summary>
internal static class AllocationWindow
{
    public static long Start()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetAllocatedBytesForCurrentThread();
    }
}
