/*
 * Shows one spell as locked, available, cooling down or for sale, and turns taps into a cast or a
 * request to buy. A cast spends one from the save, plays the activation clip and raises
 * ActivateSpell; the end of the clip, or the button being disabled before it, raises
 * ActivateAnimationEnded. The time left is not kept here: ConsumableSpellsList owns the cooldown
 * and calls SetOnCooldown, UpdateTimer and CooldownEnded. Apart from Reset, state changes go
 * through SetStateIfInStock, where an empty stock overrides the state asked for.
 */
using Tumbleward.Engine.Animation;
using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Tutorials;
using Tumbleward.Interface.Widgets;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Spells;

/// <summary>The button of one hero's consumable spell.</summary>
public sealed class ConsumableSpellWidget : Widget<HeroConfig?>
{
    /// <summary>
    /// Handed to the tutorial manager by ShowTutorial and raised on every cast, whether or not a
    /// tutorial was shown.
    /// </summary>
    private readonly Signal completedSpellActivationTutorial = new();

    /// <summary>Whether the activation clip is playing.</summary>
    private bool wasActivated;

    public event Action<HeroConfig>? ActivateSpell;
    public event Action<HeroConfig>? BuySpells;
    public event Action<ConsumableSpellWidget>? ActivateAnimationEnded;

    public enum SpellWidgetState
    {
        Locked,
        Available,
        Cooldown,
        Buy,
    }

    public required SceneObject Available { get; init; }
    public required SceneObject Locked { get; init; }
    public required SceneObject PlusSign { get; init; }
    public required SceneObject Cooldown { get; init; }
    public required IReadOnlyList<Label> TotalSpells { get; init; }
    public required Label CooldownText { get; init; }
    public required IReadOnlyList<Image> SpellImages { get; init; }
    public required IReadOnlyList<Image> BackgroundImages { get; init; }
    public required Tutorial Tutorial { get; init; }
    public required ClipPlayer Animation { get; init; }
    public required Clip NormalClip { get; init; }

    /// <summary>Its end calls <see cref="OnActivateEnds"/>.</summary>
    public required Clip ActivateClip { get; init; }
    public bool DisabledInput { get; set; }
    public SpellWidgetState CurrentState { get; private set; }

    /// <summary>What the save counts the spell under.</summary>
    public string SpellID => Data?.ConsumableSpell?.Title ?? "";

    /// <summary>
    /// Read from the save each time rather than kept, so a change made elsewhere is seen without
    /// telling the button.
    /// </summary>
    private int Stock => SaveGameManager.Instance.GetAvailableConsumableSpells(SpellID);

    public override void Refresh()
    {
        if (Data is not { } hero)
            return;
        foreach (var label in TotalSpells)
            label.Text = $"x{Stock}";
        foreach (var image in SpellImages)
            image.Sprite = hero.ConsumableSpell?.Icon;
        foreach (var background in BackgroundImages)
            background.Color = hero.PrimaryColor;
    }

    public void Reset() => SetState(SpellWidgetState.Locked);

    /// <summary>Shows the cooldown with that many whole seconds left, unless the spell has just been cast.</summary>
    public void SetOnCooldown(int seconds)
    {
        if (wasActivated)
            return;
        UpdateTimer(seconds);
        SetStateIfInStock(SpellWidgetState.Cooldown);
    }

    /// <summary>
    /// Minutes and seconds only: 75 gives 01:15.
    /// </summary>
    public void UpdateTimer(int seconds) => CooldownText.Text = $"{TimeSpan.FromSeconds(seconds):mm\\:ss}";

    public void CooldownEnded() => SetStateIfInStock(SpellWidgetState.Available);

    public void ShowTutorial()
    {
        Tutorial.SetActive(true);
        OverlayTutorialManager.Instance.TryPlay(Tutorial.Id, SceneObject, completedSpellActivationTutorial);
    }

    public void OnClicked()
    {
        if (DisabledInput || Data is not { } hero)
            return;
        // A locked or cooling button ignores the tap, and wasActivated stops a second cast while
        // the clip of the first still plays.
        if (CurrentState == SpellWidgetState.Buy)
            BuySpells?.Invoke(hero);
        else if (CurrentState == SpellWidgetState.Available && !wasActivated)
            Activate(hero);
    }

    public void OnActivateEnds()
    {
        Animation.Play(NormalClip);
        FinishActivation();
    }

    /// <summary>A level-up hides the bar, and the clip then never reaches its end.</summary>
    protected override void OnDisabled()
    {
        if (wasActivated)
            FinishActivation();
    }

    protected override void OnFrame()
    {
        // Locked lasts only until the next frame in which the button has a hero; the stock then
        // decides between Available and Buy. Reset relies on this to have the state found afresh.
        if (CurrentState == SpellWidgetState.Locked)
            SetStateIfInStock(SpellWidgetState.Available);
        else if (CurrentState == SpellWidgetState.Buy && Stock > 0)
            SetStateIfInStock(SpellWidgetState.Cooldown);
    }

    private void Activate(HeroConfig hero)
    {
        // Must be set before ActivateSpell is raised: the list answers that event by putting its
        // buttons on cooldown, and this one has to skip it until its clip is over.
        wasActivated = true;
        // Spent before the redraw, so that the labels go from x3 to x2 at once.
        SaveGameManager.Instance.UseConsumableSpell(SpellID);
        Refresh();
        Tutorial.Complete();
        Tutorial.SetActive(false);
        completedSpellActivationTutorial.Invoke();
        Animation.Play(ActivateClip);
        SoundManager.Instance.PlaySFX(SFXType.ConsumableSpellActivation);
        ActivateSpell?.Invoke(hero);
    }

    private void FinishActivation()
    {
        // Cleared before the event, because the list answers with SetOnCooldown, which returns
        // early while the flag is set.
        wasActivated = false;
        ActivateAnimationEnded?.Invoke(this);
    }

    /// <summary>An empty stock is offered for sale instead, and a button without a hero stays as it is.</summary>
    private void SetStateIfInStock(SpellWidgetState state)
    {
        if (!IsDataSet)
            return;
        // With a stock of 0 even a request for Cooldown ends in Buy, so the spell can be bought
        // while the other buttons cool down.
        SetState(Stock > 0 ? state : SpellWidgetState.Buy);
        Refresh();
    }

    /// <summary>
    /// Switches on the one object that belongs to the state and switches off the other three.
    /// </summary>
    private void SetState(SpellWidgetState state)
    {
        CurrentState = state;
        Available.SetActive(state == SpellWidgetState.Available);
        Locked.SetActive(state == SpellWidgetState.Locked);
        PlusSign.SetActive(state == SpellWidgetState.Buy);
        Cooldown.SetActive(state == SpellWidgetState.Cooldown);
    }
}
