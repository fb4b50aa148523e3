/*
 * Lists the wheel's eight prizes with their weights, and builds the object behind each. Coins and
 * Gems go through Currency, which pairs a fixed amount with its icon and text. AnyHero and
 * AnySpell instead hold one bonus for each hero in the catalogue, plus a fixed fallback. All of
 * them share WheelLayout.Slice as their look.
 */
using Tumbleward.Content.Economy;
using Tumbleward.Content.Heroes;
using Tumbleward.Engine.Rendering;
using Tumbleward.Interface.Wallets;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Economy;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Fortune;

/// <summary>What the wheel of fortune can pay.</summary>
public static class WheelPrizes
{
    private const int SpellCharges = 2;

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage: 3 for the 100 gems, 22 for the 40
    /// coins. Keep the sum when changing one, or that reading is lost. The best prize is also the
    /// one where the arrow starts, and the only one not marked as hideable. Each read builds a new
    /// object.
    /// </summary>
    public static WheelOfFortuneParameters Parameters =>
        new()
        {
            FreeSpinEnabled = true,
            MaxRvSpin = 2,
            Bonuses =
            [
                new(Gems(100, "shop/gems_3"), Weight: 3, IsBestPrize: true, IsArrowStart: true),
                new(Coins(40, "shop/coins_1"), Weight: 22, CanBeHidden: true),
                new(AnyHero(), Weight: 16, CanBeHidden: true),
                new(Gems(8, "currencies/gem"), Weight: 18, CanBeHidden: true),
                new(Coins(200, "shop/coins_3"), Weight: 7, CanBeHidden: true),
                new(AnySpell(), Weight: 12, CanBeHidden: true),
                new(Gems(20, "shop/gems_1"), Weight: 8, CanBeHidden: true),
                new(Coins(90, "shop/coins_2"), Weight: 14, CanBeHidden: true),
            ],
        };

    /// <summary>
    /// A hero added to the catalogue joins both the hero prize and the spell prize through this.
    /// </summary>
    private static IEnumerable<HeroConfig> Heroes => HeroCatalogue.Database.HeroConfigs;

    private static WheelOfFortuneBonus Coins(int amount, Sprite icon) => Currency(Currencies.Coin, amount, icon);

    private static WheelOfFortuneBonus Gems(int amount, Sprite icon) => Currency(Currencies.Gem, amount, icon);

    /// <summary>
    /// The name joins currency and amount, so two prizes of the same currency need different
    /// amounts to be told apart by name.
    /// </summary>
    private static WheelOfFortuneBonus Currency(CurrencySO currency, int amount, Sprite icon) =>
        new()
        {
            Name = $"{currency.Name}{amount}",
            Icon = icon,
            Text = $"{amount}",
            UiBonusPrefab = WheelLayout.Slice,
            GetBonus = new WheelOfFortuneGetCentralizedCurrency(
                currency,
                amount,
                new SendCentralizedCurrencyToWallet()
            ),
        };

    /// <summary>
    /// It sets no reward of its own: that lies in the bonuses of the list, or in the fallback of 60
    /// coins.
    /// </summary>
    private static WheelOfFortuneRandomHero AnyHero() =>
        new()
        {
            Name = "AnyHero",
            UiBonusPrefab = WheelLayout.Slice,
            FallbackBonus = Coins(60, "shop/coins_1"),
            HeroBonusList = [.. Heroes.Select(Hero)],
        };

    private static WheelOfFortuneRandomConsumableSpell AnySpell() =>
        new()
        {
            Name = "AnySpell",
            UiBonusPrefab = WheelLayout.Slice,
            FallbackBonus = Gems(12, "currencies/gem"),
            ConsumableSpellsWof = [.. Heroes.Select(Spell)],
        };

    private static WheelOfFortuneHeroBonus Hero(HeroConfig hero) =>
        new()
        {
            Name = $"Hero_{hero.Id}",
            HeroConfig = hero,
            Text = "+<sprite name=die>",
            UiBonusPrefab = WheelLayout.Slice,
            GetBonus = new WheelOfFortuneGetHero(hero),
        };

    /// <summary>
    /// The text and the reward both read SpellCharges, so the number shown is the number given.
    /// </summary>
    private static WheelOfFortuneConsumableSpellBonus Spell(HeroConfig hero) =>
        new()
        {
            Name = $"Spell_{hero.Id}",
            HeroConfig = hero,
            Text = $"x{SpellCharges}",
            UiBonusPrefab = WheelLayout.Slice,
            GetBonus = new WheelOfFortuneGetConsumableSpell(hero, SpellCharges),
        };
}
