namespace Tumbleward.Infrastructure.Settings;

public sealed class GameplayVars
{
    /// <summary>Whether dice roll by themselves; the roll button shows only when they do not.</summary>
    public required bool AutoRollDice { get; set; }

    /// <summary>How many free rolls come before a forced face.</summary>
    public required int SideRollDelay { get; init; }

    /// <summary>The experience that each successive level-up of a battle takes. The last goal repeats.</summary>
    public required IReadOnlyList<int> XpToUpgrade { get; init; }

    public int GetXpGoal(int upgradeCounter) => XpToUpgrade[Math.Clamp(upgradeCounter, 0, XpToUpgrade.Count - 1)];
}
