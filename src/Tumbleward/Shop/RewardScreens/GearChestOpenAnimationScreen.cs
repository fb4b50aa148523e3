/*
 * SetData fills the list and derives the rarity label, the chest pictures and the title from the
 * same items, so it has to run again for each new set. The two indicator methods each set both the
 * label and the chest, which keeps the two in step when the screen is used again.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Shop.RewardScreens;

/// <summary>Opens a gear chest from the shop and shows what was in it.</summary>
public sealed class GearChestOpenAnimationScreen : PanelBase
{
    private const string CommonRarityId = "Common";

    public required HeroGearInstancesList List { get; init; }
    public required Label RarityLabel { get; init; }
    public required Label NameLabel { get; init; }
    public required Image ChestClosedImage { get; init; }
    public required Image ChestOpenImage { get; init; }
    public required ChestSprites CommonChest { get; init; }

    /// <summary>For every rarity above the common one.</summary>
    public required ChestSprites RareChest { get; init; }

    /// <summary>Takes the number of items.</summary>
    public required LocalizedText GearAmountString { get; init; }
    public required LocalizedText GearAmountErrorString { get; init; }

    public void SetData(IReadOnlyList<HeroGearInstance> items)
    {
        List.SetData(items);
        // The count is tested first because All is true for an empty list, and items[0] would then
        // throw.
        if (items.Count > 0 && items.All(item => item.Rarity == items[0].Rarity))
            DisplayRarityIndicator(items[0].Rarity);
        else
            HideRarityIndicator();

        LocalizedText name = items switch
        {
            [] => GearAmountErrorString,
            [var only] => only.LocalizationId,
            _ => GearAmountString,
        };
        // The count goes along with whichever text was chosen: three items give GearAmountString
        // with 3.
        NameLabel.Localize(name, items.Count);
    }

    public void DisplayRarityIndicator(ItemRaritySO rarity)
    {
        RarityLabel.Localize(rarity.LocalizationId);
        RarityLabel.Color = rarity.Color;
        RarityLabel.SetActive(true);
        ShowChest(rarity.Id == CommonRarityId ? CommonChest : RareChest);
    }

    public void HideRarityIndicator()
    {
        RarityLabel.SetActive(false);
        // Mixed rarities end here too, so a haul of two different rarities above the common one
        // still shows the common chest.
        ShowChest(CommonChest);
    }

    /// <summary>
    /// The record deconstructs in the order of its parameters, Closed and then Open. Swapping them
    /// in the declaration would swap the pictures.
    /// </summary>
    private void ShowChest(ChestSprites chest) => (ChestClosedImage.Sprite, ChestOpenImage.Sprite) = chest;

    public sealed record ChestSprites(Sprite Closed, Sprite Open);
}
