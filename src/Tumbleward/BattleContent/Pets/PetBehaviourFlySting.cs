using Tumbleward.Battle.Enemies;
using Tumbleward.Engine.Animation;
using Tumbleward.Engine.Physics;
using Tumbleward.Foundation.Arithmetic;
using Tumbleward.Foundation.Extensions;
using Tumbleward.Foundation.Queries;
using Tumbleward.Infrastructure.Common;
using Tumbleward.Progression.Pets;

namespace Tumbleward.BattleContent.Pets;

/// <summary>Waits beside the lane, swoops on a monster that lies on the way to the other side, stings it and flies on.</summary>
public sealed class PetBehaviourFlySting : PetBehaviour
{
    private const float SwoopSpeed = 16;
    private const float GlideSpeed = 5;
    private const float TurnSeconds = 0.2f;
    private const float StingReach = 0.5f;

    /// <summary>How far beside the lane's middle a leaving pet goes, out of sight, and how long it takes.</summary>
    private const float LeaveX = 8;
    private const float LeaveSeconds = 0.8f;

    /// <summary>Monsters farther than this from the lane's middle are left alone.</summary>
    private const float HuntedHalfWidth = 2;

    private Tween? attackSequence;
    private float stdLocalY;
    private float waitDoneTime;
    private bool hasLeft;

    /// <summary>Seconds between two attacks.</summary>
    public MinMax WaitDuration { get; init; } = new(1.8f, 2.4f);
    public Box AttackBox { get; init; } = new(Vector3.Zero, new Vector3(1.3f, 1, 4.5f));

    /// <summary>The ends of the flight area's right edge, on the ground; the left edge mirrors them.</summary>
    public Vector2 TopRightXZ { get; init; } = new(3, 4.2f);
    public Vector2 BottomRightXZ { get; init; } = new(2.2f, -4.2f);

    private SceneObject Picture => Pet.PetSpritePosition;

    protected override void OnStarted()
    {
        stdLocalY = Picture.LocalPosition.Y;
        StartWaiting();
    }

    protected override void OnDisabled() => attackSequence?.Kill();

    protected override void OnFrame()
    {
        if (hasLeft || attackSequence is { IsDone: false } || Time.Now <= waitDoneTime)
            return;

        foreach (
            var collider in RayCastHits.AsSpan(
                0,
                PhysicsHelper.OverlapBoxNonAlloc(AttackBox, RayCastHits, Layers.Enemy.Mask())
            )
        )
        {
            if (
                MathF.Abs(collider.Position.X) < HuntedHalfWidth
                && collider.TryGetComponentOnBody(out Enemy? enemy)
                && ExitThrough(enemy) is { } exit
            )
            {
                Attack(enemy, exit);
                return;
            }
        }
    }

    public override void Leave()
    {
        hasLeft = true;
        attackSequence?.Kill();
        Animator.SetTrigger("Idle");
        float side = Position.X >= 0 ? 1 : -1;
        Picture.LocalScale = Picture.LocalScale with { X = -MathF.Abs(Picture.LocalScale.X) * side };
        attackSequence = Tween
            .Sequence(this)
            .Then(SceneObject.MoveTo(Position with { X = side * LeaveX }, LeaveSeconds).Eased(Ease.InCubic))
            .With(Picture.MoveLocalTo(Axis.Y, stdLocalY, LeaveSeconds));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void StartWaiting()
    {
        waitDoneTime = Time.Now + WaitDuration.GetRandomValue();
        Picture.LocalScale = Picture.LocalScale with
        {
            X = MathF.Abs(Picture.LocalScale.X) * (Position.X >= 0 ? 1 : -1),
        };
    }

    /// <summary>Where the line through the monster meets the opposite edge; none unless the monster lies between the pet and that edge.</summary>
    private Vector3? ExitThrough(Enemy enemy)
    {
        var mirror = new Vector2(Position.X > 0 ? -1 : 1, 1);
        var (bottom, edge) = (BottomRightXZ * mirror, (TopRightXZ - BottomRightXZ) * mirror);
        var from = new Vector2(Position.X, Position.Z);
        var toEnemy = new Vector2(enemy.Position.X, enemy.Position.Z) - from;
        float alongFlight = Cross(bottom - from, edge) / Cross(toEnemy, edge);
        float alongEdge = Cross(bottom - from, toEnemy) / Cross(toEnemy, edge);
        var exit = bottom + edge * alongEdge;
        return alongFlight >= 1 && alongEdge is >= 0 and <= 1 ? new Vector3(exit.X, 0, exit.Y) : null;
    }

    private void Attack(Enemy enemy, Vector3 exit)
    {
        var target = enemy.Position with { Y = 0 };
        var attackDir = (target - Position).Normalized();
        float swoop = Vector3.Distance(Position, target) / SwoopSpeed;
        float glide = Vector3.Distance(target, exit) / GlideSpeed;
        Animator.SetTrigger("Attack");
        attackSequence = Tween
            .Sequence(this)
            .Then(SceneObject.MoveTo(target, swoop).Eased(Ease.Linear))
            .With(Picture.MoveLocalTo(Axis.Y, 0, swoop).Eased(Ease.Linear))
            .Call(() => PerformAttack(enemy, attackDir))
            .Then(SceneObject.MoveTo(exit, glide).Eased(Ease.OutCubic))
            .With(Picture.MoveLocalTo(Axis.Y, stdLocalY, glide).Eased(Ease.InCubic))
            .Call(() => Animator.SetTrigger("Idle"))
            .Then(Picture.ScaleTo(Picture.LocalScale * new Vector3(-1, 1, 1), TurnSeconds))
            .OnComplete(StartWaiting);
    }

    /// <summary>A monster that has died or moved on during the swoop is missed.</summary>
    private void PerformAttack(Enemy enemy, Vector3 attackDir)
    {
        int count = PhysicsQuery.OverlapSphere(Position, StingReach, RayCastHits, Layers.Enemy.Mask());
        if (Array.IndexOf(RayCastHits, enemy.CapsuleCollider, 0, count) >= 0)
            Controller.Attack(enemy.Health, attackDir);
    }
}
