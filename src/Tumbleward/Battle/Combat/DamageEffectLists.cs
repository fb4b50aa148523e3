namespace Tumbleward.Battle.Combat;

/// <summary>Searches the effects of a hit without allocating, and lends the lists that a hit is put together in.</summary>
public static class DamageEffectLists
{
    /// <summary>An empty list, which goes back with <see cref="Return"/> once the hit is dealt.</summary>
    public static List<DamageEffect> Rent() => Runtime.Local<Spares>().TryPop(out var list) ? list : [];

    public static void Return(List<DamageEffect> list)
    {
        list.Clear();
        Runtime.Local<Spares>().Push(list);
    }

    public static T? FirstOfKind<T>(this IReadOnlyList<DamageEffect> effects)
        where T : DamageEffect
    {
        for (int i = 0; i < effects.Count; i++)
        {
            if (effects[i] is T found)
                return found;
        }
        return null;
    }

    /// <summary>A hit can lead to another before it is over, so there is one list for each hit in progress.</summary>
    private sealed class Spares : Stack<List<DamageEffect>>;
}
