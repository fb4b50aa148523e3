using Tumbleward.Infrastructure.Publisher;

namespace Tumbleward.Interface.Wallets;

/// <summary>Pooled icons that set off one just after the other, and the bounce of the target that they fly into.</summary>
internal sealed class IconBurst(Component owner, ITemplate<SceneObject> template, SceneObject parent, UiRect target)
{
    private const float StaggerSeconds = 0.01f;
    private const float BounceSeconds = 0.25f;
    private const int IconsPerBounce = 20;

    private readonly List<SceneObject> inFlight = [];
    private readonly List<RoutineHandle> icons = [];

    public required bool Unscaled { get; init; }

    /// <summary>The target's scale where <see cref="BounceCurve"/> is 1.</summary>
    public required float BounceScale { get; init; }

    public required Curve BounceCurve { get; init; }

    /// <summary>Moves one icon to the target.</summary>
    public required Func<SceneObject, Tween> Flight { get; init; }

    /// <summary>Whether every icon has landed and every bounce has ended.</summary>
    public bool IsOver => icons.TrueForAll(icon => icon.IsDone);

    public static Vector3 RandomPointNear(Vector3 point, float radius) =>
        point + new Vector3(Rng.InsideUnitCircle * radius, 0);

    public void Launch(int count, Vector3 start)
    {
        for (int index = 0; index < count; index++)
        {
            bool bounces = index % IconsPerBounce == 0 || index == count - 1;
            icons.Add(owner.StartRoutine(Fly(start, index * StaggerSeconds, bounces)));
        }
    }

    /// <summary>Takes the icons off the screen, for an owner whose routines have been cut short.</summary>
    public void Recall()
    {
        foreach (var icon in inFlight)
        {
            Tween.KillAll(icon);
            VelsorPool.Release(icon);
        }
        inFlight.Clear();
    }

    private IEnumerator<Wait> Fly(Vector3 start, float delay, bool bounces)
    {
        if (delay > 0)
            yield return Unscaled ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        if (VelsorPool.Spawn(template, start, Quaternion.Identity, parent) is not { } icon)
            yield break;

        inFlight.Add(icon);
        yield return Wait.For(Flight(icon).Unscaled(Unscaled));
        inFlight.Remove(icon);
        VelsorPool.Release(icon);
        if (bounces)
            yield return Wait.For(Bounce());
    }

    private Tween Bounce()
    {
        var subject = target.SceneObject;
        Tween.KillAll(subject);
        return Tween.Value(subject, 0, 1, BounceSeconds, Swell).Eased(Ease.Linear).Unscaled(Unscaled);

        void Swell(float time) => subject.LocalScale = new(float.Lerp(1, BounceScale, BounceCurve.Evaluate(time)));
    }
}
