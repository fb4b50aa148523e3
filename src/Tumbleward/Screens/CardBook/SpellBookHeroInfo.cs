using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.CardBook;

/// <summary>Whose page is open, and how much of it is filled.</summary>
public sealed class SpellBookHeroInfo : Component
{
    /// <summary>Spell cards that each hero has to collect.</summary>
    public const int CardsPerHero = 12;

    public required Label HeroName { get; init; }
    public required Image Portrait { get; init; }
    public required Image CardProgressBar { get; init; }
    public required Label CardProgressText { get; init; }

    public void Set(HeroConfig config)
    {
        HeroName.Text = config.LocalizedName;
        Portrait.Sprite = config.Portrait;
        if (!HeroManager.Instance.TryGetHero(config, out var hero))
            return;

        int owned = hero.OwnedCards.Count(card => card.IsOwned);
        CardProgressText.Text = $"{owned}/{CardsPerHero}";
        CardProgressBar.FillAmount = Math.Min(1, (float)owned / CardsPerHero);
        CardProgressBar.Color = config.PrimaryColor;
    }
}
