/*
 * Keeps the battle's HUD in step with values and events that other code owns. While enabled, the
 * panel listens to the xp, wave and timer values and to charged dice, and hands each change to the
 * widget that shows it; a roll goes the other way, as a RollDice event on the bus. Wave and
 * countdown share one label, so SetWave gives way when the total stands for survival. The hero
 * button depends on both areElementsVisible and the arena, which is why several handlers end by
 * working it out again.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Foundation.Events;
using Tumbleward.Foundation.Panels;
using Tumbleward.Foundation.Values;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.Settings;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Shortcuts;
using Tumbleward.Shop.RewardScreens;
using Tumbleward.Shop.Shortcuts;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Interface.Hud;

/// <summary>The battle's HUD. It shows what the arena tells it, and steps back while a level-up is chosen.</summary>
public sealed partial class IngamePanel : PanelBase
{
    /// <summary>The wave total of survival, whose label shows the time instead.</summary>
    private const int EndlessWaves = -1;
    private const int SecondsPerMinute = 60;

    private GameModes gameMode;
    private bool areElementsVisible;
    /// <summary>
    /// The whole second last written to the label; null makes the next timer change write whatever
    /// its value.
    /// </summary>
    private int? shownSeconds;

    public required Vector2Value Xp { get; init; }

    /// <summary>x is the wave being spawned, from 1, and y the total.</summary>
    public required Vector2IntValue WaveCounter { get; init; }

    /// <summary>Seconds left.</summary>
    public required FloatValue SurvivalTimer { get; init; }
    public required IngameXPBar XpBar { get; init; }
    public required SceneObject WaveGO { get; init; }
    public required Label WaveText { get; init; }
    public required SpeedUpUI SpeedUpUi { get; init; }
    public required Button RollBtn { get; init; }
    public required Button SettingsButton { get; init; }
    public required SceneObject GameplayModifiersPanel { get; init; }
    public required SlotFxMessages SlotFxMessages { get; init; }
    public required IReadOnlyList<SceneObject> CursedModeVisuals { get; init; }
    public required InGameHeroRVButton HeroRVButton { get; init; }

    private static Arena Arena => Main.Instance.LevelMode.GetArena();
    private static bool RollsByHand => !Main.Instance.Variables.Gameplay.AutoRollDice;
    private static bool IsAnyDieCharged =>
        Arena.DiceArea.Slots.Any(slot => slot.CurrentState == DiceSlot.State.Charged);

    /// <summary>Also called after each level-up, while the panel is already open.</summary>
    public override void Show()
    {
        base.Show();
        OnXPChange(Xp.Value);
        RollBtn.SetActive(RollsByHand);
        // The charge event only turns the button on, so the starting state has to be read from the
        // slots.
        RollBtn.Interactable = IsAnyDieCharged;
        // Must come before SetWave, which may show the button again; in survival SetWave returns
        // early and the button stays hidden here.
        HeroRVButton.SetActive(false);
        SetWave(WaveCounter.Value);
        // As Show runs again after each level-up, the uses go back to 0 then too, not just once
        // per battle.
        SaveGameManager.Instance.ResetRVScenarioUses(RVScenario.IngameHero, 0);
    }

    public override void Hide()
    {
        base.Hide();
        FinishWaveRush();
    }

    public void SetGameMode(GameModes mode)
    {
        gameMode = mode;
        // Without this, a new timer that starts on the second last shown would leave the old text
        // standing.
        shownSeconds = null;
        CursedModeVisuals.SetAllActive(mode == GameModes.Cursed);
    }

    public void SetPanelElementsVisible(bool active)
    {
        areElementsVisible = active;
        // gameMode is read at this moment, so SetGameMode has to run first for the daily challenge
        // to lose its xp bar.
        XpBar.SetActive(active && gameMode != GameModes.DailyChallenge);
        WaveGO.SetActive(active);
        RollBtn.SetActive(active && RollsByHand);
        // A running double speed keeps its widget on screen even while the rest is hidden.
        SpeedUpUi.SetActive(active || SpeedUpController.Instance.IsActive);
        ConsumableCards.SetActive(active && CanEnableConsumableSpells());
        GameplayModifiersPanel.SetActive(active);
        SettingsButton.SetActive(active);
        UpdateHeroRVVisibility();
    }

    public void OpenSettingPopup()
    {
        // Read before PauseTime, which would hide the answer. If time already stood still, closing
        // the popup must not start it again.
        bool wasPaused = Main.Instance.IsPaused;
        Main.Instance.PauseTime();
        UiManager.Instance.ShowOverlay<SettingsPopup>()?.ResumeTimeOnHide = !wasPaused;
    }

    /// <summary>Floats a text over a die.</summary>
    public void DisplayMessage(int slotIndex, string text) => SlotFxMessages.DisplayMessageForSlot(slotIndex, text);

    protected override void OnCreated()
    {
        RollBtn.Clicked.Add(RollBtnClickedHandler);
        HeroRVButton.HeroAcquired += OnHeroAcquired;
        ConsumableCards.ActivateSpell += OnActivateSpell;
        ConsumableCards.BuySpells += OnBuySpells;
        BuyConsumableSpellsPopup.PurchaseSuccess += OnConsumableSpellsPurchaseSuccess;
    }

    protected override void OnEnabled()
    {
        Xp.AddListener(OnXPChange);
        WaveCounter.AddListener(SetWave);
        SurvivalTimer.AddListener(SetTimer);
        CentralBus.Subscribe<DiceCharged>(DiceChargedHandler);
        EconomyShortcutsManager.Instance.OnShortcutShown.Add(OnShortcutShown);
    }

    protected override void OnDisabled()
    {
        Xp.RemoveListener(OnXPChange);
        WaveCounter.RemoveListener(SetWave);
        SurvivalTimer.RemoveListener(SetTimer);
        CentralBus.Unsubscribe<DiceCharged>(DiceChargedHandler);
        // The manager may already be gone when the panel is disabled, and then there is nothing to
        // detach from.
        EconomyShortcutsManager.InstanceOrNull?.OnShortcutShown.Remove(OnShortcutShown);
    }

    /// <summary>The offers at the field's edge can run short of gems in mid-fight, and the popup covers the field.</summary>
    private void OnShortcutShown()
    {
        // If time is already paused, its resuming belongs to whoever paused it, and this routine
        // would resume it too early.
        if (!Main.Instance.IsPaused)
            StartRoutine(PauseWhileBuyingGems());
    }

    private static IEnumerator<Wait> PauseWhileBuyingGems()
    {
        Main.Instance.PauseTime();
        yield return Wait.While(UiManager.Instance.IsOverlayActive<BuyMoreResourcesPopUpOverlay>);
        // A receipt can follow the popup, so time stays stopped until that has finished as well.
        // With none found, time resumes at once.
        if (Scenes.Find<ShopRewardScreenViewBase>() is { } receipt)
            yield return Wait.While(() => receipt.IsRunning);
        Main.Instance.ResumeTime();
    }

    private void OnXPChange(Vector2 xp) => XpBar.SetXP(current: xp.X, goal: xp.Y);

    private void SetWave(Vector2Int counter)
    {
        // Leaves the label to SetTimer.
        if (counter.Y == EndlessWaves)
            return;
        // The wave is capped at the total, so a counter of 11 out of 10 still reads as 10 of 10.
        WaveText.Localize("Hud.Wave", Math.Min(counter.X, counter.Y), counter.Y);
        UpdateHeroRVVisibility();
    }

    private void SetTimer(float secondsLeft)
    {
        // The cast drops the fraction and Max stops at zero: 65.9 becomes 65 and shows as "1 :
        // 05", while -0.5 shows as "0 : 00".
        int seconds = Math.Max(0, (int)secondsLeft);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        WaveText.Localize("Hud.TimeLeft", $"{seconds / SecondsPerMinute} : {seconds % SecondsPerMinute:D2}");
    }

    private void RollBtnClickedHandler()
    {
        CentralBus.Raise(new RollDice());

        // A die that may not roll just now (during a sweep) stays charged, and will not announce that again.
        RollBtn.Interactable = IsAnyDieCharged;
    }

    private void DiceChargedHandler(DiceCharged _) => RollBtn.Interactable = true;

    /// <summary>
    /// While the elements are hidden, the &amp;&amp; stops short and TryRefreshHero is not called.
    /// </summary>
    private void UpdateHeroRVVisibility() =>
        HeroRVButton.SetActive(areElementsVisible && HeroRVButton.TryRefreshHero(Arena));

    private void OnHeroAcquired(HeroConfig hero)
    {
        Arena.DiceArea.AddBonusDice(hero);
        UpdateHeroRVVisibility();
    }
}
