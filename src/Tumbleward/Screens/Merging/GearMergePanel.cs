using Tumbleward.Interface.Panels;

namespace Tumbleward.Screens.Merging;

/// <summary>The overlay that holds the merge screen.</summary>
public sealed class GearMergePanel : PanelBase
{
    public required GearMergeWidget GearMergeWidget { get; init; }
}
