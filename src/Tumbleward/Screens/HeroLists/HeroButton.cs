/*
 * Shared behaviour of hero buttons and of the lists that hold them. A tap runs from InvokeOnClick
 * through the button's Clicked to the list's OnWidgetClicked, and out through the list's own
 * Clicked. A subclass that overrides OnEnabled or OnDisabled has to call the base method, or the
 * button loses its event subscriptions or keeps them too long.
 */
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Screens.HeroLists;

/// <summary>A hero's button in a list. While it is enabled it follows the roster and the marks on new heroes.</summary>
public abstract class HeroButton<T> : Widget<T>
{
    public Signal<T> Clicked { get; } = new();

    protected static HeroManager Roster => HeroManager.Instance;
    protected static SaveGameManager Save => SaveGameManager.Instance;

    public void InvokeOnClick()
    {
        // A button without data has no hero to pass on, so the tap is dropped.
        if (IsDataSet)
            Clicked.Invoke(Data);
    }

    protected override void OnEnabled()
    {
        Roster.XpChanged += RefreshFor;
        Roster.ShardsChanged += RefreshFor;
        Roster.GearEquipped += RefreshFor;
        Roster.GearRemoved += RefreshFor;
        Roster.GearReplaced += RefreshFor;
        Save.PendingOpeningHeroPageChanged += RefreshFor;
    }

    protected override void OnDisabled()
    {
        // Comes before the roster check, whose early return would otherwise skip it when only the
        // roster is gone.
        SaveGameManager.InstanceOrNull?.PendingOpeningHeroPageChanged -= RefreshFor;
        if (HeroManager.InstanceOrNull is not { } roster)
            return;

        roster.XpChanged -= RefreshFor;
        roster.ShardsChanged -= RefreshFor;
        roster.GearEquipped -= RefreshFor;
        roster.GearRemoved -= RefreshFor;
        roster.GearReplaced -= RefreshFor;
    }

    /// <summary>
    /// Generic, so that one name fits events of differing types; the overload below takes those
    /// with two arguments. The arguments are ignored, so a change to any hero redraws the button.
    /// </summary>
    private void RefreshFor<TChange>(TChange change) => Refresh();

    private void RefreshFor<TChange, TDetail>(TChange change, TDetail detail) => Refresh();
}

/// <summary>A list of hero buttons that passes on which hero was tapped.</summary>
public abstract class HeroButtonsList<TButton, T> : WidgetList<TButton, T>
    where TButton : HeroButton<T>
{
    public Signal<T> Clicked { get; } = new();

    protected virtual void OnWidgetClicked(T hero) => Clicked.Invoke(hero);

    protected override void OnWidgetInstantiated(TButton widget) => widget.Clicked.Add(OnWidgetClicked);

    /// <summary>
    /// Undoes OnWidgetInstantiated, so a widget about to be destroyed no longer refers to the list.
    /// </summary>
    protected override void OnBeforeDestroyingWidget(TButton widget) => widget.Clicked.Remove(OnWidgetClicked);
}
