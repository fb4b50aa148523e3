namespace Tumbleward.Battle.Enemies;

/// <summary>The parameters and states that the rules expect of a monster's animator.</summary>
public static class EnemyAnimation
{
    public const string WalkState = "enemy_walk";
    public const string WalkSpeed = "WalkSpeed";
    public const string WalkCycleOffset = "WalkCycleOffset";
    public const string Hit = "Hit";
    public const string Flash = "Flash";
    public const string Attack = "Attack";
    public const string Die = "Die";
    public const string Poison = "Poison";
    public const string Raise = "Raise";
}
