/*
 * Shows one attack of a hero with its state, damage and price, and spends the hero's experience on
 * unlocking or levelling it. Set derives state, price and affordability from the hero and draws
 * everything from them. A tap goes to Unlock or LevelUp, which change and save the hero and then
 * raise an event. Neither redraws the card's values, so Set must be called again afterwards for
 * the card to be current.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroDetails;

/// <summary>One of a hero's three attacks, which the hero's experience unlocks and then levels.</summary>
public sealed class DiceUpgradeCard : Component
{
    /// <summary>
    /// Locked waits for another attack to be unlocked first, Unlockable waits only for experience,
    /// and Unlocked can be levelled.
    /// </summary>
    public enum DiceUpgradeCardState
    {
        Locked,
        Unlockable,
        Unlocked,
    }

    private HeroInstance? hero;
    /// <summary>
    /// Its meaning follows State: the experience goal of the current level once unlocked, and the
    /// unlock price before that.
    /// </summary>
    private int cost;
    private Tween? upgradeSequence;

    public event Action<Projectile.Type>? LeveledUp;
    public event Action<Projectile.Type>? Unlocked;

    public required Projectile.Type ProjectileType { get; init; }
    public required Image BannerBackground { get; init; }
    public required Image BannerHeader { get; init; }
    public required Image BannerIcon { get; init; }
    public required IReadOnlyList<Image> ResourceIcons { get; init; }
    public required Label Level { get; init; }
    public required Label TotalDamage { get; init; }
    public required Label AdditionalDamage { get; init; }
    public required IReadOnlyList<Label> Prices { get; init; }
    public required Button Button { get; init; }
    public required IReadOnlyList<ISceneNode> UnlockedElements { get; init; }
    public required IReadOnlyList<ISceneNode> UnlockableElements { get; init; }
    public required IReadOnlyList<ISceneNode> LockedElements { get; init; }
    public required SceneObject LockedIcon { get; init; }
    public required SceneObject NotificationContainer { get; init; }
    public required Color PurchasableColor { get; init; }
    public required Color UnavailableColor { get; init; }

    public DiceUpgradeCardState State { get; private set; }

    /// <summary>The price that shows, where a lesson puts its finger so as to leave the damage readable.</summary>
    public ISceneNode ShownPrice =>
        (ISceneNode?)Prices.FirstOrDefault(price => price.SceneObject.ActiveInHierarchy) ?? Button;

    /// <summary>Whether the hero's experience covers the price shown.</summary>
    public bool Purchasable { get; private set; }

    public void Set(HeroInstance data)
    {
        hero = data;
        // State comes first, because it picks which price applies, and the price in turn decides
        // Purchasable.
        State = StateFor(data);
        int level = data.Level.GetValueForType(ProjectileType);
        var heroes = Main.Instance.Variables.HeroDB;
        cost =
            State == DiceUpgradeCardState.Unlocked
                ? heroes.GetXpGoal(ProjectileType, level)
                : heroes.GetUnlockCost(ProjectileType);
        // This looks at experience alone, so a Locked card can be purchasable too. Code that
        // offers the unlock has to check State as well.
        Purchasable = data.Xp >= cost;

        ShowState();
        ShowAttack(data.Config, level);
        ShowPrice(data.Config);
    }

    public void OnButtonClicked()
    {
        // A tap on a Locked card does nothing.
        if (State == DiceUpgradeCardState.Unlockable)
            Unlock();
        else if (State == DiceUpgradeCardState.Unlocked)
            LevelUp();
    }

    public void LevelUp()
    {
        // The hero decides whether the level can be paid for. On refusal nothing is saved and no
        // event is raised.
        if (hero is null || !hero.LevelUp(ProjectileType))
            return;

        // Saved before the mission events and listeners run, so they act on a hero that is already
        // stored.
        SaveGameManager.Instance.SaveHero(hero);
        ScriptableEventsInvoker.Instance.OnUpgradedHero();
        ScriptableEventsInvoker.Instance.OnUpgradedHeroOfType(hero.Config);
        LeveledUp?.Invoke(ProjectileType);
        Punch();
    }

    public void Unlock()
    {
        // Purchasable and the price date from the last Set. Callers make sure that State is
        // Unlockable, as OnButtonClicked does.
        if (hero is null || !Purchasable)
            return;

        // The remaining attack type has no branch because StateFor reports it as Unlocked from the
        // start.
        if (ProjectileType == Projectile.Type.Crazy)
            hero.UnlockCrazy(cost);
        else if (ProjectileType == Projectile.Type.Fancy)
            hero.UnlockFancy(cost);
        SaveGameManager.Instance.SaveHero(hero);
        Unlocked?.Invoke(ProjectileType);
    }

    /// <summary>The special attack comes only after the strong one.</summary>
    private DiceUpgradeCardState StateFor(HeroInstance data) =>
        ProjectileType switch
        {
            Projectile.Type.Crazy when !data.CrazyUnlock => data.FancyUnlock
                ? DiceUpgradeCardState.Unlockable
                : DiceUpgradeCardState.Locked,
            Projectile.Type.Fancy when !data.FancyUnlock => DiceUpgradeCardState.Unlockable,
            _ => DiceUpgradeCardState.Unlocked,
        };

    private void ShowState()
    {
        ShowIn(DiceUpgradeCardState.Unlocked, UnlockedElements);
        ShowIn(DiceUpgradeCardState.Unlockable, UnlockableElements);
        ShowIn(DiceUpgradeCardState.Locked, LockedElements);
        // The lock icon stays on an Unlockable card too, and goes only once the attack is owned.
        LockedIcon.SetActive(State != DiceUpgradeCardState.Unlocked);
        // Keeps a Locked card from drawing attention to a purchase that cannot be made yet, even
        // when the experience would cover it.
        NotificationContainer.SetActive(Purchasable && State != DiceUpgradeCardState.Locked);
    }

    private void ShowIn(DiceUpgradeCardState state, IReadOnlyList<ISceneNode> elements)
    {
        foreach (var element in elements)
            element.SceneObject.SetActive(State == state);
    }

    /// <summary>
    /// Total damage is the projectile's base damage plus the hero's total skill for this level: 2.5
    /// and 1.25 show as 3.75. At most two decimals are shown, and none for a whole number. The
    /// additional damage is the skill value for this level alone, unformatted.
    /// </summary>
    private void ShowAttack(HeroConfig config, int level)
    {
        var shot = config.GetProjectile(ProjectileType).Prototype;
        BannerBackground.Color = config.PrimaryColor;
        BannerHeader.Color = config.SecondaryColor;
        BannerIcon.Sprite = shot.DiceIcon;
        Level.Localize("HeroPage.Level", level);
        TotalDamage.Text = (
            shot.BaseDamage + config.GetTotalHeroSkillForProjectileAtLevel(ProjectileType, level)
        ).ToString("0.##", NumberFormats.Selected);
        AdditionalDamage.Text = $"+{config.GetHeroSkillForProjectileAtLevel(ProjectileType, level)}";
    }

    private void ShowPrice(HeroConfig config)
    {
        foreach (var icon in ResourceIcons)
            icon.Sprite = config.XpIcon;
        foreach (var price in Prices)
        {
            price.Text = $"{cost}";
            price.Color = Purchasable ? PurchasableColor : UnavailableColor;
        }
    }

    private void Punch()
    {
        // A quick second level-up would otherwise leave two sequences scaling the same object. The
        // new one starts from whatever scale the old one had reached, and its last step brings the
        // card back to 1.
        upgradeSequence?.Kill();
        upgradeSequence = Tween
            .Sequence(SceneObject)
            .Then(SceneObject.ScaleTo(0.95f, 0.25f))
            .Then(SceneObject.ScaleTo(1.05f, 0.1f))
            .Then(SceneObject.ScaleTo(1, 0.2f));
    }
}
