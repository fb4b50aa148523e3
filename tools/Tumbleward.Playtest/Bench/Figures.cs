namespace Tumbleward.Playtest.Bench;

/// <summary>What a trial has measured, by name. A name ends in its unit.</summary>
internal sealed class Figures : Dictionary<string, double>;
