using System.Buffers;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vorda.Bench;

/// <summary>Megabytes in use after a full collection. The native part holds the pictures, and the runtime's own allocations.</summary>
internal readonly record struct LiveMemory(double Managed, double Native)
{
    private const double Megabyte = 1 << 20;

    public double Total => Managed + Native;

    /// <summary>The least of some seconds' readings: the compiler hands its scratch memory back only after it has been idle.</summary>
    public static LiveMemory Now() => Enumerable.Range(0, Counts.Pick(12, 2)).Select(_ => Read()).MinBy(reading => reading.Total);

    private static LiveMemory Read()
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        EmptyPool<byte>();
        EmptyPool<char>();
        return new(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, NativeBytes() / Megabyte);
    }

    // The runtime keeps idle buffers as large as the longest reply for a minute or so. One that is still in use is not in the pool.
    private static void EmptyPool<T>()
    {
        for (int length = 1 << 12; length <= 1 << 23; length *= 2)
            _ = ArrayPool<T>.Shared.Rent(length);
    }

    // The allocator is asked, not the picture cache: a picture that has leaked is in no cache.
    private static double NativeBytes()
    {
        if (OperatingSystem.IsLinux())
        {
            var heap = mallinfo2();
            return heap.InUse + heap.Mapped;
        }
        using var process = Process.GetCurrentProcess();
        return process.PrivateMemorySize64 - GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    [DllImport("libc")]
    private static extern HeapCounts mallinfo2();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    private readonly struct HeapCounts
    {
        [FieldOffset(32)]
        public readonly ulong Mapped;

        [FieldOffset(56)]
        public readonly ulong InUse;
    }
}
