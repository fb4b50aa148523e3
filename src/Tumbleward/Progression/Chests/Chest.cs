using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Economy;

namespace Tumbleward.Progression.Chests;

/// <summary>
/// The chest at the end of a level. Its drops are the payment: it bursts into them, may double them, and sends them to
/// the menu, where each is credited as it arrives.
/// </summary>
public sealed partial class Chest : Component
{
    private const float SecondsPerDrop = 0.016f;
    private const float LongestBurstSeconds = 1.2f;
    private const float MouthHeight = 0.5f;
    private const float PrizeHeight = 2;

    private readonly List<Resource> activeResources = [];
    private readonly List<HeroGearObject> heroGear = [];
    private CardPack? cardPack;
    private PetEgg? egg;
    private bool isCardPackAConsumableSpell;

    public required SpriteRenderer Picture { get; init; }

    /// <summary>The open chest at each stage of a level's progress.</summary>
    public required IReadOnlyList<Sprite> Looks { get; init; }

    public bool HasCardPack { get; private set; }
    public bool HasGear => heroGear.Count > 0;
    public bool HasPet => egg is not null;

    private static CentralizedEconomyManager Economy => CentralizedEconomyManager.Instance;
    private static Variables Variables => Main.Instance.Variables;

    /// <summary>Counts up on the panel what a lost challenge would have paid. Nothing is granted.</summary>
    public static IEnumerator<Wait> DisplayDailyChallengeRewardsAsIfTheyWonWithoutChestRoutine(
        int packIndex,
        int dayIndex,
        EndOfLevelPanel eolPanel
    )
    {
        var rewards = Economy.GetDailyChallengeEndGameRewards(win: true, normalizedChestSize: 1, packIndex, dayIndex);
        var units = DropPlan.For(rewards, chestSize: 1, limits: []).Select(drop => drop.Template.Prototype.Id).Order();
        Dictionary<ChestDropID, int> counts = [];
        return Burst(
            [.. units],
            id => counts[id] = counts.GetValueOrDefault(id) + 1,
            () => eolPanel.OrNull()?.UpdateRewards(counts)
        );
    }

    /// <summary>Takes the look that the end panel's chest has grown to.</summary>
    public void ShowLookFor(float progress) =>
        Picture.Sprite = Looks[Calc.FloorToInt((Looks.Count - 1) * Calc.Clamp01(progress))];

    public IEnumerator<Wait> SpawnResourcesCo(
        int playerLevel,
        bool completed,
        float normalizedChestSize,
        bool isReplayedLevel
    )
    {
        float boostedSize =
            normalizedChestSize * TimedBoostController.Instance.GetMultiplierOfType(TimedBoostType.Reward);
        return Spawn(
            playerLevel,
            Economy.GetStandardEndGameRewards(playerLevel, completed, isReplayedLevel, boostedSize),
            normalizedChestSize
        );
    }

    public IEnumerator<Wait> SpawnSurvivalResourcesCo(int levelNr, bool completed, float normalizedChestSize) =>
        Spawn(levelNr, Economy.GetSurvivalEndGameRewards(completed), normalizedChestSize);

    public IEnumerator<Wait> SpawnDailyChallengeResourcesCo(
        int playerLevel,
        bool completed,
        float completionPercent,
        int packIndex,
        int dayIndex
    ) =>
        Spawn(
            playerLevel,
            Economy.GetDailyChallengeEndGameRewards(completed, completionPercent, packIndex, dayIndex),
            Economy.DailyChallengeRewardsChestSizeHelper.GetChestSize(completionPercent)
        );

    /// <summary>Plans the drops, and at once makes the card pack, gear and egg, which are handed out last.</summary>
    public IReadOnlyList<ResourceDropBluePrint> GetResourceDropBluePrintsAndInstantiateOtherElements(
        int level,
        IReadOnlyList<CurrencyAmountPair> rewards,
        float normalizedChestSize
    )
    {
        heroGear.Clear();
        foreach (var line in rewards)
            InstantiatePrize(line.Currency);

        // The first chest shows every unit, for a fuller first impression.
        return DropPlan.For(rewards, normalizedChestSize, level == 1 ? [] : Variables.EolChestVisualRewardsMaxAmounts);
    }

    public IEnumerator<Wait> InstantiateChestDropsRoutine(IEnumerable<ResourceDropBluePrint> resourceDropBluePrints)
    {
        var panel = UiManager.Instance.GetCurrentPanelAs<EndOfLevelPanel>();
        return Burst(
            ByKind(resourceDropBluePrints),
            InstantiateDrop,
            () => panel.OrNull()?.UpdateRewards(GetActiveResourceCount())
        );
    }

    /// <summary>
    /// The drops by kind, each kind in its planned order. A plain loop: a sorting query over the drop struct would be
    /// compiled in the frame that opens the chest.
    /// </summary>
    private static List<ResourceDropBluePrint> ByKind(IEnumerable<ResourceDropBluePrint> drops)
    {
        var sorted = new List<ResourceDropBluePrint>();
        foreach (var drop in drops)
        {
            var kind = drop.Template.Prototype.Id;
            int at = sorted.Count;
            while (at > 0 && sorted[at - 1].Template.Prototype.Id > kind)
                at--;
            sorted.Insert(at, drop);
        }
        return sorted;
    }

    /// <summary>What the drops made so far are worth, by kind.</summary>
    public Dictionary<ChestDropID, int> GetActiveResourceCount()
    {
        var counts = new Dictionary<ChestDropID, int>();
        foreach (var drop in activeResources)
            counts[drop.Id] = counts.GetValueOrDefault(drop.Id) + drop.Value;
        return counts;
    }

    private static IEnumerator<Wait> Burst<T>(List<T> items, Action<T> handle, Action afterEachFrame) =>
        Spread(items, Math.Min(items.Count * SecondsPerDrop, LongestBurstSeconds), handle, afterEachFrame);

    /// <summary>Handles the items evenly over a time, a batch in each frame.</summary>
    private static IEnumerator<Wait> Spread<T>(
        List<T> items,
        float seconds,
        Action<T> handle,
        Action? afterEachFrame = null
    )
    {
        float elapsed = 0;
        for (int next = 0; next < items.Count; )
        {
            elapsed += Time.Delta;
            int last = Math.Min(Calc.RoundToInt(elapsed / seconds * items.Count), items.Count - 1);
            while (next <= last)
                handle(items[next++]);

            yield return Wait.Frame;
            afterEachFrame?.Invoke();
        }
    }

    private IEnumerator<Wait> Spawn(int level, IReadOnlyList<CurrencyAmountPair> rewards, float chestSize) =>
        InstantiateChestDropsRoutine(GetResourceDropBluePrintsAndInstantiateOtherElements(level, rewards, chestSize));

    private void InstantiateDrop(ResourceDropBluePrint planned)
    {
        var drop = InstantiateAbove(planned.Template, MouthHeight);
        drop.Value = planned.Value;
        activeResources.Add(drop);
        drop.SpawnFromChest();
        if (drop is ResourceShard shard)
            (shard.HeroConfig, shard.MakeHeroAvailableAutomatically) = (planned.HeroConfig, false);
    }

    private void InstantiatePrize(CurrencySO currency)
    {
        switch (currency)
        {
            case CurrencySpellSO spell:
                InstantiateCardPack(spell.CardPackPrefab);
                break;
            case CurrencyConsumableSpellSO consumable:
                isCardPackAConsumableSpell = true;
                InstantiateCardPack(consumable.CardPackPrefab);
                break;
            case CurrencyGearSO gear:
                var piece = InstantiateAbove(gear.HeroGear, PrizeHeight);
                piece.Data = Economy.GetGearData();
                heroGear.Add(piece);
                break;
            case CurrencyEggSO pet:
                egg = InstantiateAbove(pet.EggObject, PrizeHeight);
                egg.Init(Economy.CurrentPetConfig);
                break;
        }
    }

    private void InstantiateCardPack(ITemplate<CardPack> template)
    {
        HasCardPack = true;
        cardPack = InstantiateAbove(template, PrizeHeight);
    }

    private T InstantiateAbove<T>(ITemplate<T> template, float height)
        where T : class =>
        template.Instantiate(Position + Vectors.Up * height, Quaternion.Identity, SceneObject.Parent);
}
