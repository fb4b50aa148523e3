/*
 * Turns assistance on while many monsters face a weakened castle, and raises its event only when
 * that state flips.
 */
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Settings;

namespace Tumbleward.Battle.Arenas;

/// <summary>Decides when a new player's battle is quietly made easier.</summary>
public sealed class AssistanceHandler
{
    private bool enabled;

    /// <summary>Assistance was switched on or off.</summary>
    public event Action<bool>? OnAssistanceEnabled;

    public AssistanceVars AssistanceVars => Main.Instance.Variables.Assistance;
    /// <summary>
    /// CheckAssistance does not test this itself; that is left to the caller.
    /// </summary>
    public bool ShouldCheck { get; private set; }
    public bool ShouldKillOnNextHit => enabled && AssistanceVars.KillOnOneShot;

    public void Init(int level)
    {
        enabled = false;
        ShouldCheck = level <= AssistanceVars.EnabledUntilLevel;
    }

    /// <param name="castleHealth">0 to 1.</param>
    public void CheckAssistance(int enemyQuantity, float castleHealth)
    {
        // Both bounds are inclusive: with thresholds of 10 and 0.5, ten monsters at health 0.5
        // qualify, nine do not.
        var wanted =
            enemyQuantity >= AssistanceVars.EnemyQuantityThreshold
            && castleHealth <= AssistanceVars.CastleHealthThreshold;
        if (wanted == enabled)
            return;
        // Stored before the event, so handlers reading ShouldKillOnNextHit see the new state.
        enabled = wanted;
        OnAssistanceEnabled?.Invoke(wanted);
    }
}
