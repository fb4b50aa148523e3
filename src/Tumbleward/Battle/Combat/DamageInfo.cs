namespace Tumbleward.Battle.Combat;

/// <summary>One hit, as the listeners of a <see cref="Health"/> hear of it.</summary>
/// <param name="SourceId">Who dealt it: a hero's or pet's id, or an attacking monster's name.</param>
/// <param name="Damage">What was really dealt, after the victim's multiplier.</param>
/// <param name="Type">One of <see cref="DamageTypes"/>.</param>
/// <param name="Effects">
/// Lent for the hit alone: the list, and a direct hit's push and odds, serve again after it. A listener may keep any
/// other effect.
/// </param>
public readonly record struct DamageInfo(
    string SourceId,
    float Damage,
    Vector3 WorldPoint,
    Vector3 InDirection,
    string Type,
    IReadOnlyList<DamageEffect> Effects
)
{
    public bool HasEffect<T>()
        where T : DamageEffect => TryGetEffect<T>(out _);

    /// <summary>Finds the first effect of a kind.</summary>
    public bool TryGetEffect<T>([NotNullWhen(true)] out T? effect)
        where T : DamageEffect => (effect = Effects.FirstOfKind<T>()) is not null;
}
