namespace Tumbleward.Content.Monsters;

/// <summary>How a monster gets about.</summary>
public enum Gait
{
    Waddle,
    Hop,
    Hover,
}
