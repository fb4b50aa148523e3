namespace Tumbleward.Engine.Rendering;

/// <summary>What becomes of an emitter's object when its last particle has gone.</summary>
public enum EffectEnd
{
    Stay,
    Deactivate,
    Destroy,
}

/// <summary>An effect of one or more kinds of particle. When it is over, its object's components get <c>OnEffectStopped</c>.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly ParticleStream[] streams;
    private float age;

    /// <param name="recipes">From back to front.</param>
    public ParticleEmitter(params ParticleRecipe[] recipes)
    {
        // One buffer holds every stream's birthplaces, in order.
        int places = 0;
        foreach (var recipe in recipes)
            places += ParticleStream.Places(recipe);
        var birthplaces = new Vector3[places];
        streams = new ParticleStream[recipes.Length];
        places = 0;
        for (int i = 0; i < recipes.Length; i++)
        {
            streams[i] = new ParticleStream(recipes[i], birthplaces, places);
            places += ParticleStream.Places(recipes[i]);
        }
        Layer = DrawLayer.Effects;
    }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Whether it runs on while the game is paused.</summary>
    public bool Unscaled { get; init; }

    public EffectEnd WhenDone { get; set; }

    /// <summary>From being played until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>From being played until it is stopped or over.</summary>
    public bool IsEmitting { get; private set; }

    public int LiveCount
    {
        get
        {
            int count = 0;
            foreach (var stream in streams)
                count += stream.LiveCount;
            return count;
        }
    }

    /// <summary>Starts, unless it is already going.</summary>
    public void Play()
    {
        if (!IsEmitting)
            Restart();
    }

    /// <summary>Drops all particles and starts again. They are born late in the frame, so it may still be moved.</summary>
    public void Restart()
    {
        Clear();
        (age, IsPlaying, IsEmitting) = (0, true, true);
        Wake();
    }

    /// <summary>Gives off no more; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops and drops all particles, without reporting an end.</summary>
    public void Clear()
    {
        (IsPlaying, IsEmitting) = (false, false);
        foreach (ref var stream in streams.AsSpan())
            stream.Reset();
    }

    internal override bool IsIdle => !IsPlaying;

    /// <summary>Stopped, it holds no particles.</summary>
    internal override bool ShowsNothing => !IsPlaying;

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisabled() => Clear();

    protected internal override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        bool isBusy = false;
        foreach (ref var stream in streams.AsSpan())
        {
            stream.Advance(age, IsEmitting, Position);
            isBusy |= stream.IsBusy;
        }

        age += Unscaled ? Time.UnscaledDelta : Time.Delta;
        if (!isBusy)
            Finish();
    }

    protected override void OnDraw(DrawList list)
    {
        var position = list.LeavePose();
        foreach (ref readonly var stream in streams.AsSpan())
            stream.Draw(list, this, position);
    }

    private void Finish()
    {
        Clear();
        for (int i = 0; i < SceneObject.Components.Count; i++)
            Log.Guard(SceneObject.Components[i], static component => component.OnEffectStopped());

        if (WhenDone == EffectEnd.Deactivate)
            SetActive(false);
        else if (WhenDone == EffectEnd.Destroy)
            SceneObject.Destroy();
    }
}
