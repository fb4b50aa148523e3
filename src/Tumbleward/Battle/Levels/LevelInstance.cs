namespace Tumbleward.Battle.Levels;

/// <summary>A level as it is about to be played: its recipe, its world and how strong its monsters are.</summary>
public sealed record LevelInstance(Level Level, WorldConfig World, float HpMultiplier, float DamageMultiplier);
