using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.DieUpgrades;
using Tumbleward.BattleContent.Cards;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Values;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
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

// Experience, and the pauses in which the player takes cards.
public sealed partial class Arena
{
    private const string PlacementISLevelWaves = "Placement_IS_Level_Waves";
    private const float InterstitialDelaySeconds = 0.1f;

    private float currentXp;

    /// <summary>The choices made in this level, prizes included.</summary>
    private int upgradeCounter;
    private bool upgradeWaiting;

    /// <summary>The running level-up or prize routine; there is never more than one.</summary>
    private RoutineHandle? choice;
    private bool isUpgradingFromObtainedUpgrade;

    /// <summary>The choices that a daily challenge still owes after its first, and all that it grants.</summary>
    private int openingPicksLeft;
    private int openingPicksTotal;

    /// <summary>Counts over the whole run, as the wheel skips some levels between its visits.</summary>
    private int wheelOfFortuneTryCount;

    /// <summary>For the HUD: x is the whole experience points gathered, and y the goal.</summary>
    public required Vector2Value Xp { get; init; }

    /// <summary>Whether the cards of a landed prize chest wait for the dice to land, as a level-up does.</summary>
    public bool WaitForAllDiceOnGroundToObtainDrop { get; init; }

    /// <summary>Whether a level-up choice or a prize is being shown or applied.</summary>
    public bool IsChoosing => choice is { IsDone: false };

    /// <summary>The opening choice is free, so it does not use up a goal.</summary>
    public int GetXPGoal() => Variables.Gameplay.GetXpGoal(IntroChoice ? upgradeCounter - 1 : upgradeCounter);

    public void AwardXP(float xp)
    {
        if (GameMode == GameModes.DailyChallenge || !IsFighting)
            return;

        SetXp(currentXp + xp);
        if (IsLevelWon() || currentXp < GetXPGoal())
            return;

        upgradeWaiting = true;
        Hud?.DisableConsumableSpellsInput();
        DiceArea.SetRollAllowed(false);
    }

    /// <summary>Closes the open choice, if there is one, without taking its cards.</summary>
    public void DismissChoice()
    {
        if (!IsChoosing)
            return;
        StopChoice();
        obtainedUpgradesWaiting.Clear();
        FinalizeUpgrade(xpUsed: !isUpgradingFromObtainedUpgrade);
    }

    private static bool BringsNewHero(IEnumerable<CardInstance> cards) => cards.Any(card => card.Card is CardNewHero);

    private void ResetLevelUps()
    {
        CancelChoices();
        upgradeCounter = 0;
        openingPicksTotal = GameMode == GameModes.DailyChallenge ? Variables.DailyChallengeInitialUpgrades : 0;
        openingPicksLeft = openingPicksTotal;
        SetXp(0);
    }

    private void CancelChoices()
    {
        StopChoice();
        upgradeWaiting = false;
        DiscardPrizes();
    }

    private void SetXp(float xp)
    {
        currentXp = xp;
        Xp.Value = new Vector2((int)xp, GetXPGoal());
    }

    private void OpenWaitingChoice()
    {
        var prizeWaiting = obtainedUpgradesWaiting.Count > 0;
        if (IsChoosing || !(prizeWaiting || upgradeWaiting))
            return;

        var hasSettled = Time.Now > lastReviveDoneTime + CalmAfterRevive && DiceArea.AreAllDiceOnGround();
        if (prizeWaiting && (hasSettled || !WaitForAllDiceOnGroundToObtainDrop))
            UpgradeFromDrop();
        else if (hasSettled && !IsMiniBossChestFlying)
            Upgrade();
    }

    private void Upgrade()
    {
        upgradeWaiting = false;
        isUpgradingFromObtainedUpgrade = false;
        BeginChoice(UpgradeCo());
    }

    private void UpgradeFromDrop()
    {
        isUpgradingFromObtainedUpgrade = true;
        BeginChoice(UpgradeFromDropCo());
    }

    private void BeginChoice(IEnumerator<Wait> routine)
    {
        Hud?.SetPanelElementsVisible(false);
        choice = StartRoutine(routine);
    }

    /// <summary>Gives way to the revive offer. The choice opens again afterwards.</summary>
    private void PostponeChoice()
    {
        if (!IsChoosing)
            return;
        StopChoice();
        upgradeWaiting |= !isUpgradingFromObtainedUpgrade;
    }

    private void StopChoice()
    {
        choice?.Stop();
        UiManager.Instance.HideOverlay<LevelUpgradeChallengeOverlay>();
        UiManager.Instance.HideOverlay<LevelUpgradeOverlay>();
        UiManager.Instance.HideOverlay<LevelUpgradeMalusOverlay>();
        UiManager.Instance.HideOverlay<LevelUpgradeObtainedOverlay>();
        UiManager.Instance.HideOverlay<LevelUpgradeBondOverlay>();
    }

    private IEnumerator<Wait> PauseForChoice()
    {
        yield return Wait.While(() => DiceArea.IsFiringUltimate);
        Main.Instance.PauseTime();
        DiceArea.SetShadeActive(true);
    }

    private IEnumerator<Wait> UpgradeCo()
    {
        SoundManager.Instance.PlaySFX(SFXType.InGameLevelUp);
        yield return Wait.For(PauseForChoice());
        yield return Wait.For(ChooseCards(ShowLevelUpOverlay()));
        if (upgradeCounter == 0 && TryShowWheelOfFortune(out var wheel))
            yield return Wait.Until(() => wheel.HasFinished);
        FinalizeUpgrade(xpUsed: true);
    }

    private LevelUpgradeOverlay? ShowLevelUpOverlay()
    {
        var ui = UiManager.Instance;
        LevelUpgradeOverlay? overlay = GameMode switch
        {
            GameModes.DailyChallenge when upgradeCounter == 0 => ui.ShowOverlay<LevelUpgradeChallengeOverlay>(),
            GameModes.Survival => ui.ShowOverlay<LevelUpgradeMalusOverlay>(),
            _ => ui.ShowOverlay<LevelUpgradeOverlay>(),
        };
        SoundManager.Instance.PlaySFX(SFXType.InGameCardAppear);
        var progress = GameMode == GameModes.Survival ? Calc.RoundToInt(TimerProgress * 100) : -1;
        overlay?.Init(upgradeCounter, DiceArea.GetAllDice(), Save.LossesInLevelCount, progress, GameMode);
        if (openingPicksLeft > 0 && upgradeCounter > 0)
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
                UiManager.Instance.HideOverlay(overlay);
            yield return Wait.For(DiceArea.ApplyCards(overlay.PickedCards));
        }
        UiManager.Instance.HideOverlay(overlay);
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
            || GameMode != GameModes.Standard
            || LevelNr < economy.WheelOfFortuneStartLevel
        )
            return false;

        var period = economy.WheelOfFortuneGameCooldown + 1;
        var attempt = wheelOfFortuneTryCount++;
        if ((period == 0 ? attempt : attempt % period) != 0)
            return false;

        wheel = UiManager.Instance.ShowOverlay<UIWheelOfFortunePanel>();
        wheel?.Initialize(economy.GetWheelOfFortuneParameters());
        return wheel is not null;
    }

    private IEnumerator<Wait> UpgradeFromDropCo()
    {
        yield return Wait.For(PauseForChoice());
        CardInstance[] cards = [.. obtainedUpgradesWaiting];
        var overlay = UiManager.Instance.ShowOverlay<LevelUpgradeObtainedOverlay>();
        overlay?.Init(cards);
        ShowGuidingHand();
        yield return Wait.While(() => overlay is { UpgradesPicked: false });
        UiManager.Instance.HideOverlay<HandOverlay>();
        if (BringsNewHero(cards))
            UiManager.Instance.HideOverlay(overlay);
        obtainedUpgradesWaiting.RemoveRange(0, cards.Length);
        yield return Wait.For(DiceArea.ApplyCards(cards));
        UiManager.Instance.HideOverlay(overlay);
        FinalizeUpgrade(xpUsed: false);
    }

    /// <summary>Resumes the fight, or lines up the next of a daily challenge's opening picks.</summary>
    private void FinalizeUpgrade(bool xpUsed)
    {
        if (upgradeCounter > 0 && openingPicksLeft > 0)
            openingPicksLeft--;
        upgradeCounter++;
        upgradeWaiting = openingPicksLeft > 0;
        if (xpUsed)
            SetXp(0);

        Main.Instance.ResumeTime();
        DiceArea.SetShadeActive(upgradeWaiting);
        DiceArea.SetRollAllowed(true);
        if (!upgradeWaiting)
            UiManager.Instance.HideOverlay<VideoUpgradeOverlay>();
        var hud = UiManager.Instance.ShowPanel<IngamePanel>();
        hud?.SetPanelElementsVisible(!upgradeWaiting);
        hud?.EnableConsumableSpellsInput();
        CallAfter(InterstitialDelaySeconds, TryShowInterstitial);

        // A prize leaves the experience as it was, so a goal that was reached before or during it still brings a choice.
        if (!xpUsed)
            AwardXP(0);
    }

    private void TryShowInterstitial()
    {
        if (currentWaveIndex > 0 && Main.Instance.Ads is ZentorAdsVelsor { CanShowISOnWave: true } ads)
            ads.ShowInterstitial(Save.Level, PlacementISLevelWaves, () => Save.TimeOfLastWaveIS = Time.RealNow);
    }

    /// <summary>The hand follows the pointer over the cards of a prize or a video upgrade, in front of them.</summary>
    private static void ShowGuidingHand()
    {
        UiManager.Instance.ShowOverlay<HandOverlay>();
        UiManager.Instance.PushOverlayToFront<HandOverlay>();
    }

    /// <summary>The rewarded-video offer of a new die or a die upgrade.</summary>
    public IEnumerator<Wait> VideoUpgradeCo()
    {
        if (UiManager.Instance.ShowOverlay<VideoUpgradeOverlay>() is not { } overlay)
            yield break;
        overlay.SetUpgradeCount(upgradeCounter);
        ShowGuidingHand();
        DiceArea.SetShadeActive(true);
        var offersNewHero = overlay.GetChoiceType() == VideoUpgradeChoice.ChoiceType.NewHero;
        yield return Wait.For(offersNewHero ? VideoUpgradeNewDiceCo(overlay) : VideoUpgradeUpgradeCo(overlay));
        UiManager.Instance.HideOverlay<HandOverlay>();
        yield return Wait.RealSeconds(0.5f);
        FinalizeUpgrade(xpUsed: true);
    }

    private static IEnumerator<Wait> AskForVideoUpgrade(VideoUpgradeOverlay overlay)
    {
        overlay.ShowChoice();
        yield return overlay.WaitForCardChosen();
        UiManager.Instance.HideOverlay(overlay);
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
}
