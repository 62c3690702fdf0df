/*
 * Drives the car in fixed steps, by one of two ways of moving. While RUNNING, the rigid body is
 * moved by the speed, with the sideways part cut short at walls; while JUMPING, the body is
 * kinematic and the springboard's curves set height and pitch. TakeOff switches to the second way
 * and Fly switches back when the curve has run out. Input only shifts a steering offset, which
 * TurningControl turns into sideways speed and yaw in both states. SetLanding fires once for each
 * TakeOff and shakes off the riders.
 */
namespace RacingMode;

public enum RacingCarState
{
    WAITING,
    RUNNING,
    JUMPING,
    DEAD,
}

/// <summary>The player's car: it accelerates by itself, steers, and flies the curves that springboards give it.</summary>
public sealed partial class RacingCarInfo : Component
{
    private const float SteerRate = 3;
    private const float CentreRate = 2;
    private const float JumpHeightScale = 5;
    private const float JumpHalfWidth = 12;
    private const float WheelDegreesPerMetre = 25;
    private const float ShadowHeight = 0.05f;

    public RacingCarState State;
    public float MaxSpeed;
    public float HorizontalSpeed;
    public float Acceleration = 30;
    public float MaxRotateAngle;

    /// <summary>The steering response: from the steering offset (-1 to 1) to a share of the sideways speed and the body's yaw.</summary>
    public Curve RotateCuver = null!;
    public Vector3 Speed;

    /// <summary>The body, which yaws with the steering.</summary>
    public SceneObject CarRoot = null!;
    public SceneObject CarCenter = null!;
    public SceneObject CarShadow = null!;
    public SceneObject[] Wheels = [];
    public SoundClip? RacingClip;
    public SoundClip LandingClip = null!;
    public ParticleEmitter? LandingParticle;

    /// <summary>A steering input is held.</summary>
    public bool isRotate;

    private RigidBody m_car = null!;
    private float halfWidth;
    private float m_offset;
    private Curve jumpCurve = null!;
    private Curve riseCurve = null!;
    private float jumpAngle;
    private float jumpTime;
    /// <summary>
    /// True means the landing has been dealt with. It starts true, so SetLanding does nothing until
    /// a TakeOff clears it.
    /// </summary>
    private bool isLanding = true;
    private int LandingIndex;

    private static RacingSceneManager Race => RacingSceneManager.Race;

    /// <summary>
    /// Needs the rigid body that OnCreate fetches, so OnCreate must have run first.
    /// </summary>
    public void Init()
    {
        Owner.SetActive(true);
        State = RacingCarState.RUNNING;
        m_car.UseGravity = true;
        hp = MaxHp;
    }

    public void TurningLeft() => Steer(-1);

    public void TurningRight() => Steer(1);

    public void StopTurning() => isRotate = false;

    public void TurningControl()
    {
        if (!isRotate)
        {
            m_offset = Maths.Lerp(m_offset, 0, CentreRate * Clock.FixedStep);
        }

        // One response drives both the sideways speed and the yaw, so the body turns in step with
        // its drift.
        float response = RotateCuver.Evaluate(m_offset);
        Speed.X = response * HorizontalSpeed;
        CarRoot.LocalEulerAngles = new Vector3(0, response * MaxRotateAngle, 0);
    }

    /// <summary>Once in a jump: the thump that throws every zombie off.</summary>
    public void SetLanding()
    {
        if (isLanding)
        {
            return;
        }

        isLanding = true;
        GameAudioManager.Instance.PlaySoundInGame(LandingClip);
        LandingParticle.OrNull()?.Play();
        Race.ShakePosotion(Race.ShakePositionTime, Race.CameraShakePosition);
        ShakeDownZombies();
    }

    protected override void OnCreate()
    {
        m_car = Owner.Require<RigidBody>();
        halfWidth = Owner.Require<BoxCollider>().Size.X / 2;
    }

    protected override void OnFixedUpdate()
    {
        // The car drives on after the finish, until the results routine sets it to WAITING, a
        // state in which neither branch below moves it.
        if (Race.GameState is not (RacingState.RACING or RacingState.COMPLETED))
        {
            return;
        }

        if (State == RacingCarState.DEAD)
        {
            CarShadow.SetActive(false);
            return;
        }

        if (State == RacingCarState.JUMPING)
        {
            Fly();
        }
        else if (State == RacingCarState.RUNNING)
        {
            SetAirborne(false);
            TurningControl();
            m_car.MovePosition(Owner.Position + HeldByWalls(Accelerate()));
        }

        foreach (var wheel in Wheels)
        {
            // The distance rolled gives the angle: 20 m/s over 0.02 s is 0.4 m, hence 10 degrees.
            wheel.LocalRotation *= Quaternion.AroundAxis(Speed.Z * WheelDegreesPerMetre * Clock.DeltaTime, Vector3.Left);
        }

        if (CarShadow.ActiveSelf)
        {
            CarShadow.Position = CarShadow.Position.WithY(ShadowHeight);
        }
    }

    private void Steer(float toward)
    {
        if (State == RacingCarState.RUNNING)
        {
            isRotate = true;
            // Each call closes a share of the remaining gap, so the input must call this on every
            // fixed step. With steps of 0.02 s the share is 0.06, and the offset goes 0, 0.06,
            // 0.1164, nearing 1 but not passing it.
            m_offset = Maths.Lerp(m_offset, toward, SteerRate * Clock.FixedStep);
        }
    }

    private void SetAirborne(bool airborne)
    {
        // In the air the curve alone must set the height, so gravity and the solver are kept out
        // until the car is down again.
        m_car.UseGravity = !airborne;
        m_car.IsKinematic = airborne;
        CarShadow.SetActive(!airborne);
    }

    /// <summary>Gains speed and gives this step's way.</summary>
    private Vector3 Accelerate()
    {
        // The limit is tested before the gain, so the speed can end up to one step's gain above
        // it: with a maximum of 50 and a gain of 0.6, 49.9 becomes 50.5 and then stays.
        if (Speed.Z < MaxSpeed)
        {
            Speed.Z += Acceleration * Clock.DeltaTime;
        }

        return Speed * Clock.DeltaTime;
    }

    // The car is put in place, not pushed: steered into a wall step after step, it would sink in faster than the solver frees it.
    private Vector3 HeldByWalls(Vector3 way)
    {
        float side = MathF.Sign(way.X);
        float reach = halfWidth + MathF.Abs(way.X);
        int walls = LayerMask.Of(PhysicsLayer.Default);
        bool blocked = Physics3D.Raycast(CarCenter.Position, Vector3.Right * side, out var wall, reach, walls);
        // The ray starts at CarCenter, so halfWidth comes off the distance. With a half width of 1
        // and a way of 0.1, a wall at 1.04 leaves 0.04 to move; one at 0.9 gives -0.1, which moves
        // the car back out. With no sideways way, side is 0 and X stays 0.
        return blocked ? way.WithX(side * (wall.Distance - halfWidth)) : way;
    }

    private void TakeOff(RacingObstacleInfo springboard)
    {
        isLanding = false;
        State = RacingCarState.JUMPING;
        jumpTime = 0;
        jumpCurve = springboard.JumpCuver;
        riseCurve = springboard.RiseCuver;
        jumpAngle = springboard.JumpAngle;
        LandingIndex = springboard.LandingIndex;
    }

    private void Fly()
    {
        SetAirborne(true);
        if (jumpTime < jumpCurve.Duration)
        {
            jumpTime += Clock.DeltaTime;
        }
        else
        {
            // This step still follows the curve to its end; gravity and the shadow return on the
            // next one, in the RUNNING branch.
            State = RacingCarState.RUNNING;
        }

        // LandingIndex must be a valid index into the jump curve's keys. The test stays true for
        // the rest of the flight, and isLanding keeps the thump to one.
        if (jumpTime > jumpCurve.Keys[LandingIndex].Time)
        {
            SetLanding();
        }

        // Steer ignores input during a jump, so dropping the held flag lets the wheel ease back to
        // the centre in flight.
        isRotate = false;
        TurningControl();
        if (jumpTime < riseCurve.Duration)
        {
            Owner.LocalEulerAngles = Owner.LocalEulerAngles.WithX(riseCurve.Evaluate(jumpTime) * jumpAngle);
        }

        var next = Owner.Position + Accelerate();
        float height = jumpCurve.Evaluate(jumpTime) * JumpHeightScale;
        // Height is set outright from the curve, so 0.6 on it puts the car at 3. X is clamped
        // because HeldByWalls is not used here.
        Owner.Position = new Vector3(Math.Clamp(next.X, -JumpHalfWidth, JumpHalfWidth), height, next.Z);
    }
}
