/*
 * Fires every hero's attacks and ultimate, and sends out every pet, to see that they act and then
 * end. AssertHurtsAndEnds gives each attack a fresh crowd, and WaitForCalm polls until the attack
 * has acted and FieldIsClear holds. WaitForCalm also limits the time and the number of shots, so a
 * chain of shots that feeds itself fails the test instead of hanging it.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.BattleContent.Ultimates;
using Tumbleward.Content.Pets;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Tests.BattleContent;

/// <summary>Every hero's real shots and ultimate, and every pet, against a crowd.</summary>
public sealed class ArsenalTests : BattleTest
{
    private const int MostShotsAtOnce = 250;

    /// <summary>The phoenix and the rainbow are kept for their looks: they swoop like the others, but their sting does nothing.</summary>
    private static readonly string[] HarmlessPets = ["phoenix", "rainbow"];

    /// <summary>
    /// Yields ids rather than pets, because the game that built the catalogue is disposed before
    /// the tests run. Each test looks its pet up again in its own game.
    /// </summary>
    public static TheoryData<string> PetIds
    {
        get
        {
            using var game = new GameDriver();
            return [.. PetCatalogue.Database.Pets.Select(pet => pet.Id)];
        }
    }

    /// <summary>
    /// Shots alone are not enough: an ultimate or a hazard on the ground can outlast them.
    /// </summary>
    private bool FieldIsClear =>
        Shots.Count == 0
        && Arena.SceneObject.FindInChildren<BaseUltimateController>() is null
        && Arena.SceneObject.FindInChildren<GroundHazard>() is null;

    [Theory]
    [MemberData(nameof(ShippedHeroes.Ids), MemberType = typeof(ShippedHeroes))]
    public void Each_attack_and_the_ultimate_hurts_something_and_goes_away(string heroId)
    {
        var die = Game.OpenRange(ShippedHeroes.Find(heroId))[0];
        Game.Run(0.5f);

        foreach (var type in AttackKinds.All)
            AssertHurtsAndEnds($"The {type} attack", () => Game.FireBurst(die, type, shots: 3));
        var ultimate = die.HeroConfig.ConsumableSpell;
        Assert.NotNull(ultimate);
        AssertHurtsAndEnds("The ultimate", () => ultimate.Activate(Arena, die.HeroInstance));
    }

    [Theory]
    [MemberData(nameof(ShippedHeroes.Ids), MemberType = typeof(ShippedHeroes))]
    public void All_cards_together_do_not_spawn_without_end(string heroId)
    {
        var die = Game.OpenRange(ShippedHeroes.Find(heroId))[0];
        die.GiveAtTopLevel(die.HeroConfig.DieCards());
        Game.Run(0.5f);
        // Monsters with 10 HP fall quickly and those with 100,000 keep standing, so cards that act
        // on kills and cards that act on hits both get their chance.
        Game.SpawnCrowd(rows: 4, frontZ: -1, i => i % 2 == 0 ? 10 : 100_000, walks: false);

        // ToList starts each burst once, all at the same time. A lazy query would fire anew
        // whenever it was read.
        var bursts = AttackKinds.All.Select(type => Game.FireBurst(die, type, shots: 4)).ToList();

        WaitForCalm("The barrage", () => bursts.TrueForAll(burst => burst.IsDone));
    }

    [Theory]
    [MemberData(nameof(PetIds))]
    public void Each_pet_hurts_something_and_goes_away_with_the_battle(string petId)
    {
        var pet = PetCatalogue.Database.Pets.Single(pet => pet.Id == petId);
        SaveGameManager.Instance.UnlockPet(pet, equip: true, isOnCastlePage: false);
        Game.StartEmptyBattle();
        var flier = Scenes.Find<Pet>()!;
        var crowd = Game.SpawnCrowd(rows: 2, frontZ: 0, _ => 1000, walks: false);

        // It waits on the right, and swoops across the lane.
        Game.WaitUntil(() => flier.Position.X < -1.4f, atMostSeconds: 5);
        // For a harmless pet the expected value is false, so the test also fails if its swoop does
        // hurt.
        Assert.Equal(!HarmlessPets.Contains(petId), crowd.Exists(enemy => !enemy.Health.HasFullHp));

        Game.EndBattle();
        Game.FinishLevelEnd();
        Assert.Null(Scenes.Find<Pet>());
    }

    private void AssertHurtsAndEnds(string what, Action attack)
    {
        var crowd = Game.SpawnCrowd(rows: 2, frontZ: 0, _ => 1000, walks: false);
        attack();
        Game.Run(0.6f);
        // Remembered, because a monster that was killed is whole again once it is back in its pool.
        bool hasHurt = false;
        WaitForCalm($"{what}, which must hurt,", () => hasHurt |= crowd.Exists(enemy => !enemy.Health.HasFullHp));
        // Clears away the survivors, so that the next attack is judged by its own crowd alone.
        crowd.ForEach(enemy => enemy.Health.Kill());
        Game.Step();
    }

    private void WaitForCalm(string what, Func<bool> hasActed)
    {
        // Looks every half second and gives up after 80 looks, 40 seconds of game time. hasActed
        // must stay on the left of the &&, so that it is asked on every look and can note a wound
        // while shots are still flying.
        for (int halfSeconds = 0; !(hasActed() && FieldIsClear); halfSeconds++)
        {
            Assert.True(
                halfSeconds < 80,
                $"{what} is not over; it has acted: {hasActed()}; left: {string.Join(", ", Shots)}"
            );
            Assert.InRange(Shots.Count, 0, MostShotsAtOnce);
            Game.RunWithoutCards(0.5f);
        }
    }
}
