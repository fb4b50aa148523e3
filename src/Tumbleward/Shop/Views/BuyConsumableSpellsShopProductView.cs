using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Products;

namespace Tumbleward.Shop.Views;

/// <summary>Sells more of a spell in the middle of a battle, which goes on when it closes.</summary>
public sealed class BuyConsumableSpellsShopProductView : LocalizedShopProductView
{
    public required LevelUpgradeCard Card { get; init; }

    /// <summary>The cards fanned out behind <see cref="Card"/>.</summary>
    public required IReadOnlyList<Image> CardsImages { get; init; }
    public required Label PanelDescription { get; init; }

    public void Init(ProductData product, HeroConfig hero)
    {
        Init(product);
        if (hero.ConsumableSpell is { } spell)
            Card.Init(
                spell.CreateCardInstance(hero),
                LevelUpgradeCard.Style.Absolute,
                interactable: false,
                DVR.CsGemsQuantity.Value
            );
        foreach (var image in CardsImages)
            image.Color = hero.SecondaryColor;
    }

    public override void RefreshUI(bool destroyPreviousState)
    {
        base.RefreshUI(destroyPreviousState);
        PanelDescription.Localize("SpellShop.BuyMore", DVR.CsGemsQuantity.Value);
    }

    public void OnCloseClicked() => SetActive(false);

    /// <summary>The HUD opens the popup; a change of the product must not.</summary>
    protected override void RefreshVisibility() { }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Main.InstanceOrNull?.ResumeTime();
    }
}
