namespace Tumbleward.Interface.Hud;

/// <summary>Floats texts over the dice, as many at once as are asked for.</summary>
public sealed class SlotFxMessages : Component
{
    /// <summary>Over each slot of the board, from the left.</summary>
    public required IReadOnlyList<SceneObject> SlotPositions { get; init; }
    public required ITemplate<SlotFxMessage> MessageTemplate { get; init; }
    public int PoolMaxSize { get; init; } = 10;

    private ObjectPool<SlotFxMessage> Pool =>
        field ??= new(CreateMessage)
        {
            OnGet = message => message.SetActive(true),
            OnRelease = message => message.SetActive(false),
            OnDestroy = message => message.SceneObject.Destroy(),
            MaxIdle = PoolMaxSize,
        };

    /// <summary>Nothing is shown for a slot that the board does not have.</summary>
    public void DisplayMessageForSlot(int slotIndex, string text)
    {
        if (SlotPositions.ElementAtOrDefault(slotIndex) is not { } anchor)
            return;
        var message = Pool.Get();
        message.Position = anchor.Position;
        message.Data = text;
        message.Play();
    }

    private SlotFxMessage CreateMessage()
    {
        var message = MessageTemplate.Instantiate(SceneObject);
        message.AnimationEnded += ended => Pool.Release(ended);
        return message;
    }
}
