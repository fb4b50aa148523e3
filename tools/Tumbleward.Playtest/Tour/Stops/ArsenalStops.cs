/*
 * Photographs the catalogue's heroes: their attacks, their ultimates and their cards. The firing
 * stops share Enter, which restarts the game and puts one hero before a fresh crowd, so that no
 * hero inherits the last one's battle. HeroesFiring then uses Barrage to start the attacks
 * together, while the ultimate stops activate the hero's spell directly. CardSheets needs no
 * battle and builds its own canvas for each hero.
 */
using Tumbleward.Battle.DiceBoard;
using Tumbleward.Content.CardViews;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Theme;
using Tumbleward.Interface.Cards;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Tour.Stops;

/// <summary>Every hero of the catalogue on the firing range.</summary>
public sealed class ArsenalStops : TourStops
{
    /// <summary>
    /// One value for each monster in both crowds, whatever argument the crowd's callback is given.
    /// </summary>
    private const int Tough = 400;

    /// <summary>Heroes whose ultimate pours out of the castle, and is still behind its wall for a moment.</summary>
    private static readonly string[] SwarmsFromTheCastle = ["oozifer", "tinker"];

    /// <summary>All three attacks at once: first plain, then with every card.</summary>
    public void HeroesFiring()
    {
        foreach (string id in HeroIds())
        {
            var die = Enter(id);
            Barrage(die, seconds: 0.75f);
            Shoot($"fire-{id}");

            var hero = die.HeroConfig;
            // The outcomes of card bonds are applied along with the hero's own cards, each at its
            // maximum level. Ultimates are left out here, as Ultimates and UltimateFinales show
            // them.
            foreach (var card in hero.Cards.Concat(hero.CardBonds.Select(bond => bond.Outcome)))
            {
                if (card is not CardConfigUltimate)
                    die.ApplyCard(card.CreateCardInstance(card.GetMaxLevel(), die.HeroInstance));
            }
            // The same die fires again without another Enter, so this volley meets whatever the
            // first left of the crowd.
            Barrage(die, seconds: 1.1f);
            Shoot($"fire-{id}-cards");
        }
    }

    public void Ultimates()
    {
        foreach (string id in HeroIds())
        {
            var die = Enter(id);
            die.HeroConfig.ConsumableSpell?.Activate(Game.Arena, die.HeroInstance);
            // Swarms get 1 s to clear the wall, others 0.6 s. With the 0.8 s below, the later
            // picture falls at 1.8 s or 1.4 s after activation. A hero without a consumable spell
            // is still photographed.
            Game.RunWithoutCards(SwarmsFromTheCastle.Contains(id) ? 1 : 0.6f);
            Shoot($"ultimate-{id}");
            Game.RunWithoutCards(0.8f);
            Shoot($"ultimate-{id}-later");
        }
    }

    /// <summary>The ultimates that end with a bang.</summary>
    public void UltimateFinales()
    {
        // Each wait is matched to that hero's own finale, so a change to the length of either
        // ultimate needs a new number here.
        foreach (var (id, seconds) in new[] { ("necro", 2.1f), ("jester", 3.75f) })
        {
            var die = Enter(id);
            die.HeroConfig.ConsumableSpell?.Activate(Game.Arena, die.HeroInstance);
            Game.RunWithoutCards(seconds);
            Shoot($"ultimate-{id}-finale");
        }
    }

    /// <summary>All of a hero's cards side by side, at their top level.</summary>
    public void CardSheets()
    {
        const int abreast = 5;
        foreach (var config in HeroCatalogue.Database.HeroConfigs)
        {
            var hero = new HeroInstance(config) { FancyUnlock = true, CrazyUnlock = true };
            // Comes after both unlock flags are set and before any card instance is made from this
            // hero.
            hero.RefreshStatsAndUpgrades();
            var sheet = Scenes.TopLevel.AddChild("Sheet", new Canvas { SortingOrder = 1 });
            sheet.Sky();
            var rows = sheet.Column(gap: 90).Stretch();
            rows.SceneObject.LocalScale = new Vector3(0.6f);
            // Chunk fills rows of five and leaves the rest in a shorter last row: 12 cards would
            // give 5, 5 and 2.
            foreach (var cards in config.Cards.Concat(config.CardBonds.Select(bond => bond.Outcome)).Chunk(abreast))
            {
                var row = rows.Row();
                foreach (var card in cards)
                    row.SpellCard()
                        .Init(
                            card.CreateCardInstance(card.GetMaxLevel(), hero),
                            LevelUpgradeCard.Style.Absolute,
                            false
                        );
            }
            Game.Run(1);
            // Checked after a second of running, with the sheet on screen; a text that is too long
            // is logged and the picture is still taken.
            foreach (string text in Game.OverflowingTexts())
                Log.Warning($"Too long for its card: {text}");
            Shoot($"cards-{config.Id}");
            // Without this the sheet would still be in the scene when the next hero's is built.
            sheet.SceneObject.Destroy();
        }
    }

    private static string[] HeroIds() => [.. HeroCatalogue.Database.HeroConfigs.Select(hero => hero.Id)];

    private Dice Enter(string heroId)
    {
        Game.Restart();
        // Single throws if the id is missing or occurs twice in the catalogue.
        var die = Game.OpenRange(HeroCatalogue.Database.HeroConfigs.Single(hero => hero.Id == heroId))[0];
        Game.SpawnCrowd(rows: 1, frontZ: 2.5f, _ => Tough);
        Game.SpawnCrowd(rows: 2, frontZ: 4.5f, _ => Tough);
        Game.RunWithoutCards(1.5f);
        return die;
    }

    private void Barrage(Dice die, float seconds)
    {
        // The bursts are all requested before time runs on, so they overlap in the picture; Choose
        // gives each attack kind its own count, 8, 5 or 3.
        foreach (var type in AttackKinds.All)
            Game.FireBurst(die, type, shots: type.Choose(8, 5, 3));
        Game.RunWithoutCards(seconds);
    }
}
