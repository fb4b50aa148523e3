using Tumbleward.Battle.Offers;
using Tumbleward.Foundation.Values;
using Tumbleward.Infrastructure.Chance;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Content.Stages;

/// <summary>The values through which features watch each other without knowing each other.</summary>
public static class SharedValues
{
    public static GameStateValue GameState => Asset.Of(() => new GameStateValue());

    /// <summary>Seconds.</summary>
    public static FloatValue SurvivalTimer => Asset.Of(() => new FloatValue());

    public static Vector2IntValue WaveCounter => Asset.Of(() => new Vector2IntValue());

    /// <summary>The battle's experience so far, and the goal.</summary>
    public static Vector2Value XpProgress => Asset.Of(() => new Vector2Value());

    /// <summary>How often the level-up choice's take-all and reroll were used in this level.</summary>
    public static InGameGameStateValuesValue LevelUpCounters => Asset.Of(() => new InGameGameStateValuesValue());

    public static Vector2Value HandPosition => Asset.Of(() => new Vector2Value());
    public static IntValue ArrowCounter => Asset.Of(() => new IntValue());
    public static IntValue BananaCounter => Asset.Of(() => new IntValue());
    public static IntValue CoconutCounter => Asset.Of(() => new IntValue());

    /// <summary>Draws the cards of a level-up.</summary>
    public static RandomValue OfferRandom => Asset.Of(() => new RandomValue());

    /// <summary>Draws the gear in a chest.</summary>
    public static RandomValue GearRandom => Asset.Of(() => new RandomValue());
}
