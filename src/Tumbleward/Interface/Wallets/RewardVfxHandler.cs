namespace Tumbleward.Interface.Wallets;

/// <summary>The effect that a screen plays when it grants a reward.</summary>
public interface IRewardVfxHandler
{
    void SendRewardVfx(
        int amount,
        UiRect origin,
        UiRect target,
        ITemplate<SceneObject> vfxObject,
        Action? onDone,
        Action? onStartReceivingVfx,
        UiRect? spawnParent
    );
}

/// <summary>Plays <see cref="UiSendCurrencyVfx"/>; in a scene without it, reports at once.</summary>
public sealed class RewardVfxHandler : IRewardVfxHandler
{
    public void SendRewardVfx(
        int amount,
        UiRect origin,
        UiRect target,
        ITemplate<SceneObject> vfxObject,
        Action? onDone,
        Action? onStartReceivingVfx,
        UiRect? spawnParent
    )
    {
        if (Scenes.Find<UiSendCurrencyVfx>() is { } effect)
        {
            effect.SendCurrency(amount, origin, target, vfxObject, onDone, onStartReceivingVfx, spawnParent);
            return;
        }

        onStartReceivingVfx?.Invoke();
        onDone?.Invoke();
    }
}
