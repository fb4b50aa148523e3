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
}
