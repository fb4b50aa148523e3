using Tumbleward.Foundation.Values;

namespace Tumbleward.Battle.Arenas;

// Experience, and the pauses in which the player takes cards.
public sealed partial class Arena
{
    private readonly LevelUpFlow levelUps;

    /// <summary>For the HUD: x is the whole experience points gathered, and y the goal.</summary>
    public required Vector2Value Xp { get; init; }

    /// <summary>Whether the cards of a landed prize chest wait for the dice to land, as a level-up does.</summary>
    public bool WaitForAllDiceOnGroundToObtainDrop { get; init; }

    /// <summary>Whether a level-up choice or a prize is being shown or applied.</summary>
    public bool IsChoosing => levelUps.IsChoosing;

    /// <summary>The opening choice is free, so it does not use up a goal.</summary>
    public int GetXPGoal() => levelUps.XpGoal;

    public void AwardXP(float xp) => levelUps.AwardXp(xp);

    /// <summary>Closes the open choice, if there is one, without taking its cards.</summary>
    public void DismissChoice() => levelUps.Dismiss();

    /// <inheritdoc cref="LevelUpFlow.VideoUpgradeCo"/>
    public IEnumerator<Wait> VideoUpgradeCo() => levelUps.VideoUpgradeCo();
}
