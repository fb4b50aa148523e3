namespace Tumbleward.Battle.Enemies;

/// <summary>The minibosses. Remote values name them by number.</summary>
public enum MinibossTypes
{
    Chest = 0,
    Slime = 1,
    Undead = 2,
    Haunted = 3,
    Drake = 4,
    Fungus = 5,
    Undersea = 6,
    Monster = 7,
}
