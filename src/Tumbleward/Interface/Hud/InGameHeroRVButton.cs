using Tumbleward.Battle.Arenas;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Interface.VideoButtons;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Hud;

/// <summary>Offers the strongest hero who is not on the board, for a video, during certain waves.</summary>
public sealed class InGameHeroRVButton : Component
{
    private HeroConfig? currentHero;

    public event Action<HeroConfig>? HeroAcquired;

    public required Image Icon { get; init; }
    public required ZentorAdsRvButtonBase BuyButton { get; init; }

    /// <summary>Whether there is a hero to offer now; if so, the button shows that hero.</summary>
    public bool TryRefreshHero(Arena arena)
    {
        var board = arena.DiceArea;
        if (board.AreAllDiceSet() || !IsOfferedIn(arena.CurrentWave) || board.GetAllDice().Length == 0)
            return false;

        var strongest = HeroManager
            .Instance.AvailableHeroes.Where(hero => !board.TryGetSlot(hero.Config, out _))
            .MaxBy(hero => hero.Level.GetMaxValue());
        if (strongest is null)
            return false;

        currentHero = strongest.Config;
        Icon.Sprite = currentHero.DiceSlotPortrait;
        BuyButton.SetActive(true);
        return true;
    }

    public void OnButtonClicked()
    {
        if (currentHero is not null)
            HeroAcquired?.Invoke(currentHero);
    }

    private static bool IsOfferedIn(int wave) =>
        DVR.HeroRvIngameEnabled.Value && DVR.HeroRvIngameWaves.Value.Split('_').Contains(wave.ToString());
}
