/*
 * Takes the car's forward speed as a share of its top speed on each frame, and eases the engine's
 * pitch and the camera's field of view towards the values for that share.
 */
namespace RacingMode;

/// <summary>Makes speed felt: the engine's note rises with it and the view widens.</summary>
public sealed class SpeedSensation : Component
{
    private const float StandingFieldOfView = 54;
    private const float RacingFieldOfView = 62;
    private const float IdlePitch = 0.6f;
    private const float TopPitch = 1.35f;
    private const float AirbornePitch = 1.6f;
    private const float FollowRate = 4;

    public Speaker Engine = null!;

    protected override void OnUpdate()
    {
        var race = RacingSceneManager.Race;
        var car = race.Car;
        bool driving = car.State is RacingCarState.RUNNING or RacingCarState.JUMPING;
        float pace = driving ? car.Speed.Z / car.MaxSpeed : 0;
        // A jump has one fixed note, above the top of the range, whatever the pace.
        float pitch = car.State == RacingCarState.JUMPING ? AirbornePitch : Maths.Lerp(IdlePitch, TopPitch, pace);
        // The share of the remaining gap closed in this frame: 0.08 at 0.02 seconds.
        float follow = FollowRate * Clock.DeltaTime;
        Engine.Mute = !driving || race.GameState == RacingState.PAUSE || !GameAudioManager.Instance.EffectOn;
        Engine.Pitch = Maths.Lerp(Engine.Pitch, pitch, follow);
        race.SceneCamera.FieldOfView =
            Maths.Lerp(race.SceneCamera.FieldOfView, Maths.Lerp(StandingFieldOfView, RacingFieldOfView, pace), follow);
    }
}
