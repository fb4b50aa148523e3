/*
 * Tests the battle's bar of consumable spells: casting, cooldown, buying and the tutorial that
 * teaches it. Start prepares each test by opening the menu, stocking both heroes' spells and
 * entering a battle without enemies, with the archer first and the mage second. Tests set the DVR
 * values they depend on before Start, then check the widgets' state, the saved stock and whether
 * the game is paused.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Localization;
using Tumbleward.Foundation.Tutorials;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Spells;
using static Tumbleward.Interface.Spells.ConsumableSpellWidget;

namespace Tumbleward.Tests.Interface;

public sealed class SpellBarTests : BattleTest
{
    /// <summary>
    /// The index follows the hero order given to StartEmptyBattle, and the widget is looked up at
    /// each use, so these only work once Start has run.
    /// </summary>
    private ConsumableSpellWidget Archer => Game.Hud.ConsumableCards.Widgets[0];
    private ConsumableSpellWidget Mage => Game.Hud.ConsumableCards.Widgets[1];

    [Fact]
    public void A_cast_spends_one_spell_and_puts_every_button_on_the_cooldown()
    {
        DVR.CsCooldown.Value = 3;
        Start(archerStock: 2, mageStock: 1);

        // The second click falls into the cooldown begun by the first, so the stock goes from 2 to
        // 1 and not to 0.
        Game.DoubleClick(Archer);
        Game.Run(1);
        Assert.Equal((1, 1), (StockOf(Archer), Arena.ConsumableSpellsUsed));
        Assert.Equal((SpellWidgetState.Cooldown, SpellWidgetState.Cooldown), (Archer.CurrentState, Mage.CurrentState));
        // One of the 3 seconds has passed. The mage's button shows the time too, although only the
        // archer's spell was cast.
        Assert.Equal("00:02", Mage.CooldownText.Text);

        // Together with the second already run this makes 3.1, just past the cooldown of 3.
        Game.Run(2.1f);
        Assert.Equal(
            (SpellWidgetState.Available, SpellWidgetState.Available),
            (Archer.CurrentState, Mage.CurrentState)
        );
    }

    [Fact]
    public void A_button_still_works_after_a_level_up_cut_its_animation_short()
    {
        DVR.CsCooldown.Value = 1;
        Start(archerStock: 2, mageStock: 0);
        Game.Click(Archer);

        // Hiding and showing the bar straight after the click interrupts the button's animation.
        // The stock of 2 must still reach 0, so the click before and the one after both have to
        // cast.
        Game.Hud.SetPanelElementsVisible(false);
        Game.Hud.SetPanelElementsVisible(true);
        Game.Click("Cast");

        Assert.Equal(0, StockOf(Archer));
    }

    [Fact]
    public void Spells_bought_in_any_language_can_be_cast()
    {
        Locales.Selected = Locales.Find("es")!;
        Start(archerStock: 1, mageStock: 0);
        SaveGameManager.Instance.Gems = 130;

        Game.Click("Buy");
        Assert.True(Main.Instance.IsPaused);
        Game.Click("BuySpells");
        // The purchase takes a while to reach the bar, so the test waits for the mage's button and
        // not for a fixed time.
        Game.WaitUntil(() => Game.CanClick(Mage));

        // The mage's stock rises from 0 to 3 and the gems fall from 130 to 30, so the pack costs
        // 100.
        Assert.Equal((3, 30), (StockOf(Mage), SaveGameManager.Instance.Gems));
        Assert.Equal(SpellWidgetState.Available, Mage.CurrentState);
        Assert.False(Main.Instance.IsPaused);
    }

    [Fact]
    public void The_tutorial_holds_the_game_until_the_cast_and_never_starts_on_a_deaf_bar()
    {
        Start(archerStock: 1, mageStock: 0, TutorialIds.ConsumableSpells);
        // With the tutorial still to come, the archer's widget is not running at the start of the
        // battle.
        Assert.False(Archer.IsRunning);
        Game.Hud.DisableConsumableSpellsInput();
        // A bar whose input is off must refuse the tutorial: it pauses the game until a cast,
        // which such a bar could not deliver.
        Assert.False(Game.Hud.CanShowTutorial);
        Game.Hud.EnableConsumableSpellsInput();

        Game.Hud.ShowConsumableSpellsTutorial(ArcherHero.Config);
        Game.Run(2);
        Assert.True(Main.Instance.IsPaused);
        // The cast button is the only thing that can be pressed, so the player cannot leave the
        // step another way.
        Assert.Equal("Cast", Assert.Single(Game.Pressables()).Name);

        Game.Click("Cast");
        Assert.False(Main.Instance.IsPaused);
        Assert.True(SaveGameManager.Instance.IsTutorialCompleted(TutorialIds.ConsumableSpells));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_spells_are_taught_when_a_monster_first_comes_near_unless_they_were_taught_before(bool isUntaught)
    {
        (DVR.CsEnabled.Value, DVR.CsLevelAppearance.Value, DVR.CsEnemiesForOnboarding.Value) = (true, 1, 0);
        Start(archerStock: 1, mageStock: 0, isUntaught ? [TutorialIds.ConsumableSpells] : []);
        // The monster starts 2 units beyond the trigger position and walks in. After 1 second it
        // has not arrived, so nothing is paused; the 6 seconds that follow bring it across.
        Game.Spawn(0, (float)DVR.CsTutorialEnemyTriggerPos.Value + 2, walks: true);
        Game.Run(1);
        Assert.False(Main.Instance.IsPaused);

        Game.Run(6);

        Assert.Equal(isUntaught, Main.Instance.IsPaused);
        // The list pattern matches exactly one pressable named Cast, so a second control within
        // reach would also make it false.
        Assert.Equal(isUntaught, Game.Pressables() is [{ Name: "Cast" }]);
    }

    private static int StockOf(ConsumableSpellWidget button) =>
        SaveGameManager.Instance.GetAvailableConsumableSpells(button.SpellID);

    /// <summary>
    /// Tutorials named in untaught are left to be played; with none named, no test is interrupted
    /// by one. Spells are given before the battle starts, so the bar opens with its stock, and the
    /// last second lets the battle settle.
    /// </summary>
    private void Start(int archerStock, int mageStock, params string[] untaught)
    {
        Game.OpenMenu(level: 6, untaught: untaught);
        Game.GiveSpell(ArcherHero.Config, archerStock);
        Game.GiveSpell(MageHero.Config, mageStock);
        Game.StartEmptyBattle(ArcherHero.Config, MageHero.Config);
        Game.Run(1);
    }
}
