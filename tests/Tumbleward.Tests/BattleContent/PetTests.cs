/*
 * Plays battles with an equipped pet and checks its sting, its flight path and its leaving. The
 * pet is unlocked and equipped in the save before the battle starts, and then looked up in the
 * scene. Two tests compare areas on the screen, for which PictureArea projects the pet's sprite
 * through the main camera.
 */
using Tumbleward.Battle.Combat;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Pets;
using Tumbleward.Engine.Rendering;
using Tumbleward.Engine.Ui;
using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.LevelEnd;
using Tumbleward.Interface.Spells;
using Tumbleward.Progression.Pets;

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
        // Has to come before StartBattle, since the pet is looked up as soon as the battle has
        // begun.
        SaveGameManager.Instance.UnlockPet(config, equip: true, isOnCastlePage: false);
        var arena = Game.StartBattle([]);
        var pet = Scenes.Find<Pet>()!;
        var stings = new List<DamageInfo>();
        Spawn(0.5f, 1).Health.OnDamageTaken.Add(hit => stings.Add(hit.Kept()));

        // The monster stands at x 0.5, so a pet beyond -1.5 has already crossed its place.
        Game.WaitUntil(() => pet.Position.X < -1.5f, atMostSeconds: 5);
        // Compares the exact type of the last effect on the first hit. A null Effects ends the
        // chain early and matches the rows that expect null.
        Assert.Equal(effect, stings.FirstOrDefault().Effects?[^1].GetType());

        // The step gives the game one frame to act on the switched-off arena.
        arena.SetActive(false);
        Game.Step();
        Assert.False(pet.IsAlive());
    }

    [Fact]
    public void A_pet_that_waits_swoops_and_glides_keeps_off_the_spell_buttons()
    {
        SaveGameManager.Instance.UnlockPet(PetCatalogue.Cat, equip: true, isOnCastlePage: false);
        Game.OpenMenu(level: 20);
        Game.GiveSpell(ArcherHero.Config, stock: 3);
        Game.StartBattle([ArcherHero.Config]);
        Board.SetRollAllowed(false);
        // The button areas are measured once, after these two seconds, and then serve for the
        // whole loop.
        Game.Run(2);
        var pet = Scenes.Find<Pet>()!;
        var bar = Scenes.Find<ConsumableSpellsList>()!;
        Assert.True(bar.SceneObject.ActiveInHierarchy);
        var buttons = bar.Widgets.Select(AreaOf).ToList();
        var lanes = new[] { -1.6f, -0.8f, 0, 0.8f, 1.6f };

        int stings = 0;
        for (int frame = 0; frame < 1800; frame++)
        {
            // One monster every 90 frames makes 20 in 1800 frames, four rounds through the five
            // lanes: frame 0 uses -1.6, frame 90 uses -0.8, and frame 450 is back at -1.6. Only
            // hits with the pet's source id are counted.
            if (frame % 90 == 0)
                Spawn(lanes[frame / 90 % lanes.Length], 9, walks: true)
                    .Health.OnDamageTaken.Add(hit => stings += hit.SourceId == "Pet_Cat" ? 1 : 0);
            Game.Step();
            var covered = PictureArea(pet);
            Assert.DoesNotContain(buttons, button => button.Overlaps(covered));
        }
        // A pet that never swooped could keep off the buttons too, so a few stings are required.
        Assert.True(stings >= 3, $"The pet stung {stings} times.");
    }

    [Fact]
    public void At_the_end_of_a_level_the_pet_flies_off_the_field()
    {
        SaveGameManager.Instance.UnlockPet(PetCatalogue.Owl, equip: true, isOnCastlePage: false);
        Game.StartBattle([]);
        var pet = Scenes.Find<Pet>()!;

        Game.EndBattle();
        Game.WaitUntil(() => UiManager.Instance.GetCurrentPanel() is EndOfLevelPanel);
        // The panel may appear while the pet is still on its way, so it gets another second.
        Game.Run(1);
        Assert.False(Screen.Rect.Overlaps(PictureArea(pet)));
    }

    /// <summary>
    /// These bounds are compared directly with PictureArea, so both must stay in the same
    /// coordinates.
    /// </summary>
    private static Rect AreaOf(ConsumableSpellWidget button) => button.SceneObject.Find<UiRect>()!.WorldBounds;

    /// <summary>Where the pet's picture lies on the canvas.</summary>
    private static Rect PictureArea(Pet pet)
    {
        var picture = pet.IdleSprite;
        var middle = Camera.Main.WorldToScreen(picture.SceneObject.Position);
        // Projects a point half a size to the right of the middle and half a size up. Its distance
        // from the middle is half the picture on the screen: a middle at (400, 300) and a corner
        // at (440, 340) give a rect from (360, 260) that is 80 wide and high.
        var corner = Camera.Main.WorldToScreen(
            picture.SceneObject.Position + new Vector3(picture.Size / 2, picture.Size / 2, 0)
        );
        var half = new Vector2(corner.X - middle.X, corner.Y - middle.Y);
        var centre = new Vector2(middle.X, middle.Y);
        return new Rect(centre - half, half * 2);
    }
}
