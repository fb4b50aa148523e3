using Tumbleward.Engine.Storage;

namespace Tumbleward.Live.BattlePass;

/// <summary>The next level and the way to it, as both the pass's button and its screen show them.</summary>
public sealed class BattlePassProgressView
{
    private const float FillSeconds = 0.3f;

    public required Label NextLevelText { get; init; }
    public required Label ProgressText { get; init; }
    public required Image ProgressBar { get; init; }

    /// <summary>The preference that holds the progress drawn last, from which the bar moves on.</summary>
    public required string OldProgressKey { get; init; }

    /// <summary>Fills from where the image was last drawn, or from empty when a level has been passed since.</summary>
    public static void FillOn(Image image, string oldProgressKey, float progress)
    {
        float old = Preferences.GetFloat(oldProgressKey);
        Tween.KillAll(image);
        image.FillAmount = old > progress ? 0 : old;
        image.FillTo(progress, FillSeconds).Unscaled();
        Preferences.SetFloat(oldProgressKey, progress);
    }

    public void Refresh(BattlePassManager pass)
    {
        int next = pass.CurrentLevel + 1;
        NextLevelText.Text = pass.IsMaxLevel ? "MAX" : $"{next}";
        ProgressText.Text = pass.IsMaxLevel ? "" : $"{pass.GetXPAtLevel(next)}/{pass.GetXPForNextLevel()}";
        FillOn(ProgressBar, OldProgressKey, pass.GetProgressToNextLevel());
    }
}
