using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Live.Wheel;

/// <summary>A prize that turns into one of several each time the wheel is filled.</summary>
public abstract class WheelOfFortuneRandomBonus : WheelOfFortuneBonus
{
    /// <summary>Takes the slot when the player could use none of the others.</summary>
    public required WheelOfFortuneBonus FallbackBonus { get; init; }

    public override UIWheelOfFortuneBonusBase? CreateBonus(SceneObject parent) =>
        Candidates().ToList() is { Count: > 0 } candidates
            ? CreateSlice(parent, candidates.GetRandom())
            : FallbackBonus.CreateBonus(parent);

    protected abstract IEnumerable<WheelOfFortuneBonus> Candidates();
}

/// <summary>A playable hero who is not on the board yet.</summary>
public sealed class WheelOfFortuneRandomHero : WheelOfFortuneRandomBonus
{
    public required IReadOnlyList<WheelOfFortuneHeroBonus> HeroBonusList { get; init; }

    protected override IEnumerable<WheelOfFortuneBonus> Candidates()
    {
        var onBoard = Main.Instance.LevelMode.GetArena().DiceArea.GetAllDice().Select(die => die.HeroConfig);
        var waiting = HeroManager.Instance.AvailableHeroes.Select(hero => hero.Config).Except(onBoard).ToList();
        return HeroBonusList.Where(bonus => waiting.Contains(bonus.HeroConfig));
    }
}

/// <summary>Charges of a spell that the player owns.</summary>
public sealed class WheelOfFortuneRandomConsumableSpell : WheelOfFortuneRandomBonus
{
    public required IReadOnlyList<WheelOfFortuneConsumableSpellBonus> ConsumableSpellsWof { get; init; }

    protected override IEnumerable<WheelOfFortuneBonus> Candidates() =>
        ConsumableSpellsWof.Where(bonus =>
            HeroManager.Instance.AvailableHeroes.Any(hero =>
                hero.Config == bonus.HeroConfig
                && hero.Config.ConsumableSpell is { } spell
                && hero.IsCardUnlocked(spell)
            )
        );
}
