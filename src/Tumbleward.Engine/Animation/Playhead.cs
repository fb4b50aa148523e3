namespace Tumbleward.Engine.Animation;

/// <summary>Plays one clip at a time: its clock, its events, and the blend from the pose before it.</summary>
internal sealed class Playhead
{
    private Clip? posed;
    private Clip? fading;
    private float blendSeconds;
    private float blendElapsed;
    private int nextEvent;
    private bool isFresh;
    private bool isSettled;

    /// <summary>Counts the starts, so that a walk can tell when one of its callbacks has moved the playhead.</summary>
    private int run;

    public Clip? Clip { get; private set; }

    /// <summary>Seconds into the clip, or into this round of a loop.</summary>
    public float Seconds { get; private set; }

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool HasEnded { get; private set; }

    public bool IsBlending => blendElapsed < blendSeconds;

    /// <summary>In the state of rest and done blending into it, so that advancing changes nothing.</summary>
    public bool IsAtRest => Clip is null && isSettled;

    /// <summary>Nothing is written until the next <see cref="Advance"/>.</summary>
    public void Start(Clip? clip, float normalizedTime = 0, float blend = 0)
    {
        run++;
        Clip = clip;
        (blendSeconds, blendElapsed) = (blend, 0);
        (isFresh, isSettled, HasEnded) = (true, false, false);
        Seconds =
            (clip?.Length ?? 0)
            * (clip is { Loops: true } ? Calc.Repeat(normalizedTime, 1) : Calc.Clamp01(normalizedTime));
        nextEvent = 0;
        while (nextEvent < clip?.Events.Count && clip.Events[nextEvent].Time < Seconds)
            nextEvent++;
    }

    /// <summary>Puts back the rest values at once, and waits at the start of <paramref name="clip"/>.</summary>
    public void Reset(Clip? clip)
    {
        Start(clip);
        HandBack(next: null);
    }

    /// <summary>
    /// Moves on by <paramref name="seconds"/>, which the clip but not the blend takes <paramref name="speed"/> times
    /// as fast. The pose shown is that of <paramref name="offset"/> cycles later.
    /// </summary>
    public void Advance(float seconds, float speed = 1, float offset = 0)
    {
        if (isSettled)
            return;

        int thisRun = run;
        blendElapsed += seconds;
        if (Clip is not { } clip)
        {
            Show(0);
            isSettled = thisRun == run && !IsBlending;
            return;
        }

        float reached = Seconds + MathF.Max(seconds * speed * clip.Speed, 0);
        bool loops = clip is { Loops: true, Length: > 0 };
        Seconds = loops ? reached % clip.Length : MathF.Min(reached, clip.Length);
        HasEnded |= reached >= clip.Length;
        isSettled = HasEnded && !loops && !IsBlending;
        Show(loops ? Calc.Repeat(Seconds + offset * clip.Length, clip.Length) : Seconds);

        for (int rounds = loops ? Calc.RoundToInt((reached - Seconds) / clip.Length) : 0; rounds > 0; rounds--)
        {
            RaiseEvents(clip, clip.Length, thisRun);
            if (thisRun == run)
                nextEvent = 0;
        }
        RaiseEvents(clip, Seconds, thisRun);
    }

    /// <summary>Shows the pose at a share of the clip, without events.</summary>
    public void Scrub(float seconds, float normalizedTime)
    {
        blendElapsed += seconds;
        Seconds = Calc.Clamp01(normalizedTime) * (Clip?.Length ?? 0);
        Show(Seconds);
    }

    private void RaiseEvents(Clip clip, float upTo, int thisRun)
    {
        while (thisRun == run && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= upTo)
            Log.Guard(clip.Events[nextEvent++].Callback, static callback => callback());
    }

    private void Show(float time)
    {
        int thisRun = run;
        if (isFresh)
            ChangePose();

        float weight = IsBlending ? Ease.InOutSine.Apply(blendElapsed / blendSeconds) : 1;
        for (int i = 0; i < fading?.Tracks.Count; i++)
            fading.Tracks[i].ShowRest(weight);
        if (!IsBlending)
            fading = null;
        for (int i = 0; thisRun == run && i < posed?.Tracks.Count; i++)
            posed.Tracks[i].Show(time, weight);
    }

    private void ChangePose()
    {
        isFresh = false;
        var previous = posed;
        previous?.Tracks.ForEach(static track => track.MarkBlendStart());
        Clip?.Tracks.ForEach(static track => track.MarkBlendStart());
        HandBack(Clip);
        Clip?.Tracks.ForEach(static track => track.TakeOver());
        posed = Clip;
        fading = IsBlending ? previous : null;
    }

    private void HandBack(Clip? next)
    {
        var (older, newer) = (fading, posed);
        fading = posed = null;
        older?.Tracks.ForEach(static track => track.ShowRest(1));
        for (int i = 0; i < newer?.Tracks.Count; i++)
            newer.Tracks[i].HandBack(next);
    }
}
