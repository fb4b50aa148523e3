namespace Tumbleward.Battle.Arenas;

/// <summary>The field of one battle.</summary>
public sealed partial class Arena : Component;
