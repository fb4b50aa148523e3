namespace Tumbleward.Battle.Combat;

/// <summary>Searches the effects of a hit without allocating.</summary>
public static class DamageEffectLists
{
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
}
