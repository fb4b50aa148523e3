/*
 * Builds counting missions about heroes, pets, spells and heroes' shots, where the value that is
 * counted also supplies the picture and the words. The base class finds the value by its index and
 * asks IconOf for the picture; subclasses add Describe for the text. Some also narrow which
 * firings count, through IsSameValue, or which objectives can be offered, through CanBeCompleted.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Live.Missions;
using Tumbleward.Progression.Cards;
using Tumbleward.Progression.Heroes;
using Tumbleward.Progression.Pets;

namespace Tumbleward.Live.DailyMissions;

/// <summary>Missions about things that have a picture of their own, which is then the mission's.</summary>
public abstract class PicturedMissionFactory<T> : LocalizedEventCounterMissionFactory<T>
    where T : notnull
{
    /// <summary>
    /// May be null, for a value without a picture.
    /// </summary>
    protected abstract Sprite? IconOf(T value);

    /// <summary>
    /// Sealed so that subclasses choose pictures through IconOf alone. The index must lie within
    /// Values.
    /// </summary>
    protected sealed override Sprite? GetMissionIcon(int valueIndex) => IconOf(Values[valueIndex]);

    protected override void OnEnabled()
    {
        // Only a warning: icons set by hand stay in the list, but GetMissionIcon doesn't read
        // them.
        if (Icons.Count > 0)
            Log.Warning("No need to manually set icons, will get them from values.");
    }
}

public class HeroEventCounterMissionFactory : PicturedMissionFactory<HeroConfig>
{
    protected override object Describe(HeroConfig value) => value.LocalizedName;

    protected override Sprite IconOf(HeroConfig value) => value.Portrait;
}

public sealed class HeroEventCounterMissionFactoryWithCompletionBasedOnObjective : HeroEventCounterMissionFactory
{
    public required IMissionCompletionCheckWithObjective<HeroConfig> ObjectiveCheck { get; init; }

    /// <summary>
    /// The hero is passed along with the objective, so the same number can be within reach for one
    /// hero and not for another.
    /// </summary>
    protected override bool CanBeCompleted(int objective, HeroConfig value) =>
        ObjectiveCheck.CanBeCompleted(objective, value);
}

public sealed class PetEventCounterMissionFactory : PicturedMissionFactory<PetConfig>
{
    protected override object Describe(PetConfig value) => value.DisplayName;

    protected override Sprite IconOf(PetConfig value) => value.Icon;
}

public sealed class SpellEventCounterMissionFactory : PicturedMissionFactory<CardConfig>
{
    protected override object Describe(CardConfig value) => value.LocalizedTitle;

    protected override Sprite? IconOf(CardConfig value) => value.Icon;
}

/// <summary>Counts one hero's attacks of one kind.</summary>
public sealed class HeroConfigProjectileTypeEventCounterMissionFactory
    : PicturedMissionFactory<SerializableHeroConfigProjectileTypeTuple>
{
    /// <summary>
    /// Gives a rich text tag instead of a name, so the mission's text shows the shot as a picture;
    /// the text's sprites must include that name.
    /// </summary>
    protected override object Describe(SerializableHeroConfigProjectileTypeTuple value) =>
        $"<sprite name={ShotOf(value).SpriteFontName}>";

    protected override Sprite IconOf(SerializableHeroConfigProjectileTypeTuple value) => ShotOf(value).UIIcon;

    /// <summary>
    /// Text and icon both go through here, so they show the same shot, the one this hero has for
    /// the given type.
    /// </summary>
    private static Projectile ShotOf(SerializableHeroConfigProjectileTypeTuple value) =>
        value.HeroConfig.GetProjectile(value.ProjectileType).Prototype;
}

/// <summary>Counts one hero's die faces of a kind that come to hold at least the mission's number of shots.</summary>
public sealed class HeroDieSideProjectilesAmountReachedEventCounterMissionFactory
    : PicturedMissionFactory<SerializableHeroConfigProjectileTypeIntTrio>
{
    /// <summary>
    /// The number of shots stands before the picture, as a value of 3 reads "3" and then the
    /// sprite.
    /// </summary>
    protected override object Describe(SerializableHeroConfigProjectileTypeIntTrio value) =>
        $"{value.Int} <sprite name={ShotOf(value).SpriteFontName}>";

    protected override Sprite IconOf(SerializableHeroConfigProjectileTypeIntTrio value) => ShotOf(value).UIIcon;

    /// <summary>
    /// All three parts must agree. For a mission of 3 shots, a face with 3 or 4 of that hero and
    /// type counts; one with 2 doesn't, nor does one with 4 of another hero or type.
    /// </summary>
    protected override bool IsSameValue(
        SerializableHeroConfigProjectileTypeIntTrio receivedValue,
        SerializableHeroConfigProjectileTypeIntTrio possibleValue
    ) =>
        receivedValue.HeroConfig == possibleValue.HeroConfig
        && receivedValue.ProjectileType == possibleValue.ProjectileType
        && receivedValue.Int >= possibleValue.Int;

    private static Projectile ShotOf(SerializableHeroConfigProjectileTypeIntTrio value) =>
        value.HeroConfig.GetProjectile(value.ProjectileType).Prototype;
}
