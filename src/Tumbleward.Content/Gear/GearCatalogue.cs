/*
 * Makes the gear and blueprints for each slot, and the weighted tables for drops. Database,
 * Chances and the merge links all get their pieces through Piece, which names each asset by rarity
 * and slot and leaves the making to BuildPiece. BuildPiece asks Piece for the next rarity in turn,
 * so making a common piece makes the rest of its slot's chain. In a table from Chances, every slot
 * gets the full weight of a rarity, not a share of it, and rarities of weight zero are left out.
 */
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;
using Tumbleward.Progression.Upgrades;
using static Tumbleward.Content.Gear.GearEffects;

namespace Tumbleward.Content.Gear;

/// <summary>One merge chain of four pieces for each slot, the blueprints, and the tables that gear is drawn from.</summary>
public static class GearCatalogue
{
    /// <summary>
    /// Ranks below this give one effect. It must stay below ThirdEffectFromRank, since EffectCount
    /// tests the higher bound first.
    /// </summary>
    private const int SecondEffectFromRank = 3;
    private const int ThirdEffectFromRank = 4;

    public static HeroGearDB Database =>
        Asset.Of(() =>
            new HeroGearDB
            {
                Gear = [.. from slot in GearSlots.All from rarity in GearRarities.All select Piece(slot, rarity)],
            }
        );

    /// <summary>
    /// The list and the dictionary ask for blueprints by the same asset names. The coins item is
    /// given as CurrencyObject only and is not among AllObjects.
    /// </summary>
    public static InventoryItemDataProvider Items =>
        Asset.Of(() =>
            new InventoryItemDataProvider
            {
                AllObjects = [.. Database.Gear, .. GearSlots.All.Select(Blueprint)],
                BlueprintPerSlot = GearSlots.All.ToDictionary(slot => slot, Blueprint),
                CurrencyObject = Coins,
            }
        );

    /// <summary>What the chest at the end of a level may hold.</summary>
    public static GearRewardChancesDB LevelDrops => Asset.Of(() => Chances(common: 92, rare: 8));

    private static InventoryItemDataSO Coins =>
        Asset.Of(() =>
            new InventoryItemDataSO
            {
                Id = "coins",
                LocalizationId = "Gear.Coins",
                Rarity = GearRarities.Common,
                Sprite = "currencies/coin",
            }
        );

    public static HeroGear Piece(SlotDataSO slot, ItemRaritySO rarity) =>
        Asset.Named($"{rarity.Id} {slot.Name}", () => BuildPiece(slot, rarity));

    /// <summary>
    /// The asset name and text key use the slot's name, while the item id and sprite use its id, so
    /// a new slot needs a sprite called after its id.
    /// </summary>
    public static InventoryItemDataSO Blueprint(SlotDataSO slot) =>
        Asset.Named(
            $"{slot.Name} Blueprint",
            () =>
                new InventoryItemDataSO
                {
                    Id = $"{slot.Id}_blueprint",
                    LocalizationId = $"Gear.{slot.Name}.Blueprint",
                    Rarity = GearRarities.Common,
                    Sprite = $"gear/{slot.Id}_blueprint",
                }
        );

    /// <summary>A table over all slots, with a weight for each rarity.</summary>
    public static GearRewardChancesDB Chances(float common = 0, float rare = 0, float epic = 0, float legendary = 0) =>
        new()
        {
            Data =
            [
                .. from weighted in GearRarities.All.Zip([common, rare, epic, legendary])
                where weighted.Second > 0
                from slot in GearSlots.All
                select new GearChance(Piece(slot, weighted.First), weighted.Second),
            ],
        };

    /// <summary>
    /// Recursion through Piece ends at the rarity that has no next one, so the rarities must not
    /// form a loop.
    /// </summary>
    private static HeroGear BuildPiece(SlotDataSO slot, ItemRaritySO rarity)
    {
        int rank = GearRarities.RankOf(rarity);
        // Takes the first effects of the slot's list. A head piece of rank 3 becomes "head_3" with
        // Critical and SpecialDoubleShots, and rank 4 adds the extra shot. The slice throws if a
        // slot lists fewer effects than its rank calls for.
        var effects = EffectsOf(slot)[..EffectCount(rank)];
        // Effects whose upgrade is UpgradeAddToSides stay on the piece, but are left out of those
        // that upgrading affects.
        return new HeroGear
        {
            Id = $"{slot.Id}_{rank}",
            LocalizationId = $"Gear.{slot.Name}.{rarity.Id}",
            Sprite = $"gear/{slot.Id}_{rank}",
            Rarity = rarity,
            Slot = slot,
            CompatibleWithAllCharacters = true,
            EffectDataSOs = effects,
            UpgradeAffectedEffects = [.. effects.Where(effect => effect.HeroUpgrade is not UpgradeAddToSides)],
            NextRarityDataSO = rarity.NextRarity is { } next ? Piece(slot, next) : null,
        };
    }

    private static int EffectCount(int rank) =>
        rank switch
        {
            >= ThirdEffectFromRank => 3,
            >= SecondEffectFromRank => 2,
            _ => 1,
        };

    /// <summary>
    /// Order matters: the first effect is on every piece of the slot, the third only from rank 4.
    /// The extra shots use each face from 1 to 6 once. A slot without a case here throws as soon as
    /// one of its pieces is built, which building Database does for all slots.
    /// </summary>
    private static EquipmentEffectSO[] EffectsOf(SlotDataSO slot) =>
        slot.Id switch
        {
            "head" => [Critical, SpecialDoubleShots, ExtraShot(face: 1)],
            "torso" => [StrongDamage, StrongPush, ExtraShot(face: 2)],
            "hand" => [QuickDamage, QuickPush, ExtraShot(face: 6)],
            "gloves" => [RepeatAttack, QuickDoubleShots, ExtraShot(face: 5)],
            "waist" => [SpecialDamage, StrongDoubleShots, ExtraShot(face: 3)],
            "foot" => [Cooldown, DoubleRoll, ExtraShot(face: 4)],
            _ => throw new ArgumentException($"No gear is made for the slot {slot.Id}.", nameof(slot)),
        };
}
