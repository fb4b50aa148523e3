using Tumbleward.Foundation.Values;

namespace Tumbleward.Infrastructure.Events;

/// <summary>The phase of the current level. An ended level keeps its result until the next one starts.</summary>
public enum GameState
{
    Start = 0,
    Ingame = 1,
    LevelCompleted = 10,
    LevelFailed = 20,
}

public sealed class GameStateValue : BaseValue<GameState>;

public sealed class GameStateListener : BaseValueListener<GameState, GameStateValue>;
