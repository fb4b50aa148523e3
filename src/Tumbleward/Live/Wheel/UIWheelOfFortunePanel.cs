/*
 * Runs one opening of the wheel. Initialize stores the clock, refills the wheel and resets the
 * video count; OnFreeSpin and OnSpinRewarded then start spins, and the wheel's Spinning event
 * comes back through OnWheelSpinning to lock the close button and redraw. Refresh derives the spin
 * buttons from the clock, the count and the wheel's flag, so it has to run after any of them
 * changes.
 */
using Tumbleward.Engine.Audio;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Panels;
using Tumbleward.Interface.Wallets;
using Tumbleward.Live.Meta;
using Tumbleward.Progression.Economy;
using Tumbleward.Services.Proxy;

namespace Tumbleward.Live.Wheel;

/// <summary>The overlay around the wheel: one free spin now and then, a few more for videos, and no leaving while it turns.</summary>
public sealed class UIWheelOfFortunePanel : PanelBase, IWalletPanel
{
    private const string EventPrefix = "WheelOfFortune";

    /// <summary>
    /// Until Initialize replaces it, MaxRvSpin is 0, so Refresh finds no spins left and hides both
    /// spin buttons.
    /// </summary>
    private FreeSpinClock clock = new(new WheelOfFortuneParameters());
    private RoutineHandle? updateTimerRoutine;
    private int currentSpinCount;
    private float timeSpent;

    public event Action<bool>? VisibilityChanged;
    public event Action<bool>? Spinning;

    public required UIWheelOfFortune Wheel { get; init; }
    public required Button CloseButton { get; init; }
    public required CentralizedCurrencyWalletUi CoinWallet { get; init; }
    public required CentralizedCurrencyWalletUi GemWallet { get; init; }
    public required Button FreeSpinButton { get; init; }
    public required Button RvSpinButton { get; init; }
    public required SceneObject SpinToWinText { get; init; }
    public required SceneObject NextFreeSpinTexts { get; init; }
    public required Label FreeSpinTimer { get; init; }
    public required IReadOnlyList<AudioClip> SfxOpenWheelButton { get; init; }

    /// <summary>True once it has been closed after its latest <see cref="Initialize"/>.</summary>
    public bool HasFinished { get; private set; }

    public bool FreeSpinAvailable => clock.FreeSpinAvailable;

    public void Initialize(WheelOfFortuneParameters parameters)
    {
        clock = new FreeSpinClock(parameters);
        // This countdown runs on the clock just replaced, and while it is unfinished Refresh would
        // not start one for the new clock.
        updateTimerRoutine?.Stop();
        (currentSpinCount, HasFinished) = (0, false);
        // Brings back slices already won: drawing one sets its weight to 0, and this reloads the
        // weights from the parameters.
        Wheel.SetBonuses(parameters.Bonuses);
        Wheel.AnimateAfterOpen();
        Refresh();
        Main.Instance.Analytics.SpinWheelShown();
    }

    public CentralizedCurrencyWalletUi? GetCurrencyWallet(CurrencySO currency) =>
        currency.CurrencyType switch
        {
            CurrencyType.Coin => CoinWallet,
            CurrencyType.Gem => GemWallet,
            _ => null,
        };

    public void OnOpening() => Wheel.AudioSystem.Play(SfxOpenWheelButton);

    public void OnFreeSpin()
    {
        FreeSpinClock.UseFreeSpin();
        Main.Instance.Analytics.SpinWheelUsed("free");
        Wheel.Spin();
        Refresh();
    }

    public void OnSpinRewarded()
    {
        MetaServices.PackageAnalyticsTriggered(MetaPackages.WheelOfFortune.Id);
        Main.Instance.Analytics.SpinWheelUsed("rv");
        // Counted before the spin, so the refresh that its start triggers already sees the new
        // count.
        currentSpinCount++;
        Wheel.Spin();
    }

    public override void Hide()
    {
        if (!Wheel.IsSpinning)
            base.Hide();
    }

    public void Refresh()
    {
        bool isFree = FreeSpinAvailable;
        // Gates the free spin too: with MaxRvSpin 2, the second video makes the count 2, 2 < 2
        // fails and both buttons go.
        bool hasSpinsLeft = currentSpinCount < clock.Parameters.MaxRvSpin;
        FreeSpinButton.Interactable = hasSpinsLeft && isFree && !Wheel.IsSpinning;
        FreeSpinButton.SetActive(hasSpinsLeft);
        SpinToWinText.SetActive(isFree);
        // Has to look at the button before SetActive changes it: one already showing is not
        // reported as suggested again.
        if (!isFree && !RvSpinButton.SceneObject.ActiveSelf)
            MetaServices.PackageAnalyticsSuggested(MetaPackages.WheelOfFortune.Id, true);
        RvSpinButton.SetActive(hasSpinsLeft && !isFree);
        RvSpinButton.Interactable = !Wheel.IsSpinning;
        NextFreeSpinTexts.SetActive(!isFree);
        // A null or finished handle lets a countdown start and a running one does not, so repeated
        // refreshes keep a single one.
        if (!isFree && updateTimerRoutine is not { IsDone: false })
            updateTimerRoutine = StartRoutine(clock.CountDown(FreeSpinTimer, Refresh));
    }

    protected override void OnEnabled()
    {
        (currentSpinCount, timeSpent) = (0, 0);
        Wheel.Spinning += OnWheelSpinning;
        VisibilityChanged?.Invoke(true);
        Track("Opened");
    }

    protected override void OnFrame() => timeSpent += Time.UnscaledDelta;

    protected override void OnDisabled()
    {
        MetaServices.PackageAnalyticsSuggested(MetaPackages.WheelOfFortune.Id, false);
        Wheel.Spinning -= OnWheelSpinning;
        // Set before the event, so a listener told of the closing already reads true.
        HasFinished = true;
        VisibilityChanged?.Invoke(false);
        Track("Closed");
        NexbayProxy.Instance?.TrackDesignEvent($"{EventPrefix}:TimeSpent", timeSpent);
    }

    private static void Track(string moment) =>
        NexbayProxy.Instance?.TrackDesignEvent($"{EventPrefix}:{moment}:Level_{SaveGameManager.Instance.Level}");

    private void OnWheelSpinning(bool isSpinning)
    {
        CloseButton.Interactable = !isSpinning;
        Refresh();
        Spinning?.Invoke(isSpinning);
    }
}
