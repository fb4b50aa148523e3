namespace Tumbleward.Infrastructure.Remote;

/// <summary>A remote text that the game reads in a shape of its own, such as a JSON record or a list of numbers.</summary>
/// <param name="Reader">Null when the game can use the text; otherwise why it cannot.</param>
public readonly record struct DvrText(Func<string, string?> Reader) : IDvrCheck<string>
{
    public string? Problem(string value) => Reader(value);
}
