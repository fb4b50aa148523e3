/*
 * Turns a short description of a hero into a full HeroConfig. A hero's class fills in the required
 * properties and calls Build, which copies the plain values, puts the three shots in their slots
 * and derives picture paths, chest templates and dice colours from the id and the hue. Leaving out
 * a required property is a compile error, while the values themselves are not checked.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.LevelEnd;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Content.Heroes;

/// <summary>A hero's three shot templates.</summary>
public sealed record HeroShots(ITemplate<Projectile> Basic, ITemplate<Projectile> Fancy, ITemplate<Projectile> Crazy);

/// <summary>What sets one hero apart. The pictures, the name's key and the other colours follow from it.</summary>
internal sealed class HeroDesign
{
    /// <summary>
    /// Part of the picture paths and the key for the chest templates, so it must match the asset
    /// folder: "jester" leads to heroes/jester/portrait.
    /// </summary>
    public required string Id { get; init; }
    /// <summary>
    /// Also forms the localization key: "Jester" gives Hero.Jester.Name, so a new name needs a new
    /// key.
    /// </summary>
    public required string Name { get; init; }
    public required Color Hue { get; init; }
    public required Color Shade { get; init; }

    /// <summary>Shots on each face. Once unlocked, the first fires the crazy attack and the next two the fancy one.</summary>
    public required int[] Sides { get; init; }

    /// <summary>Seconds.</summary>
    public required float Cooldown { get; init; }

    public required float Critical { get; init; }
    public required float Luck { get; init; }
    public required float Escalation { get; init; }
    public required int[] BasicSkill { get; init; }
    public required int[] FancySkill { get; init; }
    public required int[] CrazySkill { get; init; }
    public required HeroShots Shots { get; init; }
    public required IReadOnlyList<CardConfig> Cards { get; init; }
    public required IReadOnlyList<CardBondConfig> Bonds { get; init; }
    /// <summary>
    /// Becomes the config's ConsumableSpell; the kits also put it on the page in Cards.
    /// </summary>
    public required CardConfigUltimate Ultimate { get; init; }

    public HeroConfig Build()
    {
        // Declared as Sprite so that the path is converted here and Greyscale can be read from it.
        // The one sprite fills five slots, and its grey version a sixth.
        Sprite portrait = $"heroes/{Id}/portrait";
        return new HeroConfig
        {
            Id = Id,
            Name = Name,
            LocalizationNameId = $"Hero.{Name}.Name",
            BaseSides = Sides,
            BaseChargeDuration = Cooldown,
            BaseCritical = Critical,
            BaseLuck = Luck,
            EscalationFactor = Escalation,
            BasicProgression = BasicSkill,
            FancyProgression = FancySkill,
            CrazyProgression = CrazySkill,
            BasicProjectile = Shots.Basic,
            FancyProjectile = Shots.Fancy,
            CrazyProjectile = Shots.Crazy,
            Cards = Cards,
            CardBonds = Bonds,
            ConsumableSpell = Ultimate,
            PrimaryColor = Hue,
            SecondaryColor = Shade,
            DiceColor = Hue,
            UIDiceColor = Hue.Lighter(0.15f),
            DiceSlotPortrait = portrait,
            Portrait = portrait,
            PortraitBlackAndWhite = portrait.Greyscale,
            HeroPagePortrait = portrait,
            HeroPageButtonPortrait = portrait,
            WorldMapIcon = portrait,
            HeroPagePortraitFullBody = $"heroes/{Id}/body",
            HeroPageBackground = $"heroes/{Id}/backdrop",
            ShardIcon = $"heroes/{Id}/shard",
            ResourceMaterial = ChestTemplates.XpOf(Id),
            ShardPrefab = ChestTemplates.ShardOf(Id),
            XpIcon = $"heroes/{Id}/xp",
        };
    }
}
