using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

public partial class CardInstance
{
    /// <summary>
    /// Draws the cards of one pack, in the order they are revealed: the next scripted first card, if any, and then
    /// random ones. A pack of several cards holds a new one whenever there is one left.
    /// </summary>
    public static List<CardInstance> GetCardsToUnlock(int count, bool avoidDuplicates, HeroConfig? forcedHero = null)
    {
        var candidates = PackCandidates(forcedHero);
        var owned = candidates.FindAll(IsOwned);
        var fresh = candidates.FindAll(card => !IsOwned(card));
        List<CardInstance> pool = avoidDuplicates ? FillUp(fresh, owned, count) : [.. owned, .. fresh];
        pool.Shuffle();
        fresh.Shuffle();

        List<CardInstance> pack = [];
        if (TakeScriptedCard(candidates) is { } scripted)
            pack.Add(scripted);
        else if (count >= 2 && fresh.Count > 0 && !avoidDuplicates)
            pack.Add(fresh[0]);
        return [.. pack, .. pool.Except(pack).Take(count - pack.Count)];
    }

    /// <summary>How many cards of the playable heroes are not owned yet.</summary>
    public static int GetNewCardsToUnlockAmount() =>
        HeroManager.Instance.AvailableHeroes.Sum(hero => hero.OwnedCards.Count(entry => !entry.IsOwned));

    private static bool IsOwned(CardInstance card) => card.HeroInstance.IsCardUnlocked(card.Card);

    /// <remarks>
    /// Loops rather than a query: a query over the heroes' card entries runs the framework's iterators over the
    /// entry's struct, which are compiled only when a pack is first revealed, in the middle of its frame.
    /// </remarks>
    private static List<CardInstance> PackCandidates(HeroConfig? forcedHero)
    {
        List<CardInstance> candidates = [];
        foreach (var hero in HeroManager.Instance.AvailableHeroes)
        {
            if (forcedHero is null || hero.Config == forcedHero)
                hero.AddPackCandidates(candidates);
        }
        return candidates;
    }

    private static List<CardInstance> FillUp(List<CardInstance> fresh, List<CardInstance> owned, int count)
    {
        if (fresh.Count >= count)
            return [.. fresh];

        owned.Shuffle();
        return [.. fresh, .. owned.Take(count - fresh.Count)];
    }

    private static CardInstance? TakeScriptedCard(List<CardInstance> candidates)
    {
        var save = SaveGameManager.Instance;
        var scripted = Main
            .Instance.Variables.HeroDB.FirstCardsToUnlock.Skip(save.StartCardsUnlocked)
            .Select(card => candidates.FindLast(candidate => candidate.Card == card))
            .FirstOrDefault(candidate => candidate is not null);
        if (scripted is not null)
            save.StartCardsUnlocked++;
        return scripted;
    }
}
