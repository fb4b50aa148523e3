using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumbleward.Desktop.Platform;

/// <summary>
/// Over the launch, the runtime's tiering thread, which compiles hot methods again fully optimised, gives way to the
/// launch's other threads. By the first frame it has run 0.35 to 0.47 s, as long as the frame's thread, on work that
/// the first frame does not wait for. On a machine whose processors are all taken, each of the launch's threads
/// shares one with another program, and the frame's thread waited for a processor 0.16 to 0.40 s of a launch; with
/// the tiering thread at nice 10 the launch came sooner. On a quiet machine, where a processor is free for each,
/// nothing changes.
/// </summary>
/// <remarks>
/// Only a thread that takes no part in what the frame's thread waits for is given way: the launch's rehearsal, the
/// workers that prepare the catalogues and the saved files' readers, and the runtime's worker that compiles ahead from
/// the launch's list hold locks and make what the frame's thread needs, and with them given way too, it waited for
/// them more than it gained. A thread's priority can be lowered without privilege but not raised again, so the
/// tiering thread keeps giving way until it ends, once it has had nothing to do for a while. Linux names the thread in
/// /proc; elsewhere nothing is done.
/// </remarks>
internal static class HelperPriority
{
    /// <summary>At 19 the frame's thread waited for the tiering thread's lock more than it gained.</summary>
    private const int Niceness = 10;

    private const int ProcessPriority = 0;

    /// <summary>The tiering thread's name, as Linux keeps it cut to 15 characters.</summary>
    private const string Tiering = ".NET Tiered Com";

    private const string Tasks = "/proc/self/task";

    /// <summary>The launch, even on a busy machine, comes to its first frame well within this.</summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(2);

    /// <summary>How often the tiering thread is looked for: it starts once a method has been called often enough.</summary>
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    private static readonly ManualResetEventSlim shown = new();

    /// <summary>
    /// Starts a thread that looks for the tiering thread over the launch, until it has found it, the first frame is
    /// <see cref="Shown"/>, or <see cref="Watched"/> has gone by.
    /// </summary>
    public static void Start()
    {
        if (OperatingSystem.IsLinux())
            new Thread(Watch) { Name = "Helper priority", IsBackground = true }.Start();
    }

    /// <summary>Tells the watch that the first frame is shown: a tiering thread that starts from then on keeps its priority.</summary>
    public static void Shown() => shown.Set();

    private static void Watch()
    {
        // A thread goes by the process's name until it is given its own, as it starts.
        string? unnamed = NameOf(Path.Combine(Tasks, Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
        var named = new HashSet<int>();
        var watching = Stopwatch.StartNew();
        try
        {
            while (!shown.IsSet && watching.Elapsed < Watched)
            {
                foreach (string task in Directory.EnumerateDirectories(Tasks))
                {
                    if (!int.TryParse(Path.GetFileName(task), out int id) || named.Contains(id))
                        continue;
                    string? name = NameOf(task);
                    if (name is not null && name != unnamed)
                        named.Add(id);
                    if (name == Tiering)
                    {
                        _ = SetPriority(ProcessPriority, id, Niceness);
                        return;
                    }
                }
                shown.Wait(Poll);
            }
        }
        catch (IOException)
        {
            // No threads to be told of: the launch goes as without.
        }
    }

    /// <summary>None for a thread that has ended.</summary>
    private static string? NameOf(string task)
    {
        try
        {
            return File.ReadAllText(Path.Combine(task, "comm")).TrimEnd('\n');
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>On Linux a thread's id names it as a process's would.</summary>
    [DllImport("libc", EntryPoint = "setpriority")]
    private static extern int SetPriority(int which, int who, int niceness);
}
