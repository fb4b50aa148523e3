/*
 * Exposes the double speed and timed boost state of the main record. Setters change the record in
 * memory and do not themselves ask for a write, so a change lasts only once the record is saved.
 */
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>
    /// The record calls these purchases activations; the saved name is the one that existing files
    /// depend on.
    /// </summary>
    public int X2SpeedPurchasesCount
    {
        get => main.Data.X2SpeedActivationsCount;
        set => main.Data.X2SpeedActivationsCount = value;
    }

    /// <summary>
    /// Stored as text by SerializableDateTime; with no purchase yet it reads as DateTime.MinValue.
    /// </summary>
    public DateTime X2SpeedLastPurchaseTime
    {
        get => main.Data.X2SpeedLastActivationTime.Value;
        set => main.Data.X2SpeedLastActivationTime = new(value);
    }

    public int X2SpeedPurchasesInDayCount
    {
        get => main.Data.X2SpeedActivationsInDayCount;
        set => main.Data.X2SpeedActivationsInDayCount = value;
    }

    /// <summary>Seconds of bought double speed.</summary>
    public float X2SpeedTimeLeft
    {
        get => main.Data.X2SpeedTimeLeft;
        set => main.Data.X2SpeedTimeLeft = value;
    }

    public bool X2SpeedActive
    {
        get => main.Data.X2SpeedActive;
        set => main.Data.X2SpeedActive = value;
    }

    public bool X2SpeedPurchasedForever
    {
        get => main.Data.X2SpeedPurchased;
        set => main.Data.X2SpeedPurchased = value;
    }

    /// <summary>
    /// Hands out the object that the record holds, so changing its members changes the record
    /// without using the setter.
    /// </summary>
    public TimedBoostSave TimedBoostDamage
    {
        get => main.Data.TimedBoostDamage;
        set => main.Data.TimedBoostDamage = value;
    }

    public TimedBoostSave TimedBoostCooldown
    {
        get => main.Data.TimedBoostCooldown;
        set => main.Data.TimedBoostCooldown = value;
    }

    public TimedBoostSave TimedBoostRewards
    {
        get => main.Data.TimedBoostRewards;
        set => main.Data.TimedBoostRewards = value;
    }

    public bool TimeBoostPurchased
    {
        get => main.Data.TimedBoostPurchased;
        set => main.Data.TimedBoostPurchased = value;
    }
}
