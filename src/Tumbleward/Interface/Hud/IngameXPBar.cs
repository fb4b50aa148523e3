/*
 * Shows xp against its goal as text and as a bar that glides up but snaps down.
 */
namespace Tumbleward.Interface.Hud;

/// <summary>The way to the next level-up.</summary>
public sealed class IngameXPBar : Component
{
    private const float FillSeconds = 0.2f;

    public required Image Fill { get; init; }
    public required Label Txt { get; init; }

    public void SetXP(float current, float goal)
    {
        Txt.Text = $"{Math.Min(current, goal)}/{goal}";
        // A glide still running would otherwise overwrite the new fill.
        Tween.KillAll(Fill);
        float share = current / goal;
        if (share > Fill.FillAmount)
            Fill.FillTo(share, FillSeconds).Unscaled();
        else
            Fill.FillAmount = share;
    }
}
