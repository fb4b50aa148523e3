using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies;

/// <summary>The feedback that all monsters share.</summary>
public sealed class EnemyVars
{
    /// <summary>Marks a critical hit.</summary>
    public required ITemplate<ParticleEmitter> HeadShotFx { get; init; }

    public required ITemplate<ParticleEmitter> ImmuneFx { get; init; }
    public required ITemplate<ParticleEmitter> ResistedFx { get; init; }
    public required Color HealthBarStd { get; init; }
    public required Color HealthBarPoison { get; init; }
    public required Color HealthBarDisease { get; init; }
}
