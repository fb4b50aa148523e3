/*
 * Carries a width and height in pixels and reads them from text, the command-line option passing
 * its token through the same parsing as direct callers.
 */
using System.CommandLine;

namespace Tumbleward.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>
    /// Both limits are inclusive and are checked in parsing, not by the constructor.
    /// </summary>
    public const int Least = 100;
    public const int Most = 8192;

    /// <summary>A command-line option that takes a size written as "540x960".</summary>
    public static Option<PixelSize?> Option(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "WxH",
            CustomParser = result =>
            {
                var size = Parse(result.Tokens[0].Value);
                if (size is null)
                    result.AddError($"{name} takes a size such as 540x960, each side from {Least} to {Most}.");
                return size;
            },
        };

    /// <summary>
    /// Exactly two parts must come from the split: "540X960" gives 540 by 960, while "540", "1x2x3"
    /// and "99x960" give null.
    /// </summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new(w, h)
            : null;

    private static int? Side(string text) =>
        int.TryParse(text, out int side) && side is >= Least and <= Most ? side : null;
}
