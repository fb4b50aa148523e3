using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tumbleward.Engine.Scene;

/// <summary>
/// Asks the processor to bring an object into its caches ahead of its use, for a walk over many objects that lie far
/// apart in memory, such as a crowd's components. It changes nothing that the code sees: a request for memory that has
/// moved or been let go of is only wasted.
/// </summary>
/// <remarks>
/// A crowd of 400 cost 3.5 to 4 times one of 150 to update, where its size alone would make it 2.7: what grows is the
/// wait for each monster's objects, which are seldom in the cache (512 KB a core on the machine measured). Asked for
/// ahead in the frame loops, the bodies' loops, the broad phase's entries, the solver's stand-ins and the arbiters
/// that the last step's contacts pressed with, the crowd of 400 took 10 to 14 % less of the frame's thread and that of
/// 150 2 to 9 % less, measured in one process, each way against the other in 60 interleaved blocks of 30 frames, on a
/// machine 17 to 45 busy of 15. The frame loops alone gave 4 to 5 % and 2 to 4 %. In fourteen pairs of whole
/// processes against the loops without it, at a load of 12 to 34, the crowd of 400 took 6.3 ms a frame on average
/// against 7.3, that of 150 1.85 against 1.92, and the one cost 3.43 times the other against 3.85; a campaign battle
/// played at 278 times its speed against 282 in four pairs, within the noise. Measured again in five pairs at a load
/// of 10 to 26, on a machine about 1.7 times slower: the crowd of 400 took 5.8 ms against 7.0, less in every pair, that
/// of 150 1.74 against 1.97, and the one cost 3.34 times the other against 3.62; in four more at a load of 3 to 8, the
/// crowd of 400 took 5.7 ms against 6.0, less in three, the one cost 3.57 times the other against 3.58, and a campaign
/// battle played at 276 times its speed against 297, slower in three pairs of four.
/// </remarks>
internal static class Prefetch
{
    /// <summary>How many members ahead of the one in hand a walk asks for.</summary>
    public const int Ahead = 4;

    private const int CacheLine = 64;

    /// <summary>The first 128 bytes of the object, where its switches and first fields lie.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? target)
    {
        if (!Sse.IsSupported || target is null)
            return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + CacheLine);
    }

    /// <summary>
    /// The memory that a handle of one address points to, such as a slot of the physics library's tables, whose address
    /// the library keeps to itself. A handle of another size is not asked for.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void PointedTo<THandle>(THandle handle)
        where THandle : unmanaged
    {
        if (Unsafe.SizeOf<THandle>() == sizeof(nint))
            Address((void*)Unsafe.As<THandle, nint>(ref handle));
    }

    /// <summary>The cache line at the address, unless it is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Address(void* address)
    {
        if (Sse.IsSupported && address is not null)
            Sse.Prefetch0(address);
    }
}
