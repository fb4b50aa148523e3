using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Plans;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;

namespace Tumbleward.Battle.Enemies;

/// <summary>The hooks through which a kind of monster adds behaviour of its own.</summary>
public abstract class EnemyController : Component
{
    /// <summary>Children have no collider at first, so the lane's walls cannot hold them until then.</summary>
    private const float ChildrensHalfLane = 2.75f;

    /// <summary>Nor can the castle: a child that came to rest behind its face would walk on out of the field.</summary>
    private const float ChildrensNearestZ = -4.4f;

    private AnimatorParameter? walkSpeed;

    public Enemy Enemy => field ??= SceneObject.Get<Enemy>();

    /// <summary>While set, the monster does not walk by itself.</summary>
    public bool ControlMovement { get; protected set; }

    protected RigidBody Body => Enemy.Body;
    protected Collider Collider => Enemy.CapsuleCollider;
    protected Animator Animator => field ??= SceneObject.Get<Animator>();

    public virtual void OnKill() { }

    /// <summary>True when the push has been dealt with and must not reach the body.</summary>
    public virtual bool HandlePush(Vector3 inDirection, DamageEffectPush push) => false;

    public virtual void DamageTaken(DamageInfo info) { }

    public virtual void AnimatorSetTrigger(string trigger) => Animator.SetTrigger(trigger);

    public void AnimatorResetTrigger(string trigger) => Animator.ResetTrigger(trigger);

    public void AnimatorSetFloat(string parameter, float value) => Animator.SetFloat(parameter, value);

    /// <summary>How fast the legs go, set at every step of a walk: the parameter is found once.</summary>
    public void AnimatorSetWalkSpeed(float value) =>
        (walkSpeed ??= Animator.Parameter(EnemyAnimation.WalkSpeed))?.Value = value;

    /// <summary>Leaves the attack clip, whose event is what hurts the castle.</summary>
    internal void BreakOffAttack()
    {
        Animator.ResetTrigger(EnemyAnimation.Attack);
        Animator.Play(EnemyAnimation.WalkState);
    }

    // A crowd would otherwise march in step.
    protected override void OnEnabled() => Animator.SetFloat(EnemyAnimation.WalkCycleOffset, Rng.Value);

    /// <summary>Adds a monster to the fight that is as strong for its stats as this one. It has no pool.</summary>
    protected T SpawnAdditionalEnemy<T>(ITemplate<Enemy> spawnFab, EnemyBaseStatsSettings baseStats, Vector3 position)
        where T : EnemyController
    {
        var own = Enemy.PlannedEnemy ?? throw new InvalidOperationException($"{Enemy} was spawned without a plan.");
        var child = spawnFab.Instantiate(position, Quaternion.Identity, SceneObject.Parent);
        child.Init(
            new PlannedEnemy(
                EnemySize.Additional,
                spawnFab,
                position,
                own.WaveIndex,
                baseStats,
                own.HpMultiplier,
                own.DamageMultiplier,
                own.SpeedMultiplier
            ),
            killOnNextHit: false
        );
        child.Controller.KeepInLane();
        Enemy.Arena.AddAdditionalEnemy(child);
        return (T)child.Controller;
    }

    protected void KeepInLane() =>
        Position = Position with
        {
            X = Math.Clamp(Position.X, -ChildrensHalfLane, ChildrensHalfLane),
            Z = MathF.Max(Position.Z, ChildrensNearestZ),
        };

    /// <summary>-1 or 1: a brood alternates between the left and the right.</summary>
    protected static float SideOf(int childIndex) => childIndex % 2 == 0 ? -1 : 1;
}

/// <summary>A monster that only walks and strikes.</summary>
public sealed class EnemyControllerStd : EnemyController;
