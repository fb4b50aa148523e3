using System.Runtime.InteropServices;

namespace Tumbleward.Engine.Physics;

/// <summary>
/// Finds the pairs of colliders that may touch, by a sweep up the field. The order is kept from step to step, so sorting
/// is nearly free and the pairs always come in the same order.
/// </summary>
internal sealed class BroadPhase(int[] layerMasks)
{
    private readonly List<Entry> entries = [];

    public void Add(Collider collider) => entries.Add(new Entry { Collider = collider });

    public void Remove(Collider collider)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Collider == collider)
            {
                entries.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Hands over each pair whose bounds meet, and each body's collider with each ground, as far as their layers allow.</summary>
    public void FindPairs(List<GroundCollider> grounds, ContactFinder contacts)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        for (int i = 0; i < all.Length; i++)
        {
            if (i + Prefetch.Ahead < all.Length)
                Prefetch.Object(all[i + Prefetch.Ahead].Collider);
            Describe(all[i].Collider, ref all[i]);
        }
        FetchSolverBodies(all);
        Sort(all);

        for (int i = 0; i < all.Length; i++)
        {
            ref var near = ref all[i];
            for (int j = i + 1; j < all.Length; j++)
            {
                ref var far = ref all[j];
                if (far.Min.Z > near.Max.Z)
                    break;
                if (
                    far.Min.X <= near.Max.X
                    && near.Min.X <= far.Max.X
                    && far.Min.Y <= near.Max.Y
                    && near.Min.Y <= far.Max.Y
                    && MayTouch(near, far)
                )
                    contacts.Meet(near, far);
            }
        }

        foreach (var ground in grounds)
        {
            var below = new Entry();
            Describe(ground, ref below);
            foreach (ref var entry in all)
            {
                if (MayTouch(entry, below))
                    contacts.MeetGround(entry, ground);
            }
        }
    }

    /// <summary>
    /// Asks for what the solver reads of each moving body once it presses, one walk over the entries after another, so
    /// that each walk finds in the caches what the one before asked for: its stand-in, the library's body, the slot of
    /// the library's table that leads to the body's state, and the state.
    /// </summary>
    private static void FetchSolverBodies(Span<Entry> all)
    {
        foreach (ref var entry in all)
        {
            if (entry.Moves)
                Prefetch.Object(entry.Body!.Proxy);
        }
        foreach (ref var entry in all)
        {
            if (entry.Moves && entry.Body!.Proxy is { } proxy)
                Prefetch.Object(proxy.State);
        }
        foreach (ref var entry in all)
        {
            if (entry.Moves && entry.Body!.Proxy is { } proxy)
                SolverBody.FetchHandle(proxy.State);
        }
        foreach (ref var entry in all)
        {
            if (entry.Moves && entry.Body!.Proxy is { } proxy)
                SolverBody.FetchState(proxy.State);
        }
    }

    private static bool MayTouch(in Entry a, in Entry b) =>
        (a.Touches & b.LayerBit) != 0 && (b.Touches & a.LayerBit) != 0 && a.Body != b.Body;

    /// <summary>
    /// An insertion sort, which keeps the order of equals. An entry that must go further down is held aside while
    /// those it passes move up, rather than swapped with each: an entry is large, and most stay where they are.
    /// </summary>
    private static void Sort(Span<Entry> all)
    {
        for (int i = 1; i < all.Length; i++)
        {
            if (all[i].Min.Z >= all[i - 1].Min.Z)
                continue;

            var moving = all[i];
            int j = i;
            for (; j > 0 && moving.Min.Z < all[j - 1].Min.Z; j--)
                all[j] = all[j - 1];
            all[j] = moving;
        }
    }

    /// <summary>Fills the entry in place, since it is large.</summary>
    private void Describe(Collider collider, ref Entry entry)
    {
        var body = collider.Body;
        int layer = collider.Layer;
        ref readonly var volume = ref collider.Volume;

        // A pose that is not a number would break the order of the sweep for everybody else.
        bool isLost = float.IsNaN(volume.Min.Z);
        entry.Collider = collider;
        entry.Body = body;
        entry.Min = isLost ? Vector3.PositiveInfinity : volume.Min;
        entry.Max = volume.Max;
        entry.LayerBit = 1 << layer;
        entry.Touches =
            isLost || body is { DetectCollisions: false } ? 0 : layerMasks[layer] & ~(body?.ExcludedLayers ?? 0);
        entry.Shape = volume;
        entry.Identity = collider.Identity;
        entry.IsTrigger = collider.IsTrigger;
        entry.Moves = body is { IsDynamic: true };
        entry.IsUpright = body is { IsUpright: true };
    }

    /// <summary>
    /// A collider as the sweep sees it in one step. Its shape and what each of its contacts asks of it are copied in
    /// once, and lie side by side with the others', rather than be fetched from the collider and its body again for
    /// every pair: nothing that the contact finder does while the pairs are handed over changes them.
    /// </summary>
    internal struct Entry
    {
        public Collider Collider;
        public RigidBody? Body;
        public Vector3 Min;
        public Vector3 Max;
        public int LayerBit;
        public int Touches;
        public Volume Shape;
        public uint Identity;
        public bool IsTrigger;

        /// <summary>Its body is dynamic.</summary>
        public bool Moves;
        public bool IsUpright;
    }
}
