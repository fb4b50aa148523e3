/*
 * Presses Escape in a battle, at a pending choice, on the menu and during a tutorial, and checks
 * what closes, pauses or stays. The settings popup doubles as the pause screen, so IsPauseOpen
 * serves on the menu as well as in battle. PressEscape runs the game for half a second after the
 * key, so the assertions see the settled state and not a popup halfway through its transition.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Theme;
using Tumbleward.Engine.Input;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Settings;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Screens.MainMenu;

namespace Tumbleward.Tests.Interface.Navigation;

public sealed class BackKeyTests : GameTest
{
    private static bool IsPauseOpen => UiManager.Instance.IsOverlayActive<SettingsPopup>();

    [Fact]
    public void In_a_battle_escape_pauses_and_escape_again_plays_on()
    {
        Game.StartBattle([ArcherHero.Config]);
        Game.Run(1);

        PressEscape();
        Assert.True(IsPauseOpen);
        Assert.True(Main.Instance.IsPaused);

        PressEscape();
        Assert.False(IsPauseOpen);
        Assert.False(Main.Instance.IsPaused);
    }

    [Fact]
    public void Escape_never_skips_a_choice_that_the_battle_waits_for()
    {
        Game.OpenBattle();
        var choice = Game.WaitForChoice();

        PressEscape();

        // Compares the instance, so a choice that was dismissed and replaced by a similar one
        // would fail too.
        Assert.Same(choice, Game.OpenChoice);
        Assert.False(IsPauseOpen);
    }

    [Fact]
    public void On_the_menu_escape_closes_the_popup_in_front_and_then_leaves_the_menu_be()
    {
        var menu = Game.OpenMenu();
        Game.ShowOverlay<SettingsPopup>();

        PressEscape();
        Assert.False(IsPauseOpen);

        PressEscape();
        Assert.Same(menu, UiManager.Instance.GetCurrentPanelAs<MainPanel>());
        Assert.False(Main.Instance.IsPaused);
    }

    [Fact]
    public void Escape_never_skips_a_tutorial_step_nor_closes_the_popup_under_it()
    {
        Game.OpenMenu();
        Game.ShowOverlay<SettingsPopup>();
        var target = UiManager.Instance.Group("Sheet").Button(Palette.Go);
        // The step is tied to the button's own click signal, so clicking the target is what ends
        // it.
        Tutorials.TryPlay("lesson", target.SceneObject, target.Clicked);
        Game.Run(0.5f);

        PressEscape();
        Assert.True(Tutorials.IsPlayingAnyTutorial);
        Assert.True(IsPauseOpen);
        // While the step plays, its target is the only control that can be pressed; the popup's
        // own buttons are out of reach.
        Assert.Equal([target], Game.Pressables().Select(pressable => pressable.Control));

        // Once the step is over, the same key reaches the popup again, which shows that the
        // tutorial alone was holding it back.
        Game.Click(target);
        Game.Run(0.5f);
        PressEscape();
        Assert.False(Tutorials.IsPlayingAnyTutorial);
        Assert.False(IsPauseOpen);
    }

    private static OverlayTutorialManager Tutorials => OverlayTutorialManager.Instance;

    /// <summary>The key as the window reports it, and the time it takes a popup to open or close.</summary>
    private void PressEscape()
    {
        Game.PressKey(Key.Escape);
        Game.Run(0.5f);
    }
}
