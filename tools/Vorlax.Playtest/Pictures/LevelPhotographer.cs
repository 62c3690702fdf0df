using Vorlax.Desktop;

namespace Vorlax.Playtest;

/// <summary>Which moments of a level are worth a picture.</summary>
internal enum Moments
{
    /// <summary>One every few seconds.</summary>
    All,

    /// <summary>Two from the middle of the level, in a fight if there is one.</summary>
    Middle,

    /// <summary>One from each camera of each cut.</summary>
    Cuts,

    /// <summary>Gunfire with enemies close: each picture has more of them than the one before.</summary>
    Best,

    /// <summary>
    /// Runs of frames a tenth of a second apart, where something comes between the camera and the player, the lens comes close to him,
    /// a crowd presses in on him or a veil covers the picture, and at a defeat.
    /// </summary>
    Bursts,

    /// <summary>
    /// The second before and the second after each blow that strikes the player, in frames a tenth of a second apart, for seeing
    /// whether the one who struck could be seen coming.
    /// </summary>
    Blows,

    /// <summary>
    /// Runs of frames a tenth of a second apart from each moment at which a meter finds the picture at fault, for seeing what the
    /// figures are about without looking through every frame of the fight.
    /// </summary>
    Worst,
}

/// <summary>Watches a level being played and saves pictures of it. Drawing is the dear part, so it draws no other frame.</summary>
/// <param name="blows">Who struck the player, for <see cref="Moments.Blows"/>.</param>
/// <param name="veil">How much of the picture is veiled, for <see cref="Moments.Bursts"/>.</param>
/// <param name="faults">What the meters found wrong with the frame, for <see cref="Moments.Worst"/>: empty when nothing.</param>
internal sealed class LevelPhotographer(
    int level, string folder, Moments moments, BlowCounter? blows = null, VeilMeter? veil = null, Func<string>? faults = null)
{
    private const float SecondsApart = 4;
    private const float FirstMiddle = 14;
    private const float MiddlesApart = 35;
    private const float LongestWaitForAFight = 15;
    private const float SecondsIntoAShot = 1.8f;

    /// <summary>The share of the screen's height that enemies fill, added up, from which a picture shows a fight.</summary>
    private const float SmallestFight = 0.2f;

    private const int BurstLength = 10;
    private const int MostBursts = 6;
    private const float BurstFrameGap = 0.1f;
    private const float BurstsApart = 6;
    private const int MostBlows = 8;
    private const int MostFaultBursts = 8;
    private const float FaultBurstsApart = 3;

    /// <summary>So many enemies within so many metres of the player make a crowd pressing in.</summary>
    private const int Crowd = 3;
    private const float CrowdReach = 2.5f;

    private int taken;
    private int bursts;
    private int burstFrames = BurstLength;
    private bool hasFilmedDefeat;
    private float takenAt;
    private float biggestFight = SmallestFight;
    private Camera? filming;
    private float filmingSince;
    private int filmedBlows;
    private int framesAfterBlow;
    private readonly Queue<Texture> lately = [];

    private static GameScene? Battle => GameApp.GetInstance().GetGameScene() is { HasStarted: true } battle ? battle : null;

    private static bool IsFlashing => Stage.Current.Lights.Exists(light =>
        light.OrNull() is { FadeSeconds: > 0 } && light.Brightness > light.Intensity / 2 && Vector3.Distance(light.Owner.Position, Eye) < 6);

    private static Vector3 Eye => Camera.Main!.Owner.Position;

    /// <summary>No fade lies over the view, such as the one that opens a level.</summary>
    private static bool IsUncovered => FadeAnimationScript.GetInstance().FadeOutComplete();

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        if (moments == Moments.Bursts)
        {
            LookForBursts();
            return;
        }

        if (moments == Moments.Blows)
        {
            LookForBlows();
            return;
        }

        if (moments == Moments.Worst)
        {
            LookForFaults();
            return;
        }

        bool isDue = moments switch
        {
            Moments.Middle => IsMiddle(),
            Moments.Cuts => IsWellIntoAShot(),
            Moments.Best => IsBestYet(),
            _ => Clock.RealTime >= takenAt + SecondsApart,
        };
        if (isDue)
        {
            takenAt = Clock.RealTime;
            Studio.Shoot(Path.Combine(folder, $"level{level:00}-{++taken:000}.png"));
        }
    }

    private void LookForBursts()
    {
        // A defeat is filmed from its first frame, whatever came just before it.
        bool isDefeat = !hasFilmedDefeat && Battle?.PlayingState == PlayingState.GameLose;
        bool isStarting = isDefeat || burstFrames >= BurstLength && bursts < MostBursts && Clock.RealTime >= takenAt + BurstsApart
            && SightMeter.IsFighting && (Camera.Main!.SeeThrough > 0 || Camera.Main.SparedSeeThrough > 0 || GameApp.Battle.GetCamera().ViewTilt != 0 || IsCrowded() || veil?.IsVeiled == true) && IsUncovered;
        if (isStarting)
        {
            (bursts, burstFrames, hasFilmedDefeat) = (bursts + 1, 0, hasFilmedDefeat || isDefeat);
        }

        if (burstFrames < BurstLength && (burstFrames == 0 || Clock.RealTime >= takenAt + BurstFrameGap))
        {
            takenAt = Clock.RealTime;
            ShootNotingTheLens(Path.Combine(folder, $"level{level:00}-burst{bursts}-{++burstFrames:00}.png"));
        }
    }

    /// <summary>A burst from each frame that the meters find at fault, a few seconds apart, saying what they found.</summary>
    private void LookForFaults()
    {
        string fault = faults?.Invoke() ?? "";
        if (burstFrames >= BurstLength && bursts < MostFaultBursts && fault.Length > 0 && Clock.RealTime >= takenAt + FaultBurstsApart
            && IsUncovered)
        {
            (bursts, burstFrames) = (bursts + 1, 0);
            Console.WriteLine(FormattableString.Invariant($"level {level} burst {bursts} at {Clock.Time:0.0} s:{fault}"));
        }

        if (burstFrames < BurstLength && (burstFrames == 0 || Clock.RealTime >= takenAt + BurstFrameGap))
        {
            takenAt = Clock.RealTime;
            string shot = Path.Combine(folder, $"level{level:00}-worst{bursts}-{++burstFrames:00}.png");
            ShootNotingTheLens(shot);
            if (fault.Length > 0 && burstFrames > 1)
            {
                Console.WriteLine($"  frame {burstFrames}:{fault}");
            }
        }
    }

    /// <summary>
    /// Saves a frame of a run, and notes in the folder's lens.txt what the lens did in it: whether a wall had pressed it off the rig's
    /// place, how far it stood risen and turned in, and how far down the player aimed it. A view that looks wrong can then be told
    /// apart from the one that the player asked for.
    /// </summary>
    private void ShootNotingTheLens(string path)
    {
        Studio.Shoot(path);
        if (GameApp.Battle.GetCamera().OrNull() is not TPSSimpleCameraScript lens)
        {
            return;
        }

        var (offset, idle) = (lens.cameraDistanceFromPlayer, lens.cameraDistanceFromPlayerWhenIdle);
        bool isPressed = lens.Rise > 0 || lens.ViewTurn != 0
            || Math.Abs(offset.X - idle.X) > 0.005f || Math.Abs(offset.Z - idle.Z) > 0.005f;
        float viewDown = LensMeter.DegreesDown(Camera.Main!);
        File.AppendAllText(Path.Combine(folder, "lens.txt"), FormattableString.Invariant(
            $"{Path.GetFileNameWithoutExtension(path)}  {Clock.Time:0.00} s  {lens.fMode}  {(isPressed ? "pressed" : "free")}  ")
            + FormattableString.Invariant(
                $"shoulder {offset.X:0.00} m  boom {-offset.Z:0.00} m  risen {lens.Rise:0.00} m  turned in {lens.ViewTurn:0.0} degrees  ")
            + FormattableString.Invariant($"aimed {-lens.angelV:0.0} degrees down  looking {viewDown:0.0} degrees down{Environment.NewLine}"));
    }

    /// <summary>
    /// Keeps the last second of the fight in frames a tenth of a second apart; when a blow strikes, saves them, the frame of the blow
    /// and the second after, and says where the one who struck stood.
    /// </summary>
    private void LookForBlows()
    {
        bool isFilmingAfter = framesAfterBlow > 0;
        if (!isFilmingAfter && !(SightMeter.IsFighting && IsUncovered))
        {
            lately.Clear();
            return;
        }

        if (!isFilmingAfter && filmedBlows < MostBlows && blows?.StruckBy is { } striker)
        {
            filmedBlows++;
            Console.WriteLine(Struck(striker));
            // Numbered so that the last before the blow is always the tenth, however little of the fight came before.
            int frame = BurstLength - lately.Count;
            foreach (var before in lately)
            {
                Pictures.SavePng(before, BlowFrame(++frame));
            }

            lately.Clear();
            Studio.Shoot(BlowFrame(BurstLength + 1));
            (framesAfterBlow, takenAt) = (BurstLength, Clock.RealTime);
            return;
        }

        if (Clock.RealTime < takenAt + BurstFrameGap)
        {
            return;
        }

        takenAt = Clock.RealTime;
        if (isFilmingAfter)
        {
            Studio.Shoot(BlowFrame(BurstLength * 2 + 2 - framesAfterBlow--));
        }
        else if (filmedBlows < MostBlows)
        {
            lately.Enqueue(Studio.Take());
            if (lately.Count > BurstLength)
            {
                lately.Dequeue();
            }
        }
    }

    private string BlowFrame(int frame) => Path.Combine(folder, $"level{level:00}-blow{filmedBlows}-{frame:00}.png");

    /// <summary>Where the one who struck stood, as the lens saw it: how far from the player, whether beyond him, and where in the picture.</summary>
    private string Struck(Enemy striker)
    {
        var camera = Camera.Main!;
        var hero = GameApp.Battle.GetPlayer().GetTransform().Position;
        var at = camera.WorldToViewport(Eyes.Body(striker));
        bool isBeyond = at.Z > camera.WorldToViewport(hero).Z;
        return FormattableString.Invariant(
            $"blow {filmedBlows} at {Clock.Time:0.0} s: {striker.EnemyType} {Vector3.Distance(striker.GetPosition(), hero):0.0} m from the player, ")
            + FormattableString.Invariant(
                $"{(isBeyond ? "beyond" : "before")} him, at ({at.X:0.00}, {at.Y:0.00}) of the picture, {(Eyes.InView(striker) ? "in" : "out of")} view");
    }

    private static bool IsCrowded()
    {
        var player = GameApp.Battle.GetPlayer().GetTransform().Position;
        return Eyes.LiveEnemies.Count(enemy => Vector3.Distance(enemy.GetTransform().Position, player) < CrowdReach) >= Crowd;
    }

    private static float FightInView()
    {
        if (Battle?.PlayingState != PlayingState.GamePlaying || Camera.Main.OrNull() is not { } camera)
        {
            return 0;
        }

        float metresOnScreen = 2 * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        return Eyes.LiveEnemies.Select(Eyes.Body).Where(Eyes.CanSee).Select(camera.WorldToViewport)
            .Where(at => at is { X: > 0.15f and < 0.85f, Y: > 0.1f and < 0.9f, Z: > 1 })
            .Sum(at => MathF.Min(0.35f, 1.8f / (at.Z * metresOnScreen)));
    }

    private bool IsMiddle()
    {
        float late = Clock.RealTime - (taken == 0 ? FirstMiddle : takenAt + MiddlesApart);
        return taken < 2 && late > 0 && Battle?.PlayingState is not (PlayingState.GameWin or PlayingState.GameLose)
            && (Battle is null || late > LongestWaitForAFight || FightInView() > SmallestFight);
    }

    private bool IsWellIntoAShot()
    {
        var top = Stage.Current.Cameras.LastOrDefault(camera => camera.Owner.Name.StartsWith("Camera ", StringComparison.Ordinal));
        if (top != filming)
        {
            (filming, filmingSince) = (top, Clock.RealTime);
        }

        return filming != null && takenAt <= filmingSince && Clock.RealTime >= filmingSince + SecondsIntoAShot;
    }

    private bool IsBestYet()
    {
        float fight = Battle is not null && Camera.Main != null && IsFlashing ? FightInView() : 0;
        bool isBest = fight > biggestFight * 1.1f && Clock.RealTime > takenAt + 1;
        biggestFight = isBest ? fight : biggestFight;
        return isBest;
    }
}
