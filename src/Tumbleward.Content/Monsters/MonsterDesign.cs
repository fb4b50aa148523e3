using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Enemies.Statuses;
using Tumbleward.Engine.Rendering;

namespace Tumbleward.Content.Monsters;

/// <summary>All that sets one monster's template apart from the others.</summary>
public sealed record MonsterDesign(
    Sprite Sprite,
    Physique Physique,
    EnemyBaseStatsSettings Stats,
    Gait Gait = Gait.Waddle
)
{
    /// <summary>Sets the resistances that are not 0.</summary>
    public Action<EnemyStatuses>? Resist { get; init; }

    public DropData Prize { get; init; }
}
