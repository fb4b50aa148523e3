namespace Tumbleward.Battle.Combat;

/// <summary>Tells the ticks of a status from ordinary hits.</summary>
public static class DamageTypes
{
    public const string Ordinary = "";
    public const string Poison = "poison";
    public const string Bleed = "bleed";
    public const string Disease = "disease";
}
