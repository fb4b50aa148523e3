/*
 * Runs the tour from the command line. Run checks the names, opens one window and hands the chosen
 * stops in turn to TryVisit, which plays each in a GameDriver of its own. Picture paths go to
 * standard output, failures and complaints to standard error.
 */
using System.CommandLine;
using Tumbleward.Desktop;
using Tumbleward.Engine.Localization;
using Tumbleward.Playtest.Driver;

namespace Tumbleward.Playtest.Tour;

/// <summary>Visits the stops and prints the path of each picture. A stop that fails does not hold up the others.</summary>
internal sealed class TourCommand : Command
{
    private static readonly PixelSize UsualSize = new(540, 960);

    private readonly Option<DirectoryInfo> output = new("--out")
    {
        Description = "The folder for the pictures",
        HelpName = "DIR",
        Required = true,
    };
    private readonly Option<string> locale = new("--locale") { Description = "The language to play in" };
    private readonly Option<string[]> only = new("--only")
    {
        Description = "Only these stops or features",
        HelpName = "NAME",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<PixelSize?> size = PixelSize.Option("--size", "The pictures' size [default: 540x960]");

    public TourCommand()
        : base("tour", "Save a picture of every screen and overlay.")
    {
        locale.AcceptOnlyFromAmong([.. Locales.Available.Select(available => available.Code)]);
        foreach (var option in new Option[] { output, locale, only, size })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        string[] names = parsed.GetValue(only) ?? [];
        // Checked before the folder or window is made, so one unknown name ends the run with no
        // pictures.
        if (names.FirstOrDefault(name => !TourStop.All.Any(stop => stop.AnswersTo(name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"There is no stop \"{unknown}\". There are: {string.Join(' ', TourStop.All.Select(stop => stop.Name))}"
            );
            return 1;
        }

        parsed.GetRequiredValue(output).Create();
        using var window = Spectator.OpenIfAsked(parsed) ?? Window.Open();
        // Without names, all stops are chosen. Count runs the lazy query, so the visits happen
        // here.
        int failures = TourStop
            .All.Where(stop => names.Length == 0 || names.Any(stop.AnswersTo))
            .Count(stop => !TryVisit(stop, window, parsed));
        // Needs the visits done first. The sum is compared with 0: no failures but 2 missing
        // sprites still exit with 1.
        return failures + window.MissingSprites.Count == 0 ? 0 : 1;
    }

    private bool TryVisit(TourStop stop, Window window, ParseResult parsed)
    {
        using var driver = new GameDriver(language: parsed.GetValue(locale));
        if (parsed.GetValue(Spectator.Option))
            window.Follow(driver);

        try
        {
            stop.Visit(driver, Shoot);
            // Visit can return normally while the runtime holds faults; this makes them fail the
            // stop.
            driver.Runtime.ThrowIfFaulted();
            return true;
        }
        catch (Exception fault) when (fault is not OperationCanceledException)
        {
            // Cancellation skips this handler and ends the whole tour, while other exceptions cost
            // only this stop.
            Console.Error.WriteLine($"{stop.Name} failed: {fault}");
            driver.Runtime.TakeFaults();
            Shoot($"{stop.Name}-failed");
            return false;
        }
        finally
        {
            // Printed after success and failure alike, each distinct text once, without changing
            // the result.
            foreach (string complaint in driver.Complaints.Distinct())
                Console.Error.WriteLine($"{stop.Name}: {complaint}");
        }

        void Shoot(string name)
        {
            string path = Path.Combine(parsed.GetRequiredValue(output).FullName, name + ".png");
            // Replaces an existing picture of the same name.
            File.WriteAllBytes(path, window.Capture(parsed.GetValue(size) ?? UsualSize));
            Console.WriteLine(path);
        }
    }
}
