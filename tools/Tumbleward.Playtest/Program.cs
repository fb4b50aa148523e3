/*
 * Command-line entry point that gathers the playtest's tools as subcommands of one root. Main
 * shares the native heap first, then builds the command tree and hands it the arguments; the
 * chosen subcommand does the work.
 */
using System.CommandLine;
using Tumbleward.Desktop;
using Tumbleward.Desktop.Platform;
using Tumbleward.Playtest.Bench;
using Tumbleward.Playtest.Crash;
using Tumbleward.Playtest.Fuzzing;
using Tumbleward.Playtest.Listening;
using Tumbleward.Playtest.Monkeying;
using Tumbleward.Playtest.Play;
using Tumbleward.Playtest.Resizing;
using Tumbleward.Playtest.Tour;

namespace Tumbleward.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        NativeHeap.Share();
        // The --window option is declared recursive, so adding it to the root makes it valid after
        // a subcommand's name too.
        var command = new RootCommand("Plays the real game as a player would, on a stepped clock.")
        {
            Spectator.Option,
        };
        command.Add(new PlayCommand());
        command.Add(new DamageCommand());
        command.Add(new TourCommand());
        command.Add(new MonkeyCommand());
        command.Add(new BenchCommand());
        command.Add(new CrashCommand());
        command.Add(new ResizeCommand());
        command.Add(new RemoteFuzzCommand());
        command.Add(new ListenCommand());
        command.Add(new GapsCommand());
        // The result becomes the process's exit code.
        return command.Run(arguments);
    }
}
