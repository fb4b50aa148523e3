/*
 * Looks through a WAV file for stretches where the sound stands still and prints what it finds as
 * one line of JSON. WaveReading turns the file into samples, Stillness picks out the stretches and
 * judges each one, and Run only rounds and labels the results. The exit code repeats the verdict,
 * so a script can act on it without reading the JSON.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tumbleward.Playtest.Listening;

/// <summary>Finds where a recording of the game holds still or falls silent, and tells rests from dropouts.</summary>
internal sealed class GapsCommand : Command
{
    private readonly Argument<string> recording = new("FILE.wav") { Description = "The recording to look through" };

    public GapsCommand()
        : base(
            "gaps",
            "List each stretch of 5 ms or more where a recording holds still or falls silent, and count the dropouts "
                + "among them: a hold, or a silence that cuts off what could still be heard."
        )
    {
        Add(recording);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        var wave = WaveReading.Open(parsed.GetValue(recording)!);
        var stretches = Stillness.In(wave.Samples, wave.Channels, wave.SampleRate);
        // The peak is floored at 1e-9 before the logarithm, so a stretch that follows pure silence
        // reads -180 dBFS. Without the floor it would be minus infinity, which JSON cannot hold.
        var figures = new JsonObject
        {
            ["seconds"] = Math.Round((double)wave.Frames / wave.SampleRate, 1),
            ["dropouts"] = stretches.Count(stretch => stretch.IsDropout),
            ["stretches"] = new JsonArray([
                .. stretches.Select(stretch => new JsonObject
                {
                    ["at"] = Math.Round(stretch.StartSeconds, 3),
                    ["ms"] = Math.Round(stretch.Milliseconds, 1),
                    ["kind"] = (stretch.IsDropout, stretch.IsSilent) switch
                    {
                        (false, _) => "rest",
                        (true, true) => "cut",
                        (true, false) => "hold",
                    },
                    ["peakBeforeDbfs"] = Math.Round(20 * Math.Log10(Math.Max(stretch.PeakBefore, 1e-9)), 1),
                }),
            ]),
        };
        Console.WriteLine(figures.ToJsonString());
        // Rests alone still give 0; a single hold or cut gives 1.
        return stretches.Any(stretch => stretch.IsDropout) ? 1 : 0;
    }
}
