/*
 * Assembles the racing scene: the camera rig, the car, the manager that is given both, and either
 * a demonstration race or the intro plot. Build makes the rig's children first, because the
 * manager's initialiser refers to them. Launch computes a camera clip that follows the car's start
 * and ends where the running camera sits. Intro makes a timed plot with its own camera, parked car
 * and horde. Car, dolly, launch clip and plot all start from RacingCar.StartZ and must go on
 * agreeing about it.
 */
using RacingMode;
using Vorlax.Content.Levels;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Racing;

/// <summary>What all races share: the manager, the car, the camera rig and the intro.</summary>
public static class RacingScene
{
    private const int IntroDialogue = 801;
    /// <summary>
    /// Room for one line of dialogue, which starts at 0.4 s, and another 0.4 s after it.
    /// </summary>
    private const float IntroSeconds = Story.SecondsPerLine + 0.8f;
    private const int HordeSize = 9;

    /// <summary>Given a race to show, the scene is a demonstration that needs no menus.</summary>
    public static void Build(SceneBuilder scene, Race? demo = null)
    {
        var rig = scene.Add("CameraRoot");

        // The rig moves in physics steps; the body only smooths it between them, as the car's does.
        rig.Add(new RigidBody { IsKinematic = true, Interpolate = true });
        var mount = rig.AddChild("RunPosition", new Vector3(0, 3.7f, -7));
        mount.LocalEulerAngles = new Vector3(11, 0, 0);
        // Stands at the running camera's offset from the car, moved to where the car waits. The
        // launch clip drives this object by its name.
        var dolly = rig.AddChild("Dolly", mount.LocalPosition + Vector3.Forward * RacingCar.StartZ);

        // With a demonstration race the layout is built at once and Plot stays null; without one
        // SceneInfo is null here and the intro is built.
        scene.Add("RacingSceneManager").Add(new RacingSceneManager
        {
            Car = RacingCar.Build(scene.Add("Car", Vector3.Forward * RacingCar.StartZ)),
            CameraRoot = rig,
            SceneCamera = AddCamera(dolly.AddChild("Main Camera")),
            CameraRunPosition = mount,
            SmoothTime = 7,
            CameraAnimator = rig.Add(new Animator { Controller = AnimatorController.Of(Clip.Empty(), Launch()) }),
            CameraShakePosition = new Vector3(0.15f, 0.4f, 0),
            CameraShakeRotation = new Vector3(2.5f, 1.5f, 3),
            ZombieDeadParticle = RoadZombies.Death,
            ZombieDieSound = [SoundBank.Racing.RunOver],
            HitCarSound = [SoundBank.Racing.Crash],
            CarExplosionSound = [SoundBank.Impacts.Explosion],
            isDemo = demo != null,
            SceneInfo = demo?.Build(scene.Add("Layout")),
            Plot = demo == null ? Intro(scene.Add("Plot")) : null,
        });
    }

    /// <summary>
    /// Serves both the rig and the intro. Each camera it makes has the main tag and an Ear, so
    /// Intro switches its own off at once to leave a single one active.
    /// </summary>
    private static Camera AddCamera(SceneObject holder)
    {
        holder.Tag = Camera.MainTag;
        holder.Add<Ear>();
        return holder.Add(new Camera { FieldOfView = 54, NearPlane = 0.5f, FarPlane = Landscape.SightDistance + 10 });
    }

    /// <summary>Keeps pace with the car as it pulls away, and swings from its nose round to its tail.</summary>
    private static Clip Launch()
    {
        const float AtSpeed = RacingCar.TopSpeed / RacingCar.Acceleration;
        // The moment the car reaches z = 0, found by solving the cruising branch of Car for zero.
        // With a top speed of 40, an acceleration of 10 and a start at -120, AtSpeed is 4 and this
        // is 2 + 3 = 5. It holds only if the car is at top speed by then.
        const float Seconds = AtSpeed / 2 - RacingCar.StartZ / RacingCar.TopSpeed;
        // Both branches give TopSpeed * AtSpeed / 2 at AtSpeed, so the path has no jump there.
        static Vector3 Car(float t) =>
            Vector3.Forward * (RacingCar.StartZ
                + (t < AtSpeed ? RacingCar.Acceleration * t * t / 2 : RacingCar.TopSpeed * (t - AtSpeed / 2)));
        static float Swing(float t) => KeyEase.Smooth.Apply(t / Seconds);
        // Swings from 35 degrees off the nose to 180 degrees, where the offset is (0, 3.7, -7).
        // That equals RunPosition's, so the two must be changed together.
        static Vector3 Offset(float t) =>
            Quaternion.FromEuler(0, Maths.Lerp(35, 180, Swing(t)), 0) * new Vector3(0, Maths.Lerp(1, 3.7f, Swing(t)), 7);
        // The last view runs along (0, 2.3 - 3.7, 7), about 11 degrees downward, which matches the
        // tilt of RunPosition.
        return new ClipBuilder("Camera_Animation", Seconds)
            .Move("Dolly", t => Car(t) + Offset(t))
            .Turn("Dolly", t => Quaternion.Facing(Vector3.Up * Maths.Lerp(0.9f, 2.3f, Swing(t)) - Offset(t)))
            .Build();
    }

    /// <summary>The car waits on the road while a horde runs up from behind.</summary>
    private static RacingPlot Intro(SceneObject root)
    {
        // All that follows is placed relative to this point, so the parked copy stands where the
        // real car does.
        root.Position = Vector3.Forward * RacingCar.StartZ;
        var parked = root.AddChild("Car");
        RacingCar.Model(parked);
        RacingCar.Shadow(parked);
        var horde = root.AddChild("Horde");
        var plot = root.Add(new RacingPlot { TotalTime = IntroSeconds, PlotCamera = AddCamera(root.AddChild("Camera")) });
        plot.PlotCamera.Owner.SetActive(false);
        // The horde covers RunSpeed * IntroSeconds in IntroSeconds, so on average it advances at
        // the speed its run clip is made for, and it ends 4.5 behind the car's origin.
        var flight = new ClipBuilder("Flight", IntroSeconds)
            .Move("Camera", (0, new(-3, 1.3f, -14)), (IntroSeconds * 0.55f, new(-5, 1.8f, 4)), (IntroSeconds, new(-2.6f, 1.4f, 8.5f)))
            .Turn("Camera", (0, new(2, 175, 0)), (IntroSeconds, new(4, 168, 0)))
            .Eased(KeyEase.Linear)
            .Move("Horde", (0, Vector3.Back * (RoadZombies.RunSpeed * IntroSeconds + 4.5f)), (IntroSeconds, Vector3.Back * 4.5f))
            .Build();

        // Gives each action its own inactive child and lists it in the order of the calls.
        // Children share a name when their actions share a type.
        void Add(RacingPlotAction action)
        {
            plot.Actions.Add(root.AddChild(action.Type.ToString()).Add(action));
            action.Owner.SetActive(false);
        }

        var director = root.Add(new Animator { Controller = AnimatorController.Of(flight) });
        Add(new RacingPlotAction
        {
            Type = RacingPlotType.Action,
            EndTime = IntroSeconds,
            PlotAnimator = director,
            ActionName = flight.Name,
            isCamera = true
        });
        Add(new RacingPlotAction { Type = RacingPlotType.Visible, TargetObject = horde, isVisible = true });
        Add(new RacingPlotAction { Type = RacingPlotType.Dialogue, StartTime = 0.4f, DialogueTag = IntroDialogue });
        var dice = new Dice(3);
        for (int i = 0; i < HordeSize; i++)
        {
            // Nine runners stand 1.5 apart from x = -6 to 6, as 9 / 2 is 4 in whole numbers. An
            // even HordeSize would leave the row off centre.
            var runner = horde.AddChild("Runner", new Vector3((i - HordeSize / 2) * 1.5f, 0, dice.Float(-6, 0)));
            var animator = RoadZombies.Actor(runner, i % RoadZombies.Kinds).Animator;
            animator.Speed = dice.Float(0.9f, 1.1f);
            // Ends a second later than the plot, so no runner stops while it is still on view.
            Add(new RacingPlotAction
            {
                Type = RacingPlotType.Action,
                EndTime = IntroSeconds + 1,
                PlotAnimator = animator,
                ActionName = "Run"
            });
        }

        // The horde stays hidden until the Visible action shows it.
        horde.SetActive(false);
        return plot;
    }
}
