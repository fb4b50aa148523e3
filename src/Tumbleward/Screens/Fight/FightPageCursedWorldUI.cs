using Tumbleward.Battle.Levels;

namespace Tumbleward.Screens.Fight;

/// <summary>An earlier world, which can be played again for tickets.</summary>
public sealed class FightPageCursedWorldUI : FightPageWorldUI
{
    public Color WorldNameColor { get; init; } = new(0.5f, 0, 0.5f);

    public override void UpdateWorldVisuals(int worldIndex, LevelGenerator levelGenerator)
    {
        base.UpdateWorldVisuals(worldIndex, levelGenerator);
        WorldNameBackground.Color = WorldNameColor;
    }
}
