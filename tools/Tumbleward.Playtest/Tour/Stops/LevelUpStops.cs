using Tumbleward.Battle.Enemies;
using Tumbleward.Content;
using Tumbleward.Content.Heroes.Archer;
using Tumbleward.Content.Heroes.Knight;
using Tumbleward.Content.Heroes.Mage;
using Tumbleward.Content.Monsters;
using Tumbleward.Desktop;
using Tumbleward.Infrastructure.Events;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Playtest.Tour.Stops;

public sealed class LevelUpStops : TourStops
{
    private static HeroConfig[] Party => [MageHero.Config, KnightHero.Config, ArcherHero.Config];

    public void LevelUpHero()
    {
        Game.OpenMenu(30);
        Game.OpenBattle(level: 1);
        ShootChoice();
    }

    public void LevelUpUpgrade()
    {
        Game.OpenMenu(4);
        var arena = Game.StartBattle(Party);
        Game.RunWithoutCards(8);
        arena.AwardXP(999);
        ShootChoice();
    }

    public void LevelUpSurvival()
    {
        Game.OpenMenu(30);
        var arena = Game.StartBattle(Party, GameModes.Survival);
        Game.Run(1);
        arena.AwardXP(999);
        Game.PickCard();
        arena.AwardXP(999);
        ShootChoice();
    }

    public void LevelUpChallenge()
    {
        Game.OpenMenu(30);
        Game.OpenBattle(GameModes.DailyChallenge);
        Game.WaitForChoice();
        Game.Click(Game.OfferedCards[0]);
        Game.Run(1);
        Shoot();
        Game.PickCard();
        Game.WaitForChoice();
        Game.Run(1);
        Shoot("level-up-challenge-run");
    }

    public void LevelUpPrize()
    {
        Game.StartEmptyBattle(Party);
        Game.Run(1);
        Game.Spawn(1, 2, fab: Minibosses.Of(MinibossTypes.Chest)).Health.Kill();
        Game.WaitUntil(() => Game.Arena.IsChoosing);
        Game.Run(1);
        Shoot();
    }

    private void ShootChoice()
    {
        Game.WaitForChoice();
        Game.Run(1);
        Shoot();
    }
}
