using Tumbleward.Foundation.Events;
using Tumbleward.Infrastructure.Events;

namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    public event Action? CastleUnlocked;
    public event Action<int>? CastleLevelChanged;

    public int Coins
    {
        get => important.Data.Coins;
        set
        {
            int delta = Math.Max(0, value) - Coins;
            important.Data.Coins += delta;
            SaveAndAnnounce(delta, new CoinsChanged(Coins, delta));
        }
    }

    public int Gems
    {
        get => important.Data.Gems;
        set
        {
            int delta = Math.Max(0, value) - Gems;
            important.Data.Gems += delta;
            SaveAndAnnounce(delta, new GemsChanged(Gems, delta));
        }
    }

    public int BattlePassXP
    {
        get => important.Data.BattlepassXp;
        set
        {
            int delta = Math.Max(0, value) - BattlePassXP;
            important.Data.BattlepassXp += delta;
            SaveAndAnnounce(delta, new BattlePassXPChanged(BattlePassXP, delta));
        }
    }

    public int InfiniteBattlePassXP
    {
        get => important.Data.InfiniteBattlePassXp;
        set
        {
            int delta = Math.Max(0, value) - InfiniteBattlePassXP;
            important.Data.InfiniteBattlePassXp += delta;
            SaveAndAnnounce(delta, new InfiniteBattlePassXPChanged(InfiniteBattlePassXP, delta));
        }
    }

    public int Tickets
    {
        get => important.Data.Tickets;
        set
        {
            int delta = Math.Max(0, value) - Tickets;
            important.Data.Tickets += delta;
            if (delta != 0)
                CentralBus.Raise(new TicketsChanged(Tickets, delta));
            important.SaveChange();
        }
    }

    /// <summary>Every assignment is announced as asked for, before it is stored: listeners use the event's value.</summary>
    public int SpellResources
    {
        get => important.Data.SpellResources;
        set
        {
            CentralBus.Raise(new SpellResourcesChanged(value, value - SpellResources));
            important.Data.SpellResources = Math.Max(0, value);
            important.SaveChange();
        }
    }

    /// <inheritdoc cref="SpellResources"/>
    public int Keys
    {
        get => important.Data.Keys;
        set
        {
            CentralBus.Raise(new KeysChanged(value, value - Keys));
            important.Data.Keys = Math.Max(0, value);
            important.SaveChange();
        }
    }

    public bool IsCastleUnlocked
    {
        get => important.Data.IsCastleUnlocked;
        set
        {
            if (value == IsCastleUnlocked)
                return;

            important.Data.IsCastleUnlocked = value;
            important.SaveChange();
            if (value)
                CastleUnlocked?.Invoke();
        }
    }

    public int CastleLevel
    {
        get => important.Data.CastleLevel;
        set
        {
            if (value == CastleLevel)
                return;

            important.Data.CastleLevel = value;
            important.SaveChange();
            CastleLevelChanged?.Invoke(value);
        }
    }

    private void SaveAndAnnounce<TEvent>(int delta, TEvent changed)
        where TEvent : struct, IEvent
    {
        if (delta == 0)
            return;

        important.SaveChange();
        CentralBus.Raise(changed);
    }
}
