using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.Enemies;

/// <summary>The feedback and the field's feel that all monsters share.</summary>
public sealed class EnemyVars
{
    /// <summary>Marks a critical hit.</summary>
    public required ITemplate<ParticleEmitter> HeadShotFx { get; init; }

    public required ITemplate<ParticleEmitter> ImmuneFx { get; init; }
    public required ITemplate<ParticleEmitter> ResistedFx { get; init; }
    public required Color HealthBarStd { get; init; }
    public required Color HealthBarPoison { get; init; }
    public required Color HealthBarDisease { get; init; }

    /// <summary>A factor on each push. Pushes weaken far up the field, so that they cannot keep a monster out of sight.</summary>
    public required FieldCurve PushStrength { get; init; }

    /// <summary>A factor on how fast a frozen body that was pushed slows down: it slides, the more so near the castle.</summary>
    public required FieldCurve IceGrip { get; init; }
}
