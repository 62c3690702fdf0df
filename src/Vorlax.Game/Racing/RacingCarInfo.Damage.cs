/*
 * Handles what the car runs into, its health, its wreck and its revival. OnTriggerEnter passes
 * zombies their hit and sends obstacles to Meet, which crashes, jumps or completes the race. Crash
 * takes health through SetHurt, which refreshes the display with ShowHealth and, when no health is
 * left, marks the car DEAD before OnDead ends the race. OnRevival makes a wreck drivable again.
 */
namespace RacingMode;

public sealed partial class RacingCarInfo
{
    private const float HeavyHit = 10;
    private const float ReviveX = 5;
    private const float WreckBlastRadius = 10;
    private const int WeakestWreckBlast = 1000;
    private const int StrongestWreckBlast = 1499;

    /// <summary>The share of full health at or below which each damage effect shows.</summary>
    private static readonly float[] DamageStages = [0.6f, 0.3f, 0];

    /// <summary>
    /// Must be above zero, because ShowHealth divides by it.
    /// </summary>
    public float MaxHp;
    /// <summary>
    /// Matched by index with DamageStages, so it may hold at most three emitters, ordered from
    /// light to heavy damage.
    /// </summary>
    public ParticleEmitter[] HurtParticles = [];

    public float hp { get; private set; }

    // By name, not as the current page: a message may lie above the HUD.
    private InRacingPage? RacingPage => Race.isDemo ? null : field = field.OrNull() ?? UiManager.Instance.GetPage<InRacingPage>(PageName.InRacingPage);

    public void SetHurt(float hurt)
    {
        // The car rolls on past the finish, but the race is won; and a wreck dies only once.
        if (Race.GameState == RacingState.COMPLETED || State == RacingCarState.DEAD)
        {
            return;
        }

        hp -= hurt;
        if (hp <= 0 && GlobalData.Instance.RacingTimes <= 0)
        {
            // Nobody loses their first race.
            hp = 1;
        }

        ShowHealth();
        if (hp <= 0)
        {
            // Set before OnDead, so that any further hurt or contact is already ignored.
            State = RacingCarState.DEAD;
            OnDead();
        }
    }

    public void OnDead()
    {
        ShakeDownZombies();
        RacingSceneManager.PlayOneOf(Race.CarExplosionSound);
        Race.GameState = RacingState.GAME_OVER;
        if (!Race.isDemo)
        {
            UiManager.Instance.ShowPage(PageName.FailedNoticePage);
        }
    }

    public void OnRevival()
    {
        // Restores the car alone: Race.GameState, which OnDead set to GAME_OVER, is not changed
        // here.
        hp = MaxHp;
        ShowHealth();
        Speed = Vector3.Zero;
        // Keeps Z, so the car goes on from where it was wrecked. The velocities and both rotations
        // are cleared too, or the wreck's tumbling would carry on.
        m_car.MovePosition(new Vector3(ReviveX, 0, Owner.Position.Z));
        m_car.Velocity = Vector3.Zero;
        m_car.AngularVelocity = Vector3.Zero;
        Owner.Rotation = Quaternion.Identity;
        CarRoot.LocalRotation = Quaternion.Identity;
        State = RacingCarState.RUNNING;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A wreck still moves through triggers, and it must not hit zombies, crash again or
        // complete the race.
        if (State != RacingCarState.RUNNING)
        {
            return;
        }

        if (other.Owner.Tag == RacingZombieInfo.Tag)
        {
            other.Owner.Require<RacingZombieInfo>().OnHit();
        }
        else if (other.Owner.Tag == RacingObstacleInfo.Tag)
        {
            Meet(other.Owner.Require<RacingObstacleInfo>());
        }
    }

    private void Meet(RacingObstacleInfo obstacle)
    {
        switch (obstacle.Type)
        {
            case ObstacleEnum.Block:
                Crash(obstacle);
                break;
            case ObstacleEnum.Springboard:
                TakeOff(obstacle);
                break;
            case ObstacleEnum.Complete:
                Race.SetComplete();
                break;
        }
    }

    private void Crash(RacingObstacleInfo block)
    {
        // Stops at zero, so a block that takes 30 from a speed of 20 halts the car instead of
        // reversing it.
        Speed.Z = MathF.Max(0, Speed.Z - block.SlowDownValue);
        SetHurt(block.HurtValue);
        bool isHeavy = block.HurtValue >= HeavyHit;
        if (isHeavy)
        {
            RacingPage.OrNull()?.PlayHurtParticle();
        }

        // Read after SetHurt, so this tells a survived crash, which knocks the car back, from a
        // fatal one, which blows it up.
        if (hp > 0)
        {
            m_car.AddImpulse(Vector3.Back * block.HitPower);
            if (isHeavy)
            {
                Race.ShakeRotation(Race.ShakeRotationTime, Race.CameraShakeRotation);
            }
        }
        else
        {
            // Puts the blast on the block's side, so the wreck flies away from it: with the car at
            // X 1 and the block at X 3, the centre lies 0 to 2 to the right. Being 2 below and 4
            // ahead, it also throws the car up and back.
            float aside = Owner.Position.X < block.Owner.Position.X ? Rng.Float(0, 2) : Rng.Float(-2, 0);
            // Scaled by mass, so that a heavier car gets a stronger blast to match.
            float strength = m_car.Mass * Rng.Int(WeakestWreckBlast, StrongestWreckBlast + 1);
            m_car.AddBlast(strength, Owner.Position + new Vector3(aside, -2, 4), WreckBlastRadius);
        }

        block.CollideWithCar();
    }

    private void ShowHealth()
    {
        RacingPage.OrNull()?.SetBlood(hp / MaxHp);
        for (int i = 0; i < HurtParticles.Length; i++)
        {
            // With a MaxHp of 100 and 50 left, the first effect shows (50 is under 60), while the
            // second waits for 30 and the third for 0. After a revival this switches them all off.
            HurtParticles[i].Owner.SetActive(hp <= DamageStages[i] * MaxHp);
        }
    }
}
