using Tumbleward.Desktop.Platform;

namespace Tumbleward.Tests;

/// <summary>The heap's tuning is left out, not fatal, where the C library lacks its calls, as musl does.</summary>
public sealed class NativeHeapTests
{
    public static TheoryData<Exception> Missing => [new EntryPointNotFoundException(), new DllNotFoundException()];

    [Theory]
    [MemberData(nameof(Missing))]
    public void A_C_library_without_the_heap_calls_leaves_the_heap_as_it_is(Exception missing)
    {
        NativeHeap.Share((_, _) => throw missing);
        NativeHeap.GiveBackFree(_ => throw missing);
    }
}
