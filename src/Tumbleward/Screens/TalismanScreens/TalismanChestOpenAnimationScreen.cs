using Tumbleward.Infrastructure.Saves;
using Tumbleward.Infrastructure.Sounds;
using Tumbleward.Interface.Panels;
using Tumbleward.Progression.Talismans;

namespace Tumbleward.Screens.TalismanScreens;

/// <summary>Counts up the shards that a talisman chest has just given. Each purchase makes a fresh one.</summary>
public sealed class TalismanChestOpenAnimationScreen : PanelBase
{
    /// <summary>In canvas pixels.</summary>
    private const float HopHeight = 20.2f;
    private const float SecondsPerShard = 1;

    public required TalismanIcon Icon { get; init; }
    public required Label NameLabel { get; init; }

    /// <summary>Raised each time that one more shard is shown.</summary>
    public Signal ShardAdded { get; } = new();

    protected override void OnStarted()
    {
        if (SaveGameManager.Instance.GetMostRecentTalismanShard(out int previous) is not { } talisman)
            return;

        NameLabel.Text = talisman.LocalizedTitle;
        SoundManager.Instance.PlaySFX(SFXType.EolChestOpen);
        StartRoutine(CountUp(talisman, previous, TalismanManager.Instance.Progress[talisman]));
    }

    private IEnumerator<Wait> CountUp(TalismanData talisman, int from, int to)
    {
        for (int shards = from; shards <= to; shards++)
        {
            Icon.Init(talisman, shards, equipped: false);
            if (shards > from)
                ShardAdded.Invoke();
            yield return Wait.For(Icon.SceneObject.PunchPosition(Vectors.Up * HopHeight, SecondsPerShard));
        }
    }
}
