namespace Tumbleward.Engine.Tweens;

/// <summary>Plays the tweens of one runtime in the order they were made. Callbacks may make and kill tweens freely.</summary>
internal sealed class TweenScheduler
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Any(object target) => tweens.Exists(tween => IsPlayingOn(tween, target));

    /// <summary>Whether a tween is playing, or waiting for its delay to pass.</summary>
    public bool IsBusy => tweens.Count > 0;

    public void KillAll(object target, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsPlayingOn(tweens[i], target))
                tweens[i].Kill(complete);
        }
    }

    public void Advance(float gameSeconds, float realSeconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(tween.IsUnscaled ? realSeconds : gameSeconds);
            }
            catch (Exception exception)
            {
                tween.Abandon();
                Log.Fault(exception);
            }
        }
        tweens.RemoveAll(static tween => tween.IsDone || tween.IsNested);
    }

    private static bool IsPlayingOn(Tween tween, object target) =>
        tween.Target == target && !tween.IsDone && !tween.IsNested;
}
