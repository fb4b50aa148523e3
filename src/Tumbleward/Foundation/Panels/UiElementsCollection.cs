namespace Tumbleward.Foundation.Panels;

/// <summary>The template of every panel and overlay, one for each exact type.</summary>
public sealed class UiElementsCollection : ConfigAsset
{
    public required IReadOnlyList<ITemplate<BasePanel>> Panels { get; init; }
}
