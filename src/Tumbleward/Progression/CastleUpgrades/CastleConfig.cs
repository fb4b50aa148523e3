namespace Tumbleward.Progression.CastleUpgrades;

/// <summary>The castle's stats at one level.</summary>
public readonly record struct CastleConfig(int Hp, float Regen);
