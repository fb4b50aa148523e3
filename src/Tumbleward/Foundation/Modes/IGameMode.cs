namespace Tumbleward.Foundation.Modes;

/// <summary>One way of playing, switched by the <see cref="GameModeController"/>.</summary>
public interface IGameMode
{
    void Init(GameModeController controller);

    void OnEnter();

    void OnExit();

    /// <summary>The mode was asked for while already current.</summary>
    void OnReset();
}
