using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.VideoUpgrades;

/// <summary>One prepared choice. Its first card says what it is about.</summary>
public sealed class VideoUpgradeChoice : Component
{
    public enum ChoiceType
    {
        NewHero,
        Upgrade,
    }

    public required IReadOnlyList<VideoUpgradeCard> Cards { get; init; }

    public ChoiceType GetChoiceType() => Cards[0].Prize is UpgradePrizeDice ? ChoiceType.NewHero : ChoiceType.Upgrade;

    public HeroConfig GetDiceConfig() => Cards[0].Prize.Hero;
}
