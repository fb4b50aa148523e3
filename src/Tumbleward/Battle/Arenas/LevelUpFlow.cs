using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Settings;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Hud;
using Tumbleward.Interface.LevelUps;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.VideoUpgrades;
using Tumbleward.Live.DailyChallenges;
using Tumbleward.Live.Wheel;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Economy;
using Tumbleward.Services.Ads;

namespace Tumbleward.Battle.Arenas;

/// <summary>
/// Experience, and the pauses in which the player takes cards: the level-up choice, the cards of landed chests, the
/// daily challenge's opening picks, the wheel after the first choice and the rewarded-video upgrade.
/// </summary>
public sealed class LevelUpFlow(Arena arena, PrizeKeeper prizes)
{
    private const string PlacementISLevelWaves = "Placement_IS_Level_Waves";
    private const float InterstitialDelaySeconds = 0.1f;

    private float currentXp;

    /// <summary>Whether a level-up has fallen due and waits for the field to settle.</summary>
    private bool upgradeWaiting;

    /// <summary>The running level-up or prize routine; there is never more than one.</summary>
    private RoutineHandle? choice;

    /// <summary>Whether the running choice shows the cards of landed chests, which use no experience.</summary>
    private bool isUpgradingFromObtainedUpgrade;

    /// <summary>The choices that a daily challenge still owes after its first, and all that it grants.</summary>
    private int openingPicksLeft;
    private int openingPicksTotal;

    /// <summary>Counts over the whole run, as the wheel skips some levels between its visits.</summary>
    private int wheelOfFortuneTryCount;

    /// <summary>The choices made in this level, prizes included.</summary>
    public int ChoicesMade { get; private set; }

    /// <summary>Whether a choice is being shown or applied.</summary>
    public bool IsChoosing => choice is { IsDone: false };

    /// <summary>Whether a level-up has fallen due and has not opened yet.</summary>
    public bool IsWaiting => upgradeWaiting;

    /// <summary>The opening choice is free, so it does not use up a goal.</summary>
    public int XpGoal => Variables.Gameplay.GetXpGoal(arena.IntroChoice ? ChoicesMade - 1 : ChoicesMade);

    private static Variables Variables => Main.Instance.Variables;
    private static SaveGameManager Save => SaveGameManager.Instance;
    private static UiManager Ui => UiManager.Instance;
    private static IngamePanel? Hud => Ui.GetCurrentPanelAs<IngamePanel>();
    private DiceArea DiceArea => arena.DiceArea;

    public void Reset()
    {
        Cancel();
        ChoicesMade = 0;
        openingPicksTotal = arena.GameMode == GameModes.DailyChallenge ? Variables.DailyChallengeInitialUpgrades : 0;
        openingPicksLeft = openingPicksTotal;
        SetXp(0);
    }

    /// <summary>Closes the choice and drops what waits, with the prizes that have not been shown.</summary>
    public void Cancel()
    {
        StopChoice();
        upgradeWaiting = false;
        prizes.Discard();
    }

    public void AwardXp(float xp)
    {
        if (arena.GameMode == GameModes.DailyChallenge || !arena.IsFighting)
            return;

        SetXp(currentXp + xp);
        if (arena.IsLevelWon() || currentXp < XpGoal)
            return;

        upgradeWaiting = true;
        Hud?.DisableConsumableSpellsInput();
        DiceArea.SetRollAllowed(false);
    }

    /// <summary>Closes the open choice, if there is one, without taking its cards.</summary>
    public void Dismiss()
    {
        if (!IsChoosing)
            return;
        StopChoice();
        prizes.DiscardLandedCards();
        Finish(xpUsed: !isUpgradingFromObtainedUpgrade);
    }

    /// <summary>Opens what waits once the field allows it: landed cards first, then a level-up.</summary>
    /// <param name="reviveHasCalmed">Whether the calm that follows a revive is over.</param>
    public void OpenWaiting(bool reviveHasCalmed)
    {
        var prizeWaiting = prizes.HasCardsWaiting;
        if (IsChoosing || !(prizeWaiting || upgradeWaiting))
            return;

        var hasSettled = reviveHasCalmed && DiceArea.AreAllDiceOnGround();
        if (prizeWaiting && (hasSettled || !arena.WaitForAllDiceOnGroundToObtainDrop))
            OpenPrize();
        else if (hasSettled && !prizes.IsChestFlying)
            OpenLevelUp();
    }

    public void OpenLevelUp()
    {
        upgradeWaiting = false;
        isUpgradingFromObtainedUpgrade = false;
        Begin(LevelUpCo());
    }

    /// <summary>Gives way to the revive offer. The choice opens again afterwards.</summary>
    public void Postpone()
    {
        if (!IsChoosing)
            return;
        StopChoice();
        upgradeWaiting |= !isUpgradingFromObtainedUpgrade;
    }

    /// <summary>The rewarded-video offer of a new die or a die upgrade.</summary>
    public IEnumerator<Wait> VideoUpgradeCo()
    {
        if (Ui.ShowOverlay<VideoUpgradeOverlay>() is not { } overlay)
            yield break;
        overlay.SetUpgradeCount(ChoicesMade);
        ShowGuidingHand();
        DiceArea.SetShadeActive(true);
        var offersNewHero = overlay.GetChoiceType() == VideoUpgradeChoice.ChoiceType.NewHero;
        yield return Wait.For(offersNewHero ? VideoUpgradeNewDiceCo(overlay) : VideoUpgradeUpgradeCo(overlay));
        Ui.HideOverlay<HandOverlay>();
        yield return Wait.RealSeconds(0.5f);
        Finish(xpUsed: true);
    }

    private static bool BringsNewHero(IEnumerable<CardInstance> cards) => cards.Any(card => card.Card is CardNewHero);

    /// <summary>The hand follows the pointer over the cards of a prize or a video upgrade, in front of them.</summary>
    private static void ShowGuidingHand()
    {
        Ui.ShowOverlay<HandOverlay>();
        Ui.PushOverlayToFront<HandOverlay>();
    }

    private void SetXp(float xp)
    {
        currentXp = xp;
        arena.Xp.Value = new Vector2((int)xp, XpGoal);
    }

    private void OpenPrize()
    {
        isUpgradingFromObtainedUpgrade = true;
        Begin(PrizeCo());
    }

    private void Begin(IEnumerator<Wait> routine)
    {
        Hud?.SetPanelElementsVisible(false);
        choice = arena.StartRoutine(routine);
    }

    private void StopChoice()
    {
        choice?.Stop();
        Ui.HideOverlay<LevelUpgradeChallengeOverlay>();
        Ui.HideOverlay<LevelUpgradeOverlay>();
        Ui.HideOverlay<LevelUpgradeMalusOverlay>();
        Ui.HideOverlay<LevelUpgradeObtainedOverlay>();
        Ui.HideOverlay<LevelUpgradeBondOverlay>();
    }

    private IEnumerator<Wait> PauseForChoice()
    {
        yield return Wait.While(() => DiceArea.IsFiringUltimate);
        Main.Instance.PauseTime();
        DiceArea.SetShadeActive(true);
    }

    private IEnumerator<Wait> LevelUpCo()
    {
        SoundManager.Instance.PlaySFX(SFXType.InGameLevelUp);
        yield return Wait.For(PauseForChoice());
        yield return Wait.For(ChooseCards(ShowLevelUpOverlay()));
        if (ChoicesMade == 0 && TryShowWheelOfFortune(out var wheel))
            yield return Wait.Until(() => wheel.HasFinished);
        Finish(xpUsed: true);
    }

    private LevelUpgradeOverlay? ShowLevelUpOverlay()
    {
        LevelUpgradeOverlay? overlay = arena.GameMode switch
        {
            GameModes.DailyChallenge when ChoicesMade == 0 => Ui.ShowOverlay<LevelUpgradeChallengeOverlay>(),
            GameModes.Survival => Ui.ShowOverlay<LevelUpgradeMalusOverlay>(),
            _ => Ui.ShowOverlay<LevelUpgradeOverlay>(),
        };
        SoundManager.Instance.PlaySFX(SFXType.InGameCardAppear);
        var progress = arena.GameMode == GameModes.Survival ? Calc.RoundToInt(arena.TimerProgress * 100) : -1;
        overlay?.Init(ChoicesMade, DiceArea.GetAllDice(), Save.LossesInLevelCount, progress, arena.GameMode);
        if (openingPicksLeft > 0 && ChoicesMade > 0)
            overlay?.SetCounter(openingPicksTotal - openingPicksLeft + 1, openingPicksTotal);
        return overlay;
    }

    private IEnumerator<Wait> ChooseCards(LevelUpgradeOverlay? overlay)
    {
        // With every card taken there is nothing to wait for.
        if (overlay is { HasOffer: true })
        {
            yield return Wait.Until(() => overlay.HasPickedCards);
            if (overlay is LevelUpgradeChallengeOverlay challenge)
                yield return Wait.For(ConfirmChallengeHeroes(challenge));
            if (BringsNewHero(overlay.PickedCards))
                Ui.HideOverlay(overlay);
            yield return Wait.For(DiceArea.ApplyCards(overlay.PickedCards));
        }
        Ui.HideOverlay(overlay);
    }

    private IEnumerator<Wait> ConfirmChallengeHeroes(LevelUpgradeChallengeOverlay overlay)
    {
        yield return Wait.RealSeconds(1);
        if (!overlay.HasHeroOfTheDay(DailyChallengeManager.Instance.HeroOfTheDay))
            yield break;
        openingPicksTotal += Variables.DailyChallengeHeroOfTheDayExtraUpgrades;
        openingPicksLeft += Variables.DailyChallengeHeroOfTheDayExtraUpgrades;
    }

    private bool TryShowWheelOfFortune([NotNullWhen(true)] out UIWheelOfFortunePanel? wheel)
    {
        wheel = null;
        var economy = CentralizedEconomyManager.Instance;
        if (
            !economy.IsWheelOfFortuneEnabled
            || arena.GameMode != GameModes.Standard
            || arena.LevelNr < economy.WheelOfFortuneStartLevel
        )
            return false;

        var period = economy.WheelOfFortuneGameCooldown + 1;
        var attempt = wheelOfFortuneTryCount++;
        if ((period == 0 ? attempt : attempt % period) != 0)
            return false;

        wheel = Ui.ShowOverlay<UIWheelOfFortunePanel>();
        wheel?.Initialize(economy.GetWheelOfFortuneParameters());
        return wheel is not null;
    }

    private IEnumerator<Wait> PrizeCo()
    {
        yield return Wait.For(PauseForChoice());
        CardInstance[] cards = [.. prizes.LandedCards];
        var overlay = Ui.ShowOverlay<LevelUpgradeObtainedOverlay>();
        overlay?.Init(cards);
        ShowGuidingHand();
        yield return Wait.While(() => overlay is { UpgradesPicked: false });
        Ui.HideOverlay<HandOverlay>();
        if (BringsNewHero(cards))
            Ui.HideOverlay(overlay);
        prizes.TakeLandedCards(cards.Length);
        yield return Wait.For(DiceArea.ApplyCards(cards));
        Ui.HideOverlay(overlay);
        Finish(xpUsed: false);
    }

    /// <summary>Resumes the fight, or lines up the next of a daily challenge's opening picks.</summary>
    private void Finish(bool xpUsed)
    {
        if (ChoicesMade > 0 && openingPicksLeft > 0)
            openingPicksLeft--;
        ChoicesMade++;
        upgradeWaiting = openingPicksLeft > 0;
        if (xpUsed)
            SetXp(0);

        Main.Instance.ResumeTime();
        DiceArea.SetShadeActive(upgradeWaiting);
        DiceArea.SetRollAllowed(true);
        if (!upgradeWaiting)
            Ui.HideOverlay<VideoUpgradeOverlay>();
        var hud = Ui.ShowPanel<IngamePanel>();
        hud?.SetPanelElementsVisible(!upgradeWaiting);
        hud?.EnableConsumableSpellsInput();
        arena.CallAfter(InterstitialDelaySeconds, TryShowInterstitial);

        // A prize leaves the experience as it was, so a goal that was reached before or during it still brings a choice.
        if (!xpUsed)
            AwardXp(0);
    }

    private void TryShowInterstitial()
    {
        if (arena.HasLeftFirstWave && Main.Instance.Ads is ZentorAdsVelsor { CanShowISOnWave: true } ads)
            ads.ShowInterstitial(Save.Level, PlacementISLevelWaves, () => Save.TimeOfLastWaveIS = Time.RealNow);
    }

    private IEnumerator<Wait> VideoUpgradeNewDiceCo(VideoUpgradeOverlay overlay)
    {
        yield return Wait.For(AskForVideoUpgrade(overlay));
        if (overlay.ChosenUpgrade is UpgradeDataDice chosen)
            yield return Wait.For(DiceArea.AddDice(chosen.DiceFab));
    }

    private IEnumerator<Wait> VideoUpgradeUpgradeCo(VideoUpgradeOverlay overlay)
    {
        if (!DiceArea.TryGetSlot(overlay.GetChoiceDiceConfig(), out var slot))
            yield break;
        slot.PlayUpgrade();
        yield return Wait.RealSeconds(0.76f);
        yield return Wait.For(AskForVideoUpgrade(overlay));
        if (overlay.ChosenUpgrade is UpgradeDataUpgrade chosen)
            yield return Wait.For(slot.VideoUpgradeDice(chosen.Upgrade));
    }

    private static IEnumerator<Wait> AskForVideoUpgrade(VideoUpgradeOverlay overlay)
    {
        overlay.ShowChoice();
        yield return overlay.WaitForCardChosen();
        Ui.HideOverlay(overlay);
    }
}
