/*
 * Sets the heading's text at each refresh, but restyles the panel only when given a style; with
 * null it keeps its present look.
 */
using Tumbleward.Shop.Management;

namespace Tumbleward.Shop.Views;

/// <summary>The heading of a section.</summary>
public sealed class ShopSectionTitleView : Component
{
    public required Label SectionTitle { get; init; }
    public required ShopPanelViewStyler ShopPanelView { get; init; }

    public void Refresh(string title, ShopDisplayData? style)
    {
        SectionTitle.Text = title;
        if (style is not null)
            ShopPanelView.Style(style);
    }
}
