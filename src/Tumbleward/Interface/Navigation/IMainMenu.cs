using Tumbleward.Interface.Widgets;

namespace Tumbleward.Interface.Navigation;

/// <summary>
/// The main menu as the panels and managers below it see it. The menu is a screen, above them, so it tells them
/// what they need of its tabs and counters, and they never name it.
/// </summary>
public interface IMainMenu
{
    MainPanelPage.PageID CurrentPage { get; }

    /// <summary>False while the menu hides its background and pages and locks its navigation bar.</summary>
    bool CanDisplayBackgroundAndPages { get; }

    ShardBarFillingWidget ShardBarFillingWidget { get; }

    void ClickTab(MainPanelPage.PageID pageId);

    /// <summary>The screen points of the menu's fly targets, through the interface camera.</summary>
    Vector3 GetScreenPointForPageButton(MainPanelPage.PageID pageId);

    Vector3 GetCoinCounterScreenPoint();

    Vector3 GetGemCounterScreenPoint();

    Vector3 GetTicketCounterScreenPoint();

    Vector3 GetBattlePassButtonScreenPoint();
}
