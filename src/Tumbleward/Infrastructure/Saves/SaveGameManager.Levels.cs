namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public event Action<int>? LevelChanged;

    /// <summary>The next standard level to play, counted from 1.</summary>
    public int Level => important.Level;

    public int TotalLossesCount => main.Data.TotalLossesCount;

    public int LossesInLevelCount => main.Data.LossesInLevelCount;

    /// <summary>Cursed runs started since the last standard win.</summary>
    public int CursedModeAttemptsInLevelCount => main.Data.CursedModeAttemptsInLevelCount;

    public int SurvivalAttempts
    {
        get => main.Data.SurvivalAttempts;
        set => main.Data.SurvivalAttempts = value;
    }

    public int AttemptCountForMinibossAppearance
    {
        get => main.Data.AttemptCountForMinibossAppearance;
        set => main.Data.AttemptCountForMinibossAppearance = value;
    }

    public float DynamicDifficulty
    {
        get => main.Data.DynamicDifficulty;
        set => main.Data.DynamicDifficulty = value;
    }

    /// <summary>The best progress reached at the current level, 0 to 1.</summary>
    public float CurrentLevelMaxProgress
    {
        get => main.Data.CurrentLevelMaxProgress;
        set => main.Data.CurrentLevelMaxProgress = value;
    }

    public bool CursedModeHasEverClickedArrow
    {
        get => main.Data.CursedModeHasEverClickedArrow;
        set => main.Data.CursedModeHasEverClickedArrow = value;
    }

    /// <summary>The losses at the current level when the arrow to the cursed worlds was last used.</summary>
    public int CursedModeLastLevelAttemptsArrowClicked
    {
        get => main.Data.CursedModeLastLevelAttemptsArrowClicked;
        set => main.Data.CursedModeLastLevelAttemptsArrowClicked = value;
    }

    public bool CursedModeOnboardingOverlayShown
    {
        get => main.Data.CursedModeOnboardingOverlayShown;
        set => main.Data.CursedModeOnboardingOverlayShown = value;
    }
}
