using Tumbleward.Engine.Storage;
using Tumbleward.Infrastructure.Remote;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>What loading and the full save need of a stored record, whatever it holds.</summary>
internal interface IStoredRecord
{
    bool WasOnDisk { get; }

    RecordSource Load();

    void Save();
}

/// <summary>One save record together with the file that it lives in.</summary>
internal sealed class StoredRecord<T>(string fileName, string key) : IStoredRecord
    where T : class, new()
{
    private readonly SaveFile<T> file = new(fileName, key, SaveShapes.Stored);

    public T Data { get; set; } = new();

    /// <summary>Whether <see cref="Load"/> met a file or a backup, readable or not.</summary>
    public bool WasOnDisk { get; private set; }

    /// <summary>Takes the file's record, else the backup's, else keeps the defaults.</summary>
    public RecordSource Load()
    {
        WasOnDisk = FileStore.Current.Exists(fileName) || FileStore.Current.Exists(fileName + FileStore.BackupSuffix);
        if (file.Load() is { } saved)
        {
            Data = saved;
            return RecordSource.File;
        }
        if (file.LoadBackup() is not { } restored)
            return RecordSource.Defaults;

        Data = restored;
        Log.Info($"{fileName} was restored from its backup.");
        return RecordSource.Backup;
    }

    /// <summary>Writes the record, and a backup that equals it.</summary>
    public void Save()
    {
        file.Save(Data);
        file.CreateBackup();
    }

    /// <summary>Writes the record, and keeps what the file held before as the backup.</summary>
    public void SaveKeepingPrevious()
    {
        file.CreateBackup();
        file.Save(Data);
    }

    /// <summary>Writes a change at once, unless the remote switch leaves that to the next full save.</summary>
    public void SaveChange()
    {
        if (DVR.SaveOnParameterChangeSave)
            Save();
    }
}

internal enum RecordSource
{
    File,
    Backup,
    Defaults,
}
