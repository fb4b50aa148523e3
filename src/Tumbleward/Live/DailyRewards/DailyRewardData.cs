using Tumbleward.Engine.Rendering;
using Tumbleward.Live.DailyRewards.Cells;

namespace Tumbleward.Live.DailyRewards;

/// <summary>What one day of the calendar gives. Sets and days count from 1.</summary>
public abstract class DailyRewardData : ConfigAsset
{
    public Sprite? Icon { get; init; }
    public bool IsDoublable { get; init; } = true;

    public virtual Sprite? GetIcon(int setNumber, int day) => Icon;

    public virtual bool CanBeDoubled(int setNumber, int day) => IsDoublable;

    /// <summary>A day that cannot be claimed starts out as claimed.</summary>
    public virtual bool CanBeClaimed(int setNumber, int day) => true;

    /// <summary>Grants the reward.</summary>
    public abstract void OnClaimed(int setNumber, int day, bool isDoubled, object? source, Action? onDone);

    public abstract IDailyReward CreatePanelButton(int setNumber, int day, SceneObject parent);
}

/// <summary>A reward that is shown by a cell of the kind <typeparamref name="TCell"/>.</summary>
public abstract class DailyRewardData<TCell> : DailyRewardData
    where TCell : UIDailyRewardBase
{
    public required ITemplate<TCell> CellTemplate { get; init; }

    public sealed override IDailyReward CreatePanelButton(int setNumber, int day, SceneObject parent)
    {
        var cell = CellTemplate.Instantiate(parent);
        cell.Init(this, setNumber, day);
        return cell;
    }
}

/// <summary>A reward whose amount depends on its day.</summary>
public abstract class DailyRewardDataWithAmount : DailyRewardData<UIDailyRewardWithAmount>
{
    public abstract int GetAmount(int setNumber, int day);
}
