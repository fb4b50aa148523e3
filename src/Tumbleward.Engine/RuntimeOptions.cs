namespace Tumbleward.Engine;

/// <summary>All that a <see cref="Runtime"/> takes from the world outside.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The wall clock.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Whether a frame in which something threw ends by throwing, as tests and playtests want.</summary>
    public bool ThrowOnFault { get; init; }
}
