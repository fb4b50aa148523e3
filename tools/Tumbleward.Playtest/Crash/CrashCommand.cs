using System.CommandLine;

namespace Tumbleward.Playtest.Crash;

/// <summary>
/// Stops the game's saving at every file operation of a session, and kills the real game at random moments, and checks
/// each time that the save is whole: that of before a batch of changes or after it, never a mix, and never older than
/// what had been written.
/// </summary>
internal sealed class CrashCommand : Command
{
    private readonly Option<int> seed = new("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
    private readonly Option<int> rounds = new("--rounds")
    {
        Description = "How many times the session goes round before the cuts",
        HelpName = "N",
        DefaultValueFactory = _ => 2,
    };
    private readonly Option<int> kills = new("--kills")
    {
        Description = "How many times the real game is killed",
        HelpName = "N",
        DefaultValueFactory = _ => 300,
    };
    private readonly Option<string> playOn = new("--play-on") { Hidden = true };

    public CrashCommand()
        : base("crash", "Cut the saving short everywhere, and check that no save is torn or lost.")
    {
        foreach (var option in new Option[] { seed, rounds, kills, playOn })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        if (parsed.GetValue(playOn) is { } folder)
        {
            KillTrial.PlayOn(folder, parsed.GetValue(seed));
            return 0;
        }

        var scratch = Directory.CreateTempSubdirectory("tumbleward-crash-");
        try
        {
            var cuts = new CutTrial(parsed.GetValue(seed), parsed.GetValue(rounds)).Run(scratch.FullName);
            var killed = new KillTrial(parsed.GetValue(seed), parsed.GetValue(kills)).Run(
                Path.Combine(scratch.FullName, "killed")
            );
            foreach (string fault in cuts.Faults.Concat(killed.Faults))
                Console.Error.WriteLine(fault);
            Console.WriteLine(
                $"cuts {cuts.Stops}, kills {killed.Stops}, torn {cuts.Torn + killed.Torn}, lost {cuts.Lost + killed.Lost}"
            );
            return cuts.Torn + killed.Torn + cuts.Lost + killed.Lost == 0 ? 0 : 1;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
