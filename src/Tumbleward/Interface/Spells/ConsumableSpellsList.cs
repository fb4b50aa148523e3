/*
 * Deals the heroes out to the buttons, passes their events on, and runs a single cooldown that any
 * cast starts for all of them. OnFrame counts the time down and tells the buttons when the shown
 * second changes or the wait is over. Settle brings a button in line with the cooldown after new
 * data, a cast or the end of its activation clip.
 */
using Tumbleward.Infrastructure.Remote;
using Tumbleward.Progression.Heroes;

namespace Tumbleward.Interface.Spells;

/// <summary>The buttons that cast the heroes' consumable spells, and the one cooldown that they share.</summary>
public sealed class ConsumableSpellsList : Component
{
    /// <summary>
    /// Seconds left; zero or less means that no cooldown is running.
    /// </summary>
    private float cooldownRemainingTime;

    public event Action<HeroConfig>? ActivateSpell;

    /// <summary>A spell that is out of stock was tapped.</summary>
    public event Action<HeroConfig>? BuySpells;

    public required IReadOnlyList<ConsumableSpellWidget> Widgets { get; init; }
    public bool AcceptsInput => Widgets.All(widget => !widget.DisabledInput);

    /// <summary>
    /// Rounded up, so 0.2 s still reads as 1, and 0 is reached only when the cooldown is over.
    /// </summary>
    private int SecondsLeft => Calc.CeilToInt(cooldownRemainingTime);

    public void SetData(IReadOnlyList<HeroConfig> heroes)
    {
        foreach (var (index, widget) in Widgets.Index())
        {
            // Buttons beyond the number of heroes get null, and heroes beyond the number of
            // buttons are left out.
            widget.Data = heroes.ElementAtOrDefault(index);
            Settle(widget);
        }
    }

    public void Reset()
    {
        cooldownRemainingTime = 0;
        foreach (var widget in Widgets)
            widget.Reset();
    }

    public void DisableInput() => SetInputDisabled(true);

    public void EnableInput() => SetInputDisabled(false);

    public void ShowTutorial(HeroConfig hero)
    {
        SetActive(true);
        Widgets.FirstOrDefault(widget => widget.Data == hero)?.ShowTutorial();
    }

    protected override void OnCreated()
    {
        foreach (var widget in Widgets)
        {
            widget.ActivateSpell += OnActivateSpell;
            widget.BuySpells += hero => BuySpells?.Invoke(hero);
            // The button that was tapped skipped the cooldown while its clip played, and joins it
            // here with the time then left.
            widget.ActivateAnimationEnded += Settle;
        }
    }

    protected override void OnFrame()
    {
        // A pause holds the cooldown whichever clock it follows.
        if (Time.Delta <= 0 || cooldownRemainingTime <= 0)
            return;

        int shown = SecondsLeft;
        cooldownRemainingTime -= DVR.CsCooldownIsScaled.Value ? Time.Delta : Time.UnscaledDelta;
        // The buttons are touched only when the whole second changes: 2.10 to 2.05 stays at 3,
        // while 2.01 to 1.99 goes from 3 to 2. Crossing zero always changes it, from 1 or more to
        // 0 or less, so CooldownEnded is called once per cooldown.
        if (SecondsLeft == shown)
            return;

        foreach (var widget in Widgets)
        {
            if (cooldownRemainingTime > 0)
                widget.UpdateTimer(SecondsLeft);
            else
                widget.CooldownEnded();
        }
    }

    private void SetInputDisabled(bool disabled)
    {
        foreach (var widget in Widgets)
            widget.DisabledInput = disabled;
    }

    private void OnActivateSpell(HeroConfig hero)
    {
        ActivateSpell?.Invoke(hero);
        // Set before the loop, since Settle reads it to choose between the cooldown and a reset.
        cooldownRemainingTime = DVR.CsCooldown.Value;
        foreach (var widget in Widgets)
            Settle(widget);
    }

    /// <summary>Puts a button on the running cooldown, or has it find its state afresh.</summary>
    private void Settle(ConsumableSpellWidget widget)
    {
        if (cooldownRemainingTime > 0)
            widget.SetOnCooldown(SecondsLeft);
        else
            widget.Reset();
    }
}
