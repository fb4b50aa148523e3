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

    /// <summary>The push and the odds that every direct hit carries, which go back with <see cref="Return(DirectHit)"/>.</summary>
    public static DirectHit RentDirectHit(float push, float criticalChance, float criticalMultiplier)
    {
        var hit = Runtime.Local<SpareHits>().TryPop(out var spare) ? spare : new DirectHit(new(0), new(0, 0));
        hit.Push.Force = push;
        (hit.Critical.Chance, hit.Critical.DamageMultiplier) = (criticalChance, criticalMultiplier);
        return hit;
    }

    public static void Return(DirectHit hit) => Runtime.Local<SpareHits>().Push(hit);

    /// <summary>What a shot adds to each of its hits before its cards have their say.</summary>
    public sealed record DirectHit(DamageEffectPush Push, DamageEffectCritical Critical);

    /// <summary>A hit can lead to another before it is over, so there is one list for each hit in progress.</summary>
    private sealed class Spares : Stack<List<DamageEffect>>;

    private sealed class SpareHits : Stack<DirectHit>;
}
