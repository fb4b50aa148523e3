/*
 * Keeps one counter for each attack kind, which HeroInstance reads through GetValueForType to look
 * up the skill of that kind. The counters change in place, so whoever holds the same object sees a
 * level gained.
 */
using Tumbleward.Battle.Projectiles;

namespace Tumbleward.Progression.Heroes;

/// <summary>The levels of a hero's three attacks. Heroes compare by their sum.</summary>
public sealed class HeroLevel(int basic, int fancy, int crazy) : IComparable
{
    /// <summary>
    /// Gives the new object counters of its own, so raising one leaves the other object's as they
    /// were.
    /// </summary>
    public HeroLevel(HeroLevel other)
        : this(other.BasicLevel, other.FancyLevel, other.CrazyLevel) { }

    public int BasicLevel { get; set; } = basic;
    public int FancyLevel { get; set; } = fancy;
    public int CrazyLevel { get; set; } = crazy;
    public int TotalValue => BasicLevel + FancyLevel + CrazyLevel;

    public int GetValueForType(Projectile.Type type) => type.Choose(BasicLevel, FancyLevel, CrazyLevel);

    /// <summary>
    /// A kind outside the three matches no case and changes nothing.
    /// </summary>
    public void LevelUpForType(Projectile.Type type)
    {
        switch (type)
        {
            case Projectile.Type.Basic:
                BasicLevel++;
                break;
            case Projectile.Type.Fancy:
                FancyLevel++;
                break;
            case Projectile.Type.Crazy:
                CrazyLevel++;
                break;
        }
    }

    public int GetMaxValue() => Math.Max(BasicLevel, Math.Max(FancyLevel, CrazyLevel));

    /// <summary>The attack that is ahead of both others; the basic one on any tie.</summary>
    public Projectile.Type GetMaxValueType()
    {
        // Both tests are strict: levels 2, 5, 5 pass neither, so the result is Basic although its
        // level is the lowest.
        if (CrazyLevel > Math.Max(BasicLevel, FancyLevel))
            return Projectile.Type.Crazy;
        return FancyLevel > Math.Max(BasicLevel, CrazyLevel) ? Projectile.Type.Fancy : Projectile.Type.Basic;
    }

    /// <summary>
    /// Levels 3, 1, 1 and 1, 3, 1 compare as 0, since both add up to 5; null sorts first.
    /// </summary>
    public int CompareTo(object? obj) =>
        obj switch
        {
            null => 1,
            HeroLevel other => TotalValue.CompareTo(other.TotalValue),
            _ => throw new ArgumentException("Object is not a HeroLevel"),
        };
}
