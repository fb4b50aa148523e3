/*
 * Copies the save's level into the data bank and follows its changes, then starts the hub, and on
 * destruction undoes both.
 */
using Tumbleward.Infrastructure.DataBank;
using Tumbleward.Infrastructure.Saves;

namespace Tumbleward.Live.Meta;

/// <summary>Starts the <see cref="MetaServices"/>, and keeps the level that they read equal to the save's.</summary>
public sealed class MetaServicesStarter : Component
{
    public required ScriptableData<int> CurrentLevel { get; init; }

    protected override void OnCreated()
    {
        // Published by hand, as the event tells only of later changes, and the hub should find the
        // right level when it starts.
        PublishLevel(SaveGameManager.Instance.Level);
        SaveGameManager.Instance.LevelChanged += PublishLevel;
        MetaPackages.RuntimeRegister();
    }

    protected override void OnStarted() => MetaServices.Init();

    protected override void OnDestroyed()
    {
        SaveGameManager.InstanceOrNull?.LevelChanged -= PublishLevel;
        MetaServices.ResetInstance();
    }

    private void PublishLevel(int level) => CurrentLevel.Value = level;
}
