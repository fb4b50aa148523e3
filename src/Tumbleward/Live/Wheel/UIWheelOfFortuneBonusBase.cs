namespace Tumbleward.Live.Wheel;

/// <summary>One slice of the wheel. It sits at the hub and is turned into its place.</summary>
public class UIWheelOfFortuneBonusBase : Component
{
    public required Image Icon { get; init; }
    public required Label Text { get; init; }

    public Signal OnShow { get; } = new();
    public Signal OnGetBonus { get; } = new();

    /// <summary>The prize it shows, which for a random slot is the one that was picked.</summary>
    public WheelOfFortuneBonus? Bonus { get; private set; }

    /// <summary>The slot that it was made for.</summary>
    public WheelOfFortuneBonusData Slot { get; set; }

    public virtual void SetBonus(WheelOfFortuneBonus bonus)
    {
        Bonus = bonus;
        Icon.Sprite = bonus.Icon;
        Icon.SetActive(bonus.Icon is not null);
        Text.Text = bonus.Text ?? "";
    }

    public virtual void SetPosition(int index, int max) => SceneObject.LocalEuler = new(0, 0, -360f / max * index);

    public virtual void TriggerGetBonus() => OnGetBonus.Invoke();

    public void Show()
    {
        SetActive(true);
        OnShow.Invoke();
    }
}
