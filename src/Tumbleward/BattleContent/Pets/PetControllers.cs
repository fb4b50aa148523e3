/*
 * Gives each pet its own `Attack`, called with the monster's health and the attack direction. The
 * stinging pets turn that direction into a side and hand it to the base class's `Sting` with a
 * source id and, but for the lizard, one status effect. `Sting` scales the hit itself, so a pet
 * here scales only the damage its status deals over time.
 */
using Tumbleward.Battle.Combat;

namespace Tumbleward.BattleContent.Pets;

public sealed class PetControllerArcherCrow : PetController
{
    public required float BasePoisonDamagePerSec { get; init; }

    /// <summary>
    /// The poison needs its own multiplier, since `Sting` scales only the hit: a base of 2 at a
    /// multiplier of 3 poisons for 6 a second.
    /// </summary>
    public override void Attack(Health health, Vector3 attackDir) =>
        Sting(
            "Pet_ArcherCrow",
            health,
            MathF.Sign(attackDir.X),
            new DamageEffectPoison(BasePoisonDamagePerSec * GetEnemyHpMultiplier())
        );
}

public sealed class PetControllerBat : PetController
{
    public required float ScareDuration { get; init; }

    /// <summary>
    /// With `attackDir.X` at 0 this gives 1, a push to the right, where `MathF.Sign` would give 0
    /// and no side.
    /// </summary>
    public override void Attack(Health health, Vector3 attackDir) =>
        Sting("Pet_Bat", health, attackDir.X < 0 ? -1 : 1, new DamageEffectScare(ScareDuration, DamagePerSecond: 0));
}

public sealed class PetControllerGorillaParrot : PetController
{
    public required float StunDuration { get; init; }

    public override void Attack(Health health, Vector3 attackDir) =>
        Sting("Pet_GorillaParrot", health, MathF.Sign(attackDir.X), new DamageEffectStun(StunDuration));
}

public sealed class PetControllerOwl : PetController
{
    public required float IceDuration { get; init; }

    public override void Attack(Health health, Vector3 attackDir) =>
        Sting("Pet_Owl", health, attackDir.X < 0 ? -1 : 1, new DamageEffectIce(IceDuration));
}

public sealed class PetControllerRvCat : PetController
{
    public required int BleedCount { get; init; }
    public required float BaseBleedDamage { get; init; }

    /// <summary>
    /// The count stays fixed at all levels; only the damage grows.
    /// </summary>
    public override void Attack(Health health, Vector3 attackDir) =>
        Sting(
            "Pet_Cat",
            health,
            MathF.Sign(attackDir.X),
            new DamageEffectBleed(BleedCount, BaseBleedDamage * GetEnemyHpMultiplier())
        );
}

public sealed class PetControllerRvLizard : PetController
{
    public override void Attack(Health health, Vector3 attackDir) =>
        Sting("Pet_Lizard", health, MathF.Sign(attackDir.X));
}

/// <summary>It swoops for show, and harms no one.</summary>
public sealed class PetControllerPhoenix : PetController
{
    public override void Attack(Health health, Vector3 attackDir) { }
}

/// <inheritdoc cref="PetControllerPhoenix"/>
public sealed class PetControllerRainbow : PetController
{
    public override void Attack(Health health, Vector3 attackDir) { }
}
