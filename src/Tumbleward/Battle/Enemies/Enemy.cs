using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Enemies.Bosses;
using Tumbleward.Battle.Enemies.Display;
using Tumbleward.Battle.Enemies.Statuses;
using Tumbleward.Battle.Plans;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Pooling;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Battle.Enemies;

/// <summary>
/// One monster. It walks down the field, is knocked back by hits, strikes the castle when it reaches it, and goes back
/// to its pool a second after its death.
/// </summary>
public sealed partial class Enemy : Component
{
    /// <summary>How far above its feet shots aim.</summary>
    public const float HitHeight = 0.7f;

    private const float CorpseSeconds = 1;

    private Sprite? standardSprite;
    private float attackDamage;
    private float maxWalkSpeed;
    private float xpMultiplier = 1;
    private float bonusSpeedMultiplier = 1;
    private float timeOfDeath;
    private bool isDying;

    /// <summary>Raised once, when it dies.</summary>
    public event Action? OnDeath;

    /// <summary>Raised in every physics step that it spends near the castle.</summary>
    public event Action? OnTutorialZoneTriggered;

    public required EnemyController Controller { get; init; }
    public required RigidBody Body { get; init; }
    public required CapsuleCollider CapsuleCollider { get; init; }
    public required Health Health { get; init; }
    public required HealthBarUI HealthBar { get; init; }
    public required EnemyStatuses Statuses { get; init; }
    public required EnemyPicture Picture { get; init; }
    public required ParticleEmitter AttackFx { get; init; }

    /// <summary>The template's stats, until a plan replaces them.</summary>
    public required EnemyBaseStatsSettings BaseStats { get; set; }

    public DropData AwardedPrize { get; init; }

    public PlannedEnemy? PlannedEnemy { get; private set; }

    /// <summary>None for the children of bosses, which are destroyed instead.</summary>
    public Pool<Enemy>? EnemyPool { get; set; }

    public EnemySize Size { get; set; }

    /// <summary>Whether it was scared when it died.</summary>
    public bool WasScared { get; private set; }

    public Sprite Sprite => Picture.Sprite;
    public Vector3 HitPoint => Position + (Vectors.Up * HitHeight);
    public bool IsAlive => Health.IsAlive;
    public bool IsScared => Statuses.Scared.IsActive;
    public bool IsIced => Statuses.Ice.IsActive;
    public bool IsStunned => Statuses.Stun.IsActive;
    public bool IsPolymorphed => Statuses.Polymorphed.IsActive;
    public bool IsSlimy => Statuses.Slimy.IsActive;
    public bool IsElectrified => Statuses.Electrified.IsActive;
    public bool IsTaunted => Statuses.Taunted.IsActive;
    public bool IsSlowed => Statuses.IsSlowed;
    public bool AttractSparks => Statuses.Electrified.AttractSparks;
    public bool CanAttack => !(IsStunned || IsScared || IsIced || IsPolymorphed);

    public Arena Arena =>
        field ??= SceneObject.FindInParents<Arena>() ?? throw new InvalidOperationException($"{this} is in no arena.");

    internal static EnemyVars Vars => Main.Instance.Variables.Enemy;

    /// <summary>A kill can end the level, which releases every monster in the middle of the hit.</summary>
    private bool IsReleased => !SceneObject.ActiveSelf || SceneObject.IsDoomed;

    public void SetPosition(Vector3 position) => Position = position;

    /// <summary>Makes it the monster that a plan asks for.</summary>
    public void Init(PlannedEnemy plannedEnemy, bool killOnNextHit)
    {
        PlannedEnemy = plannedEnemy;
        BaseStats = plannedEnemy.BaseStats;
        Size = plannedEnemy.Size;
        Health.SetValues(plannedEnemy.HpMultiplier * BaseStats.Hp);
        Health.KillOnNextHit = killOnNextHit;
        attackDamage = BaseStats.AttackDamage * plannedEnemy.DamageMultiplier;
        maxWalkSpeed = BaseStats.MaxWalkSpeed * plannedEnemy.SpeedMultiplier;
        WasScared = false;
        SetSpriteToStandard();
        MinibossBriefing.HandOver(plannedEnemy, Controller);
    }

    public void SetSprite(Sprite sprite) => Picture.Sprite = sprite;

    public void SetSpriteToStandard() => SetSprite(standardSprite ??= Sprite);

    /// <summary>Scales the experience that its death pays.</summary>
    public void SetXpMultiplier(float multiplier) => xpMultiplier = multiplier;

    public void SetBonusSpeedMultiplier(float multiplier) => bonusSpeedMultiplier = multiplier;

    /// <summary>How often it has gone back to its pool. Each time it comes back, it is another monster.</summary>
    public int ReleaseCount { get; private set; }

    /// <summary>Takes it off the field, dead or alive.</summary>
    public void Release()
    {
        if (EnemyPool is null)
        {
            SceneObject.Destroy();
            return;
        }

        ReleaseCount++;
        // Deactivating first rebinds the animator and keeps the statuses from leaving effects behind.
        EnemyPool.Release(this);
        Statuses.OnEnemyKilled();
        incomingDamages.Clear();
        OnDeath = null;
        OnTutorialZoneTriggered = null;
        isDying = false;
        xpMultiplier = 1;
        bonusSpeedMultiplier = 1;
        ResetHealth();
        ResetBody();
    }

    protected override void OnCreated()
    {
        footDrag = Body.GroundDrag;
        standardSprite ??= Sprite;
        Health.OnDamageTaken.Add(DamageTakenHandler);
        Health.OnKilled.Add(KillHandler);
        ResetHealth();
    }

    protected override void OnPhysicsStep()
    {
        StopAtFarEdge();
        if (IsAlive && IsOutOfBounds)
            DieOutOfBounds();
        if (IsReleased)
            return;

        Move(Time.Delta);
        if (!IsAlive && Time.Now > timeOfDeath + CorpseSeconds)
        {
            Release();
            return;
        }

        Statuses.FixedTick(Time.Delta);
        if (
            IsAlive
            && OnTutorialZoneTriggered is { } nearing
            && SceneObject.LocalPosition.Z <= DVR.CsTutorialEnemyTriggerPos.Value
        )
            nearing();
    }

    private void ResetHealth()
    {
        Health.SetValues(BaseStats.Hp);
        HealthBar.SetActive(false);
        HealthBar.FillColor = Vars.HealthBarStd;
    }

    private void ResetBody()
    {
        Become(MoveState.Walk);
        Rotation = Quaternion.Identity;
        CapsuleCollider.SceneObject.Layer = Layers.Enemy;
        CapsuleCollider.Enabled = true;
        Body.IsKinematic = false;
    }
}
