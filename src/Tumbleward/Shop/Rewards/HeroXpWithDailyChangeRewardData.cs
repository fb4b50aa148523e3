/*
 * Keeps a position in the list of available heroes in the preferences and moves it on when the day
 * has changed since the last initialization. Initialize picks the hero from that position, then
 * writes the hero's name and icon into both this line and the product. IsInitialized decides
 * whether the readable contents name the hero or speak only of an amount.
 */
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Days;
using Tumbleward.Progression.Heroes;
using Tumbleward.Shop.History;
using Tumbleward.Shop.Products;
using Tumbleward.Shop.Providers;

namespace Tumbleward.Shop.Rewards;

/// <summary>
/// Experience for the hero of the day, who is the next playable one at the first launch of each day. The line names and
/// pictures its product after that hero.
/// </summary>
public sealed class HeroXpWithDailyChangeRewardData : LocalizedRewardData, IHeroRewardData, IInitializesWithProductData
{
    private const string KeyPrefix = "com.diderozorur.velsor-purchase-store.last-hero-decided-";

    public event Action? Initialized;

    public required string UniqueSaveKey { get; init; }

    /// <summary>Whose midnight brings the next hero.</summary>
    public DateTimeKind DailySwapDateTimeKind { get; init; } = DateTimeKind.Local;

    public HeroConfig Hero
    {
        get => field ?? HeroManager.Instance.GetAllHeroes()[0];
        set;
    }

    public bool IsInitialized { get; private set; }

    public override string ToReadableRewardContents =>
        IsInitialized
            ? Texts.Get("RewardHeroPlusXP", Hero.LocalizedName, Amount)
            : Texts.Get("RewardHeroAbstractXP", Amount);

    protected override Type RequiredProvider => typeof(HeroXpRewardProviderData);

    public void Initialize(ProductData product)
    {
        // Must come before the naming, which reads Hero. A repeated call gets this far too, so a
        // new day can change the hero, while the check below keeps the locale handler from being
        // added twice.
        ChooseHero(product);
        NameAfterHero(product);
        if (IsInitialized)
            return;
        IsInitialized = true;
        Locales.Changed += _ => NameAfterHero(product);
        Initialized?.Invoke();
    }

    private void ChooseHero(ProductData product)
    {
        string indexKey = product.GetPreferencesKey($"{KeyPrefix}index-{UniqueSaveKey}.{{0}}");
        var lastChoice = new SaveDataDateTime(product.GetPreferencesKey($"{KeyPrefix}time-{UniqueSaveKey}.{{0}}"));
        // Without a stored key the rotation starts at 0; with one, a date that is missing or not
        // today adds one.
        int index = Math.Max(0, Preferences.GetInt(indexKey));
        if (Preferences.HasKey(indexKey) && !DateTimeUtils.IsToday(lastChoice.Value ?? default, DailySwapDateTimeKind))
            index++;

        if (HeroManager.Instance.AvailableHeroes is { Count: > 0 } heroes)
        {
            // Wraps at the end of the list, even if the list has become shorter: with 5 heroes, a
            // stored 4 becomes 5 and then 0.
            index %= heroes.Count;
            Hero = heroes[index].Config;
        }

        Preferences.SetInt(indexKey, index);
        lastChoice.Set(Time.UtcNow);
    }

    private void NameAfterHero(ProductData product)
    {
        product.ProductName = RewardName = Texts.Get("RewardHeroXP", Hero.LocalizedName);
        product.ProductImage = Image = HeroXpRewardProviderData.IconOf(Hero);
    }
}
