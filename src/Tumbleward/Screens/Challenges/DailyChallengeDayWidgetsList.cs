/*
 * Passes the clicks of all its day widgets on as one event, and keeps their buttons in step with
 * one switch.
 */
using Tumbleward.Interface.Widgets;

namespace Tumbleward.Screens.Challenges;

/// <summary>The days of one calendar page.</summary>
public sealed class DailyChallengeDayWidgetsList
    : PrefilledPoolingWidgetList<DailyChallengeDayWidget, DailyChallengeDayWidgetData>
{
    public event Action<DailyChallengeDayWidget>? WidgetClicked;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            foreach (var widget in AllWidgets)
                widget.Button.Interactable = value;
        }
    } = true;

    protected override void OnWidgetInstantiated(DailyChallengeDayWidget widget)
    {
        widget.Clicked += day => WidgetClicked?.Invoke(day);
        // A widget made after the switch was set takes its value here.
        widget.Button.Interactable = Interactable;
    }
}
