/*
 * Steps a roadside zombie through its states on physics steps, but only while the race is in BEGIN
 * or RACING. Configure copies in the layout's numbers and SetActivate starts it WANDERING; from
 * there RollForChase, Chase, Leap and Ride lead it through CHASING and JUMPING to SHAKING on the
 * car. A failed roll, too great a distance or a full side of the car ends in WATCHING, which no
 * step leaves again. Zombies share the car's AttachZombies array, where a null entry is a free
 * seat. OnHit and SetHurt set DEAD from outside the stepping.
 */
namespace RacingMode;

public enum RacingZombieState
{
    WANDERING,
    CHASING,
    JUMPING,
    SHAKING,
    WATCHING,
    DEAD,
}

/// <summary>What a zombie does by the road. Each name is also the animator state that shows it.</summary>
public enum RacingZombieType
{
    Idle,
    Walk,
    Run,
    Recline,
    Biting,
}

/// <summary>A zombie of the highway: it loiters, and may chase the car, leap on and bite.</summary>
public sealed class RacingZombieInfo : Component
{
    public const string Tag = "RacingZombie";

    private const float RoadHalfWidth = 10;
    private const float PassedBy = 2;
    /// <summary>
    /// Speed lost per second in Watch: from a chase at 50 down to a walk at 0.7 takes about 2.5
    /// seconds.
    /// </summary>
    private const float Slowing = 20;
    private const float LeapSeconds = 0.5f;
    private const float SpinSeconds = 0.6f;
    private const float FlightSeconds = 0.4f;

    public RacingZombieState State;
    public RacingZombieType Type;
    public Animator m_Animator = null!;
    public int MaxHp;
    public float WalkSpeed = 0.7f;
    public float RunSpeed = 0.7f;

    /// <summary>The percent chance, on every physics step, of still being ready to chase.</summary>
    public int ChaseProbability;
    public float ChaseSpeed = 50;
    public float JumpDistance = 10;
    public float JumpTime = 1;

    /// <summary>Seconds between two bites.</summary>
    public float HurtRate = 4;
    public float HurtValue;
    public Slider? HpSlider;
    public EnemyAttr Attr = null!;

    private CapsuleCollider ZombieTrigger = null!;
    private RacingCarInfo car = null!;
    private float speed;
    /// <summary>
    /// The seat taken on the car, an index into both AttachZombies and AttachPoints; -1 means none.
    /// </summary>
    private int point = -1;
    private float rate;
    /// <summary>
    /// Drawn once in OnCreate, so a zombie keeps the same gap of 1 to 2 beside the car for as long
    /// as it exists.
    /// </summary>
    private float RandomDistance;
    private ParticleEmitter? DeathParticle;

    public int hp { get; private set; }

    private Vector3 CarPosition => car.Owner.Position;

    private bool IsLeftOfCar => Owner.Position.X < CarPosition.X;

    /// <summary>The x of a line beside the car, on this zombie's side.</summary>
    private float Alongside => CarPosition.X + (IsLeftOfCar ? -RandomDistance : RandomDistance);

    /// <summary>
    /// Call it after Configure, because hp is filled from MaxHp here.
    /// </summary>
    public void SetActivate()
    {
        State = RacingZombieState.WANDERING;
        point = -1;
        hp = MaxHp;
        m_Animator.Owner.SetActive(true);
        Owner.SetActive(true);
    }

    /// <summary>Run over by the car.</summary>
    public void OnHit()
    {
        var race = RacingSceneManager.Race;
        RacingSceneManager.PlayOneOf(race.ZombieDieSound);
        PlayDeadParticle();
        hp = 0;
        State = RacingZombieState.DEAD;
        LeaveRoad();
        race.KillZombies++;
        // A reclining zombie stays where it lies; the others are thrown off the road below and
        // switched off when the flight ends.
        if (Type == RacingZombieType.Recline)
        {
            return;
        }

        // The sideways part points away from the car: a draw of 2 gives x -2 for a zombie on its
        // left and +2 on its right. Height and forward travel are drawn apart from the side.
        var flight = new Vector3(Rng.Float(1, 2.5f) * (IsLeftOfCar ? -1 : 1), Rng.Float(3.2f, 4), Rng.Float(4, 8));
        Owner.TweenRotate(new Vector3(Rng.Int(0, 180), Rng.Int(0, 180), Rng.Int(0, 180)), SpinSeconds).SetEase(Ease.OutQuint);
        Owner.TweenMove(Owner.Position + flight, FlightSeconds).SetEase(Ease.OutQuint).OnComplete(() => Owner.SetActive(false));
    }

    public void PlayDeadParticle()
    {
        DeathParticle = DeathParticle.OrNull() ?? RacingSceneManager.Race.SetDeadParticle(Owner);
        DeathParticle.Play();
    }

    /// <summary>
    /// Changes only hp and the state, so 3 hp hurt by 5 ends at -2 and DEAD. The sound, the
    /// particles and the kill count belong to OnHit.
    /// </summary>
    public void SetHurt(int value)
    {
        hp -= value;
        if (hp <= 0)
        {
            State = RacingZombieState.DEAD;
        }
    }

    public void Recycle()
    {
        Owner.SetActive(false);
        Owner.SetParent(null);
    }

    internal void Configure(RacingZombieTag tag)
    {
        (Type, MaxHp, WalkSpeed, RunSpeed) = (tag.Type, tag.MaxHp, tag.WalkSpeed, tag.RunSpeed);
        (ChaseProbability, ChaseSpeed, JumpDistance, JumpTime) = (tag.ChaseProbability, tag.ChaseSpeed, tag.JumpDistance, tag.JumpTime);
        (HurtRate, HurtValue) = (tag.HurtRate, tag.HurtValue);
    }

    protected override void OnCreate()
    {
        ZombieTrigger = Owner.Require<CapsuleCollider>();
        car = RacingSceneManager.Race.Car;
        RandomDistance = Rng.Float(1, 2);
    }

    protected override void OnFixedUpdate()
    {
        if (RacingSceneManager.Race.GameState is not (RacingState.BEGIN or RacingState.RACING))
        {
            return;
        }

        // JUMPING and DEAD have no case: the tween started in Leap ends a jump, and a dead zombie
        // only waits for the check below.
        switch (State)
        {
            case RacingZombieState.WANDERING:
                Wander();
                break;
            case RacingZombieState.CHASING:
                Chase();
                break;
            case RacingZombieState.SHAKING:
                Ride();
                break;
            case RacingZombieState.WATCHING:
                Watch();
                break;
        }

        if (RacingSceneManager.IsLeftBehind(Owner.Position, CarPosition))
        {
            Recycle();
        }
    }

    private void Wander()
    {
        float x = Owner.Position.X;
        bool offRoad = MathF.Abs(x) > RoadHalfWidth;
        switch (Type)
        {
            case RacingZombieType.Idle:
                m_Animator.Play("Idle");
                RollForChase();
                break;
            case RacingZombieType.Walk:
                if (offRoad)
                {
                    // Turns a walker back over the road: around 90 degrees at x = -12, around 270
                    // at x = 12. The heading is drawn anew on each step until it is within the
                    // road's half width.
                    Owner.EulerAngles = new Vector3(0, x < 0 ? Rng.Int(45, 135) : Rng.Int(225, 315), 0);
                }

                Advance("Walk", WalkSpeed);
                RollForChase();
                break;
            case RacingZombieType.Run:
                Advance(offRoad ? "Idle" : "Run", RunSpeed);
                // The runner still moves on the step that finds it off the road; from the next one
                // it stands, as the zero stays in the field.
                RunSpeed = offRoad ? 0 : RunSpeed;
                break;
            default:
                m_Animator.Play(Type == RacingZombieType.Recline ? "Recline" : "Biting");
                break;
        }
    }

    private void RollForChase()
    {
        // Rolled on each step, so the odds compound: at 95 percent, about 60 percent are still
        // ready after 10 steps. A chance of 0 goes straight to WATCHING.
        if (Rng.Int(0, 100) >= ChaseProbability)
        {
            State = RacingZombieState.WATCHING;
        }
        else if (Owner.Position.Z < CarPosition.Z - PassedBy)
        {
            // Reached only once the car is more than PassedBy ahead, so a chase starts from
            // behind. With a JumpDistance of 10, a zombie over 30 away just watches.
            bool tooFar = Vector3.Distance(Owner.Position, CarPosition) > 3 * JumpDistance;
            State = tooFar ? RacingZombieState.WATCHING : RacingZombieState.CHASING;
        }
    }

    private void Watch()
    {
        Owner.LookAt(new Vector3(Alongside, CarPosition.Y, CarPosition.Z - PassedBy));
        // The speed left by the last Advance decides: a broken-off chase slows down step by step,
        // while a zombie that had been idling walks at once.
        bool running = speed > WalkSpeed;
        Advance(running ? "Run" : "Walk", running ? speed - Slowing * Clock.DeltaTime : WalkSpeed);
    }

    private void Chase()
    {
        Owner.LookAt(new Vector3(Alongside, 0, CarPosition.Z));
        Advance("Run", ChaseSpeed);
        float distance = Vector3.Distance(Owner.Position, car.CarCenter.Position);
        if (distance <= JumpDistance)
        {
            // Seats are split by side: the first SeatsPerSide entries serve zombies left of the
            // car, the next SeatsPerSide those on the right. The search gives -1 if that side is
            // full.
            point = Array.IndexOf(car.AttachZombies, null, IsLeftOfCar ? 0 : RacingCarInfo.SeatsPerSide, RacingCarInfo.SeatsPerSide);
            State = point < 0 ? RacingZombieState.WATCHING : RacingZombieState.JUMPING;
            if (point >= 0)
            {
                Leap();
            }
        }
        else if (distance >= 2 * JumpDistance)
        {
            // Between one and two jump distances, 10 to 20 by default, the state is left alone and
            // the chase goes on.
            State = RacingZombieState.WATCHING;
        }
    }

    private void Leap()
    {
        // Claimed before the leap is over, so that no other zombie picks the same seat meanwhile.
        car.AttachZombies[point] = this;
        m_Animator.Play("Jump");
        LeaveRoad();
        Owner.SetParent(car.AttachPoints[point]);
        // The target is local to the seat, so the zombie lands on it even though the car keeps
        // moving.
        Owner.TweenLocalMove(Vector3.Zero, LeapSeconds).OnComplete(() => State = RacingZombieState.SHAKING);
    }

    private void Ride()
    {
        Owner.Position = car.AttachPoints[point].Position;
        Owner.Rotation = car.AttachPoints[point].Rotation;
        m_Animator.Play("Shake");
        // Counts up to HurtRate before a bite, so with 4 the first one comes about 4 seconds after
        // landing, not at once.
        if (rate < HurtRate)
        {
            rate += Clock.DeltaTime;
        }
        else
        {
            rate = 0;
            car.SetHurt(HurtValue);
        }
    }

    private void Advance(string animation, float newSpeed)
    {
        // Kept for Watch, which slows down from it.
        speed = newSpeed;
        m_Animator.Play(animation);
        Owner.Position += Owner.Forward * (speed * Clock.DeltaTime);
    }

    // From here on tweens or the car move it, so its body must stop smoothing it between physics steps.
    private void LeaveRoad()
    {
        ZombieTrigger.Enabled = false;
        Get<RigidBody>().OrNull()?.Enabled = false;
    }
}
