/*
 * Defines six spell packs: a regular and a discounted one with any spells, and the same pair for
 * the archer and for the mage. The two of a pair are separate products with their own ids, and the
 * Type in their limits decides which is on sale. PacksOf makes a hero's pair, and Pack builds
 * every product.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.Limitations;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;
using Tumbleward.Shop.Rewards;
using static Tumbleward.Shop.Limitations.SpellPackPurchaseLimitationsData;

namespace Tumbleward.Content.Store;

/// <summary>Packs of spells. Each is on sale in the first days, and again for fewer gems after them.</summary>
public static class SpellPackProducts
{
    private const string Picture = "currencies/spell";

    public static List<ProductData> All =>
        [
            Pack("spell_pack", "shop/spell_packs", gems: 150, Types.Regular, AnySpells(3)),
            Pack(
                "spell_pack_discount",
                Goods.Beside("shop/spell_packs", "icons/sale", 0.4f),
                gems: 100,
                Types.Discount,
                AnySpells(3)
            ),
            .. PacksOf(ArcherHero.Config),
            .. PacksOf(MageHero.Config),
        ];

    /// <summary>
    /// The product ids contain the hero's Id, so changing that Id changes both products. The pair
    /// shares one picture and differs in price, 70 against 50 gems, and in type.
    /// </summary>
    private static ProductData[] PacksOf(HeroConfig hero)
    {
        var picture = Goods.Beside(hero.Portrait, Picture, 0.55f);
        return
        [
            Pack($"spell_pack_{hero.Id}", picture, gems: 70, Types.Regular, SpellOf(hero)),
            Pack($"spell_pack_{hero.Id}_discount", picture, gems: 50, Types.Discount, SpellOf(hero)),
        ];
    }

    /// <summary>
    /// The limits must be set before Build turns the design into a product.
    /// </summary>
    private static ProductData Pack(string id, Sprite picture, int gems, Types type, RewardData spells) =>
        new ProductDesign(id, picture, Price.InGems(gems), spells)
        {
            Limits = new SpellPackPurchaseLimitationsData { Type = type },
            ShowsRewards = false,
        }.Build();

    private static LocalizedRewardDataFixedAmount AnySpells(int amount) =>
        new()
        {
            Image = Picture,
            ConfiguredAmount = amount,
            RewardProvider = new SpellPackRewardProviderData(),
        };

    /// <summary>
    /// Names the hero and, unlike AnySpells, sets no amount.
    /// </summary>
    private static SpellsForHeroRewardData SpellOf(HeroConfig hero) =>
        new()
        {
            Hero = hero,
            Image = Picture,
            RewardProvider = new SpellPackRewardProviderData(),
        };
}
