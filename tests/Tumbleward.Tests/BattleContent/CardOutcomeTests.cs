/*
 * Checks that each card makes a difference in battle and that its texts and picture are complete.
 * For the first, TrialsOf lists every die card with the cards it builds on, and Skirmish fights a
 * seeded battle and writes the result as text. A card passes if, for at least one seed, the text
 * with it differs from the text without it. This works only while a skirmish is repeatable, so
 * that is checked first.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Cards;
using Tumbleward.BattleContent.Electra;
using Tumbleward.Content.Cards;
using Tumbleward.Content.Heroes;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Upgrades;

namespace Tumbleward.Tests.BattleContent;

/// <summary>Fights the same skirmish with and without each card of each hero.</summary>
public sealed class CardOutcomeTests
{
    /// <summary>A card that acts by chance gets this many tries.</summary>
    private const int Seeds = 6;

    [Theory]
    [MemberData(nameof(ShippedHeroes.Ids), MemberType = typeof(ShippedHeroes))]
    public void Each_card_changes_an_outcome(string heroId)
    {
        var trials = TrialsOf(heroId);
        var fought = new Dictionary<(string, Projectile.Type?, int), string>();
        // Remembers each fight by cards, attack and seed, since trials that build on the same
        // cards share their baseline. The order of the cards is part of the key.
        string Outcome(IReadOnlyList<string> cards, Projectile.Type? attack, int seed)
        {
            var key = (string.Join(' ', cards), attack, seed);
            return fought.TryGetValue(key, out string? known)
                ? known
                : fought[key] = Skirmish(heroId, cards, attack, seed);
        }

        // The second call goes round the cache, so the same fight really is fought twice. If the
        // two differed, any card could seem to have an effect.
        Assert.Equal(Outcome([], null, seed: 1), Skirmish(heroId, [], null, seed: 1));
        // Collects the cards whose outcome is the same with and without them for all seeds. All
        // stops at the first seed that shows a difference, which saves the remaining fights.
        Assert.Empty(
            from trial in trials
            where
                Enumerable
                    .Range(1, Seeds)
                    .All(seed =>
                        Outcome(trial.BuildsOn, trial.Attack, seed)
                        == Outcome([.. trial.BuildsOn, trial.Card], trial.Attack, seed)
                    )
            select trial.Card
        );
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void Every_card_has_a_picture_and_texts_with_its_numbers_filled_in(string language)
    {
        using var game = new GameDriver(language: language);
        var heroes = HeroCatalogue.Database.HeroConfigs;
        CardConfig[] cards =
        [
            .. heroes.SelectMany(hero => hero.Cards.Union(hero.DieCards())),
            .. CommonCards.Database.Data,
            .. MalusCards.Database.Data,
        ];

        Assert.All(
            cards,
            card =>
            {
                // Reads the text of each level from 1 to the highest; further down, Distinct
                // demands that no two of them are alike.
                var levels = Enumerable.Range(1, card.GetMaxLevel()).Select(card.GetDescription).ToList();
                // Cards that change faces show those faces in place of a picture.
                Assert.True(
                    card.Icon?.Exists ?? card is CardGeneralGrowSingleSide or CardGeneralGrowAll or CardGeneralGrowSides
                );
                Assert.NotEmpty(card.LocalizedTitle);
                // A brace left in the text would be a placeholder that was not filled in. An empty
                // text fails as well.
                Assert.All(levels, text => Assert.Matches("^[^{}]+$", text));
                // Catches a plural after a one, such as "1 more shots", but not "11 shots". The
                // pattern fits English only.
                if (language == "en")
                    Assert.All(levels, text => Assert.DoesNotMatch(@"\b1 (more )?[a-z]+s\b", text));
                Assert.Distinct(levels);
            }
        );
        Assert.All(
            heroes.SelectMany(hero => hero.Cards.Concat(hero.CardBonds.Select(bond => bond.Outcome))),
            card =>
            {
                // A text equal to its id would show the key in place of words.
                Assert.NotEqual(card.LocalizationLongDescriptionId, card.LocalizedLongDescription);
                Assert.Matches("^[^{}]{1,130}$", card.LocalizedLongDescription);
            }
        );
    }

    private static List<Trial> TrialsOf(string heroId)
    {
        using var game = new GameDriver();
        var hero = ShippedHeroes.Find(heroId);
        // Keeps names instead of cards, because this game ends here and each skirmish finds the
        // cards again in its own. Foundations can yield a card twice, hence Distinct.
        return
        [
            .. hero.DieCards()
                .Select(card => new Trial(
                    card.Name,
                    [.. Foundations(hero, card).Distinct().Select(other => other.Name)],
                    card.RequiredProjectile
                )),
        ];
    }

    /// <summary>The cards that must be on the die before this one can be, first things first.</summary>
    private static IEnumerable<CardConfig> Foundations(HeroConfig hero, CardConfig card)
    {
        // The outcome of a bond needs both cards of its pair; any other card needs at most its
        // RequiredUpgrade. OfType then drops a null and any upgrade that is not a card.
        HeroUpgrade?[] direct = hero.CardBonds.FirstOrDefault(bond => bond.Outcome == card) is { } bond
            ? [bond.LeftPair, bond.RightPair]
            : [card.RequiredUpgrade];
        // If C requires B and B requires A, this yields A and then B for C, without C itself.
        return direct.OfType<CardConfig>().SelectMany(other => Foundations(hero, other).Append(other));
    }

    /// <summary>All that a player could notice afterwards, written down.</summary>
    private static string Skirmish(string heroId, IReadOnlyList<string> cards, Projectile.Type? attack, int seed)
    {
        using var game = new GameDriver(seed);
        var hero = ShippedHeroes.Find(heroId);
        var die = game.OpenRange(hero)[0];
        die.GiveAtTopLevel(cards.Select(name => hero.DieCards().Single(card => card.Name == name)));
        // Odd seeds start the castle at 95% of its HP and even ones at full, so three of the six
        // seeds try each case.
        var castle = game.Arena.DiceArea.Health;
        // Some cards mend a hurt castle, and others act only while it is whole.
        castle.SetValues(castle.MaxHp, castle.MaxHp * (seed % 2 == 0 ? 1 : 0.95f));

        var report = new System.Text.StringBuilder();
        // Every third monster, from the first on, has 8 HP and dies easily. The others have 40
        // times their index, so 40, 80, then 160, and last longer.
        var crowd = game.SpawnCrowd(rows: 3, frontZ: -1.5f, i => i % 3 == 0 ? 8 : 40 * i, xp: 1);
        foreach (var enemy in crowd)
            enemy.Health.OnDamageTaken.Add(hit => report.Append($"{hit.Damage} {string.Join(' ', hit.Effects)};"));
        // A null attack lets every kind through; otherwise only the one the card requires is
        // fired.
        foreach (var type in AttackKinds.All.Where(type => type == (attack ?? type)))
            game.FireBurst(die, type, shots: 7);
        // Seed 1 fights on for 3 seconds and seed 6 for 8, which gives slow effects time to show.
        game.RunWithoutCards(2 + seed);

        report.AppendJoin(' ', crowd.Select(enemy => enemy.Position));
        report.AppendJoin(' ', die.HeroInstance.Sides.Select(side => side.Value));
        // A laser keeps its width while it waits in its pool.
        var lasers = game.Arena.SceneObject.FindAllInChildren<LaserController>(includeInactive: true);
        report.AppendJoin(' ', lasers.Select(laser => laser.LineRenderer.Width));
        return report.Append($" {die.HeroInstance.Cooldown} {castle.Hp} {game.Arena.Xp.Value}").ToString();
    }

    /// <summary>
    /// A null Attack means that the card is tried with all attacks.
    /// </summary>
    private sealed record Trial(string Card, IReadOnlyList<string> BuildsOn, Projectile.Type? Attack);
}
