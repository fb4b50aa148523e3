using Tumbleward.Interface.Navigation;

namespace Tumbleward.Screens.MainMenu;

/// <summary>The tabs along the bottom of the menu.</summary>
public sealed class MainMenuNavigationBar : NavigationBar<MainPanelPage.PageID>;
