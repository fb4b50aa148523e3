using System.Text;
using Serilog;
using Serilog.Core;

namespace Tumbleward.Engine.Storage;

/// <summary>A data folder on disk, held against other copies of the game until it is disposed.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    private const string LockName = ".lock";
    private const string TemporarySuffix = ".tmp";
    private const int MaxLogBytes = 2 * 1024 * 1024;
    private const int LogFilesKept = 3;

    private readonly FileStream heldLock;
    private readonly Dictionary<string, Logger> logs = [];
    private readonly LineWriter lines;

    private DiskFolder(string location, FileStream heldLock)
    {
        Location = location;
        this.heldLock = heldLock;
        lines = new LineWriter(WriteLine);
    }

    /// <summary>The folder's full path.</summary>
    public string Location { get; }

    public bool IsSlow => true;

    /// <summary>Where this platform keeps an application's data for the current user.</summary>
    public static string DefaultLocation(string product) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            product
        );

    /// <summary>Creates the folder when it is missing, takes its lock, and clears away the writes that a stop cut short.</summary>
    /// <exception cref="DataFolderException">It cannot be written, or another copy of the game has it.</exception>
    public static DiskFolder Open(string path)
    {
        string location = Prepare(path);
        FileStream heldLock;
        try
        {
            string lockPath = Path.Combine(location, LockName);
            heldLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            throw new DataFolderException($"Another copy of the game is using the data folder {location}.", cause);
        }
        RemoveUnfinishedWrites(location);
        return new(location, heldLock);
    }

    public string? Read(string name) => Path.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Write(string name, string text)
    {
        string temporary = PathOf(name + TemporarySuffix);
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, PathOf(name), overwrite: true);
        }
        catch (Exception failure) when (failure.IsDiskFailure)
        {
            // A full disk leaves the new text cut short: take it away, so that it holds no space and no one reads it.
            DeleteQuietly(temporary);
            throw;
        }
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(PathOf(from)))
            Directory.Move(PathOf(from), PathOf(to));
        else if (File.Exists(PathOf(from)))
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    }

    public void AppendLine(string name, string line, bool isUrgent = false) => lines.Add(name, line, isUrgent);

    public void Dispose()
    {
        lines.Finish();
        foreach (var log in logs.Values)
            log.Dispose();
        logs.Clear();
        heldLock.Dispose();
    }

    private static string Prepare(string path)
    {
        try
        {
            string location = Directory.CreateDirectory(path).FullName;
            string probe = Path.Combine(location, $"{Environment.ProcessId}{TemporarySuffix}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return location;
        }
        catch (Exception cause) when (cause.IsDiskFailure || cause is ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be written: {cause.Message}", cause);
        }
    }

    /// <summary>What a write was making when the game was stopped short; the file it was for is still whole.</summary>
    private static void RemoveUnfinishedWrites(string location)
    {
        foreach (string temporary in Directory.EnumerateFiles(location, "*" + TemporarySuffix))
            DeleteQuietly(temporary);
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure.IsDiskFailure) { }
    }

    /// <summary>On the line writer's thread only, and so the logs are its alone until it has finished.</summary>
    private void WriteLine(string name, string line)
    {
        if (!logs.TryGetValue(name, out var log))
            logs[name] = log = OpenLog(name);
        log.Information("{Line}", line);
    }

    private Logger OpenLog(string name) =>
        new LoggerConfiguration()
            .WriteTo.File(
                PathOf(name),
                outputTemplate: "{Message:lj}{NewLine}",
                fileSizeLimitBytes: MaxLogBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: LogFilesKept
            )
            .CreateLogger();

    private string PathOf(string name) => Path.Combine(Location, name);
}
