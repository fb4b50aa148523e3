using Tumbleward.Battle.DiceBoard;
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.Battle.DieUpgrades;

/// <summary>A change to a die's faces, not to its hero: the next card applied to the die undoes it.</summary>
public abstract class DiceUpgrade : ConfigAsset
{
    public abstract void Execute(Dice dice);
}

/// <summary>More shots on every face.</summary>
public sealed class DiceUpgradePlus : DiceUpgrade
{
    public required int Value { get; init; }

    public override void Execute(Dice dice)
    {
        foreach (var side in dice.Sides)
            side.Value += Value;
    }
}

/// <summary>Another shot on every face, or on those that fire <see cref="ReplaceOnly"/>.</summary>
public sealed class DiceUpgradeProjectile : DiceUpgrade
{
    public required ITemplate<Projectile> Projectile { get; init; }
    public ITemplate<Projectile>? ReplaceOnly { get; init; }

    public override void Execute(Dice dice)
    {
        foreach (var side in dice.Sides.Where(side => ReplaceOnly is null || side.ProjectileFab == ReplaceOnly))
            side.ProjectileFab = Projectile;
    }
}

/// <summary>Rewrites one face, and has it come up soon so that the player sees the change.</summary>
public sealed class DiceUpgradeSide : DiceUpgrade
{
    public required int SideIndex { get; init; }

    /// <summary>The face's new number; 0 keeps the old one.</summary>
    public int Value { get; init; }
    public ITemplate<Projectile>? Projectile { get; init; }

    public override void Execute(Dice dice)
    {
        if (dice.Sides.ElementAtOrDefault(SideIndex) is not { } side)
            return;
        if (Value > 0)
            side.Value = Value;
        if (Projectile is not null)
            side.ProjectileFab = Projectile;
        dice.SceneObject.FindInParents<DiceSlot>()?.OrderSide(SideIndex);
    }
}

/// <summary>Marks every face, for <see cref="DiceSide.HasUpgrade{T}"/> to find.</summary>
public sealed class DiceUpgradeTriShot : DiceUpgrade
{
    public required ITemplate<Projectile> Projectile { get; init; }

    public override void Execute(Dice dice)
    {
        foreach (var side in dice.Sides)
            side.AddUpgrade(this);
    }
}
