namespace Tumbleward.Battle.Levels;

/// <summary>The groups that are spawned, one behind the other, as one wave.</summary>
public sealed record WaveCluster(params IReadOnlyList<Wave> Clusters);

/// <summary>One group of a wave, and which of the world's three families it is drawn from.</summary>
public sealed record Wave(WaveData Spawn, WorldConfig.WorldFamilyEnum Family);
