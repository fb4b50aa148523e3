using Tumbleward.Infrastructure.Days;
using Tumbleward.Infrastructure.Saves.Records;
using Tumbleward.Progression.Pets;
using static Tumbleward.Infrastructure.Settings.RVLimitationVars;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>
/// The main record, kept in "savegame.json": everything that may wait for the full save, such as the settings, the
/// counts of losses, ads, boosts, offers and live events, the tutorials done, the pets and the scheduled notices.
/// Its plain values are read and written on <see cref="Data"/>; the lists that have rules change here.
/// </summary>
internal sealed class MainRecordStore
{
    public StoredRecord<SaveData100> Record { get; } =
        new(SaveGameManager.SaveFileName, SaveGameManager.SaveData100Tag);

    public SaveData100 Data => Record.Data;

    public void RecordWin()
    {
        Data.LossesInLevelCount = 0;
        Data.CursedModeAttemptsInLevelCount = 0;
    }

    public void RecordLoss()
    {
        Data.TotalLossesCount++;
        Data.LossesInLevelCount++;
    }

    public void RecordCursedAttempt() => Data.CursedModeAttemptsInLevelCount++;

    public bool IsTutorialCompleted(string id) => Data.TutorialsCompleted.Contains(id);

    /// <summary>Answers false, and does nothing, for a tutorial that was completed before.</summary>
    public bool CompleteTutorial(string id)
    {
        if (IsTutorialCompleted(id))
            return false;

        Data.TutorialsCompleted.Add(id);
        // What a lesson had the player do is saved at once. Taught again after a crash, it would ask for the impossible.
        Record.SaveChange();
        return true;
    }

    public void ResetTutorial(string id) => Data.TutorialsCompleted.Remove(id);

    public bool IsPendingOpeningHeroPage(string heroId) => Data.PendingOpeningHeroPage.Contains(heroId);

    /// <summary>Answers whether that changed anything.</summary>
    public bool SetPendingOpeningHeroPage(string heroId, bool value)
    {
        if (IsPendingOpeningHeroPage(heroId) == value)
            return false;

        if (value)
            Data.PendingOpeningHeroPage.Add(heroId);
        else
            Data.PendingOpeningHeroPage.Remove(heroId);
        return true;
    }

    public bool IsPetUnlocked(PetConfig? config) => config is not null && Data.Pets.Contains(config.Id);

    /// <summary>Answers whether the pet is new.</summary>
    public bool UnlockPet(PetConfig? config, bool equip, bool isOnCastlePage)
    {
        if (config is null || IsPetUnlocked(config))
            return false;

        Data.Pets.Add(config.Id);
        if (equip)
            Data.EquippedPet = config.Id;
        if (!isOnCastlePage)
            Data.NewPetUnlocked = true;
        return true;
    }

    public bool IsEquippedPet(PetConfig? config) => Data.EquippedPet != "" && Data.EquippedPet == config?.Id;

    /// <summary>Replacing a list of claimed battle pass rewards writes the record without waiting for the full save.</summary>
    public void SetClaimedFreeBattlePassRewards(List<int> claimed)
    {
        Data.ClaimedFreeBattlePassRewards = claimed;
        Record.SaveChange();
    }

    /// <inheritdoc cref="SetClaimedFreeBattlePassRewards"/>
    public void SetClaimedPaidBattlePassRewards(List<int> claimed)
    {
        Data.ClaimedPaidBattlePassRewards = claimed;
        Record.SaveChange();
    }

    public int GetRVScenarioUses(RVScenario scenario) =>
        Data.RVLimitations.Find(counter => counter.Scenario == scenario)?.Uses ?? 0;

    public void AddRVScenarioUse(RVScenario scenario)
    {
        var counters = Data.RVLimitations;
        if (!counters.Exists(counter => counter.Scenario == scenario))
            counters.Add(new() { Scenario = scenario });

        foreach (var counter in counters.Where(counter => counter.Scenario == scenario))
        {
            counter.Uses++;
            counter.DateTime = Time.UtcNow;
        }
    }

    /// <summary>Forgets the scenario's uses if the last was at least <paramref name="hourOffset"/> hours ago.</summary>
    public void ResetRVScenarioUses(RVScenario scenario, int hourOffset)
    {
        foreach (var counter in Data.RVLimitations.Where(counter => counter.Scenario == scenario))
            counter.DateTime = StoredTime.Mended(
                counter.DateTime,
                Time.UtcNow,
                $"The last use of the video {ScenarioName(scenario)}"
            );
        int index = Data.RVLimitations.FindLastIndex(counter =>
            counter.Scenario == scenario && (Time.UtcNow - counter.DateTime).TotalHours >= hourOffset
        );
        if (index >= 0)
            Data.RVLimitations.RemoveAt(index);
    }

    public bool TryGetScheduledPushNotificationIndex(int id, out int index)
    {
        index = Data.ScheduledPushNotifications.FindIndex(notification => notification.Int == id);
        return index >= 0;
    }

    public void AddOrReplaceScheduledPushNotification(SerializableIntDateTimePair notification)
    {
        if (TryGetScheduledPushNotificationIndex(notification.Int, out int index))
            Data.ScheduledPushNotifications[index] = notification;
        else
            Data.ScheduledPushNotifications.Add(notification);
    }

    public void RemoveScheduledPushNotification(int id) =>
        Data.ScheduledPushNotifications.RemoveAll(notification => notification.Int == id);
}
