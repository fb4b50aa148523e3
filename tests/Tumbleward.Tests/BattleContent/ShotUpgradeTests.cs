using Tumbleward.Battle.Combat;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Gorilla;
using Tumbleward.BattleContent.Hazards;
using Tumbleward.Content.Heroes.Jester;
using Tumbleward.Progression.Cards;

namespace Tumbleward.Tests.BattleContent;

/// <summary>What a player pays for in a hero's damage and cards reaches every hit of the hero's shots.</summary>
public sealed class ShotUpgradeTests : BattleTest
{
    private const float HigherModifier = 3;

    private bool HasLingeringBlasts =>
        Arena.SceneObject.FindInChildren<BananaBombExplosion>() is not null
        || Arena.SceneObject.FindInChildren<GroundHazard>() is not null;

    /// <summary>Close enough together for every blast and splash to reach a few of them, wherever it lands.</summary>
    private static readonly Vector2[] Crowd =
    [
        .. from x in new[] { -1.8f, -0.9f, 0, 0.9f, 1.8f }
        from z in new[] { -2.6f, -1.7f, -0.8f, 0.1f, 1, 1.9f }
        select new Vector2(x, z),
    ];

    /// <summary>
    /// Each of these shots ends in the middle of its hit, and deals a direct hit, a blast or a splash as it does.
    /// </summary>
    [Theory]
    [InlineData("jester", Projectile.Type.Basic, null)]
    [InlineData("gorilla", Projectile.Type.Fancy, null)]
    [InlineData("gorilla", Projectile.Type.Crazy, "CardGorillaBondCoconutBond")]
    [InlineData("amphibion", Projectile.Type.Fancy, null)]
    [InlineData("archer", Projectile.Type.Basic, null)]
    [InlineData("archer", Projectile.Type.Crazy, null)]
    [InlineData("mage", Projectile.Type.Fancy, null)]
    [InlineData("necro", Projectile.Type.Basic, null)]
    [InlineData("necro", Projectile.Type.Fancy, null)]
    [InlineData("knight", Projectile.Type.Fancy, null)]
    [InlineData("dwarf", Projectile.Type.Crazy, "CardDwarfDrillnomite")]
    [InlineData("oozifer", Projectile.Type.Basic, "CardOoziferBasicLakeOfGoo")]
    [InlineData("oozifer", Projectile.Type.Fancy, "CardOoziferFancySpawnBasic")]
    public void Every_hit_scales_with_the_heros_damage_modifier(string heroId, Projectile.Type type, string? card)
    {
        var hero = ShippedHeroes.Find(heroId);
        var die = StartWith(hero);
        if (card is not null)
            Give(die, hero.DieCards().Single(config => config.GetType().Name == card));

        var plain = DamagesPerModifier(modifier: 1);
        var upgraded = DamagesPerModifier(HigherModifier);

        Assert.NotEmpty(plain);
        Assert.Equal(plain, upgraded);

        // Each distinct hit, divided by the modifier that was meant to scale it.
        SortedSet<float> DamagesPerModifier(float modifier)
        {
            die.HeroInstance.DamageModifier = modifier;
            if (hero.GetProjectile(type).Prototype.Controller is ProjectileGorillaCoconut coconut)
                coconut.Fuse.Counter.Value = 0; // The first coconut is a bomb.
            var crowd = Crowd.Select(spot => Spawn(spot.X, spot.Y)).ToList();
            List<DamageInfo> hits = [];
            foreach (var enemy in crowd)
                enemy.Health.OnDamageTaken.Add(hit => hits.Add(hit.Kept()));

            Fire(die, type);
            Game.WaitUntil(() => Shots.Count == 0 && !HasLingeringBlasts, atMostSeconds: 30);
            foreach (var enemy in crowd)
                enemy.Release();
            return [.. hits.Where(hit => hit.Damage > 0).Select(hit => MathF.Round(hit.PlainDamage() / modifier, 2))];
        }
    }

    [Fact]
    public void A_jester_card_hits_with_the_hooks_of_its_spell_cards()
    {
        var die = StartWith(JesterHero.Config);
        var doubling = new DoublingCard();
        var hits = Spawn(0, 3).RecordHits();
        Fire(die);
        Game.WaitUntil(() => Shots.Count == 0);

        Give(die, doubling);
        Fire(die);
        Game.WaitUntil(() => Shots.Count == 0);

        Assert.Equal(2 * hits[0].PlainDamage(), hits[1].PlainDamage(), 3);
        Assert.Equal(1, doubling.Effect.Applied);
    }

    /// <summary>A spell card that doubles each direct hit of its hero's shots, and counts them.</summary>
    private sealed class DoublingCard : CardConfigStandard<DoublingEffect>
    {
        [SetsRequiredMembers]
        public DoublingCard()
        {
            Icon = "badges/luck";
            Levels = [new DoublingEffect()];
        }

        public DoublingEffect Effect => Levels[0];
    }

    private sealed class DoublingEffect : CardEffect
    {
        public int Applied { get; private set; }

        public override void ModifyDamage(
            ref float damage,
            Vector3 position,
            Vector3 inDirection,
            List<DamageEffect> effects
        ) => damage *= 2;

        public override void DamageApplied(Health health, ProjectileController projectile) => Applied++;
    }
}
