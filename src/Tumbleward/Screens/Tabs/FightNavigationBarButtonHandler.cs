namespace Tumbleward.Screens.Tabs;

/// <summary>The fight tab is never locked, and has no dot or tutorial.</summary>
public sealed class FightNavigationBarButtonHandler : NavigationBarButtonHandler;
