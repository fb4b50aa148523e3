/*
 * Checks talismans in running battles and in the slots where they are worn. The constructor opens
 * the menu at level 12; a test then gives talismans, starts a battle and reads the dice, the
 * castle's health or the icons on the wall. Slot numbers follow the order in which the talismans
 * are given, and both IsLit and the effect event use them. A talisman must therefore be given
 * before the battle whose icons are inspected.
 */
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Gorilla;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.TalismanIcons;
using Tumbleward.Progression.Talismans;
using static Tumbleward.Content.Charms.TalismanCatalogue;

namespace Tumbleward.Tests.Progression;

public sealed class TalismanTests : BattleTest
{
    public TalismanTests() => Game.OpenMenu(level: 12);

    private static TalismanManager Talismans => TalismanManager.Instance;

    [Fact]
    public void Boosts_and_their_icons_follow_the_number_of_heroes_in_every_battle()
    {
        Game.GiveTalismans(ArmyOfOne, SafetyInNumbers);
        // The second round shows that boosts and icons start afresh: a bonus left over from the
        // first battle would spoil the values for a lone archer.
        for (int battle = 0; battle < 2; battle++)
        {
            var archer = StartWith(ArcherHero.Config).HeroInstance;
            Assert.Equal((1.5f, true, false), (archer.DamageModifier, IsLit(0), IsLit(1)));

            // Two heroes are too many for the first talisman and too few for the second, so the
            // archer's modifier falls from 1.5 back to 1 and both icons are dark. A third hero
            // gives 1.15 to every die.
            Board.AddBonusDice(MageHero.Config);
            Assert.Equal((1f, false, false), (archer.DamageModifier, IsLit(0), IsLit(1)));

            Board.AddBonusDice(GorillaHero.Config);
            Assert.All(Board.GetAllDice(), die => Assert.Equal(1.15f, die.HeroInstance.DamageModifier, 0.001f));
            Assert.True(IsLit(1));

            Game.EndBattle(won: false);
            Game.FinishLevelEnd();
        }
    }

    [Fact]
    public void The_revitalizer_heals_once_at_its_threshold()
    {
        Game.GiveTalismans(Revitalizer);
        StartWith(ArcherHero.Config);
        Board.Health.SetValues(100);

        float[] left = [.. ((int[])[74, 1, 40]).Select(HitCastle)];

        // From 100, a hit of 74 leaves 26 and does not trigger it. One more point reaches 25, and
        // a heal of 30 gives 55. The hit of 40 then leaves 15, below the threshold again, but the
        // talisman is spent and its icon dark.
        Assert.Equal([26, 55, 15], left);
        Assert.False(IsLit(0));
    }

    [Fact]
    public void Kills_heal_the_castle_and_some_give_more_experience()
    {
        Game.GiveTalismans(Vampirizer, MakeItRain);
        StartWith(ArcherHero.Config);
        Board.Health.SetValues(1000, 100);
        List<int> acted = [];
        Talismans.OnEffectApplied += acted.Add;

        for (int kill = 0; kill < 40; kill++)
            Spawn(0, 3, hp: 200).Health.Kill();

        // The castle rises from 100 to 180 over 40 kills, so each kill heals 2. The second
        // talisman acts by chance, so its count is checked against a wide range instead of a fixed
        // number.
        Assert.Equal(180, Board.Health.Hp, 0.01f);
        Assert.Equal(40, acted.Count(slot => slot == 0));
        Assert.InRange(acted.Count(slot => slot == 1), 4, 22);
    }

    [Fact]
    public void A_tap_on_the_wall_explains_a_talisman_for_three_seconds()
    {
        Game.GiveTalismans(SafetyInNumbers);
        StartWith(ArcherHero.Config);
        Game.Run(1.5f);

        // The icon's position in the world is converted to screen coordinates, because taps are
        // given in those.
        Game.Tap(Camera.Main.WorldToScreen(Scenes.FindAll<TalismanArenaIcon>()[0].Position).ToVector2());

        Assert.True(Game.Shows("they all deal 15% more"));
        Game.Run(3.2f);
        Assert.False(Game.Shows("they all deal"));
    }

    [Fact]
    public void Slots_close_their_gaps_and_survive_a_kill()
    {
        Talismans.AddShards(MakeItRain, 5);
        Talismans.Equip(MakeItRain);
        Game.GiveTalismans(ArmyOfOne, Revitalizer, Vampirizer, SafetyInNumbers);
        Talismans.UnEquip(ArmyOfOne, replacing: false);
        Talismans.Equip(SafetyInNumbers);
        Game.Step();

        Game.Restart(kill: true);

        // Taking ArmyOfOne out of the front moves the two behind it up, and SafetyInNumbers comes
        // last. This order has to be read back after a kill that follows a single step.
        Assert.Equal([Revitalizer, Vampirizer, SafetyInNumbers], Talismans.Equipped);
        Assert.True(Talismans.CouldAwardTalismanKeys);
        // Holding one key is enough to stop further keys from being awarded.
        SaveGameManager.Instance.Keys = 1;
        Assert.False(Talismans.CouldAwardTalismanKeys);
    }

    /// <summary>
    /// Lit means exactly white; any other tint counts as dark.
    /// </summary>
    private static bool IsLit(int slot) =>
        Scenes.FindAll<TalismanArenaIcon>()[slot].SpriteRenderer.Color == Color.White;

    /// <summary>
    /// Rounds the health left after the hit, including a heal the hit sets off, so it can be
    /// compared with whole numbers.
    /// </summary>
    private float HitCastle(int damage)
    {
        Board.Health.TakeDamage("", damage, Vector3.Zero, Vector3.Zero);
        return MathF.Round(Board.Health.Hp);
    }
}
