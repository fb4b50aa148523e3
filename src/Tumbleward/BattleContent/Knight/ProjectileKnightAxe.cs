using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Animation;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Knight;

/// <summary>Zig-zags up the lane. Its clips carry the blade across; between two slashes the body moves to the next start.</summary>
public sealed class ProjectileKnightAxe : ProjectileController
{
    public const string EnterClip = "projectile_axe_enter";
    public const string SlashClip = "projectile_axe";
    public const string ExitClip = "projectile_axe_exit";
    public const string SlashTrigger = "Slash";
    public const string ExitTrigger = "Exit";

    /// <summary>How far from the middle of the lane a slash starts and ends.</summary>
    public const float LaneEdge = 2.5f;

    /// <summary>How much further up the field each slash starts.</summary>
    public const float Stride = 1.5f;

    private const float FarthestSlashZ = 10;

    private Vector3 spawnPos;
    private Vector3 slashStartPos;
    private int enemyHit;
    private bool movingToSlashStartPos;
    private float spawnMovementDuration;

    public required Animator Animator { get; init; }
    public required ITemplate<Projectile> AxeReturnFab { get; init; }

    /// <summary>It leaves after the slash that brings its victims to this number.</summary>
    public int EnemyBeforeReturn { get; set; } = 1;

    public override void Tick(float deltaTime)
    {
        if (!movingToSlashStartPos)
            return;

        float progress = (Time.Now - FireTime) / spawnMovementDuration;
        Position = Vector3.Lerp(spawnPos, slashStartPos, Ease.InOutQuint.Apply(Calc.Clamp01(progress)));
        movingToSlashStartPos = progress <= 1;
    }

    public override void OnCollision(Health? health)
    {
        if (health is not null)
            enemyHit++;
        base.OnCollision(health);
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (enemyHit, MaxEnemyHits, RotateToMatchVelocity) = (0, 100, false);
        float side = fireData.Index % 2 == 0 ? -1 : 1;
        FaceAwayFrom(side);

        Position = spawnPos = startPos + Vectors.Forward;
        slashStartPos = new Vector3(LaneEdge * side, spawnPos.Y, spawnPos.Z + 1);
        spawnMovementDuration = Animator.ClipLength(EnterClip);
        movingToSlashStartPos = true;
        Animator.Update();
        StartRoutine(SlashUpTheLane(side));
    }

    private void FaceAwayFrom(float side) => SceneObject.LocalScale = Vector3.One.WithX(-side);

    private IEnumerator<Wait> SlashUpTheLane(float side)
    {
        var slash = Wait.Seconds(Animator.ClipLength(SlashClip));
        yield return Wait.Seconds(spawnMovementDuration);
        yield return slash;

        while (Position.Z <= FarthestSlashZ && enemyHit < EnemyBeforeReturn)
        {
            side = -side;
            Position = new Vector3(LaneEdge * side, Position.Y, Position.Z + Stride);
            FaceAwayFrom(side);
            Animator.SetTrigger(SlashTrigger);
            Animator.Update();
            yield return slash;
        }

        // The returning axe takes over at once, so there is no exit to show.
        if (!Projectile.HasUpgrade<CardKnightAxeReturn>())
        {
            Animator.SetTrigger(ExitTrigger);
            yield return Wait.Seconds(Animator.ClipLength(ExitClip));
        }
        DestroyProjectile();
    }
}
