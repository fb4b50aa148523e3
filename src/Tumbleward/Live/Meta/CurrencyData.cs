using Tumbleward.Engine.Rendering;
using Tumbleward.Infrastructure.DataBank;

namespace Tumbleward.Live.Meta;

/// <summary>A currency of the live features' own wallet, whose balance lies in the data bank.</summary>
public sealed class CurrencyData : ScriptableData<int>
{
    public Sprite? Icon { get; init; }
}

/// <summary>Pays out an amount of a <see cref="CurrencyData"/>.</summary>
public interface ICurrencyRewardHandler
{
    /// <param name="source">What was pressed to get it, for effects to start from.</param>
    void Pay(object? source, CurrencyData currency, int amount, Action? onDone = null);
}
