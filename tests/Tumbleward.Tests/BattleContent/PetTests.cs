using Tumbleward.Battle.Combat;
using Tumbleward.BattleContent.Pets;
using Tumbleward.Content.Pets;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Tests.BattleContent;

public sealed class PetTests : BattleTest
{
    [Theory]
    [InlineData("cat", typeof(DamageEffectBleed))]
    [InlineData("lizard", typeof(DamageEffectPush))]
    [InlineData("crow", typeof(DamageEffectPoison))]
    [InlineData("owl", typeof(DamageEffectIce))]
    [InlineData("parrot", typeof(DamageEffectStun))]
    [InlineData("bat", typeof(DamageEffectScare))]
    [InlineData("phoenix", null)]
    [InlineData("rainbow", null)]
    public void The_equipped_pet_stings_a_monster_on_its_way_across_the_lane_and_leaves_with_the_arena(
        string id,
        Type? effect
    )
    {
        var config = PetCatalogue.Database.Pets.Single(pet => pet.Id == id);
        SaveGameManager.Instance.UnlockPet(config, equip: true, isOnCastlePage: false);
        var arena = Game.StartBattle([]);
        var pet = Scenes.Find<Pet>()!;
        var stings = new List<DamageInfo>();
        Spawn(0.5f, 1).Health.OnDamageTaken.Add(hit => stings.Add(hit with { Effects = [.. hit.Effects] }));

        Game.WaitUntil(() => pet.Position.X < -2, atMostSeconds: 5);
        Assert.Equal(effect, stings.FirstOrDefault().Effects?[^1].GetType());

        arena.SetActive(false);
        Game.Step();
        Assert.False(pet.IsAlive());
    }
}
