using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Screens.HeroStats;

/// <summary>The stat that its <see cref="HeroAbilityData"/> describes.</summary>
public sealed class HeroAbilityWidget : HeroStatWidget
{
    /// <summary>Unless one is given, the one on the widget's own object.</summary>
    public HeroAbilityData? HeroAbilityData
    {
        get => field ??= SceneObject.Find<HeroAbilityData>();
        init;
    }

    public void Set(HeroInstance instance, IUpgradeInstance? upgrade)
    {
        ShowChange(upgrade is null ? null : HeroAbilityData?.GetUpgradeText(upgrade));
        if (HeroAbilityData is not null)
            DescriptionLabel.Text = HeroAbilityData.GetDescription(instance);
    }
}
