namespace Tumbleward.Infrastructure.Remote;

/// <summary>The numbers from <paramref name="Min"/> to <paramref name="Max"/>, both included. NaN and infinities lie outside.</summary>
public readonly record struct DvrRange<T>(T Min, T Max) : IDvrCheck<T>
    where T : INumber<T>
{
    public bool Contains(T value) => T.IsFinite(value) && value >= Min && value <= Max;

    public string? Problem(T value) =>
        Contains(value) ? null : string.Create(CultureInfo.InvariantCulture, $"{value} lies outside {Min} to {Max}");
}
