using Tumbleward.Services.Sdk;

namespace Tumbleward.Services.Reporting;

/// <summary>Adds up the time spent in each menu. Only the one opened last counts.</summary>
internal sealed class MenuTimeTracker
{
    private const string MenuWithoutId = "[MENU_WITHOUT_ID]";

    private readonly List<string> openMenus = [];
    private readonly OrderedDictionary<string, float> secondsByMenu = [];

    public void Open(string? menuName)
    {
        Close(menuName);
        openMenus.Insert(0, NameOf(menuName));
        StartCounting(openMenus[0]);
    }

    public void Close(string? menuName) => openMenus.Remove(NameOf(menuName));

    /// <summary>Counts the seconds towards the menu opened last, if it has a name.</summary>
    public void AddTime(float seconds)
    {
        if (openMenus is [not MenuWithoutId and var front, ..])
            secondsByMenu[front] += seconds;
    }

    /// <summary>Hands over what has been counted, and starts again from nothing.</summary>
    public List<DesignEvent> Flush()
    {
        var events = new List<DesignEvent>();
        foreach (var (menu, total) in secondsByMenu)
        {
            float seconds = MathF.Round(total, 2);
            if (seconds > 0)
                events.Add(new DesignEvent($"TimeInMenu_{menu}", DesignDimensions.Of(seconds)));
        }
        secondsByMenu.Clear();
        openMenus.ForEach(StartCounting);
        return events;
    }

    private static string NameOf(string? menuName) => string.IsNullOrEmpty(menuName) ? MenuWithoutId : menuName;

    private void StartCounting(string menu)
    {
        if (menu != MenuWithoutId)
            secondsByMenu.TryAdd(menu, 0);
    }
}
