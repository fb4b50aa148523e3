using Tumbleward.Battle.Projectiles;
using Tumbleward.Content.Heroes.Electra;

namespace Tumbleward.Playtest.Tour.Stops;

/// <summary>Lasers burn too briefly for the picture of a whole barrage to catch them.</summary>
public sealed class LaserStops : TourStops
{
    public void Lasers()
    {
        var die = Game.OpenRange(ElectraHero.Config)[0];
        die.ApplyCard(ElectraCards.DoubleLaser.CreateCardInstance(1, die.HeroInstance));
        Game.Run(0.5f);
        Game.SpawnCrowd(rows: 2, frontZ: 1, _ => 1000, walks: false);
        Game.FireBurst(die, Projectile.Type.Fancy, shots: 5);
        Game.Run(0.3f);
        Shoot();
    }
}
