using Serilog;
using Serilog.Core;

namespace Tumbleward.Engine.Storage;

/// <summary>A data folder on disk, held against other copies of the game until it is disposed.</summary>
public sealed class DiskFolder : IDataFolder, IDisposable
{
    private const string LockName = ".lock";
    private const int MaxLogBytes = 2 * 1024 * 1024;
    private const int LogFilesKept = 3;

    private readonly FileStream heldLock;
    private readonly FolderBatch batches;
    private readonly Dictionary<string, Logger> logs = [];
    private readonly LineWriter lines;

    private DiskFolder(string location, FileStream heldLock, FolderBatch batches)
    {
        Location = location;
        this.heldLock = heldLock;
        this.batches = batches;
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

    /// <summary>
    /// Creates the folder when it is missing, takes its lock, and finishes or drops the batch of changes that a stop cut
    /// short.
    /// </summary>
    /// <param name="files">What changes the disk; the machine's own file system unless given.</param>
    /// <exception cref="DataFolderException">It cannot be written, or another copy of the game has it.</exception>
    public static DiskFolder Open(string path, IFileOperations? files = null)
    {
        string location = Prepare(path);
        var heldLock = TakeLock(location);
        var batches = new FolderBatch(location, files ?? DiskOperations.Instance);
        try
        {
            batches.Recover();
        }
        catch (Exception cause) when (cause.IsDiskFailure)
        {
            heldLock.Dispose();
            throw new DataFolderException($"The data folder {location} cannot be written: {cause.Message}", cause);
        }
        return new(location, heldLock, batches);
    }

    public string? Read(string name) => Path.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    public void Commit(IReadOnlyList<FileChange> changes) => batches.Commit(changes);

    public void AppendLine(string name, string line, bool isUrgent = false) => lines.Add(name, line, isUrgent);

    /// <summary>
    /// Closes the logs and lets go of the folder. It never throws: a log whose last lines the disk refuses is named on
    /// the standard error, since it cannot say so itself.
    /// </summary>
    public void Dispose()
    {
        lines.Finish();
        foreach (var (name, log) in logs)
        {
            try
            {
                log.Dispose();
            }
            catch (Exception failure) when (failure.IsDiskFailure)
            {
                Console.Error.WriteLine($"The last lines of {name} could not be written: {failure.Message}");
            }
        }
        logs.Clear();
        heldLock.Dispose();
    }

    private static string Prepare(string path)
    {
        try
        {
            string location = Directory.CreateDirectory(path).FullName;
            string probe = Path.Combine(location, $"{Environment.ProcessId}{FolderBatch.TemporarySuffix}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return location;
        }
        catch (Exception cause) when (cause.IsDiskFailure || cause is ArgumentException)
        {
            throw new DataFolderException($"The data folder {path} cannot be written: {cause.Message}", cause);
        }
    }

    private static FileStream TakeLock(string location)
    {
        string lockPath = Path.Combine(location, LockName);
        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception cause) when (Directory.Exists(lockPath))
        {
            throw new DataFolderException(
                $"The data folder {location} cannot be used while its {LockName} is a folder. Remove it, and start again.",
                cause
            );
        }
        catch (UnauthorizedAccessException cause)
        {
            throw new DataFolderException($"The data folder {location} cannot be written: {cause.Message}", cause);
        }
        catch (IOException cause)
        {
            throw new DataFolderException($"Another copy of the game is using the data folder {location}.", cause);
        }
    }

    /// <summary>On the line writer's thread only, and so the logs are its alone until it has finished.</summary>
    private void WriteLine(string name, string line)
    {
        try
        {
            if (!logs.TryGetValue(name, out var log))
                logs[name] = log = OpenLog(name);
            log.Information("{Line}", line);
        }
        catch (Exception failure) when (failure.IsDiskFailure) { }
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
