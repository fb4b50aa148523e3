namespace Tumbleward.Engine.Rendering;

/// <summary>
/// The particles of one recipe. None is simulated: each is a formula of its number and the emitter's age, worked out
/// only to be drawn. All that is kept is where each was born, in the stretch of its emitter's buffer that
/// <see cref="Places"/> gives it. It is a value in its emitter's array, so it is changed only through a reference.
/// </summary>
internal struct ParticleStream(ParticleRecipe recipe, Vector3[] birthplaces, int first)
{
    private int seed;
    private int born;
    private float elapsed;

    /// <summary>How many birthplaces a stream of <paramref name="recipe"/> keeps: the burst's, then a ring of the rate's.</summary>
    public static int Places(ParticleRecipe recipe) => 2 + Calc.CeilToInt(recipe.Rate * recipe.Life.Max);

    /// <summary>Whether more are to come, or some may still be alive.</summary>
    public bool IsBusy { get; private set; }

    private readonly int RingSize => Places(recipe) - 1;

    public readonly int LiveCount
    {
        get
        {
            int count = 0;
            for (int number = 0; number < born; number = After(number))
                count += AgeOf(number) < new Scatter(seed, number).Next(recipe.Life) ? 1 : 0;
            return count;
        }
    }

    public void Reset() => (seed, born, IsBusy) = (Scatter.NewSeed(), 0, false);

    public void Advance(float emitterAge, bool emitting, Vector3 position)
    {
        elapsed = emitterAge - recipe.Delay;
        if (emitting && elapsed >= 0)
            Emit(position);

        bool moreToCome = emitting && elapsed < (recipe.Rate > 0 ? recipe.Duration : 0);
        IsBusy = moreToCome || (born > 0 && AgeOf(born - 1) < recipe.Life.Max);
    }

    public readonly void Draw(DrawList list, ParticleEmitter emitter, Vector3 emitterPosition)
    {
        list.Additive = recipe.Additive || emitter.Additive;
        for (int number = 0; number < born; number = After(number))
            DrawParticle(list, emitter, number, recipe.Attached ? emitterPosition : birthplaces[SlotOf(number)]);
    }

    private void Emit(Vector3 position)
    {
        if (born < recipe.Burst)
            (birthplaces[first], born) = (position, recipe.Burst);

        int due = recipe.Burst + Calc.CeilToInt(MathF.Min(elapsed, recipe.Duration) * recipe.Rate);
        for (; born < due; born++)
            birthplaces[SlotOf(born)] = position;
    }

    /// <summary>The next number, skipping those that are long gone. The first is always looked at.</summary>
    private readonly int After(int number) =>
        number + 1 < recipe.Burst ? number + 1 : Math.Max(number + 1, born - RingSize);

    private readonly int SlotOf(int number) =>
        first + (number < recipe.Burst ? 0 : 1 + (number - recipe.Burst) % RingSize);

    private readonly float AgeOf(int number) =>
        number < recipe.Burst ? elapsed : elapsed - (number - recipe.Burst) / recipe.Rate;

    private readonly void DrawParticle(DrawList list, ParticleEmitter emitter, int number, Vector3 origin)
    {
        var scatter = new Scatter(seed, number);
        float age = AgeOf(number);
        float life = age / scatter.Next(recipe.Life);
        if (life >= 1)
            return;

        float scale = MathF.Abs(emitter.SceneObject.WorldScale.X);
        var (travelled, velocity) = Flight(ref scatter, age, emitter.Rotation, list.ViewRotation);
        var position = origin + travelled * scale;
        float radians = (scatter.Next(recipe.Degrees) + scatter.Next(recipe.Spin) * age) * Calc.DegToRad;
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
        var turn =
            recipe.Facing switch
            {
                Facing.Camera => list.ViewRotation,
                Facing.Heading => list.FacingViewer(list.HeadingOf(position, velocity)),
                Facing.Ground => Face.Up.Rotation(),
                _ => emitter.Rotation,
            } * roll;

        float half = scatter.Next(recipe.Size) * ScaleAt(life) * scale / 2;
        var right = turn.Rotate(Vectors.Right) * half;
        var up = turn.Rotate(Vectors.Up) * (half / recipe.Sprite.Aspect);
        var color = emitter.Color * recipe.Color * recipe.ColorOverLife.Evaluate(life);
        if (recipe.Palette.Count > 0)
            color *= recipe.Palette[(int)(scatter.Next() * recipe.Palette.Count)];
        list.DrawQuad(
            recipe.Sprite,
            new(position - right - up, new(0, 0), color),
            new(position + right - up, new(1, 0), color),
            new(position + right + up, new(1, 1), color),
            new(position - right + up, new(0, 1), color)
        );
    }

    private readonly float ScaleAt(float life) =>
        float.Lerp(1, recipe.EndScale, life * (2 - life)) * (recipe.SizeOverLife?.Evaluate(life) ?? 1);

    private readonly (Vector3 Travelled, Vector3 Velocity) Flight(
        ref Scatter scatter,
        float age,
        Quaternion emitter,
        Quaternion view
    )
    {
        var direction = Direction(ref scatter, emitter, view, out var outward);
        var launch = direction * scatter.Next(recipe.Speed);
        float speedLeft = MathF.Exp(-recipe.Drag * age);
        float reach = recipe.Drag > 0 ? (1 - speedLeft) / recipe.Drag : age;
        var fall = Vectors.Down * (recipe.Gravity * age);
        var start = outward * (recipe.Radius * MathF.Sqrt(scatter.Next()));
        return (start + launch * reach + fall * (age / 2), launch * speedLeft + fall);
    }

    /// <param name="outward">The way from the emitter to where it starts: across the axis for a cone.</param>
    private readonly Vector3 Direction(ref Scatter scatter, Quaternion emitter, Quaternion view, out Vector3 outward)
    {
        var (sin, cos) = MathF.SinCos(scatter.Next() * MathF.Tau);
        var level = new Vector3(cos, 0, sin);
        if (recipe.Shape == ParticleShape.Cone)
        {
            var axis = emitter * Rotations.FromTo(Vectors.Up, recipe.Direction);
            outward = axis.Rotate(level);
            return axis.Rotate(Raised(level, float.Lerp(1, MathF.Cos(recipe.Spread * Calc.DegToRad), scatter.Next())));
        }

        return outward = recipe.Shape switch
        {
            ParticleShape.Ring => level,
            ParticleShape.Circle => view.Rotate(new Vector3(cos, sin, 0)),
            ParticleShape.Dome => Raised(level, scatter.Next()),
            _ => Raised(level, scatter.NextSigned()),
        };
    }

    private static Vector3 Raised(Vector3 level, float height) =>
        (level * MathF.Sqrt(1 - height * height)) with
        {
            Y = height,
        };
}
