using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>The castle's hit points on the board: a number on a bar.</summary>
public sealed class DiceAreaHealthInfo : Component
{
    /// <summary>The number that the text shows; none before the first.</summary>
    private int? shownHp;

    public required TextRenderer HpText { get; init; }
    public required BarRenderer Bar { get; init; }

    /// <summary>The bar's colour from empty to full.</summary>
    public required Gradient BarColors { get; init; }

    public void SetHp(float hp, float fullHp)
    {
        // A blow that leaves the number as it was does not write it out again.
        int shown = Calc.RoundToInt(Math.Max(hp, 0));
        if (shown != shownHp)
            (shownHp, HpText.Text) = (shown, shown.ToString());
        Bar.Fill = Calc.Clamp01(hp / fullHp);
        Bar.Color = BarColors.Evaluate(Bar.Fill);
    }
}
