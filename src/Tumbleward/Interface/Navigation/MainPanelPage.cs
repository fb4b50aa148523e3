using Tumbleward.Interface.Panels;

namespace Tumbleward.Interface.Navigation;

/// <summary>What the menu shows behind one of its tabs.</summary>
public class MainPanelPage : PanelBase
{
    public enum PageID
    {
        Fight = 0,
        Castle = 1,
        SpellBook = 2,
        Heroes = 3,
        Shop = 4,
    }

    public required PageID ID { get; init; }

    /// <summary>
    /// The templates whose copies the page and what it opens will first ask for, one for each copy, while none are made
    /// yet: the menu builds them ahead while it is quiet, so that the frame they first show in only puts them in place.
    /// Read one at a time, at the frame that builds it, so that a page that has since made its own stops asking.
    /// </summary>
    public virtual IEnumerable<ITemplate<object>> TemplatesAhead() => [];
}
