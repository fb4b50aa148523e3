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
        var looks = new Looks(recipe, emitter, list.ViewRotation);
        for (int number = 0; number < born; number = After(number))
            DrawParticle(list, looks, number, recipe.Attached ? emitterPosition : birthplaces[SlotOf(number)]);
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

    private readonly void DrawParticle(DrawList list, in Looks looks, int number, Vector3 origin)
    {
        var scatter = new Scatter(seed, number);
        float age = AgeOf(number);
        float life = age / scatter.Next(recipe.Life);
        if (life >= 1)
            return;

        var (travelled, velocity) = Flight(ref scatter, age, looks);
        var position = origin + travelled * looks.Scale;
        float radians = (scatter.Next(recipe.Degrees) + scatter.Next(recipe.Spin) * age) * Calc.DegToRad;
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
        var turn =
            recipe.Facing switch
            {
                Facing.Camera => looks.View,
                Facing.Heading => list.FacingViewer(list.HeadingOf(position, velocity)),
                Facing.Ground => Face.Up.Rotation(),
                _ => looks.Emitter,
            } * roll;

        float half = scatter.Next(recipe.Size) * ScaleAt(life) * looks.Scale / 2;
        var right = turn.Rotate(Vectors.Right) * half;
        var up = turn.Rotate(Vectors.Up) * (half / looks.Aspect);
        var color = looks.Color * recipe.Color * recipe.ColorOverLife.Evaluate(life);
        if (recipe.Palette.Count > 0)
            color *= recipe.Palette[(int)(scatter.Next() * recipe.Palette.Count)];
        list.DrawSpriteQuad(
            recipe.Sprite,
            position - right - up,
            position + right - up,
            position + right + up,
            position - right + up,
            color
        );
    }

    private readonly float ScaleAt(float life) =>
        float.Lerp(1, recipe.EndScale, life * (2 - life)) * (recipe.SizeOverLife?.Evaluate(life) ?? 1);

    private readonly (Vector3 Travelled, Vector3 Velocity) Flight(ref Scatter scatter, float age, in Looks looks)
    {
        var direction = Direction(ref scatter, looks, out var outward);
        var launch = direction * scatter.Next(recipe.Speed);
        float speedLeft = MathF.Exp(-recipe.Drag * age);
        float reach = recipe.Drag > 0 ? (1 - speedLeft) / recipe.Drag : age;
        var fall = Vectors.Down * (recipe.Gravity * age);
        var start = outward * (recipe.Radius * MathF.Sqrt(scatter.Next()));
        return (start + launch * reach + fall * (age / 2), launch * speedLeft + fall);
    }

    /// <param name="outward">The way from the emitter to where it starts: across the axis for a cone.</param>
    private readonly Vector3 Direction(ref Scatter scatter, in Looks looks, out Vector3 outward)
    {
        var (sin, cos) = MathF.SinCos(scatter.Next() * MathF.Tau);
        var level = new Vector3(cos, 0, sin);
        if (recipe.Shape == ParticleShape.Cone)
        {
            outward = looks.ConeAxis.Rotate(level);
            return looks.ConeAxis.Rotate(Raised(level, float.Lerp(1, looks.SpreadCosine, scatter.Next())));
        }

        return outward = recipe.Shape switch
        {
            ParticleShape.Ring => level,
            ParticleShape.Circle => looks.View.Rotate(new Vector3(cos, sin, 0)),
            ParticleShape.Dome => Raised(level, scatter.Next()),
            _ => Raised(level, scatter.NextSigned()),
        };
    }

    private static Vector3 Raised(Vector3 level, float height) =>
        (level * MathF.Sqrt(1 - height * height)) with
        {
            Y = height,
        };

    /// <summary>
    /// What every particle of a stream is drawn with in one frame, worked out once for all of them rather than for
    /// each: a burst of sparks is drawn from a few hundred.
    /// </summary>
    private readonly struct Looks(ParticleRecipe recipe, ParticleEmitter emitter, Quaternion view)
    {
        public readonly Quaternion View = view;
        public readonly Quaternion Emitter = emitter.Rotation;
        public readonly float Scale = MathF.Abs(emitter.SceneObject.WorldScale.X);
        public readonly float Aspect = recipe.Sprite.Aspect;
        public readonly Color Color = emitter.Color;

        /// <summary>The way a cone opens, and the cosine of its half angle; nothing for other shapes.</summary>
        public readonly Quaternion ConeAxis =
            recipe.Shape == ParticleShape.Cone
                ? emitter.Rotation * Rotations.FromTo(Vectors.Up, recipe.Direction)
                : Quaternion.Identity;

        public readonly float SpreadCosine = MathF.Cos(recipe.Spread * Calc.DegToRad);
    }
}
