namespace Tumbleward.Interface.Hud;

/// <summary>Counts a wave rush down, in seconds and hundredths.</summary>
public sealed class IngameWaveRushBar : Component
{
    public required Image Fill { get; init; }
    public required Label Txt { get; init; }

    public void SetTimeLeft(float timeLeft, float totalDuration)
    {
        Fill.FillAmount = timeLeft / totalDuration;
        Txt.Text = $"{(int)timeLeft}:{(int)(timeLeft % 1 * 100):D2}";
    }
}
