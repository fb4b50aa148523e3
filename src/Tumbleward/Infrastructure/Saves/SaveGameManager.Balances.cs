/*
 * Forwards currencies, battle pass experience and castle state to the important store, which holds
 * the values. Nothing is cached or checked here, so a read gives what the store has at that
 * moment, and any rule on amounts has to sit behind the store's setters.
 */
namespace Tumbleward.Infrastructure.Saves;

public sealed partial class SaveGameManager
{
    /// <summary>
    /// Handlers are attached to the store's own event, so this class cannot raise it.
    /// </summary>
    public event Action? CastleUnlocked
    {
        add => important.CastleUnlocked += value;
        remove => important.CastleUnlocked -= value;
    }

    public event Action<int>? CastleLevelChanged
    {
        add => important.CastleLevelChanged += value;
        remove => important.CastleLevelChanged -= value;
    }

    /// <summary>
    /// The setter takes the new total and not a change: adding 5 with += reads the store once, then
    /// assigns the sum once.
    /// </summary>
    public int Coins
    {
        get => important.Coins.Value;
        set => important.Coins.Value = value;
    }

    public int Gems
    {
        get => important.Gems.Value;
        set => important.Gems.Value = value;
    }

    public int BattlePassXP
    {
        get => important.BattlePassXp.Value;
        set => important.BattlePassXp.Value = value;
    }

    public int InfiniteBattlePassXP
    {
        get => important.InfiniteBattlePassXp.Value;
        set => important.InfiniteBattlePassXp.Value = value;
    }

    public int Tickets
    {
        get => important.Tickets.Value;
        set => important.Tickets.Value = value;
    }

    /// <summary>Every assignment is announced as asked for, before it is stored: listeners use the event's value.</summary>
    public int SpellResources
    {
        get => important.SpellResources.Value;
        set => important.SpellResources.Value = value;
    }

    /// <inheritdoc cref="SpellResources"/>
    public int Keys
    {
        get => important.Keys.Value;
        set => important.Keys.Value = value;
    }

    public bool IsCastleUnlocked
    {
        get => important.IsCastleUnlocked;
        set => important.IsCastleUnlocked = value;
    }

    public int CastleLevel
    {
        get => important.CastleLevel;
        set => important.CastleLevel = value;
    }
}
