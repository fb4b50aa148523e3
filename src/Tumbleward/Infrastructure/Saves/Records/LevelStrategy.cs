namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>How the levels of a saved hero are to be read.</summary>
public enum LevelStrategy
{
    /// <summary>One level for the whole hero, as old saves have it.</summary>
    Original = 0,

    /// <summary>One level for each kind of projectile.</summary>
    Modular = 1,
}
