using Kessum.Memory;
using Kessum.Objects;
using Kessum.Testing;

namespace Corvane.Tests;

/// <summary>The stand-in's heap and handle counters once every unreachable wrapper has been finalised.</summary>
internal static class HeapBaseline
{
    public static (HeapCounters Heap, HandleCounters Handles) Settle()
    {
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        return (KessumTestApi.Heap, KessumTestApi.Handles);
    }
}
