namespace Tumbleward.Infrastructure.Remote;

/// <summary>The ranges that many remote values share, chosen from what the game can hold.</summary>
public static class Usable
{
    /// <summary>A player level, or the level from which something appears.</summary>
    public static readonly DvrRange<int> Level = new(0, 10_000);

    /// <summary>How many of something: spells, shards, enemies, uses, battles.</summary>
    public static readonly DvrRange<int> Count = new(0, 1_000);

    /// <summary>A price in gems or tickets.</summary>
    public static readonly DvrRange<int> Price = new(0, 1_000_000);

    /// <summary>A share in whole percent, read divided by 100.</summary>
    public static readonly DvrRange<int> Percent = new(0, 100);

    /// <summary>A day index.</summary>
    public static readonly DvrRange<int> Day = new(0, 10_000);

    /// <summary>A wait in seconds, at most a day.</summary>
    public static readonly DvrRange<int> Seconds = new(0, 24 * 60 * 60);

    /// <summary>A chance, 0 to 1.</summary>
    public static readonly DvrRange<double> Chance = new(0, 1);

    /// <summary>A factor on damage, health or difficulty.</summary>
    public static readonly DvrRange<double> Factor = new(0, 100);

    /// <summary>A point on the lane, in world units up the field from the castle's line.</summary>
    public static readonly DvrRange<double> LanePosition = new(-5, 30);

    /// <summary>A distance along the lane, in world units.</summary>
    public static readonly DvrRange<double> LaneDistance = new(0, 30);
}
