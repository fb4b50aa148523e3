using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Battle.DiceBoard;

// Cards, upgrades and spells reaching the slot's die. Cards arrive while the game is paused, so they wait in real time.
public sealed partial class DiceSlot
{
    private const float TurnSeconds = 0.3f;

    /// <summary>Game seconds after a spell was cast in which no level-up choice covers it.</summary>
    private const float SpellShowSeconds = 2.5f;

    private static readonly Wait CardBeat = Wait.RealSeconds(0.5f);
    private static readonly Wait CardLanding = Wait.RealSeconds(0.44f);
    private static readonly Wait SpellWindUp = Wait.Seconds(0.3f);

    private float ultimateEndTime = float.NegativeInfinity;

    public bool IsFiringUltimate => CurrentState == State.Ultimate || Time.Now < ultimateEndTime;

    /// <summary>Lifts the die, applies the card to its hero and sets it down. An ultimate then fires at once.</summary>
    public IEnumerator<Wait> AddCardCo(CardInstance card)
    {
        if (Dice is not { } die)
            yield break;

        Animator.SetTrigger("Upgrade");
        var changedSides = SideChange.ActualChangeIndices(card.GetAllSideChanges());
        if (changedSides.Count > 0)
            TurnUp(die, changedSides.GetRandom());
        yield return CardBeat;

        ApplyCard(die, card, changesSides: changedSides.Count > 0);
        yield return CardBeat;

        Animator.SetTrigger("UpgradeDone");
        lastUpgradeTime = Time.Now;
        yield return CardLanding;

        if (card.Card is CardConfigUltimate && die.HeroInstance.HasActiveUltimate())
            WorkOn(FireUltimateCo(die, die.HeroInstance.FireUltimate));
    }

    /// <summary>Interrupts whatever the die is doing to cast its hero's consumable spell.</summary>
    public void ShowConsumableSpell()
    {
        if (Dice is { } die)
            WorkOn(FireUltimateCo(die, die.HeroInstance.FireConsumableSpell));
    }

    /// <summary>Presents the die for a die upgrade.</summary>
    public void PlayUpgrade()
    {
        Animator.SetTrigger("UpgradePrep");
        if (Dice is { } die)
            TurnUp(die, side: 1);
    }

    public IEnumerator<Wait> VideoUpgradeDice(DiceUpgrade upgrade)
    {
        if (Dice is not { } die)
            yield break;

        Animator.SetTrigger("Upgrade");
        yield return CardBeat;
        upgrade.Execute(die);
        die.Styler.PlayUpgrade();
        yield return CardBeat;
        Animator.SetTrigger("UpgradeDone");
    }

    private static void TurnUp(Dice die, int side) =>
        die.SceneObject.RotateLocalTo(die.GetRotation(side), TurnSeconds).Eased(Ease.InOutSine).Unscaled();

    // Plain loops here and in applying a card: queries over the faces' numbers would be compiled on the game's thread
    // the first time a card lands on a die.
    private static void ReportChangedSides(Dice die, int[] valuesBefore)
    {
        var missions = ScriptableEventsInvoker.Instance;
        for (int i = 0; i < Math.Min(die.Sides.Count, valuesBefore.Length); i++)
        {
            var (side, before) = (die.Sides[i], valuesBefore[i]);
            if (side.Value == before || side.ProjectileFab?.Prototype.ProjectileType is not { } type)
                continue;
            missions.OnInGameDieSideProjectilesAmountChanged(side.Value);
            missions.OnInGameDieSideProjectilesAmountChangedWithType(type, side.Value);
            missions.OnInGameDieSideProjectilesAmountChangedWithHeroAndType(die.HeroConfig, type, side.Value);
        }
    }

    private void ApplyCard(Dice die, CardInstance card, bool changesSides)
    {
        var valuesBefore = new int[die.Sides.Count];
        for (int i = 0; i < valuesBefore.Length; i++)
            valuesBefore[i] = die.Sides[i].Value;
        die.ApplyCard(card);
        if (die.HeroInstance.HasActiveUltimate())
            UltimateFx.SetActive(true);
        SoundManager.Instance.PlaySFX(SFXType.DiceSpell);
        die.Styler.PlayUpgrade();
        CentralBus.Raise(new DiceCardApplied(card));
        if (changesSides)
            ReportChangedSides(die, valuesBefore);
    }

    private IEnumerator<Wait> FireUltimateCo(Dice die, Action<Arena> cast)
    {
        CurrentState = State.Ultimate;
        Animator.SetTrigger("FireUltimate");
        // A spell can cut a roll short, which would leave the die on an edge.
        TurnUp(die, die.FindTopSideIndex());
        yield return SpellWindUp;

        UltimateFx.SetActive(false);
        ultimateEndTime = Time.Now + SpellShowSeconds;
        if (Arena.IsFighting)
            cast(Arena);
        yield return Wait.For(ChargeCo(die));
    }
}
