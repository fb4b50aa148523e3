using Tumbleward.Engine.Rendering;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Progression.Rewards;

/// <summary>What a level pays besides its currencies.</summary>
public abstract class ExtraReward : ConfigAsset
{
    /// <summary>Whether a win puts a card pack in the chest.</summary>
    public virtual bool IsCardPack => false;

    public abstract Sprite GetWorldMapIcon();
}

/// <summary>An extra reward with a picture of its own on the world map.</summary>
public abstract class ExtraRewardWithIcon : ExtraReward
{
    public required Sprite WorldMapIcon { get; init; }

    public sealed override Sprite GetWorldMapIcon() => WorldMapIcon;
}

public sealed class ExtraRewardCardPack : ExtraRewardWithIcon
{
    public override bool IsCardPack => true;
}

public sealed class ExtraRewardCardPackWithConsumableSpell : ExtraRewardWithIcon
{
    public override bool IsCardPack => true;
}

/// <summary>A visit to the forge, which offers to upgrade a card.</summary>
public sealed class ExtraRewardForge : ExtraRewardWithIcon;

public sealed class ExtraRewardPet : ExtraRewardWithIcon
{
    public required PetConfig Pet { get; init; }
}

/// <summary>A card pack on the level at which a hero appears.</summary>
public sealed class ExtraRewardPackAndHero : ExtraReward
{
    public required HeroConfig Hero { get; init; }

    public override bool IsCardPack => true;

    public override Sprite GetWorldMapIcon() => Hero.WorldMapIcon;
}
