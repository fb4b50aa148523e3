/*
 * Carries the earnings of one ad impression from the caller to the analytics file.
 * Nexbay.TrackAdRevenue passes WriteTo to EventTracker.Track, which calls it while the record's
 * "fields" object is open. WriteTo therefore adds only properties and leaves opening and closing
 * that object to the tracker.
 */
using System.Text.Json;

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

    /// <summary>Its analytics fields, named as its properties.</summary>
    internal void WriteTo(Utf8JsonWriter writer)
    {
        // Revenue is written in every record. WriteDouble turns NaN and the infinities into text,
        // because JSON has no numbers for them.
        writer.WriteDouble(nameof(Revenue), Revenue);
        // The field names come from nameof, so renaming a property also renames its field in the
        // records. A text is left out only when it is null.
        writer.WriteOptional(nameof(AdPlatform), AdPlatform);
        writer.WriteOptional(nameof(Currency), Currency);
        writer.WriteOptional(nameof(NetworkName), NetworkName);
        writer.WriteOptional(nameof(AdType), AdType);
        writer.WriteOptional(nameof(AdGroupType), AdGroupType);
        writer.WriteOptional(nameof(ImpressionId), ImpressionId);
        writer.WriteOptional(nameof(AdPlacementName), AdPlacementName);
        writer.WriteOptional(nameof(AdUnitId), AdUnitId);
        writer.WriteOptional(nameof(AdUnitName), AdUnitName);
        writer.WriteOptional(nameof(AdGroupId), AdGroupId);
        writer.WriteOptional(nameof(AdGroupName), AdGroupName);
        writer.WriteOptional(nameof(AdGroupPriority), AdGroupPriority);
        writer.WriteOptional(nameof(Precision), Precision);
        writer.WriteOptional(nameof(PlacementId), PlacementId);
    }
}
