/*
 * Enemy.Init calls HandOver for each plan, and it checks the three kinds of settings
 * independently. Settings that are null leave the controller as it was.
 */
using Tumbleward.Battle.Plans;

namespace Tumbleward.Battle.Enemies.Bosses;

/// <summary>Passes a plan's boss settings to the controller that they are meant for.</summary>
internal static class MinibossBriefing
{
    public static void HandOver(PlannedEnemy plan, EnemyController controller)
    {
        if (plan.MinibossSlimeSettings is { } slime)
            Expect<EnemyControllerSlimeBoss>(controller, MinibossTypes.Slime)?.Settings = slime;
        if (plan.MinibossUndeadSettings is { } undead)
            Expect<EnemyControllerUndeadBoss>(controller, MinibossTypes.Undead)?.Settings = undead;
        if (plan.MinibossHauntedSettings is { } haunted)
            Expect<EnemyControllerHauntedBoss>(controller, MinibossTypes.Haunted)?.Settings = haunted;
    }

    private static T? Expect<T>(EnemyController controller, MinibossTypes type)
        where T : EnemyController
    {
        // A mismatch is logged and gives null, so the caller's conditional assignment is skipped
        // and the monster goes on without those settings.
        if (controller is not T)
            Log.Error($"[Arena] Expected Enemy to be a {type} Miniboss.");
        return controller as T;
    }
}
