using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Localization;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Cards;

/// <summary>What a card does at one level.</summary>
public abstract class CardEffect
{
    public string Description { get; init; } = "";
    public string UpgradeText { get; init; } = "";
    public string LocalizationDescriptionId { get; set; } = "";
    public string LocalizationUpgradeId { get; set; } = "";

    public string LocalizedUpgradeText =>
        LocalizationUpgradeId.Length == 0 ? UpgradeText : Texts.Get(LocalizationUpgradeId, TextArguments);

    /// <summary>This level's numbers, for the placeholders of its two texts.</summary>
    protected virtual object[] TextArguments => [];

    /// <summary>False, with the plain description, when the level has no text key of its own.</summary>
    public bool TryGetLocalizedDescription(out string localizedDescription)
    {
        bool hasKey = LocalizationDescriptionId.Length > 0;
        localizedDescription = hasKey ? Texts.Get(LocalizationDescriptionId, TextArguments) : Description;
        return hasKey;
    }

    /// <summary>Changes the hero's stats or faces. Runs again after every refresh, and on previews.</summary>
    public virtual void Apply(HeroInstance hero) { }

    /// <summary>Changes the board, once.</summary>
    public virtual void Apply(DiceArea diceArea, HeroInstance hero) { }

    /// <summary>After the shot has started its own flight.</summary>
    public virtual void Fired(ProjectileController projectile) { }

    /// <summary>During a direct hit, before the critical roll.</summary>
    public virtual void ModifyDamage(
        ref float damage,
        Vector3 position,
        Vector3 inDirection,
        List<DamageEffect> effects
    ) { }

    /// <summary>After a direct hit.</summary>
    public virtual void DamageApplied(Health health, ProjectileController projectile) { }

    /// <summary>When the shot is destroyed, but not when it is merely released.</summary>
    public virtual void OnDestroyProjectile(ProjectileController projectile) { }

    /// <summary>For a text: 0.25 is 25.</summary>
    protected static int Percent(float fraction) => Calc.RoundToInt(fraction * 100);

    /// <summary>For a text: a multiplier of 1.25 is 25.</summary>
    protected static int PercentMore(float multiplier) => Percent(multiplier - 1);
}
