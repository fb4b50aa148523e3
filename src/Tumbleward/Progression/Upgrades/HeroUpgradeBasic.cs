/*
 * Gives upgrades that gear does not scale their previews: one from a configuration, without stats
 * to compare, or one from a hero, with them.
 */
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Upgrades;

/// <summary>An upgrade of fixed strength, with a picture.</summary>
public abstract class HeroUpgradeBasic : HeroUpgrade
{
    public Sprite? Icon { get; set; }

    public override IUpgradeInstance CreateUpgradeInstance(HeroConfig config) => new UpgradeInstanceBasic(config, this);

    public override IUpgradeInstance CreateUpgradeInstance(HeroInstance hero) => new UpgradeInstanceBasic(hero, this);
}
