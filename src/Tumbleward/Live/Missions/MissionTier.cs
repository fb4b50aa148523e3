namespace Tumbleward.Live.Missions;

/// <summary>A difficulty of missions.</summary>
public sealed class MissionTier : ConfigAsset
{
    /// <summary>Its name in analytics.</summary>
    public string DisplayName { get; init; } = "";
}
