/*
 * Hands monster prizes and the slime boss events to the prize keeper, adding what only the arena
 * knows: the choices made so far and whether a killed piece may still pay.
 */
using Tumbleward.Battle.Enemies;
using Tumbleward.Battle.Offers;
using Tumbleward.Infrastructure.Chance;

namespace Tumbleward.Battle.Arenas;

// The chests that minibosses drop, which fly to the board and bring cards.
public sealed partial class Arena
{
    /// <summary>
    /// Shared with the level-up and revive flows, so that cards landed here are the ones those
    /// flows show or discard.
    /// </summary>
    private readonly PrizeKeeper prizes;

    public required ITemplate<SceneObject> EnemyDropPrefab { get; init; }
    public required SceneObject EnemyDropTarget { get; init; }
    public required RandomValue PrizeRandom { get; init; }

    public bool IsMiniBossChestFlying => prizes.IsChestFlying;

    /// <summary>
    /// The choice count, prizes included, is read at the drop, not at the landing.
    /// </summary>
    private void HandleEnemyPrize(DropData prize, Vector3 position) =>
        prizes.Drop(prize, position, levelUps.ChoicesMade);

    private void OnSlimeBossKilled(SlimeBossKilled boss) => prizes.OnSlimeBossKilled(boss);

    private void OnSlimeBossDescendantSpawned(SlimeBossDescendantSpawned piece) =>
        prizes.OnSlimeBossPieceSpawned(piece);

    // The piece itself still counts among the remaining monsters.
    private void OnSlimeBossDescendantKilled(SlimeBossDescendantKilled piece) =>
        prizes.OnSlimeBossPieceKilled(
            piece,
            mayPay: () => IsFighting && !IsLevelWon() && waves.RemainingEnemies > 1,
            levelUps.ChoicesMade
        );
}
