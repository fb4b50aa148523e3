using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Progression.Gear;
using Tumbleward.Progression.Heroes;
using Tumbleward.Screens.HeroElements;

namespace Tumbleward.Screens.HeroLists;

/// <summary>A playable hero on the heroes page, with the experience to spend and a mark when there is something to do.</summary>
public sealed class HeroesPageHeroInstanceButton : HeroButton<HeroInstance>
{
    public required Button Button { get; init; }

    /// <summary>The card's colour, portrait, name and experience.</summary>
    public required IReadOnlyList<HeroUIElementBase> HeroElements { get; init; }
    public required Image XpProgressFill { get; init; }
    public required SceneObject CanBeUpgradedShine { get; init; }
    public required SceneObject CanBeUpgradedNotification { get; init; }
    public required SceneObject GeneralNotification { get; init; }
    public required UiRect TutorialPoint { get; init; }
    public Color FillColor { get; init; } = Color.Hex(0x00aeff);
    public Color FullFillColor { get; init; } = Color.Hex(0x00d527);

    private bool HasNews =>
        (HeroGearInventory.IsHeroGearAvailable && HeroGearInventory.Instance.CanEquipAnyGear(Data))
        || Save.IsPendingOpeningHeroPage(Data.Config)
        || HeroGearInventory.Instance.CanMergeAnyGear(out _);

    public override void Refresh()
    {
        Button.Interactable = IsDataSet;
        if (!IsDataSet)
            return;

        foreach (var element in HeroElements)
            element.Set(Data);
        bool canLevelUp = Data.CanBeLeveledUp();
        XpProgressFill.Color = canLevelUp ? FullFillColor : FillColor;
        Highlight(canLevelUp);
    }

    /// <summary>The shine and the arrow take the place of the plain dot.</summary>
    public void Highlight(bool on)
    {
        CanBeUpgradedShine.SetActive(on);
        CanBeUpgradedNotification.SetActive(on);
        GeneralNotification.SetActive(!on && HasNews);
    }
}

/// <summary>The playable heroes.</summary>
public sealed class HeroesPageHeroInstanceButtonsList : HeroButtonsList<HeroesPageHeroInstanceButton, HeroInstance>
{
    protected override void OnWidgetClicked(HeroInstance hero)
    {
        base.OnWidgetClicked(hero);
        SoundManager.Instance.PlaySFX(SFXType.MainMenuButtonTap);
    }
}
