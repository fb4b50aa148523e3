using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies.Statuses;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Battle.Enemies;

// What a hit does to a monster, and its death.
public sealed partial class Enemy
{
    private const string OutOfBoundsSource = "out_of_bounds";

    /// <summary>Smaller hits are the trickle of some effect over time, which would keep the picture white.</summary>
    private const float LeastFlashingDamage = 1;

    private bool IsOutOfBounds => Position is { X: < -10 or > 10 } or { Y: < -5 } or { Z: < -10 or > 30 };

    private void DamageTakenHandler(DamageInfo info)
    {
        if (isDying)
            return;

        if (!Statuses.IsTick(info))
            SoundManager.Instance.PlaySFX(SFXType.EnemyHit, randomPitch: true, pan: SoundManager.PanOf(Position));
        Main.Instance.Analytics.OnDamageInLevelDealt(info.Damage, info.SourceId);
        foreach (var status in Statuses.Hindrances)
            Amplify(info, status);
        if (IsReleased)
            return;

        ShowHit(info);
        if (info.TryGetEffect<DamageEffectPush>(out var push))
            HandlePushEffect(info, push);
        if (info.TryGetEffect<DamageEffectCritical>(out var critical) && Rng.Value <= critical.Chance)
            ShowOverhead(Vars.HeadShotFx);
        if (IsAlive)
            Afflict(info);
        Controller.DamageTaken(info);
    }

    // The extra is taken off directly: as a hit of its own it would be amplified again. The hit that it adds to tells
    // of the death, if it is one.
    private void Amplify(DamageInfo info, IHindrance status)
    {
        if (!status.IsActive)
            return;

        float extra = info.Damage * MathF.Max(status.DamageMultiplier - 1, 0);
        Main.Instance.Analytics.OnDamageInLevelDealt(extra, status.SourceId);
        Health.LoseDuringHit(extra);
    }

    private void ShowHit(DamageInfo info)
    {
        HealthBar.SetActive(IsAlive && !Health.HasFullHp);
        HealthBar.SetNormalizedHp(Health.NormalizedHealth);
        if (info is { Type: DamageTypes.Ordinary, Damage: >= LeastFlashingDamage })
            Controller.AnimatorSetTrigger(EnemyAnimation.Flash);
    }

    private void Afflict(DamageInfo info)
    {
        if (info.Effects.Count == 0)
            return;

        foreach (var status in Statuses.All)
        {
            var result = status.TryActivate(info);
            if (result == IEnemyStatus.ActivationResult.Resisted)
                ShowOverhead(Vars.ResistedFx);
            else if (result == IEnemyStatus.ActivationResult.Immune)
                ShowOverhead(Vars.ImmuneFx);
        }
    }

    private void ShowOverhead(ITemplate<ParticleEmitter> effect) =>
        Arena.VFXPoolManager.Play(effect, HealthBar.Position);

    private void DieOutOfBounds()
    {
        Log.Error($"{SceneObject.Name} enemy killed out of bounds: {Position}");
        Health.TakeDamage(OutOfBoundsSource, Health.MaxHp, Position, Vector3.Zero);
    }

    private void KillHandler()
    {
        // A blast goes on after its first victim has ended the level; a slime that died of it now would still split.
        if (IsReleased)
            return;

        if (isDying)
        {
            Log.Error($"Tried to kill a killed enemy: {SceneObject.Name}");
            return;
        }

        isDying = true;
        Controller.OnKill();
        if (Size == EnemySize.MiniBoss)
            SoundManager.Instance.PlaySFX(SFXType.InGameMiniBossDead);
        BecomeCorpse();

        // Last, because the arena may answer by ending the level and releasing this monster.
        int xp = Calc.RoundToInt(BaseStats.AwardedXp * xpMultiplier);
        CentralBus.Raise(new EnemyKilled(Size, xp, Calc.RoundToInt(Health.MaxHp), Position, AwardedPrize));
    }

    private void BecomeCorpse()
    {
        timeOfDeath = Time.Now;
        Become(MoveState.Pushed);
        CapsuleCollider.SceneObject.Layer = Layers.EnemyDead;
        HealthBar.SetActive(false);
        Controller.AnimatorResetTrigger(EnemyAnimation.Hit);
        Controller.AnimatorSetTrigger(EnemyAnimation.Die);
        WasScared = IsScared;
        Statuses.OnEnemyKilled();
        OnDeath?.Invoke();
        OnDeath = null;
    }
}
