using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Progression.Pets;

/// <summary>One pet: how it is won and what the screens say about it.</summary>
public sealed class PetConfig : ConfigAsset
{
    public const string CompleteSpellbookMessage = "CompleteSpellbookMessage";

    public enum Unlock
    {
        /// <summary>Comes with the last card of <see cref="PriceHero"/>'s page in the spell book.</summary>
        CompleteSpellBookPage = 0,

        /// <summary>Adopted for a rewarded video once its level has been passed.</summary>
        RewardVideo = 1,
        Gems = 2,
    }

    /// <summary>Saved; never changes.</summary>
    public required string Id { get; init; }
    public required string DisplayName { get; init; }
    public required ITemplate<Pet> PetFab { get; init; }
    public required Unlock UnlockedBy { get; init; }
    public int PriceInGems { get; init; }
    public HeroConfig? PriceHero { get; init; }
    public required Sprite Icon { get; init; }
    public required LocalizedText DescriptionText { get; init; }

    public string Description => DescriptionText.Value;

    /// <summary>Whether a video would unlock it now.</summary>
    public bool CanBeAdopted => UnlockedBy == Unlock.RewardVideo && CanBeUnlocked();

    public bool CanBeUnlocked() =>
        UnlockedBy switch
        {
            Unlock.CompleteSpellBookPage => PriceHero is { } hero && HeroManager.Instance.IsHeroAvailable(hero),
            Unlock.RewardVideo => Main.Instance.Variables.RewardsDB.LevelNrForPetReward(this)
                < SaveGameManager.Instance.Level,
            _ => false,
        };

    public string GetLockedDescription() =>
        this is { UnlockedBy: Unlock.CompleteSpellBookPage, PriceHero: { } hero } && CanBeUnlocked()
            ? new LocalizedText(CompleteSpellbookMessage).Format(hero.LocalizedName)
            : "???";
}
