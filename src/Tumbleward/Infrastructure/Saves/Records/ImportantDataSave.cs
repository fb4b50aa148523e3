namespace Tumbleward.Infrastructure.Saves.Records;

/// <summary>The player's level and balances.</summary>
public sealed class ImportantDataSave
{
    /// <summary>The next standard level to play, counted from 1.</summary>
    public int Level { get; set; } = 1;
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int Tickets { get; set; }
    public int Keys { get; set; }
    public bool IsCastleUnlocked { get; set; }
    public int CastleLevel { get; set; } = 1;
    public bool WasDataMigrated { get; set; }
    public int SpellResources { get; set; }
    public int BattlepassXp { get; set; }
    public int InfiniteBattlePassXp { get; set; }
}
