namespace Tumbleward.Infrastructure.Chance;

/// <summary>Items that are drawn in proportion to their weights. Those without a positive weight are left out.</summary>
public readonly struct WeightedChanceCollection<T>
{
    private readonly List<T> items = [];
    private readonly List<float> weights = [];

    // Plain loops here and below: queries over the weights would be compiled on the game's thread when a level-up
    // first draws its cards.
    public WeightedChanceCollection(IReadOnlyList<T> items, IReadOnlyList<float> weights)
    {
        for (int i = 0; i < Math.Min(items.Count, weights.Count); i++)
        {
            if (weights[i] > 0)
            {
                this.items.Add(items[i]);
                this.weights.Add(weights[i]);
            }
        }
    }

    public IReadOnlyList<T> Items => items;
    public IReadOnlyList<float> Weights => weights;
    public int ItemCount => items.Count;

    /// <summary>Added up in single precision and in order, as the draw subtracts them.</summary>
    public float WeightsSum
    {
        get
        {
            float sum = 0;
            for (int i = 0; i < weights.Count; i++)
                sum += weights[i];
            return sum;
        }
    }

    public bool TryGetRandom([MaybeNullWhen(false)] out T element) => DoGetRandom(Draw(), out element);

    public bool TryGetRandom(ref RandomState random, [MaybeNullWhen(false)] out T element) =>
        DoGetRandom(Draw(ref random), out element);

    public bool TryRemoveRandom([MaybeNullWhen(false)] out T element) => DoRemoveRandom(Draw(), out element);

    public bool TryRemoveRandom(ref RandomState random, [MaybeNullWhen(false)] out T element) =>
        DoRemoveRandom(Draw(ref random), out element);

    // An empty collection uses up no draw.
    private float Draw() => ItemCount > 0 ? Rng.Range(0, WeightsSum) : 0;

    private float Draw(ref RandomState random) => ItemCount > 0 ? random.NextFloat(0, WeightsSum) : 0;

    private bool DoGetRandom(float randomValue, [MaybeNullWhen(false)] out T element)
    {
        element = ItemCount > 0 ? items[IndexAt(randomValue)] : default;
        return ItemCount > 0;
    }

    private bool DoRemoveRandom(float randomValue, [MaybeNullWhen(false)] out T element)
    {
        if (!DoGetRandom(randomValue, out element))
            return false;

        int index = IndexAt(randomValue);
        items.RemoveAt(index);
        weights.RemoveAt(index);
        return true;
    }

    private int IndexAt(float randomValue)
    {
        int index = 0;
        while (index < ItemCount - 1 && (randomValue -= weights[index]) > 0)
            index++;
        return index;
    }
}
