using Tumbleward.Foundation.Extensions;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Rewards;

/// <summary>Picks the card that a visit to the forge offers to upgrade.</summary>
public sealed class ForgeHelper : ConfigAsset
{
    /// <summary>The forge takes no card above this level.</summary>
    public const int MaxCardLevel = 2;

    public required IReadOnlyList<CardConfig> Cards { get; init; }

    public bool TryGetCardForForge([NotNullWhen(true)] out CardInstance? cardInstance)
    {
        List<CardInstance> candidates = [];
        foreach (var card in Cards)
        {
            if (HeroManager.Instance.TryGetCardInstance(card, out var owned) && owned.CardLevel <= MaxCardLevel)
                candidates.Add(owned);
        }
        return candidates.TryGetRandom(out cardInstance);
    }
}
