namespace Tumbleward.Foundation.Modes;

/// <summary>Keeps the game's modes by their exact type and switches between them.</summary>
public sealed class GameModeController : Component
{
    private readonly Dictionary<Type, GameMode> gameModes = [];
    private GameMode? currentGameMode;

    public required IReadOnlyList<GameMode> GameModeList { get; init; }

    /// <summary>Enters the new mode before leaving the old one; resets it when it is already current.</summary>
    public void GoTo<T>()
        where T : GameMode
    {
        if (GetGameMode<T>() is not { } mode)
            return;

        if (mode == currentGameMode)
        {
            mode.OnReset();
            return;
        }

        mode.OnEnter();
        currentGameMode.OrNull()?.OnExit();
        currentGameMode = mode;
    }

    /// <summary>The mode of exactly that type; none when the list has no such mode.</summary>
    public T? GetGameMode<T>()
        where T : GameMode => (T?)gameModes.GetValueOrDefault(typeof(T));

    public bool TryGetCurrentGameMode<T>([NotNullWhen(true)] out T? mode)
        where T : GameMode => (mode = currentGameMode.OrNull() as T) is not null;

    protected override void OnCreated()
    {
        foreach (var mode in GameModeList)
        {
            gameModes.Add(mode.GetType(), mode);
            mode.Init(this);
            mode.OnExit();
        }
    }
}
