using Tumbleward.Battle.DiceBoard;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Revival;

namespace Tumbleward.Battle.Arenas;

/// <summary>The one revive of a level, and the sweep that it shares with the wipe-out of a wave.</summary>
public sealed class ReviveFlow(Arena arena, LevelUpFlow levelUps, PrizeKeeper prizes)
{
    /// <summary>Game seconds after a revive in which no choice opens.</summary>
    private const float CalmAfterRevive = 0.6f;

    private int reviveCountOnLevel;

    /// <summary>Whether the castle has fallen and the offer waits for the dice to land.</summary>
    private bool reviveWaiting;
    private float lastReviveDoneTime = float.NegativeInfinity;
    private RoutineHandle? sweep;
    private ReviveOverlay? reviveOverlay;

    /// <summary>Whether the game is paused on the question that <see cref="Answer"/> takes.</summary>
    public bool IsOffered { get; private set; }

    /// <summary>Whether a revive is due and not yet answered.</summary>
    public bool IsWaiting => reviveWaiting;

    /// <summary>Whether the sweep of a revive or of a wiped-out wave is running.</summary>
    public bool IsSweeping { get; private set; }

    /// <summary>Whether the calm in which no choice opens after a revive is over.</summary>
    public bool HasCalmed => Time.Now > lastReviveDoneTime + CalmAfterRevive;

    private DiceArea DiceArea => arena.DiceArea;

    public void Reset()
    {
        reviveCountOnLevel = 0;
        reviveWaiting = false;
        IsSweeping = false;
        IsOffered = false;
        lastReviveDoneTime = float.NegativeInfinity;
        arena.Basics.Revive.SetActive(false);
    }

    /// <summary>A kill ends the calm after a revive at once.</summary>
    public void EndCalm() => lastReviveDoneTime = float.NegativeInfinity;

    /// <summary>Holds the fallen castle for the revive offer, if the level still has one to give.</summary>
    /// <returns>False when the level is lost.</returns>
    public bool TryHoldFallenCastle()
    {
        if (!arena.IsReviveAllowed || (reviveCountOnLevel > 0 && !IsSweeping))
            return false;
        DiceArea.SetRollAllowed(false);
        reviveWaiting = true;
        return true;
    }

    /// <summary>Shows the offer once the dice have landed, unless a sweep is running.</summary>
    public void OfferWhenReady()
    {
        if (!IsOffered && !IsSweeping && DiceArea.AreAllDiceOnGround())
            ShowOffer();
    }

    /// <summary>Takes the player's answer to the revive offer.</summary>
    public void Answer(bool revive)
    {
        if (!IsOffered)
            return;
        IsOffered = false;
        reviveWaiting = false;
        UiManager.Instance.HideOverlay(reviveOverlay);
        reviveOverlay?.Revive -= Answer;
        Main.Instance.ResumeTime();
        SoundManager.Instance.PlayMusic(MusicType.Game);
        if (revive)
            StartSweep(isRevive: true);
        else
            arena.LoseLevel();
    }

    /// <param name="isRevive">A revive heals the castle; the wipe-out of a wave only clears the field.</param>
    public void StartSweep(bool isRevive)
    {
        sweep?.Stop();
        sweep = arena.StartRoutine(SweepCo(isRevive));
    }

    private void ShowOffer()
    {
        Main.Instance.PauseTime();
        reviveCountOnLevel++;
        IsOffered = true;
        levelUps.Postpone();
        DiceArea.SetShadeActive(false);

        var ui = UiManager.Instance;
        reviveOverlay =
            arena.GameMode == GameModes.Survival
                ? ui.ShowOverlay<ReviveOverlaySurvival>()
                : ui.ShowOverlay<ReviveOverlay>();
        reviveOverlay?.Revive += Answer;
    }

    private IEnumerator<Wait> SweepCo(bool isRevive)
    {
        IsSweeping = true;
        DiceArea.OnReviveStarted(shouldHeal: isRevive);
        arena.Basics.Revive.SetActive(true);
        yield return Wait.For(arena.Basics.Revive.Animate());

        arena.Basics.Revive.SetActive(false);
        DiceArea.OnReviveDone();
        IsSweeping = false;
        // The dice stay down for what fell due during the sweep: a revive, a level-up or a prize.
        if (reviveWaiting || levelUps.IsWaiting || prizes.HasCardsWaiting)
            DiceArea.SetRollAllowed(false);
        if (isRevive)
            lastReviveDoneTime = Time.Now;
        arena.SkipTimeLeftEmptyBySweep();
    }
}
