namespace Tumbleward.Engine.Storage;

/// <summary>
/// The runtime's view of its data folder. A change is visible to reads at once, and leaves for the folder when the
/// frame ends, in order and once for each file.
/// </summary>
public sealed class FileStore : IDisposable
{
    /// <summary>Added to a file's name for the copy that <see cref="CreateBackup"/> keeps.</summary>
    public const string BackupSuffix = ".bac";

    /// <summary>Added to the name of a file that could not be read, so that it is kept and never overwritten.</summary>
    public const string SetAsideSuffix = ".unreadable";

    private readonly IDataFolder folder = Runtime.Current.Options.DataFolder;
    private readonly Dictionary<string, KnownFile> known = [];
    private readonly ChangeQueue changes = new();
    private readonly FolderWriter writer;
    private (DateTimeOffset Since, string Failure)? failingSince;

    public FileStore() => writer = new FolderWriter(folder);

    /// <summary>Raised just before changes leave, for those who gather theirs over a frame.</summary>
    internal event Action? Flushing;

    public static FileStore Current => Runtime.Local<FileStore>();

    public bool Exists(string name) => Look(name) is not { Content: null, Failure: null };

    /// <summary>The file's text, or null when there is no such file.</summary>
    /// <exception cref="IOException">The file is there but the disk will not give it up.</exception>
    public string? Read(string name) =>
        Look(name) is { Failure: { } why } ? throw new IOException(why) : Look(name).Content?.ToString();

    public void Write(string name, string text) => Write(name, (FileText)text);

    /// <summary>
    /// Writes text given as UTF-8, without building a string: the bytes are copied into a lent buffer, so the caller
    /// may use its own again at once.
    /// </summary>
    public void Write(string name, ReadOnlySpan<byte> utf8)
    {
        if (known.TryGetValue(name, out var file) && file.Content is { } old && old.IsSameAs(utf8))
            return;

        Write(name, FileText.OfUtf8(utf8));
    }

    /// <summary>Adds a line to a bounded log in the data folder.</summary>
    public void AppendLine(string name, string line) => folder.AppendLine(name, line);

    /// <summary>Copies the file over its backup. Without a file, the backup stays.</summary>
    public void CreateBackup(string name)
    {
        if (Look(name).Content is { } content)
            Write(name + BackupSuffix, content);
    }

    /// <summary>Moves the backup over the file, which uses it up, and answers whether there was one.</summary>
    public bool RestoreBackup(string name)
    {
        if (!Exists(name + BackupSuffix))
            return false;

        Move(name + BackupSuffix, name);
        return true;
    }

    /// <summary>Moves a file that cannot be read to a name where nothing overwrites it, and logs why.</summary>
    public void SetAside(string name, string reason)
    {
        string aside = name + SetAsideSuffix;
        for (int number = 2; Exists(aside); number++)
            aside = $"{name}{SetAsideSuffix}-{number}";

        Move(name, aside);
        Log.Warning($"{name} cannot be read and is kept as {aside}: {reason}");
    }

    public void Dispose() => writer.Finish();

    /// <summary>Sends the changes on their way.</summary>
    internal void Flush()
    {
        Flushing?.Invoke();
        writer.Submit(changes);
        ReportFailure();
    }

    /// <summary>Why some changes have not reached the folder yet; null when all have.</summary>
    public string? Failure => writer.Failure;

    /// <summary>Sends the changes and waits for the disk, which has one last chance.</summary>
    internal void FlushAndWait()
    {
        Flushing?.Invoke();
        writer.Submit(changes);
        writer.Finish();
        if (writer.Failure is { } failure)
            Log.Error($"{failure} They are lost as the game closes.");
        else
            ReportFailure();
    }

    private void Write(string name, FileText content)
    {
        if (known.TryGetValue(name, out var file) && file.Content is { } old && old.IsSameAs(content))
            return;

        Remember(name, new(content.Hold()));
        changes.Add(new FileChange.Write(name, content));
    }

    /// <summary>The file's content goes with it, still held once.</summary>
    private void Move(string from, string to)
    {
        Remember(to, Look(from));
        known[from] = default;
        changes.Add(new FileChange.Move(from, to));
    }

    /// <summary>What the store knew of the file before lets go of its content.</summary>
    private void Remember(string name, KnownFile file)
    {
        if (known.TryGetValue(name, out var before))
            before.Content?.Release();
        known[name] = file;
    }

    private KnownFile Look(string name)
    {
        if (known.TryGetValue(name, out var file))
            return file;

        try
        {
            return known[name] = folder.Read(name) is { } text ? new(text) : default;
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            return known[name] = new(null, failure.Message);
        }
    }

    /// <summary>
    /// Logs the first failure, and repeats it once saving works again: a full disk also refuses the log, so the first
    /// line may never reach it.
    /// </summary>
    private void ReportFailure()
    {
        string? failure = writer.Failure;
        if (failure is not null && failingSince is null)
        {
            failingSince = (Runtime.Current.Options.Clock.GetUtcNow(), failure);
            Log.Error($"{failure} It will be tried again.");
        }
        else if (failure is null && failingSince is { } failed)
        {
            failingSince = null;
            Log.Info($"Saving works again. It had failed since {failed.Since:u}: {failed.Failure}");
        }
    }

    /// <param name="Content">Held while the store knows it; null when there is no such file.</param>
    private readonly record struct KnownFile(FileText? Content, string? Failure = null);
}
