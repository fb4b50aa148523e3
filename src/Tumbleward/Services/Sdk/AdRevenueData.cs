namespace Tumbleward.Services.Sdk;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenueData
{
    public double Revenue { get; init; }
    public string AdPlatform { get; init; } = "";
    public string Currency { get; init; } = "";
    public string NetworkName { get; init; } = "";
    public string AdType { get; init; } = "";
    public string AdGroupType { get; init; } = "";
    public string ImpressionId { get; init; } = "";
    public string AdPlacementName { get; init; } = "";
    public string AdUnitId { get; init; } = "";
    public string AdUnitName { get; init; } = "";
    public string AdGroupId { get; init; } = "";
    public string AdGroupName { get; init; } = "";
    public string AdGroupPriority { get; init; } = "";
    public string Precision { get; init; } = "";
    public string PlacementId { get; init; } = "";
}
