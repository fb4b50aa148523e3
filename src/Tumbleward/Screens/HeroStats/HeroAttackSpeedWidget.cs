/*
 * Writes a hero's cooldown in tenths of a second, alone or beside an upgrade's change to it.
 */
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Screens.HeroStats;

/// <summary>The seconds between two rolls of a hero's die.</summary>
public sealed class HeroAttackSpeedWidget : HeroStatWidget
{
    public void Set(HeroInstance instance)
    {
        DescriptionLabel.Text = StatTexts.Duration(instance.Cooldown, "sec");
        // Clears the change and background colour that an earlier call with an upgrade may have
        // left.
        ShowChange(null);
    }

    public void Set(HeroInstance instance, IUpgradeInstance upgrade)
    {
        DescriptionLabel.Text = StatTexts.Duration(instance.Cooldown, "s");
        ShowChange(upgrade.GetCooldownChange() is { Active: true } change ? StatTexts.Delta(change) : null);
    }
}
