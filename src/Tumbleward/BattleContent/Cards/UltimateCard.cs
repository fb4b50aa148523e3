using Tumbleward.Battle.Arenas;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.BattleContent.Cards;

/// <summary>An ultimate's card. It puts the ultimate on the field, which then runs by itself.</summary>
public abstract class UltimateCard<T> : CardConfigUltimate
    where T : BaseUltimateController
{
    public required ITemplate<T> Ultimate { get; init; }

    public sealed override void Activate(Arena arena, HeroInstance heroInstance) =>
        Ultimate.Instantiate(Origin(arena), Quaternion.Identity, arena.SceneObject);

    protected virtual Vector3 Origin(Arena arena) => arena.Basics.Position;
}
