using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Saves.Records;

namespace Tumbleward.Infrastructure.Saves;

/// <summary>When a balance is saved and announced, and with which value its event goes out.</summary>
internal enum BalanceRule
{
    /// <summary>A change is saved and then announced with the stored value; an equal value does nothing.</summary>
    SavedWhenChanged,

    /// <summary>A change is announced with the stored value; every assignment is saved.</summary>
    SavedAlways,

    /// <summary>
    /// Every assignment is announced first, with the value asked for, and then stored and saved: a listener that reads
    /// the balance during the event still sees the old value.
    /// </summary>
    AnnouncesEveryRequest,
}

/// <summary>One balance of the important record, never stored below 0.</summary>
internal sealed class Balance<TEvent>(
    StoredRecord<ImportantDataSave> record,
    Func<ImportantDataSave, int> read,
    Action<ImportantDataSave, int> write,
    Func<int, int, TEvent> changed,
    BalanceRule rule
)
    where TEvent : struct, IEvent
{
    public int Value
    {
        get => read(record.Data);
        set => Assign(value);
    }

    private void Assign(int requested)
    {
        int old = Value;
        int stored = Math.Max(0, requested);
        switch (rule)
        {
            case BalanceRule.SavedWhenChanged:
                write(record.Data, stored);
                if (stored == old)
                    return;
                record.SaveChange();
                CentralBus.Raise(changed(stored, stored - old));
                break;
            case BalanceRule.SavedAlways:
                write(record.Data, stored);
                if (stored != old)
                    CentralBus.Raise(changed(stored, stored - old));
                record.SaveChange();
                break;
            case BalanceRule.AnnouncesEveryRequest:
                CentralBus.Raise(changed(requested, requested - old));
                write(record.Data, stored);
                record.SaveChange();
                break;
        }
    }
}
