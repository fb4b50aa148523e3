using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Tour;

/// <summary>
/// One feature's stops on the tour. Each public method is a stop: it gets a new game on an empty save, plays or prepares
/// its way to a screen, and calls <see cref="Shoot"/>.
/// </summary>
public abstract class TourStops
{
    private (GameDriver Driver, Action<string?> Shoot)? visit;

    protected GameDriver Game => Visit.Driver;

    private (GameDriver Driver, Action<string?> Shoot) Visit =>
        visit ?? throw new InvalidOperationException("The stop has not begun.");

    internal void Begin(GameDriver driver, Action<string?> shoot) => visit = (driver, shoot);

    /// <summary>Saves the screen as it now is, under the stop's name or one in the style of "hero-page".</summary>
    protected void Shoot(string? name = null) => Visit.Shoot(name);
}
