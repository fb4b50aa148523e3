/*
 * Gives menu tests short access to the save, the UI manager and the game state, and lookups that
 * fail the test on the spot when the wanted component or overlay is missing.
 */
using Tumbleward.Content.Stages;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Tests.Screens;

/// <summary>Base of tests that press the menu.</summary>
public abstract class MenuTest : GameTest
{
    protected static SaveGameManager Save => SaveGameManager.Instance;
    protected static UiManager Ui => UiManager.Instance;
    protected static bool IsInBattle => SharedValues.GameState.Value == GameState.Ingame;

    /// <summary>
    /// Searches inactive children too, so that parts of hidden pages are found, and fails unless
    /// there is exactly one.
    /// </summary>
    protected T OnMenu<T>()
        where T : Component => Assert.Single(Game.Menu.SceneObject.FindAllInChildren<T>(includeInactive: true));

    /// <summary>
    /// Fails when the overlay is absent, and also when it is of a type derived from the one asked
    /// for.
    /// </summary>
    protected T Overlay<T>()
        where T : BasePanel => Assert.IsType<T>(Ui.GetOverlay<T>());
}
