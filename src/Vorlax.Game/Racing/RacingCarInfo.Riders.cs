/*
 * Seats zombies on the car's two sides and rids the car of them, either all at once or through
 * repeated shocks. ShockWave only arms two timers; OnUpdate then runs RunShock each frame until
 * the duration is used up. A shock hurts every seated zombie and throws off those left without hp,
 * while ShakeDownZombies, called on landing, throws them off whatever their hp. Both ways end in
 * ThrowOff, which empties the seat and counts the kill.
 */
namespace RacingMode;

// The zombies that cling to the car, and the shock that gets rid of them.
public sealed partial class RacingCarInfo
{
    public const int SeatsPerSide = 3;

    private const float ThrowDistance = 10;
    private const float ThrowSeconds = 1;
    private const float TestShakeSeconds = 0.7f;

    /// <summary>The seats: first those on the left, then those on the right.</summary>
    public SceneObject[] AttachPoints = [];
    /// <summary>
    /// A null is a free seat. The index gives the side: with three a side, 0 to 2 are left and 3 to
    /// 5 right, and ThrowOff picks its direction from that.
    /// </summary>
    public RacingZombieInfo?[] AttachZombies = new RacingZombieInfo?[SeatsPerSide * 2];
    public float ElectricDuration;

    /// <summary>Seconds between two shocks.</summary>
    public float ElectricRate;
    public int ElectricHurt;
    public SoundClip? ElectricClip;
    public ParticleEmitter? ElectricParticle;
    public float ElectricShakeTime = 0.7f;
    public Vector3 ElectricShake;

    private float electric_time;
    private float electric_rate;
    private bool isElectric;

    public void ShakeDownZombies()
    {
        for (int seat = 0; seat < AttachZombies.Length; seat++)
        {
            ThrowOff(seat);
        }
    }

    public void ShockWave()
    {
        Race.ShakePosotion(ElectricShakeTime, ElectricShake);
        ElectricParticle.OrNull()?.Play();
        GameAudioManager.Instance.PlaySoundInGame(ElectricClip);
        isElectric = true;
        electric_time = ElectricDuration;
        // Starting full makes the first shock come on the next RunShock. With a rate of 0.5 and
        // frames of 0.25 s, frame 1 shocks, frames 2 and 3 refill the timer, and frame 4 shocks
        // again.
        electric_rate = ElectricRate;
    }

    public void SetElectricShock()
    {
        for (int seat = 0; seat < AttachZombies.Length; seat++)
        {
            AttachZombies[seat].OrNull()?.SetHurt(ElectricHurt);
            // Read after SetHurt, so a zombie killed by this very shock goes at once. On an empty
            // seat the comparison with null is false.
            if (AttachZombies[seat].OrNull()?.hp <= 0)
            {
                ThrowOff(seat);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (isElectric)
        {
            RunShock();
        }

        if (Input.Pressed(Key.Space))
        {
            Race.SceneCamera.Owner.TweenShakeRotation(TestShakeSeconds, Race.CameraShakeRotation);
        }
    }

    private void RunShock()
    {
        if (electric_time <= 0)
        {
            ElectricParticle.OrNull()?.Stop();
            isElectric = false;
            return;
        }

        electric_time -= Clock.DeltaTime;
        if (electric_rate < ElectricRate)
        {
            electric_rate += Clock.DeltaTime;
        }
        else
        {
            electric_rate = 0;
            SetElectricShock();
        }
    }

    private void ThrowOff(int seat)
    {
        if (AttachZombies[seat].OrNull() is { } zombie)
        {
            Fling(zombie, seat < SeatsPerSide ? -ThrowDistance : ThrowDistance);
            AttachZombies[seat] = null;
        }
    }

    private static void Fling(RacingZombieInfo zombie, float aside)
    {
        var body = zombie.Owner;
        zombie.State = RacingZombieState.DEAD;
        // Detached before the tween, or the moving car would carry the body along while it flies
        // aside.
        body.SetParent(null);
        zombie.PlayDeadParticle();
        Race.KillZombies++;
        body.TweenMoveX(body.Position.X + aside, ThrowSeconds)
            .SetEase(Ease.OutQuart)
            .OnComplete(() => body.SetActive(false));
    }
}
