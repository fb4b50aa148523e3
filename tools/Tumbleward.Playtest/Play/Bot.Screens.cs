using Tumbleward.Foundation.Panels;
using Tumbleward.Infrastructure.Boot;
using Tumbleward.Interface.Hud;
using Tumbleward.Interface.Navigation;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Playtest.Driver;
using Tumbleward.Screens.MainMenu;
using static Tumbleward.Interface.Navigation.MainPanelPage;

namespace Tumbleward.Playtest.Play;

// Finding the way: pressing what can be pressed, following tutorials, and leaving popups.
public sealed partial class Bot
{
    /// <summary>Real seconds between two presses, in which a screen can open or close.</summary>
    private const float GlanceSeconds = 0.4f;

    private const float PatienceSeconds = 3;
    private const float LongestPopupChainSeconds = 120;

    private const int PressesRemembered = 8;

    private readonly Queue<string> lastPresses = [];
    private int blindPresses;

    private static bool IsBeingTaught => OverlayTutorialManager.Instance.IsPlayingAnyTutorial;

    private static IEnumerable<T> FindAll<T>()
        where T : Component => Scenes.FindAll<T>().Where(found => found.IsRunning);

    private static T? Find<T>(Func<T, bool>? matches = null)
        where T : Component => FindAll<T>().FirstOrDefault(matches ?? (_ => true));

    /// <summary>Clicks a control, unless it is gone or something has come between.</summary>
    private bool Press(ISceneNode? target)
    {
        if (target is not { SceneObject.ActiveInHierarchy: true } || IsBeingTaught || IsInBattle)
            return false;
        if (!game.TryClick(target, PatienceSeconds))
            return false;
        Remember(target);
        game.Run(GlanceSeconds);
        return true;
    }

    private bool OpenPage(PageID page) =>
        game.Menu.CurrentPage == page
        || Press(Find<MainMenuNavigationBarButton>(tab => tab.PageID == page && !tab.IsLocked));

    /// <summary>Follows tutorials and leaves popups until the menu is free, or a battle has begun.</summary>
    private void ReturnToMenu() => PressOnUntil(IsMenuFree);

    /// <summary>Presses through whatever covers a control.</summary>
    private void ReturnTo(ISceneNode control) => PressOnUntil(() => game.CanClick(control) || IsMenuFree());

    private void PressOnUntil(Func<bool> hasArrived)
    {
        float giveUpAt = Time.RealNow + LongestPopupChainSeconds;
        while (!IsInBattle && (IsBeingTaught || !hasArrived()))
        {
            if (Time.RealNow > giveUpAt)
                throw Stuck("There is no way back to the menu");
            PressWayOn();
        }
    }

    private bool IsMenuFree() =>
        !Main.Instance.GetIntroOverlayHandler().Busy
        && FindAll<MainMenuNavigationBarButton>().Any(game.CanClick)
        && !game.Pressables().Any(IsInPopup);

    /// <summary>A tutorial leaves only its target open. Elsewhere a close button is best, and else each free control in turn.</summary>
    private void PressWayOn()
    {
        var ways = game.Pressables()
            .Where(way => IsBeingTaught || IsWayOut(way) || (IsInPopup(way) && way.IsFree))
            .ToList();
        if (!IsBeingTaught && ways.Exists(IsWayOut))
            ways.RemoveAll(way => !IsWayOut(way));
        if (ways.Count > 0)
        {
            var way = ways[blindPresses++ % ways.Count];
            Remember(way.Control);
            game.Tap(way.Spot);
        }
        game.Run(GlanceSeconds);
    }

    private static bool IsWayOut(Pressable way) => way.Name is "close" or "back";

    private static bool IsInPopup(Pressable way) =>
        way.Control.SceneObject.FindInParents<BasePanel>() is not (MainPanel or MainPanelPage or IngamePanel);

    private void Remember(ISceneNode pressed)
    {
        lastPresses.Enqueue(pressed.SceneObject.Path + (IsBeingTaught ? " (in a tutorial)" : ""));
        if (lastPresses.Count > PressesRemembered)
            lastPresses.Dequeue();
    }

    private TimeoutException Stuck(string what) =>
        new(
            $"""
            {what}.
            Last pressed: {string.Join(", ", lastPresses)}
            On offer: {string.Join(", ", game.Pressables())}
            On screen: {string.Join(" | ", game.VisibleTexts())}
            """
        );
}
