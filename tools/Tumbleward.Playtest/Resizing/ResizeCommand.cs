/*
 * Puts the resizing trial on the command line: Run passes the seed, the count and an optional
 * picture folder to ResizeTrial, and turns its mismatches into an exit code.
 */
using System.CommandLine;

namespace Tumbleward.Playtest.Resizing;

/// <summary>Resizes the real window at random while the game plays, and fails if its picture ever differs from a whole frame.</summary>
internal sealed class ResizeCommand : Command
{
    /// <summary>
    /// The count also places the special cases: with 200, full screen is tried after sizes 50 and
    /// 150, and minimising after 100.
    /// </summary>
    private readonly Option<int> count = new("--count")
    {
        Description = "How many random sizes to try",
        DefaultValueFactory = _ => 200,
    };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Seeds the game and the sizes",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<DirectoryInfo?> output = new("--out")
    {
        Description = "Where to keep both pictures of each mismatch",
        HelpName = "DIR",
    };

    public ResizeCommand()
        : base(
            "resize",
            "Resize the window at random in battle and on popups, switch full screen and minimise it, and compare "
                + "each picture the window shows with a whole frame. Needs a window manager, xdotool and ImageMagick."
        )
    {
        foreach (var option in new Option[] { count, seed, output })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        var folder = parsed.GetValue(output);
        // Create does nothing if the folder exists; the trial writes into it without making it.
        folder?.Create();
        var trial = new ResizeTrial(parsed.GetValue(seed), folder);
        int mismatches = trial.Run(parsed.GetValue(count));
        // The count is reduced to 0 or 1 because an exit status can be cut to eight bits, where
        // 256 mismatches would read as success.
        return mismatches == 0 ? 0 : 1;
    }
}
