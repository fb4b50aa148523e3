using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Combat;
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Infrastructure.Sounds;

namespace Tumbleward.Battle.Enemies;

// Walking, being knocked back, and striking the castle.
public sealed partial class Enemy : IContactListener, ISolidContactListener
{
    /// <summary>Units a second squared.</summary>
    private const float PushedDeceleration = 14;

    private const float RestingSpeed = 0.02f;

    /// <summary>The far end of the field, a little short of where a monster counts as lost.</summary>
    private const float FarEdgeZ = 29;

    /// <summary>How far beyond its own radius a monster at rest can reach the castle.</summary>
    private const float Reach = 0.16f;

    /// <summary>The cosine within which a body counts as going the wanted way, and so is held to the wanted speed.</summary>
    private const float OnCourse = 0.6f;

    /// <summary>Keeps the legs of a slow monster that is being shoved from blurring.</summary>
    private const float FastestStride = 3;

    private const float RunFactor = 2;
    private const float CoweringSeconds = 1;

    private readonly Collider[] attackHits = new Collider[2];
    private MoveState move;

    /// <summary>The drag of the ground on its feet. A pushed body does not feel it: it slides by its own rule alone.</summary>
    private float footDrag;
    private Health? currentTarget;

    private enum MoveState
    {
        Walk,
        Pushed,
        Attack,
    }

    private float DistanceFromCastle => MathF.Abs(Position.Z - Arena.Basics.Position.Z);

    private float PushStrength => Vars.PushStrength.At(DistanceFromCastle);

    private float Grip => IsIced ? Vars.IceGrip.At(DistanceFromCastle) : 1;

    /// <summary>Drags a living monster along, unless it has dug in at the castle.</summary>
    public void Pull(Vector3 velocity)
    {
        if (!IsAlive || Body.IsKinematic)
            return;

        LoseFooting();
        Body.Velocity = velocity;
        Controller.AnimatorSetWalkSpeed(0);
    }

    /// <summary>The moment of impact in the attack clip.</summary>
    public void AnimAttack()
    {
        if (currentTarget.OrNull() is not { } castle)
            return;

        SoundManager.Instance.PlaySFX(SFXType.InGameWallHit, randomPitch: true, pan: SoundManager.PanOf(Position));
        AttackFx.Play();
        castle.TakeDamage(SceneObject.Name, attackDamage, Position, Vectors.Back);
    }

    public void OnContactEnter(Collider other)
    {
        if (IsAlive && CanAttack && other.SceneObject.Find<DiceArea>()?.SceneObject.Find<Health>() is { } castle)
            DigIn(castle);
    }

    public void OnSolidContactEnter(Collider other)
    {
        if (other.Layer == Layers.Base && move == MoveState.Walk && IsAlive)
            StartAttacking();
    }

    private void Move(float seconds)
    {
        if (move == MoveState.Walk && IsAlive && !Controller.ControlMovement)
            Walk(seconds);
        else if (move == MoveState.Pushed && !Body.IsKinematic)
            Slide(seconds);
    }

    private void Become(MoveState state)
    {
        move = state;
        Body.GroundDrag = state == MoveState.Pushed ? 0 : footDrag;
    }

    private void Walk(float seconds)
    {
        var wanted = WantedVelocity();
        var direction = wanted.Normalized();
        var velocity = Body.Velocity + (direction * BaseStats.Acceleration * seconds);
        if (Vector3.Dot(direction, velocity.Normalized()) > OnCourse)
            velocity = velocity.ClampLength(wanted.Length());
        Body.Velocity = velocity;
        Controller.AnimatorSetWalkSpeed(IsIced ? 0 : MathF.Min(velocity.Length() / maxWalkSpeed, FastestStride));
    }

    private Vector3 WantedVelocity()
    {
        float speed = maxWalkSpeed * bonusSpeedMultiplier;
        if (!Statuses.MayBeActive)
            return Vectors.Back * speed;

        if (IsStunned || IsIced || (IsScared && Statuses.Scared.TimeLeft <= CoweringSeconds))
            return Vector3.Zero;

        var heading =
            IsTaunted ? Toward(Statuses.Taunted.WantedPosition)
            : IsPolymorphed ? Toward(Statuses.Polymorphed.WantedPosition) * RunFactor
            : Vectors.Back;
        if (IsScared)
            heading.Z *= -RunFactor;

        // Slows bite twice: a factor of a half leaves a quarter of the speed.
        float slowFactor = Statuses.SlowFactor;
        return heading * (speed * slowFactor * slowFactor);
    }

    private Vector3 Toward(Vector3 point) => (point - Position).WithY(0).Normalized();

    private void HandlePushEffect(DamageInfo info, DamageEffectPush push)
    {
        if (Controller.HandlePush(info.InDirection, push))
            return;

        float impulse = (IsAlive ? 1 : 2) * PushStrength * push.Force;
        Body.IsKinematic = false;
        Body.Velocity += info.InDirection.WithY(0).Normalized() * (impulse / Body.Mass);
        LoseFooting();
        Controller.AnimatorSetTrigger(EnemyAnimation.Hit);
    }

    private void LoseFooting()
    {
        if (move == MoveState.Attack)
            Controller.BreakOffAttack();
        Become(MoveState.Pushed);
    }

    private void Slide(float seconds)
    {
        var velocity = Body.Velocity;
        float speed = velocity.Length() - (PushedDeceleration * Grip * seconds);
        if (speed >= RestingSpeed)
            Body.Velocity = velocity.Normalized() * speed;
        else
            ComeToRest();
    }

    /// <summary>A push, however hard, leaves the monster at the far edge of the field, to walk back from there.</summary>
    private void StopAtFarEdge()
    {
        if (move != MoveState.Pushed || Position.Z <= FarEdgeZ)
            return;

        Position = Position with { Z = FarEdgeZ };
        Body.Velocity = Body.Velocity with { Z = MathF.Min(Body.Velocity.Z, 0) };
    }

    private void ComeToRest()
    {
        Body.Velocity = Vector3.Zero;
        if (!IsAlive)
        {
            CapsuleCollider.Enabled = false;
            Body.IsKinematic = true;
        }
        else if (CanAttack && FindCastleInReach() is { } castle)
        {
            DigIn(castle);
        }
        else
        {
            Become(MoveState.Walk);
        }
    }

    private Health? FindCastleInReach()
    {
        int found = PhysicsQuery.OverlapCapsule(
            Position,
            Position + Vectors.Up,
            CapsuleCollider.Radius + Reach,
            attackHits,
            Layers.Base.Mask()
        );
        return found > 0 ? attackHits[0].SceneObject.FindInParents<DiceArea>()?.SceneObject.Find<Health>() : null;
    }

    private void DigIn(Health castle)
    {
        currentTarget = castle;
        Body.Velocity = Vector3.Zero;
        Body.IsKinematic = true;
        StartAttacking();
    }

    private void StartAttacking()
    {
        Become(MoveState.Attack);
        Controller.AnimatorSetTrigger(EnemyAnimation.Attack);
    }
}
