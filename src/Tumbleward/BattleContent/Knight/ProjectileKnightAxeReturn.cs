using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Offshoots;
using Tumbleward.Foundation.Extensions;

namespace Tumbleward.BattleContent.Knight;

/// <summary>Makes a U-turn toward the middle of the lane, and cuts its way back until it leaves the field behind the castle.</summary>
public sealed class ProjectileKnightAxeReturn : ProjectileController
{
    private const float HeadStart = 0.6f;

    private float durationOffset;
    private bool isReturningFromRight;

    /// <summary>Units a second.</summary>
    public required float MaxSpeed { get; init; }

    /// <summary>Seconds, give or take up to half of one.</summary>
    public float UTurnDuration { get; init; } = 1.25f;

    public override void Tick(float deltaTime)
    {
        float turn = Ease.InOutQuint.Apply(Calc.Clamp01((Time.Now - FireTime) / (UTurnDuration + durationOffset)));
        Velocity = Offshoot.Bearing(turn * (isReturningFromRight ? -180 : 180)) * MaxSpeed;
    }

    protected override void OnFire(Vector3 startPos, Vector3 endPos, ProjectileFireData fireData)
    {
        (RotateToMatchVelocity, MaxEnemyHits) = (false, 100);
        Velocity = Vectors.Forward * MaxSpeed;
        isReturningFromRight = startPos.X > 0;
        durationOffset = EngineRandomHelper.SignedRange(0.2f, 0.5f);
        Position = startPos + (Vectors.Forward * HeadStart);
    }
}
