/*
 * Supplies tests with a hero and cards whose numbers are fixed here, so that expected values can
 * be worked out by hand. TestHero builds a config, from which a test either makes a free-standing
 * HeroInstance or passes it to Playable to enter it in the shared roster. Playable returns the
 * roster's instance, while FromSave reads the hero through the save; comparing the two shows
 * whether a change was saved. HasteCard is a card whose effect can be read directly off the
 * cooldown.
 */
using Tumbleward.Battle.Arenas;
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Engine.Physics;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.Progression;

/// <summary>Base of tests about heroes, cards and gear, with a hero whose numbers no balancing changes.</summary>
public abstract class RosterTest : GameTest
{
    protected const Projectile.Type Basic = Projectile.Type.Basic;
    protected const Projectile.Type Fancy = Projectile.Type.Fancy;
    protected const Projectile.Type Crazy = Projectile.Type.Crazy;

    protected static HeroManager Roster => HeroManager.Instance;
    protected static SaveGameManager Save => SaveGameManager.Instance;

    /// <summary>A card of three levels, each of which takes another 0.1 s off the cooldown.</summary>
    protected static CardConfig HasteCard(
        Projectile.Type? requires = null,
        CardConfig? after = null,
        bool multiUse = false
    ) =>
        new Haste
        {
            Levels = [new(0.1f), new(0.2f), new(0.3f)],
            RequiredProjectile = requires,
            RequiredUpgrade = after,
            MultiUse = multiUse,
        };

    /// <summary>
    /// Cards keep the order in which they are passed, and tests find them by that index in
    /// OwnedCards. The result is a new config on each call, so keep the one returned if the same
    /// hero is needed again.
    /// </summary>
    protected static HeroConfig TestHero(params CardConfig[] cards)
    {
        Sprite picture = "heroes/unknown/portrait";
        // Expected values in the tests rest on these numbers: faces 1 to 6 equal their position,
        // the cooldown starts at 2, and the two basic progression steps run out by level 4.
        // Changing one means recalculating those tests.
        return new HeroConfig
        {
            Id = "tester",
            Cards = cards,
            BaseChargeDuration = 2,
            BaseCritical = 0,
            BaseLuck = 0.5f,
            BaseSides = [1, 2, 3, 4, 5, 6],
            BasicProjectile = Shot(Basic),
            FancyProjectile = Shot(Fancy),
            CrazyProjectile = Shot(Crazy),
            BasicProgression = [2, 3],
            FancyProgression = [4],
            CrazyProgression = [5],
            PrimaryColor = Color.White,
            SecondaryColor = Color.White,
            DiceColor = Color.White,
            UIDiceColor = Color.White,
            DiceSlotPortrait = picture,
            Portrait = picture,
            PortraitBlackAndWhite = picture,
            HeroPagePortrait = picture,
            HeroPagePortraitFullBody = picture,
            HeroPageButtonPortrait = picture,
            WorldMapIcon = picture,
            HeroPageBackground = picture,
            ResourceMaterial = ArcherHero.Config.ResourceMaterial,
            ShardPrefab = ArcherHero.Config.ShardPrefab,
            ShardIcon = picture,
            XpIcon = picture,
        };
    }

    /// <summary>The roster's own instance of the hero, who is made playable if need be.</summary>
    protected static HeroInstance Playable(HeroConfig config)
    {
        // Turning off the check for an earlier unlock lets this work for heroes the player has not
        // reached, TestHero included. Changes to the returned instance are changes to the roster's
        // hero.
        Assert.True(Roster.MakeHeroAvailable(config, out var hero, ensureAlreadyUnlocked: false));
        return hero;
    }

    /// <summary>The hero as a die would get it.</summary>
    protected static HeroInstance FromSave(HeroConfig config)
    {
        // Fails the test if the save does not list the hero as available; being unlocked and still
        // collecting shards is not enough.
        Assert.True(Save.TryGetAvailableHero(config, out var hero));
        return hero;
    }

    protected static void ReachLevel(int level)
    {
        // Relies on each finished level raising the saved level, or the loop would not end. No
        // heroes are unlocked here, so a test that needs them must call UnlockHeroes itself.
        while (Save.Level < level)
            Save.OnLevelDone(new(0, 0, 0, 0, 0, ""));
    }

    /// <summary>
    /// Builds a minimal projectile with its own rigid body for one attack kind. The three kinds
    /// differ in name and type alone, so damage and push force are the same for all.
    /// </summary>
    private static Template<Projectile> Shot(Projectile.Type type) =>
        Template.Named(
            $"{type}",
            root =>
                root.Add(
                    new Projectile
                    {
                        Body = new RigidBody(),
                        ProjectileType = type,
                        BaseDamage = 10,
                        BasePushForce = 2,
                        DiceIcon = "fx/disc",
                        UIIcon = "fx/disc",
                        SpriteFontName = "",
                    }
                )
        );

    protected sealed class CountingUltimate : CardConfigUltimate
    {
        public int Activations { get; private set; }

        /// <summary>
        /// Counts calls and leaves arena and hero untouched, so an activation shows up in the
        /// counter and nowhere else.
        /// </summary>
        public override void Activate(Arena arena, HeroInstance heroInstance) => Activations++;
    }

    private sealed class Haste : CardConfigStandard<HasteEffect>;

    private sealed class HasteEffect(float seconds) : CardEffect
    {
        /// <summary>
        /// The amount is the level's total and not a step on top of the lower levels: level 3 alone
        /// takes a cooldown of 2 down to 1.7.
        /// </summary>
        public override void Apply(HeroInstance hero) => hero.Cooldown -= seconds;
    }
}
