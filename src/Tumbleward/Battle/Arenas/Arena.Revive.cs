using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Battle.Arenas;

// The one revive of a level, and the sweep that it shares with the wipe-out of a wave.
public sealed partial class Arena
{
    private readonly ReviveFlow reviveFlow;

    public bool IsReviveAllowed => GameMode != GameModes.DailyChallenge;

    /// <summary>Whether the game is paused on the question that <see cref="ReviveHandler"/> answers.</summary>
    public bool IsReviveOffered => reviveFlow.IsOffered;

    /// <summary>Takes the player's answer to the revive offer.</summary>
    public void ReviveHandler(bool revive) => reviveFlow.Answer(revive);
}
