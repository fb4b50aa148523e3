namespace Tumbleward.Progression.Chests;

/// <summary>
/// The menu as a chest's drops see it. The menu lies above the chests, so it tells them where its places are, and
/// they never name it.
/// </summary>
public interface IMenuPlaces
{
    /// <summary>Where the place lies on the screen, in canvas pixels.</summary>
    Vector3 ScreenPointOf(MenuPlace place);
}
