using Tumbleward.Engine.Localization;
using Tumbleward.Infrastructure.Publisher;
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>
/// The only owner of saved progress. Each file has a store of its own that holds its record and its rules. Level,
/// balances, heroes, spells, gear and talismans each have a small file that is written as they change; the rest is in
/// the main record, which waits for the full save. Lists and records that are handed out are the stored ones, so changes made to them
/// are saved too.
/// </summary>
public sealed partial class SaveGameManager : SingletonBehaviour<SaveGameManager>
{
    public const string SaveFileName = "savegame.json";
    public const string ImportantSaveFileName = "importantData.json";
    public const string HeroSaveFileName = "heroData.json";
    public const string SpellsSaveFileName = "spellsData.json";
    public const string GearSaveFileName = "gearData.json";
    public const string TalismanSaveFileName = "talismanData.json";

    public const string SaveData100Tag = "SaveData100";
    public const string ImportantDataSaveTag = "ImportantDataSave";
    public const string HeroSaveDataTag = "HeroSaveData";
    public const string SpellsSaveDataTag = "SpellsSaveData";
    public const string GearSaveDataTag = "GearSaveData";
    public const string TalismanSaveDataTag = "TalismanSaveData";

    private readonly MainRecordStore main = new();
    private readonly ImportantDataStore important = new();
    private readonly HeroStore heroes = new();
    private readonly SpellStore spells = new();
    private readonly GearStore gear = new();
    private readonly TalismanStore talismans = new();

    /// <summary>The five small files, each written as its part of the progress changes.</summary>
    private IStoredRecord[] SplitRecords =>
        [important.Record, heroes.Record, spells.Record, gear.Record, talismans.Record];

    /// <summary>The full save. The main file's backup is always one full save behind.</summary>
    public void WriteSaveToFile()
    {
        if (!DVR.SaveOnParameterChangeSave)
            SaveSplitRecords();
        main.Record.SaveKeepingPrevious();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!IsInstance)
            return;

        LoadRecords();
        if (Locales.Find(LocaleCode) is { } locale)
            Locales.Selected = locale;
        MigrateToSplitRecords();
        main.Data.Level = Level;
        MigrateHeroLevels();
        Runtime.Current.Exiting += SaveAtExit;
    }

    protected override void OnStarted()
    {
        if (IsInstance)
            RestoreAdClocks();
    }

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused && IsInstance)
            WriteSaveToFile();
    }

    /// <summary>Runs after every component has heard of the exit, so that what they store then is saved too.</summary>
    private void SaveAtExit()
    {
        StoreAdClocks();
        WriteSaveToFile();
    }

    private void LoadRecords()
    {
        var mainSource = main.Record.Load();
        if (mainSource != RecordSource.File)
            Log.Info(mainSource == RecordSource.Backup ? "=== Backup loaded ===" : "=== No backup found ===");

        foreach (var record in SplitRecords)
            record.Load();
    }

    private void SaveSplitRecords()
    {
        foreach (var record in SplitRecords)
            record.Save();
    }
}
