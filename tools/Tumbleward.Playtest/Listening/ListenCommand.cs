using System.CommandLine;
using System.Text.Json;
using Tumbleward.Desktop.Platform;

namespace Tumbleward.Playtest.Listening;

/// <summary>Records what a player of the first battle hears, and prints how loud each part of it is.</summary>
internal sealed class ListenCommand : Command
{
    private readonly Option<string> output = new("--out")
    {
        Description = "The WAV file to write",
        HelpName = "FILE.wav",
        Required = true,
    };

    public ListenCommand()
        : base("listen", "Play the first battle, its chest and the menu, and measure the sound.")
    {
        Add(output);
        SetAction(Run);
    }

    private int Run(ParseResult parsed)
    {
        // The songs as the game plays them: read back from the user's cache where an earlier run kept them.
        var recording = Recording.Make(mixer: Speaker.NewMixer());
        WaveFile.Write(parsed.GetValue(output)!, recording.Samples);

        var figures = recording.Parts.ToDictionary(
            part => part.Name,
            part =>
            {
                var loudness = Loudness.Of(recording.PartSamples(part.Name));
                return new Dictionary<string, double>
                {
                    ["seconds"] = Math.Round(recording.PartSamples(part.Name).Length / 2.0 / 44_100, 1),
                    ["integratedLufs"] = Math.Round(loudness.IntegratedLufs, 1),
                    ["truePeakDbtp"] = Math.Round(loudness.TruePeakDbtp, 2),
                    ["loudest400msLufs"] = Math.Round(loudness.LoudestLufs, 1),
                };
            }
        );
        Console.WriteLine(
            JsonSerializer.Serialize(figures, PlaytestJson.Default.DictionaryStringDictionaryStringDouble)
        );
        return 0;
    }
}
