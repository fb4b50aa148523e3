/*
 * Sweeps a trigger up the field while swords fall around it. OnFrame moves it, ScatterSwords drops
 * volleys that do no damage, and each enemy contact starts two routines, one for a sword to see
 * and one for the delayed strike. Both kinds of sword go through DropSword and share
 * swordsRemaining, which keeps the controller alive until the last one is done.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.BattleContent.Knight;

/// <summary>A front of falling swords that sweeps up the field. Each monster that its triggers touch gets one of its own.</summary>
public sealed class UltimateKnightScatterSword : BaseUltimateController, IContactListener
{
    public const string LandTrigger = "Land";

    /// <summary>How long a sword stays in the ground.</summary>
    public const float StuckSeconds = 1.5f;

    private const float Speed = 5;
    private const float Range = 10;
    private const float DropHeight = 10;
    private const float StuckHeight = 0.3f;
    private const float VolleySeconds = 0.15f;
    private const int SwordsPerVolley = 4;
    private const float Push = 0.1f;

    private float startZ;
    private int swordsRemaining;

    public required ITemplate<Animator> SwordVisualFab { get; init; }

    /// <summary>The swords that are only for the eye fall within it.</summary>
    public required Collider TriggerBox { get; init; }

    protected override double DamageMultiplier => DVR.CsDamageMultiplierKnight.Value;

    /// <summary>
    /// Measured from the startZ that Init stores. At 5 units a second it turns true after about 2
    /// s.
    /// </summary>
    private bool HasArrived => Position.Z - startZ > Range;

    public void OnContactEnter(Collider other)
    {
        if (!other.IsEnemy(out var health))
            return;

        StartRoutine(DropSword(health.Position, seconds: 0.3f, Ease.OutQuad));
        // The strike comes 0.05 s before the sword finishes its fall of 0.3 s, so the two look
        // like one event.
        StartRoutine(DamageAfterDelay(health, seconds: 0.25f));
    }

    protected override void Init()
    {
        base.Init();
        startZ = Position.Z;
    }

    protected override void OnStarted() => StartRoutine(ScatterSwords());

    protected override void OnFrame()
    {
        Position += Vectors.Forward * (Speed * Time.Delta);
        // The front moves on past its range while swords are still falling or stuck.
        if (HasArrived && swordsRemaining <= 0)
            SceneObject.Destroy();
    }

    private IEnumerator<Wait> ScatterSwords()
    {
        while (!HasArrived)
        {
            yield return Wait.Seconds(VolleySeconds);
            // Read anew after each wait, as the box moves with the front.
            var area = TriggerBox.Bounds;
            for (int i = 0; i < SwordsPerVolley; i++)
                StartRoutine(
                    DropSword(EngineRandomHelper.Range(area.Min, area.Max), Rng.Range(0.2f, 0.6f), Ease.InExpo)
                );
        }
    }

    private IEnumerator<Wait> DropSword(Vector3 spot, float seconds, Ease ease)
    {
        // Attached to the controller's parent, not to the controller, so the sweep does not drag
        // the sword along. The spot gives only X and Z.
        var sword = SwordVisualFab.Instantiate(spot.WithY(DropHeight), Rotations.Euler(90, 0, 0), SceneObject.Parent);
        sword.SceneObject.MoveTo(Axis.Y, StuckHeight, seconds).Eased(ease);
        // Matches the two waits below: a fall of 0.3 s gives 1.8 s in all, when the count is
        // lowered too.
        sword.SceneObject.DestroyAfter(seconds + StuckSeconds);
        swordsRemaining++;

        yield return Wait.Seconds(seconds);
        sword.SetTrigger(LandTrigger);
        yield return Wait.Seconds(StuckSeconds);
        swordsRemaining--;
    }

    private IEnumerator<Wait> DamageAfterDelay(Health health, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The monster may have been destroyed during the wait, so this is checked only now.
        if (!health.IsDestroyed)
            Strike(health, Push);
    }
}
