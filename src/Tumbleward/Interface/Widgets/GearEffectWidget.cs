using Tumbleward.Progression.Gear;

namespace Tumbleward.Interface.Widgets;

/// <summary>The two lines of one effect of a piece of gear.</summary>
public sealed class GearEffectWidget : Widget<GearEffect>
{
    public required Label Label1 { get; init; }
    public required Label Label2 { get; init; }

    public override void Refresh()
    {
        Label1.Text = Data.Line1 ?? "";
        Label2.Text = Data.Line2 ?? "";
    }
}

/// <summary>Every effect of a piece of gear.</summary>
public sealed class GearEffectsList : WidgetList<GearEffectWidget, GearEffect>;
