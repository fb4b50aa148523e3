/*
 * Builds the pool of mission factories that daily missions are drawn from. A mission property
 * wraps its construction in Asset.Of, names the game event to count, and ends in InEveryTier or In
 * from MissionTuning, which set the objectives, the points and the page to open. Counting,
 * ForEachHero and ForEachTeam fill in the shapes that several missions share; the others build
 * their factory in place. Creator gathers the factories into one list, and the group constants
 * mark which of them exclude one another. Missions about heroes, spells and pets read their values
 * from the catalogues, so they follow the rosters.
 */
using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes;
using Tumbleward.Content.Pets;
using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Infrastructure.MissionEvents;
using Tumbleward.Live.DailyMissions;
using Tumbleward.Live.Missions;
using Tumbleward.Progression.Heroes;
using static Tumbleward.Content.Dailies.MissionTuning;
using Page = Tumbleward.Live.DailyMissions.GoToScreenMissionCustomData.Screens;

namespace Tumbleward.Content.Dailies;

/// <summary>
/// Every kind of daily mission. A name here is saved in its missions' ids, and finds their text. An easy mission takes
/// about one battle, a hard one about three.
/// </summary>
public static class MissionCatalogue
{
    // Two missions of one group would be done by the same play, so a day has at most one.
    private const string KillsOfSize = nameof(KillsOfSize);
    /// <summary>
    /// PlayWithHero and WinWithHero share this group. Teams is a group of its own, so the group
    /// rule still lets a hero mission and a team mission fall on the same day.
    /// </summary>
    private const string Heroes = nameof(Heroes);
    private const string Teams = nameof(Teams);
    /// <summary>
    /// Joins the three missions about growing a die face: a Basic face grown to 8 could advance all
    /// of them at once.
    /// </summary>
    private const string Faces = nameof(Faces);
    /// <summary>
    /// Upgrading the hero named by UpgradeThatHero would advance UpgradeHeroes as well, so the two
    /// share a group.
    /// </summary>
    private const string HeroLevels = nameof(HeroLevels);
    private const string Pets = nameof(Pets);
    private const string OtherMissions = nameof(OtherMissions);

    /// <summary>
    /// A mission is offered only if it stands in Factories; declaring its property below is not
    /// enough. Since the list is shuffled, the order written here carries no priority.
    /// </summary>
    public static MissionFactoryListCreator Creator =>
        Asset.Of(() =>
            new MissionFactoryListCreator
            {
                ShuffleList = true,
                ExcludeSeveralMissionsWithSameGroup = true,
                Factories =
                [
                    LogIn,
                    DefeatMonsters,
                    DefeatWeak,
                    DefeatRegular,
                    DefeatFast,
                    DefeatTanks,
                    ClearRush,
                    FireShots,
                    PickSpell,
                    GrowFace,
                    GrowFaceOfKind,
                    GrowHeroFace,
                    PlayWithHero,
                    WinWithHero,
                    PlayWithTeam,
                    WinWithTeam,
                    WinUnscathed,
                    PlayWithPet,
                    PlayWithThatPet,
                    UpgradeHeroes,
                    UpgradeThatHero,
                    UpgradeSpell,
                    UpgradeCastle,
                    WatchVideos,
                    CompleteSome,
                    CompleteAll,
                ],
            }
        );

    /// <summary>
    /// Offered in the easy tier alone, with the default objective of 1, for 10 points. Page.None
    /// replaces the default FightPage, since no screen helps the player to log in.
    /// </summary>
    public static MissionFactory LogIn =>
        Asset.Of(() => Counting(GameMoments.LoggedIn, "icons/calendar").In(Easy, page: Page.None));

    /// <summary>
    /// Asks for 100, 200 or 300 kills by tier. A kill is worth 10 / 100 = 0.1 point, so the
    /// finished mission comes to 10, 20 or 30.
    /// </summary>
    public static MissionFactory DefeatMonsters =>
        Asset.Of(() => Counting(GameMoments.EnemyKilled, "icons/skull").InEveryTier(100));

    /// <summary>
    /// The base counts of the four size missions differ widely (60 weak, 25 regular, 5 fast, 3
    /// tanks), yet each pays the same 10, 20 or 30 points, because the points per kill are divided
    /// by the base count.
    /// </summary>
    public static MissionFactory DefeatWeak =>
        Asset.Of(() => Counting(GameMoments.EnemyKilledWeak, "monsters/slime/weak", KillsOfSize).InEveryTier(60));

    public static MissionFactory DefeatRegular =>
        Asset.Of(() => Counting(GameMoments.EnemyKilledRegular, "monsters/slime/regular", KillsOfSize).InEveryTier(25));

    public static MissionFactory DefeatFast =>
        Asset.Of(() => Counting(GameMoments.EnemyKilledFast, "monsters/slime/fast", KillsOfSize).InEveryTier(5));

    /// <summary>
    /// Asks for 3, 6 or 9 kills. Here 10 / 3 is not a whole number, so the points per kill must
    /// stay a float for nine kills to come to about 30.
    /// </summary>
    public static MissionFactory DefeatTanks =>
        Asset.Of(() => Counting(GameMoments.EnemyKilledTank, "monsters/slime/tank", KillsOfSize).InEveryTier(3));

    /// <summary>Hard, since the next level with a rush can be three wins away.</summary>
    public static MissionFactory ClearRush =>
        Asset.Of(() => Counting(GameMoments.WaveRushCleared, "icons/flag").In(Hard));

    /// <summary>
    /// Makes one value per hero, always paired with the Basic type, so a mission is about one
    /// hero's basic shots: 100, 200 or 300 of them by tier.
    /// </summary>
    public static MissionFactory FireShots =>
        Asset.Of(() =>
            new HeroConfigProjectileTypeEventCounterMissionFactory
            {
                EventToCount = GameMoments.HeroUsedAttackOfType,
                Values =
                [
                    .. AllHeroes.Select(hero => new SerializableHeroConfigProjectileTypeTuple(
                        hero,
                        Projectile.Type.Basic
                    )),
                ],
                CompletionCheck = new HeroProjectileCompletionCheck(),
            }.InEveryTier(100)
        );

    /// <summary>
    /// The values are the first two cards of each hero, so the order of a hero's Cards decides
    /// which spells can be asked for. Take(2) accepts a hero with fewer cards and just adds fewer
    /// values.
    /// </summary>
    public static MissionFactory PickSpell =>
        Asset.Of(() =>
            new SpellEventCounterMissionFactory
            {
                EventToCount = GameMoments.SpellUsed,
                Values = [.. AllHeroes.SelectMany(hero => hero.Cards.Take(2))],
                CompletionCheck = new UseSpellMissionCompletionCheck(),
            }.In(Medium)
        );

    /// <summary>
    /// The 6 is the projectile amount to reach, not the objective: In leaves the objective at 1, so
    /// getting there once is enough.
    /// </summary>
    public static MissionFactory GrowFace =>
        Asset.Of(() =>
            new IntMinEventCounterMissionFactory
            {
                EventToCount = GameMoments.InGameDieSideProjectilesAmountChanged,
                Values = [6],
                Icons = ["icons/die"],
                Group = Faces,
            }.In(Easy)
        );

    /// <summary>
    /// Values and Icons are parallel lists of three, so the second icon belongs to the Fancy entry.
    /// Add, remove or reorder entries in both together. The amount asked for falls from 8 for Basic
    /// to 5 for Crazy.
    /// </summary>
    public static MissionFactory GrowFaceOfKind =>
        Asset.Of(() =>
            new DieSideProjectilesAmountReachedEventCounterMissionFactory
            {
                EventToCount = GameMoments.InGameDieSideProjectilesAmountChangedWithType,
                Values = [new(Projectile.Type.Basic, 8), new(Projectile.Type.Fancy, 6), new(Projectile.Type.Crazy, 5)],
                Icons = ["badges/dice_plus", "badges/damage", "badges/critical"],
                CompletionCheck = new DieSideProjectilesAmountReachedMissionCompletionCheck(),
                Group = Faces,
            }.In(Medium)
        );

    /// <summary>
    /// Narrows the Basic entry of GrowFaceOfKind to one given hero, with the same amount of 8. That
    /// restriction is what lifts it from Medium to Hard.
    /// </summary>
    public static MissionFactory GrowHeroFace =>
        Asset.Of(() =>
            new HeroDieSideProjectilesAmountReachedEventCounterMissionFactory
            {
                EventToCount = GameMoments.InGameDieSideProjectilesAmountChangedWithHeroAndType,
                Values =
                [
                    .. AllHeroes.Select(hero => new SerializableHeroConfigProjectileTypeIntTrio(
                        hero,
                        Projectile.Type.Basic,
                        8
                    )),
                ],
                CompletionCheck = new HeroConfigDieSideProjectilesAmountReachedMissionCompletionCheck(),
                Group = Faces,
            }.In(Hard)
        );

    /// <summary>
    /// One value per hero, with 1, 2 or 3 levels to play by tier. Winning is not needed, unlike in
    /// WinWithHero, which wants a single win and is offered as Medium only.
    /// </summary>
    public static MissionFactory PlayWithHero =>
        Asset.Of(() => ForEachHero(GameMoments.LevelPlayedWithHero).InEveryTier(1));

    public static MissionFactory WinWithHero => Asset.Of(() => ForEachHero(GameMoments.LevelWonWithHero).In(Medium));

    /// <summary>
    /// Two levels with the given pair, for a fixed 20 points. WinWithTeam asks for two wins instead
    /// and so sits one tier higher, at 30.
    /// </summary>
    public static MissionFactory PlayWithTeam =>
        Asset.Of(() => ForEachTeam(GameMoments.LevelPlayedWithHeroes, "icons/heroes").In(Medium, objective: 2));

    public static MissionFactory WinWithTeam =>
        Asset.Of(() => ForEachTeam(GameMoments.LevelWonWithHeroes, "icons/trophy").In(Hard, objective: 2));

    /// <summary>
    /// Values are fractions, so a win must leave the castle with 50% or 75% of its health. Both
    /// variants are Hard and pay the same 30 points. Icons repeats one sprite to keep an entry for
    /// each value.
    /// </summary>
    public static MissionFactory WinUnscathed =>
        Asset.Of(() =>
            new PercentMinEventCounterMissionFactory
            {
                EventToCount = GameMoments.LevelWonWithCastleHPPercent,
                Values = [0.5f, 0.75f],
                Icons = ["icons/heart", "icons/heart"],
            }.In(Hard)
        );

    /// <summary>
    /// Any equipped pet will do, for 1, 2 or 3 levels. The button leads to CastlePage rather than
    /// the fight, and the completion check concerns equipping a pet.
    /// </summary>
    public static MissionFactory PlayWithPet =>
        Asset.Of(() =>
            Counting(GameMoments.LevelPlayedWithEquippedPet, "icons/paw", Pets, new EquipPetMissionCompletionCheck())
                .InEveryTier(1, Page.CastlePage)
        );

    /// <summary>
    /// Makes one value per pet in the catalogue, so a new pet joins these missions without a change
    /// here.
    /// </summary>
    public static MissionFactory PlayWithThatPet =>
        Asset.Of(() =>
            new PetEventCounterMissionFactory
            {
                EventToCount = GameMoments.LevelPlayedWithEquippedPetOfType,
                Values = PetCatalogue.Database.Pets,
                CompletionCheck = new EquipPetOfTypeMissionCompletionCheck(),
                Group = Pets,
            }.In(Easy, page: Page.CastlePage)
        );

    /// <summary>
    /// Uses the factory whose check takes the objective into account, because the tiers ask for 1,
    /// 2 or 3 upgrades. The check goes into ObjectiveCheck here, not CompletionCheck as in most of
    /// the other missions.
    /// </summary>
    public static MissionFactory UpgradeHeroes =>
        Asset.Of(() =>
            new EventCounterMissionFactoryWithCompletionBasedOnObjective
            {
                EventToCount = GameMoments.UpgradedHero,
                Icon = "icons/arrow_up",
                ObjectiveCheck = new HeroUpgradeCompletionCheck(),
                Group = HeroLevels,
            }.InEveryTier(1, Page.HeroesPage)
        );

    /// <summary>
    /// Asks for one upgrade of one given hero. Its event carries the hero, unlike the plain
    /// UpgradedHero event that UpgradeHeroes counts.
    /// </summary>
    public static MissionFactory UpgradeThatHero =>
        Asset.Of(() =>
            new HeroEventCounterMissionFactoryWithCompletionBasedOnObjective
            {
                EventToCount = GameMoments.UpgradedHeroOfType,
                Values = AllHeroes,
                ObjectiveCheck = new HeroOfTypeUpgradeCompletionCheck(),
                Group = HeroLevels,
            }.In(Medium, page: Page.HeroesPage)
        );

    public static MissionFactory UpgradeSpell =>
        Asset.Of(() =>
            Counting(GameMoments.SpellUpgraded, "icons/anvil", check: new SpellUpgradeCompletionCheck())
                .In(Medium, page: Page.SpellBookPage)
        );

    public static MissionFactory UpgradeCastle =>
        Asset.Of(() =>
            Counting(GameMoments.CastleUpgraded, "icons/castle", check: new CastleUpgradeCompletionCheck())
                .In(Medium, page: Page.CastlePage)
        );

    /// <summary>
    /// Asks for 1, 2 or 3 videos, at 10 points each.
    /// </summary>
    public static MissionFactory WatchVideos =>
        Asset.Of(() => Counting(GameMoments.RVWatched, "icons/video").InEveryTier(1, Page.None));

    /// <summary>
    /// The 3 is the number of completed missions to reach, while the objective stays 1. The event
    /// reports the new amount, so this waits for a value instead of adding up events.
    /// </summary>
    public static MissionFactory CompleteSome =>
        Asset.Of(() =>
            new IntMinEventCounterMissionFactory
            {
                EventToCount = GameMoments.DailyMissionsCompletedAmountChanged,
                Values = [3],
                Icons = ["icons/missions"],
                Group = OtherMissions,
            }.In(Medium, page: Page.None)
        );

    /// <summary>
    /// The objective of 1 set by In is not the number of missions to finish; CountCondition decides
    /// when a completed mission counts. It shares a group with CompleteSome, so the two do not meet
    /// on one day.
    /// </summary>
    public static MissionFactory CompleteAll =>
        Asset.Of(() =>
            new CompleteAllOtherMissionsMissionFactory
            {
                EventToCount = GameMoments.DailyMissionCompleted,
                Icon = "icons/crown",
                CountCondition = new CompleteAllOtherMissionsCountCondition(),
                Group = OtherMissions,
            }.In(Hard, page: Page.None)
        );

    /// <summary>
    /// Read afresh from the catalogue at each use, so a new hero enters every hero, team, shot,
    /// spell and face mission built on it. The roster's order matters to ForEachTeam.
    /// </summary>
    private static IReadOnlyList<HeroConfig> AllHeroes => HeroCatalogue.Database.HeroConfigs;

    /// <summary>
    /// Shared by missions that count a plain event with no hero, pet or other value attached. The
    /// check is optional and stays null for missions that pass none.
    /// </summary>
    private static LocalizedEventCounterMissionFactory Counting(
        ScriptableEvent moment,
        Sprite icon,
        string group = "",
        IMissionCompletionCheck? check = null
    ) =>
        new()
        {
            EventToCount = moment,
            Icon = icon,
            Group = group,
            CompletionCheck = check,
        };

    /// <summary>
    /// Takes only events that carry a HeroConfig, so that the hero of the event can be compared
    /// with the mission's own. Played and won missions use the same check and group.
    /// </summary>
    private static HeroEventCounterMissionFactory ForEachHero(ScriptableEvent<HeroConfig> moment) =>
        new()
        {
            EventToCount = moment,
            Values = AllHeroes,
            CompletionCheck = new PlayWithHeroCompletionCheck(),
            Group = Heroes,
        };

    /// <summary>Each hero is teamed with the next one of the roster.</summary>
    private static HeroCombinationEventCounterMissionFactory ForEachTeam(
        ScriptableEvent<SerializableHeroConfigArray> moment,
        Sprite icon
    ) =>
        new()
        {
            EventToCount = moment,
            Values =
            [
                .. AllHeroes.Zip(
                    AllHeroes.Skip(1),
                    (first, second) => new SerializableHeroConfigArray([first, second])
                ),
            ],
            Icons = [.. Enumerable.Repeat(icon, AllHeroes.Count - 1)],
            CompletionCheck = new PlayWithHeroesCompletionCheck(),
            Group = Teams,
        };
}
