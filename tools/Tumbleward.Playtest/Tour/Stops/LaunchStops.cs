/*
 * Photographs the game starting up, at its first step and two seconds into a first launch.
 */
namespace Tumbleward.Playtest.Tour.Stops;

public sealed class LaunchStops : TourStops
{
    public void Loading()
    {
        // Subscribed before Restart so that the first step is caught; the handler removes itself
        // before shooting, which keeps it to one picture.
        Game.Stepped += ShootOnce;
        Game.Restart();

        void ShootOnce()
        {
            Game.Stepped -= ShootOnce;
            Shoot();
        }
    }

    public void FirstLaunch()
    {
        Game.StartsFirstBattle = true;
        Game.Restart();
        Game.Run(2);
        Shoot();
    }
}
