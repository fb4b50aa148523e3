/*
 * Plays the game for real and checks that each kind of mission moves. A table pairs a named play
 * with the factories it should advance; the theory takes its cases from the table's keys, starts
 * missions from those factories, performs the play and reports the kinds that stayed at zero.
 * Short plays use menus or managers directly, and a full battle answers for the factories no other
 * play names.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Pets;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Navigation;
using Tumbleward.Live.Missions;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using static Tumbleward.Content.Dailies.MissionCatalogue;

namespace Tumbleward.Tests.Live;

/// <summary>Each kind of mission, and the real play that advances it.</summary>
public sealed class MissionPlayTests : DailiesTest
{
    /// <summary>It has monsters of every size, and a rush.</summary>
    private const int Level = 4;

    public static TheoryData<string> Plays => [.. Table.Keys];

    /// <summary>
    /// Rebuilt on each read. The factory lists are functions, so they are worked out only when a
    /// case asks for them.
    /// </summary>
    private static Dictionary<string, (Action<MissionPlayTests> Play, Func<MissionFactory[]> Advances)> Table
    {
        get
        {
            var fewKinds = new Dictionary<string, (Action<MissionPlayTests> Play, Func<MissionFactory[]> Advances)>
            {
                ["Level a hero up"] = (_ => LevelAHeroUp(), () => [UpgradeHeroes, UpgradeThatHero]),
                ["Upgrade the castle"] = (test => test.UpgradeTheCastle(), () => [UpgradeCastle]),
                ["Forge a card"] = (test => test.ForgeACard(), () => [UpgradeSpell]),
                ["Watch a video"] = (test => test.WatchAVideo(), () => [WatchVideos]),
                ["Finish a day"] = (_ => FinishADay(), () => [LogIn, CompleteSome, CompleteAll]),
            };
            // A battle is what advances every other kind.
            return new(fewKinds)
            {
                ["Win a battle"] = (
                    test => test.WinABattle(),
                    () =>
                    {
                        // Whatever the short plays don't claim falls to the battle. A factory
                        // added to the catalogue and not listed above is therefore expected to
                        // advance in a battle, and fails that case if it doesn't.
                        var others = fewKinds.Values.SelectMany(play => play.Advances()).ToHashSet();
                        return [.. Creator.Factories.Where(factory => !others.Contains(factory))];
                    }
                ),
            };
        }
    }

    [Theory]
    [MemberData(nameof(Plays))]
    public void Play_advances_the_missions_about_it(string play)
    {
        Game.OpenMenu(Level);
        var (act, advances) = Table[play];
        // ToList makes the missions now. Left lazy, they would first be created after the play and
        // miss its events.
        var listening = advances().Select(factory => (factory.Name, Missions: ListenToAllOf(factory))).ToList();

        act(this);

        // A kind passes if at least one of its missions moved; the failure message lists the names
        // of those that did not.
        Assert.Empty(
            listening
                .Where(kind => kind.Missions.All(mission => mission.ProgressionAmount == 0))
                .Select(kind => kind.Name)
        );
    }

    private static IMission[] ListenToAllOf(MissionFactory factory)
    {
        // Covers only the tier of the factory's first objective. Reset puts progress at zero, so
        // anything above zero afterwards comes from the play.
        var missions = factory.GetAllPossibleMissions("Test", factory.Objectives[0].Tier);
        Array.ForEach(missions, mission => mission.Reset());
        return missions;
    }

    private static void LevelAHeroUp()
    {
        HeroManager.Instance.AddXp(ArcherHero.Config, 100);
        HeroManager.Instance.DoMetaUpgrade(ArcherHero.Config, Projectile.Type.Basic);
    }

    private static void FinishADay()
    {
        // The day is ended and its missions restored before the loop, so the missions completed
        // are those then on the manager's list.
        Manager.EndOfDay();
        Manager.RestoreTodayMissions();
        foreach (var mission in Manager.Missions)
            mission.ForceCompleted();
    }

    private void UpgradeTheCastle()
    {
        // Opens the menu anew on the castle page, where the upgrade button is, and sets the coins
        // before clicking.
        Game.OpenMenu(Level, MainPanelPage.PageID.Castle);
        Save.Coins = 500;
        Game.Click("Castle.Upgrade");
    }

    private void ForgeACard()
    {
        Game.GiveCards(ArcherHero.Config, 4);
        Save.SpellResources = 100;
        Game.GoToTab(MainPanelPage.PageID.SpellBook);
        Game.Click("Forge");
        Game.Run(1);
    }

    private void WatchAVideo()
    {
        Main.Instance.Ads.ShowRewardVideo("test", () => { }, () => { });
        // The reward follows the video, so the game has to run on for a while after it is shown.
        Game.Run(3);
    }

    private void WinABattle()
    {
        Save.UnlockPet(PetCatalogue.Cat, equip: true, isOnCastlePage: true);
        var board = Game.StartBattle([ArcherHero.Config, MageHero.Config]).DiceArea;
        // Card instances are made for a hero instance on the board, so the battle has to start
        // before the cards can be created.
        var archer = board.GetAllDice().First(die => die.HeroConfig == ArcherHero.Config).HeroInstance;
        CardConfig[] cards = [ArcherHero.Config.Cards[0], CommonCards.GrowBasicSide, CommonCards.GrowBasicSide];
        var picking = board.StartRoutine(
            board.ApplyCards([.. cards.Select(card => card.CreateCardInstance(1, archer))])
        );
        // Applying cards is a routine spread over steps; the fight waits until it has finished.
        Game.WaitUntil(() => picking.IsDone);

        // Hooked to the game's steps before the fight begins, so it acts throughout. The fight
        // ends once the saved level passes 4, which means the battle was won.
        Game.Stepped += SlayThoseAtTheGate;
        Game.FightUntil(() => Save.Level > Level);
    }

    /// <summary>
    /// Kills only living enemies that have come nearer than 3 on the Z axis. Those farther off are
    /// left to the heroes, so the battle is still fought by normal play while the castle is spared
    /// those who get through.
    /// </summary>
    private void SlayThoseAtTheGate()
    {
        foreach (var enemy in Game.Arena.EnemyContainer.FindAllInChildren<Enemy>())
        {
            if (enemy is { IsAlive: true, Position.Z: < 3 })
                enemy.Health.Kill();
        }
    }
}
