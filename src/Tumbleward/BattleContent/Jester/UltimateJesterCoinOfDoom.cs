using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Engine.Physics;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Jester;

/// <summary>A giant coin that whirls up the field and then slams down. Each of the two strikes a monster once.</summary>
public sealed class UltimateJesterCoinOfDoom : BaseUltimateController, IContactListener
{
    public const float Lifetime = 4.5f;

    private const float Push = 0.1f;

    private readonly HashSet<Health> enemiesHit = [];
    private bool hasClearedPreviousHits;

    /// <summary>The template's clip switches it on.</summary>
    public required SceneObject SlamCollider { get; init; }

    protected override double DamageMultiplier => DVR.CsDamageMultiplierJester.Value;

    public void OnContactEnter(Collider other)
    {
        // The slam's contacts come before the first frame that could notice it.
        ForgetHitsAtTheSlam();
        if (!other.IsEnemy(out var health) || !enemiesHit.Add(health))
            return;

        Log.Warning($"{enemiesHit.Count}");
        Strike(health, Push);
    }

    protected override void Init()
    {
        base.Init();
        SlamCollider.SetActive(false);
    }

    protected override void OnFrame()
    {
        ForgetHitsAtTheSlam();
        if (Age > Lifetime)
            SceneObject.Destroy();
    }

    private void ForgetHitsAtTheSlam()
    {
        if (hasClearedPreviousHits || !SlamCollider.ActiveSelf)
            return;

        Log.Warning("Cleared hits...");
        enemiesHit.Clear();
        hasClearedPreviousHits = true;
    }
}
