using Tumbleward.Engine.Rendering;

namespace Tumbleward.Battle.DiceBoard;

/// <summary>The castle's hit points on the board: a number on a bar.</summary>
public sealed class DiceAreaHealthInfo : Component
{
    public required TextRenderer HpText { get; init; }
    public required BarRenderer Bar { get; init; }

    /// <summary>The bar's colour from empty to full.</summary>
    public required Gradient BarColors { get; init; }

    public void SetHp(float hp, float fullHp)
    {
        HpText.Text = Calc.RoundToInt(Math.Max(hp, 0)).ToString();
        Bar.Fill = Calc.Clamp01(hp / fullHp);
        Bar.Color = BarColors.Evaluate(Bar.Fill);
    }
}
