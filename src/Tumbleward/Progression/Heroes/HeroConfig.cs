using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Localization;
using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Inventory;

namespace Tumbleward.Progression.Heroes;

/// <summary>The definition of a hero: die, shots, skills, cards and looks.</summary>
public sealed class HeroConfig : CharacterDataSO
{
    public string LocalizationNameId { get; init; } = "";

    /// <summary>Multiplies the power score, for strength that the numbers do not show.</summary>
    public float EscalationFactor { get; init; } = 1;

    /// <summary>Seconds between two rolls.</summary>
    public required float BaseChargeDuration { get; init; }

    /// <summary>The chance of a critical hit, 0 to 1.</summary>
    public required float BaseCritical { get; init; }

    /// <summary>Adds to the hero's power score; cards can raise it.</summary>
    public required float BaseLuck { get; init; }

    public required ITemplate<Projectile> BasicProjectile { get; init; }
    public required ITemplate<Projectile> FancyProjectile { get; init; }
    public required ITemplate<Projectile> CrazyProjectile { get; init; }

    /// <summary>How many shots each face fires.</summary>
    public required IReadOnlyList<int> BaseSides { get; init; }

    /// <summary>The skill that each level of the attack adds; the list repeats after its end.</summary>
    public required IReadOnlyList<int> BasicProgression { get; init; }

    /// <inheritdoc cref="BasicProgression"/>
    public required IReadOnlyList<int> FancyProgression { get; init; }

    /// <inheritdoc cref="BasicProgression"/>
    public required IReadOnlyList<int> CrazyProgression { get; init; }

    /// <summary>Saves know a card by its place in this list: only ever append to it.</summary>
    public IReadOnlyList<CardConfig> Cards { get; init; } = [];

    public CardConfigUltimate? ConsumableSpell { get; init; }
    public IReadOnlyList<CardBondConfig> CardBonds { get; init; } = [];

    public required Color PrimaryColor { get; init; }
    public required Color SecondaryColor { get; init; }
    public required Color DiceColor { get; init; }
    public required Color UIDiceColor { get; init; }

    public required Sprite DiceSlotPortrait { get; init; }
    public required Sprite Portrait { get; init; }
    public required Sprite PortraitBlackAndWhite { get; init; }
    public required Sprite HeroPagePortrait { get; init; }
    public required Sprite HeroPagePortraitFullBody { get; init; }
    public required Sprite HeroPageButtonPortrait { get; init; }
    public required Sprite WorldMapIcon { get; init; }
    public required Sprite HeroPageBackground { get; init; }
    public required Sprite ShardIcon { get; init; }

    /// <summary>The drop that carries the hero's experience out of a chest.</summary>
    public required ITemplate<ResourceMaterial> ResourceMaterial { get; init; }
    public required ITemplate<ResourceShard> ShardPrefab { get; init; }

    /// <summary>The picture of this hero's own experience.</summary>
    public required Sprite XpIcon { get; init; }

    public int SideCount => BaseSides.Count;

    public string LocalizedName => LocalizationNameId.Length == 0 ? Name : Texts.Get(LocalizationNameId);

    /// <summary>-1 for a card that is not this hero's.</summary>
    public int GetCardIndex(CardConfig card)
    {
        for (int i = 0; i < Cards.Count; i++)
        {
            if (Cards[i] == card)
                return i;
        }
        return -1;
    }

    /// <summary>The shots of the face at that index, counting round the die as often as needed.</summary>
    public int GetSideBaseValue(int index) => BaseSides[index % SideCount];

    public ITemplate<Projectile> GetProjectile(Projectile.Type type) =>
        type.Choose(BasicProjectile, FancyProjectile, CrazyProjectile);

    /// <summary>The skill gained on leaving <paramref name="level"/>.</summary>
    public int GetHeroSkillForProjectileAtLevel(Projectile.Type type, int level)
    {
        var progression = type.Choose(BasicProgression, FancyProgression, CrazyProgression);
        return progression[(level - 1) % progression.Count];
    }

    /// <summary>The skill gained on the way to <paramref name="level"/>.</summary>
    public int GetTotalHeroSkillForProjectileAtLevel(Projectile.Type type, int level) =>
        Enumerable.Range(1, Math.Max(0, level - 1)).Sum(left => GetHeroSkillForProjectileAtLevel(type, left));

    public override string ToString() => $"HeroConfig(\"{Id}\" \"{Name}\")";
}
