/*
 * Shows how many of each kind of drop a chest gave. The container sizes the grid and hands the
 * same dictionary to each counter, which looks up its own Id and hides itself when that kind is
 * missing. Enabling the container empties it, so UpdateCount has to run after that for the counts
 * to stay.
 */
using Tumbleward.Progression.Chests;

namespace Tumbleward.Interface.LevelEnd;

/// <summary>Lists a chest's drops, with a counter for each kind that is among them.</summary>
public sealed class EolRewardsContainer : Component
{
    public required GridLayout GridLayoutGroup { get; init; }
    public required IReadOnlyList<EolResourceCounter> Counters { get; init; }
    public int MaxCountersPerRow { get; init; } = 7;

    public void UpdateCount(IReadOnlyDictionary<ChestDropID, int> drops, bool displayCrossedOutIndicator)
    {
        // The cast keeps the division fractional, so a partly filled row counts: with 7 per row, 8
        // positive amounts give 2 rows and none give 0.
        GridLayoutGroup.Rows = Calc.CeilToInt((float)drops.Values.Count(amount => amount > 0) / MaxCountersPerRow);
        foreach (var counter in Counters)
        {
            counter.SetCount(drops);
            counter.SetCrossedOutIndicatorVisibility(displayCrossedOutIndicator);
        }
    }

    protected override void OnEnabled() =>
        UpdateCount(new Dictionary<ChestDropID, int>(), displayCrossedOutIndicator: false);
}

public sealed class EolResourceCounter : Component
{
    public required ChestDropID Id { get; init; }
    public required Label CountText { get; init; }
    public required SceneObject CrossedOutIndicatorGo { get; init; }

    public void SetCount(int count) => CountText.Text = $"{count}";

    public void SetCount(IReadOnlyDictionary<ChestDropID, int> drops)
    {
        bool isDropped = drops.TryGetValue(Id, out int count);
        SetActive(isDropped);
        if (isDropped)
            SetCount(count);
    }

    public void SetCrossedOutIndicatorVisibility(bool visible) => CrossedOutIndicatorGo.SetActive(visible);
}
