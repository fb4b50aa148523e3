using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Projectiles;
using Tumbleward.BattleContent.Tinker;
using Tumbleward.Content.Heroes;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Playtest.Driver;
using Tumbleward.Progression.Chests;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Tests.BattleContent;

/// <summary>
/// Every mix of three heroes, each upgraded and with all its cards, fights a crowd. Once the crowd is gone, whatever
/// the shots left on the field must come to an end. The mixes are shared among classes, which run side by side.
/// </summary>
public abstract class HeroMixTests : BattleTest
{
    private const int Shares = 8;
    private const int AttackLevel = 10;
    private const int Crowd = 40;
    private const float HalfLane = 2.4f;
    private const float FightSeconds = 8;
    private const float SecondsBetweenBursts = 2;

    /// <summary>
    /// Most mixes are done within 12 s. The Oozifer's slimes live out their lives of up to 10 s, and a golden one
    /// may bring forth the next. At the top levels a line goes on at 40 % a split: one line in six hundred runs to eight
    /// lives, and one in ninety million to twenty-one.
    /// </summary>
    private const float MostCalmingSeconds = 210;
    private const int MostShotsAtOnce = 400;

    public static TheoryData<string> Share(int share)
    {
        using var game = new GameDriver();
        string[] ids = [.. HeroCatalogue.Database.HeroConfigs.Select(hero => hero.Id)];
        var mixes =
            from first in Enumerable.Range(0, ids.Length)
            from second in Enumerable.Range(first + 1, ids.Length - first - 1)
            from third in Enumerable.Range(second + 1, ids.Length - second - 1)
            select $"{ids[first]} {ids[second]} {ids[third]}";
        return [.. mixes.Where((_, i) => i % Shares == share)];
    }

    protected void FightsAndThenLeavesNothingBehind(string mix)
    {
        var dice = Game.OpenArmedRange(AttackLevel, [.. mix.Split(' ').Select(ShippedHeroes.Find)]);
        Game.Run(0.5f);
        var atRest = ActiveObjects().ToHashSet();
        Main.Instance.Variables.Gameplay.AutoRollDice = true;
        Board.Invincible = true;

        // Besides what the dice roll, each attack is fired once, so that none is missed.
        var attacks = new Queue<Projectile.Type>(AttackKinds.All);
        List<Enemy> crowd = [];
        for (float seconds = 0; seconds < FightSeconds; seconds += GameDriver.FrameSeconds)
        {
            if (
                seconds >= SecondsBetweenBursts * (AttackKinds.All.Count - attacks.Count)
                && attacks.TryDequeue(out var kind)
            )
            {
                foreach (var die in dice)
                    Game.FireBurst(die, kind, shots: 4);
            }
            crowd.RemoveAll(monster => !monster.IsAlive);
            while (crowd.Count < Crowd)
            {
                int hp = crowd.Count % 2 == 0 ? 60 : 3000;
                crowd.Add(Game.Spawn(Rng.Range(-HalfLane, HalfLane), Rng.Range(0f, 10f), hp, walks: true));
            }
            Game.RunWithoutCards(GameDriver.FrameSeconds);
            Assert.InRange(Shots.Count, 0, MostShotsAtOnce);
        }

        Main.Instance.Variables.Gameplay.AutoRollDice = false;
        foreach (var monster in Arena.EnemyContainer.FindAllInChildren<Enemy>())
            monster.Release();
        for (float seconds = 0; ActiveObjects().Except(atRest).Any(); seconds += 0.5f)
        {
            var left = ActiveObjects().Except(atRest).GroupBy(it => it.Name, (name, all) => $"{all.Count()} {name}");
            Assert.True(seconds < MostCalmingSeconds, $"After {seconds} s without monsters: {string.Join(", ", left)}");
            Game.RunWithoutCards(0.5f);
        }
    }

    /// <summary>
    /// The arena's objects that something has made active, but for monsters, the drops that they leave, and turrets,
    /// which wait for a monster to come within range until the level ends.
    /// </summary>
    private IEnumerable<SceneObject> ActiveObjects() =>
        Arena
            .SceneObject.FindAllInChildren<Component>()
            .Select(component => component.SceneObject)
            .Where(it =>
                !it.IsWithin(Arena.EnemyContainer)
                && it.FindInParents<Resource>() is null
                && it.FindInParents<ProjectileTinkerTurret>() is null
            )
            .Distinct();

    public sealed class Share1 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 0)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }

    public sealed class Share2 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 1)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }

    public sealed class Share3 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 2)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }

    public sealed class Share4 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 3)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }

    public sealed class Share5 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 4)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }

    public sealed class Share6 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 5)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }

    public sealed class Share7 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 6)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }

    public sealed class Share8 : HeroMixTests
    {
        [Theory]
        [MemberData(nameof(Share), 7)]
        public void A_mix_fights_and_then_leaves_nothing_behind(string mix) => FightsAndThenLeavesNothingBehind(mix);
    }
}
