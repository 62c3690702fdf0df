namespace Vorlax.Engine.Particles;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out behind it along its flight, like a spark.</summary>
    Velocity,

    /// <summary>Flat on the floor.</summary>
    Floor,

    /// <summary>Across the emitter's forward axis, like a bullet hole.</summary>
    Forward,
}

/// <summary>Throws out particles along its object's forward axis. The object's scale scales sizes and speeds.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const float FloorBounce = 0.3f;

    [NotCloned]
    private Particle[] particles = [];

    [NotCloned]
    private int count;

    [NotCloned]
    private Dice? dice;

    private float time;
    private float owed;
    private bool burstDue;
    private Vector3 lastPosition;

    /// <summary>Seconds for which it emits, or the length of one loop.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public float StartDelay { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    /// <summary>Goes on at time scale 0, as on a page.</summary>
    public bool InRealTime { get; set; }

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each metre that the emitter moves: a trail.</summary>
    public float RatePerMetre { get; set; }

    public int MaxParticles { get; set; } = 128;

    /// <summary>Degrees by which a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>In the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitZ;

    /// <summary>The radii of the egg, in the object's space, inside which particles appear.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>Whether particles stay where they were thrown, or move with the emitter.</summary>
    public bool WorldSpace { get; set; } = true;

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange Speed { get; set; }

    /// <summary>Metres across.</summary>
    public FloatRange Size { get; set; } = 0.2f;

    public FloatRange Angle { get; set; } = (0, 360);

    public FloatRange Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="StartColor"/> over a particle's life.</summary>
    public Gradient ColorOverLife { get; set; } = Gradient.FadeOut;

    /// <summary>A particle's last size over its first. It grows quickly at first, then slowly.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Metres a second squared: gravity, buoyancy or wind.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>If set, the world height on which particles bounce and settle.</summary>
    public float? FloorHeight { get; set; }

    /// <summary>Without one, a soft dot.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>From 0 (covers what is behind, like smoke) to 1 (adds its light, like fire).</summary>
    public float Additive { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>Takes the light of the place where it is, as a solid surface would: for liquids and chunks, not for glows.</summary>
    public bool Lit { get; set; }

    /// <summary>
    /// The largest share of the picture's height that one particle in the air may span, however near the eye it comes; 0 for no limit.
    /// </summary>
    public float LargestOnScreen { get; set; }

    /// <summary>With <see cref="ParticleFacing.Velocity"/>, the seconds of flight that a streak spans.</summary>
    public float Stretch { get; set; } = 0.04f;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || count > 0;

    /// <summary>Whether it, or any emitter below it, is still playing.</summary>
    public bool IsAlive => IsPlaying || AnyPlaying(Owner);

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public override Bounds Bounds
    {
        get
        {
            var min = count > 0 ? particles[0].Position : Vector3.Zero;
            var max = min;
            foreach (ref readonly var particle in Particles)
            {
                var reach = new Vector3(particle.Size * MathF.Max(1, Growth));
                min = Vector3.Min(min, particle.Position - reach);
                max = Vector3.Max(max, particle.Position + reach);
            }

            var box = new Bounds((min + max) / 2, max - min);
            return WorldSpace && count > 0 ? box : InWorld(box);
        }
    }

    /// <summary>Starts from the beginning, unless it is already looping. Particles in flight stay.</summary>
    public void Play(bool withChildren = true) => Apply(withChildren, static emitter => emitter.Begin());

    /// <summary>Emits no more; particles in flight live out their time.</summary>
    public void Stop(bool withChildren = true) => Apply(withChildren, static emitter => emitter.IsEmitting = false);

    public void Clear(bool withChildren = true) => Apply(withChildren, static emitter => emitter.count = 0);

    public void Emit(int number)
    {
        for (int i = 0; i < number; i++)
        {
            Spawn(Vector3.Zero);
        }
    }

    public float SizeOf(in Particle particle)
    {
        float left = 1 - particle.Age / particle.Lifetime;
        return particle.Size * float.Lerp(Growth, 1, left * left);
    }

    /// <summary>The metres that a particle spans where it is drawn, streak and all, for an emitter object of the given scale.</summary>
    public float SpanOf(in Particle particle, float scale)
    {
        float span = SizeOf(particle) * scale;
        return Facing == ParticleFacing.Velocity ? span + particle.Velocity.Length() * Stretch * scale : span;
    }

    /// <summary>
    /// The share of its size at which a particle that spans so many metres is drawn, so many metres ahead of an eye whose picture is
    /// <paramref name="heightAtOneMetre"/> metres high one metre ahead. Stains on the floor are left whole.
    /// </summary>
    public float ShareDrawn(float span, float depth, float heightAtOneMetre)
    {
        if (LargestOnScreen <= 0 || Facing == ParticleFacing.Floor || heightAtOneMetre <= 0)
        {
            return 1;
        }

        float largest = LargestOnScreen * MathF.Max(0, depth) * heightAtOneMetre;
        return span > largest ? largest / span : 1;
    }

    public Color ColorOf(in Particle particle) => particle.Color * ColorOverLife.Evaluate(particle.Age / particle.Lifetime);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        count = 0;
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (Prewarm && burstDue && time == 0)
        {
            const int steps = 20;
            for (int i = 0; i < steps; i++)
            {
                Advance(Lifetime.Max / steps);
            }
        }

        Advance((InRealTime ? Clock.RealDeltaTime : Clock.DeltaTime) * SimulationSpeed);
    }

    private static bool AnyPlaying(SceneObject root)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Get<ParticleEmitter>() is { IsPlaying: true } || AnyPlaying(root.Children[i]))
            {
                return true;
            }
        }

        return false;
    }

    private static void ApplyBelow(SceneObject root, Action<ParticleEmitter> action)
    {
        for (int i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Get<ParticleEmitter>() is { } emitter)
            {
                action(emitter);
            }

            ApplyBelow(root.Children[i], action);
        }
    }

    private void Apply(bool withChildren, Action<ParticleEmitter> action)
    {
        action(this);
        if (withChildren)
        {
            ApplyBelow(Owner, action);
        }
    }

    private void Begin()
    {
        if (IsEmitting && Loop)
        {
            return;
        }

        // The burst waits for the late update, because callers place an effect after making it.
        IsEmitting = true;
        burstDue = true;
        time = -StartDelay;
        owed = 0;
        Get<PointLight>()?.Flash();
    }

    private void Advance(float seconds)
    {
        MoveParticles(seconds);
        if (!IsEmitting)
        {
            return;
        }

        time += seconds;
        if (time < 0)
        {
            return;
        }

        var position = Owner.Position;
        if (burstDue)
        {
            burstDue = false;
            lastPosition = position;
            Emit(Burst);
        }

        var back = lastPosition - position;
        lastPosition = position;
        owed += Rate * seconds + RatePerMetre * back.Length();
        int due = Math.Min((int)owed, MaxParticles);
        owed %= 1;
        for (int i = 0; i < due; i++)
        {
            Spawn(back * i / due);
        }

        if (time >= Duration)
        {
            time -= Duration;
            IsEmitting = burstDue = Loop;
        }
    }

    private void MoveParticles(float seconds)
    {
        float kept = 1 / (1 + Drag * seconds);
        float floor = WorldSpace && FloorHeight is { } height ? height : float.NegativeInfinity;
        for (int i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                // Closing the gap keeps the order of drawing, so overlapping puffs do not flicker.
                Array.Copy(particles, i + 1, particles, i, --count - i);
                continue;
            }

            particle.Velocity = (particle.Velocity + Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Position.Y < floor)
            {
                particle.Position.Y = floor;
                particle.Velocity *= new Vector3(0.5f, -FloorBounce, 0.5f);
                particle.Spin /= 2;
            }
        }
    }

    private void Spawn(Vector3 worldOffset)
    {
        if (count >= MaxParticles)
        {
            return;
        }

        if (count == particles.Length)
        {
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Math.Max(Burst, 4), count * 2)));
        }

        dice ??= new Dice(Stage.Current.NextEffectSeed());
        var position = dice.InSphere() * Volume;
        var velocity = RollDirection(dice) * Speed.Roll(dice);
        float size = Size.Roll(dice);
        if (WorldSpace)
        {
            var matrix = Owner.WorldMatrix;
            position = Vector3.Transform(position, matrix) + worldOffset;
            velocity = Vector3.TransformNormal(velocity, matrix);
            size *= matrix.X.AsVector3().Length();

            // A mark on the floor is made there, rather than falling to it as a flat sheet.
            if (Facing == ParticleFacing.Floor && FloorHeight is { } floor)
            {
                position.Y = floor;
            }
        }

        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Color = StartColor,
            Size = size,
            Angle = Angle.Roll(dice),
            Spin = Spin.Roll(dice),
            Lifetime = MathF.Max(0.001f, Lifetime.Roll(dice)),
        };
    }

    private Vector3 RollDirection(Dice roll)
    {
        var axis = Vector3.Normalize(Direction);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        float along = roll.Float(MathF.Cos(Spread * Maths.DegToRad), 1);
        var (sin, cos) = float.SinCosPi(roll.Float(0, 2));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }
}
