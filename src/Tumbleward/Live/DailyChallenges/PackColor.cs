namespace Tumbleward.Live.DailyChallenges;

/// <summary>A pack's colour as it is saved: red, green and blue.</summary>
public readonly record struct PackColor(int X, int Y, int Z);
