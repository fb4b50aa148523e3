using Tumbleward.Battle.LevelFlow;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Boosts;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;
using Tumbleward.Progression.Talismans;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;

namespace Tumbleward.Shop.Limitations;

/// <summary>Tickets, from a day on which the game is launched.</summary>
public sealed class TicketsPurchaseLimitationData : ConditionalPurchaseLimitationsData
{
    /// <summary>A day index; at 0 they are on sale from the start.</summary>
    public int MinDay { get; init; }

    public override bool FulfillsSpecificRequirements() => DaysManager.Instance.DayIndex >= MinDay;

    protected override bool CanStartOfferAutomatically() => true;
}

/// <summary>Gear, for a player who has come far enough to use it.</summary>
public sealed class HeroGearPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    /// <summary>Waits for the player level from which gear appears.</summary>
    public bool RequireLevelAppearance { get; init; } = true;

    /// <summary>Worn pieces count too.</summary>
    public int MinOwnedGear { get; init; }

    private static int OwnedGear =>
        HeroGearInventory.Instance.GearCount
        + HeroManager.Instance.AvailableHeroes.Sum(hero => hero.EquippedGear.Count);

    public override bool FulfillsSpecificRequirements() =>
        (!RequireLevelAppearance || SaveGameManager.Instance.Level >= DVR.GearsLevelAppearance.Value)
        && OwnedGear >= MinOwnedGear;
}

/// <summary>More pets, for a player who has one already.</summary>
public sealed class PetPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    public enum Strategies
    {
        DisableIfAnyPetAlreadyOwned = 0,
        DisableIfAllPetsAlreadyOwned = 1,
    }

    public Strategies AlreadyOwnedStrategy { get; init; }

    private bool IsBlockedByOwnedPets =>
        AlreadyOwnedStrategy == Strategies.DisableIfAllPetsAlreadyOwned
            ? LinesOf<PetRewardData>().All(IsOwned)
            : LinesOf<PetRewardData>().Any(IsOwned);

    public override bool FulfillsSpecificRequirements() =>
        SaveGameManager.Instance.UnlockedPetsCount > 0 && !IsBlockedByOwnedPets;

    private static bool IsOwned(PetRewardData line) => SaveGameManager.Instance.IsPetUnlocked(line.Pet);
}

/// <summary>Double speed for good, once the player has met double speed.</summary>
public sealed class SpeedUpPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    public override bool FulfillsSpecificRequirements() => SpeedUpController.Instance.IsAvailablePerLevel;
}

/// <summary>Boosts for good, once the player has met them and until one such product is owned.</summary>
public sealed class TimedBoostPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    public override bool FulfillsSpecificRequirements() =>
        TimedBoostController.Instance.IsAvailable && !SaveGameManager.Instance.TimeBoostPurchased;
}

/// <summary>A world's pack, from a level of that world on.</summary>
public sealed class WorldPackPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    /// <summary>Counted from 1.</summary>
    public int RequiredWorldIndex { get; init; }

    /// <summary>Counted from 1.</summary>
    public int RequiredLevelInWorldIndex { get; init; } = 1;

    public override bool FulfillsSpecificRequirements()
    {
        var levels = Main.Instance.Variables.LevelGenerator;
        int level = SaveGameManager.Instance.Level;
        int world = levels.GetWorldIndex(level) + 1;
        return world == RequiredWorldIndex
            ? levels.GetLevelIndexInWorld(level) + 1 >= RequiredLevelInWorldIndex
            : world > RequiredWorldIndex;
    }
}

/// <summary>Spell packs, while there are spells left to find: at the full price in the first days, and cheaper after.</summary>
public sealed class SpellPackPurchaseLimitationsData : OtherProductsBoughtPurchaseLimitationsData
{
    private const int FirstDiscountDay = 4;

    public enum Types
    {
        Regular = 0,
        Discount = 1,
    }

    /// <summary>Spell cards that the player must own already.</summary>
    public int MinUnlockedSpells { get; init; } = 5;

    /// <summary>Spell cards still to unlock, at least, so that the pack has something new to give.</summary>
    public int MinNewSpellsToUnlock { get; init; } = 4;
    public Types Type { get; init; }

    public override bool FulfillsSpecificRequirements() =>
        base.FulfillsSpecificRequirements()
        && HeroManager.Instance.OwnedCardAmount() >= MinUnlockedSpells
        && CardInstance.GetNewCardsToUnlockAmount() >= MinNewSpellsToUnlock
        && Type == (DaysManager.Instance.DayIndex < FirstDiscountDay ? Types.Regular : Types.Discount);
}

/// <summary>A talisman chest, while a talisman is unfinished: one kind for a player who holds a key, another for one who does not.</summary>
public sealed class TalismanPurchaseLimitationsData : ConditionalPurchaseLimitationsData
{
    /// <summary>The chest for a player who holds a key; otherwise the one for a player who holds none.</summary>
    public bool PurchasableWithKeys { get; init; }

    public override bool FulfillsSpecificRequirements() =>
        TalismanManager.Instance.IsAvailable
        && PurchasableWithKeys == (SaveGameManager.Instance.Keys > 0)
        && TalismanRewardProviderData.GetPossibleRewards().Count > 0;

    protected override bool CanStartOfferAutomatically() => true;
}
