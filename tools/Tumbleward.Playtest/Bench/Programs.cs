/*
 * Launches an executable by its full path in this program's own folder, whatever the working
 * directory.
 */
using System.Diagnostics;

namespace Tumbleward.Playtest.Bench;

/// <summary>The programs that were built beside this one.</summary>
internal static class Programs
{
    /// <summary>
    /// The caller owns the process and must keep reading its redirected output, since a full pipe
    /// blocks the child.
    /// </summary>
    public static Process Start(string name, params string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);
        return Process.Start(new ProcessStartInfo(path, arguments) { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException($"{name} did not start.");
    }
}
