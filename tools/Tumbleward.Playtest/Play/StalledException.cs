namespace Tumbleward.Playtest.Play;

/// <summary>The game works, but the bot is too weak to get any further.</summary>
public sealed class StalledException(int level, int tries)
    : Exception($"Stalled: level {level} was lost {tries} times.");
