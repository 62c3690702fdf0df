/*
 * Turns a few numbers into the full layout of a race: road pieces, obstacles and zombies as lists
 * of placed records. Build is the entry; it makes one Dice from the chapter number and passes it
 * to the generators for rows, loiterers and chasers in turn. They are lazy and draw only while
 * their list is being filled, so the order of those lines is part of the result. The race runs
 * along +z from 0 to Length, with more road at both ends.
 */
using RacingMode;

namespace Vorlax.Content.Racing;

/// <summary>
/// The recipe of one race. Obstacles come in rows across the five lanes; every row leaves a way through, near the last one
/// or, for a ramp, near the middle. Lengths and spacings are metres.
/// </summary>
public sealed record Race(int Chapter, Landscape Landscape, float Length, float RowSpacing, int BlockedLanes, float ChaserSpacing)
{
    private const float RoadBehindStart = 320;

    // Enough for the two seconds after the finish, and for the road to end out of sight even then.
    private const float RoadPastFinish = 420;
    private const float FirstRow = 170;
    private const float LastRowBeforeFinish = 120;
    private const int RowsBetweenJumps = 6;
    private const float RunUpToRamp = 30;
    private const float PileUpBehindRamp = 32;
    private const float LoitererSpacing = 34;

    public string Path => "Racing/Layout" + Chapter.ToText();

    public RacingSceneInfo Build(SceneObject root)
    {
        var dice = new Dice(Chapter);
        var layout = root.Add<RacingSceneInfo>();
        root.Add(Landscape.Air());
        layout.Tracks = [.. Road()];
        // Rows draws from the dice before the zombies do. Swapping this with the next line would
        // give each chapter a different layout.
        layout.Obstacles = [.. Rows(dice), Obstacles.Finish with { Position = Vector3.Forward * Length }];
        layout.Zombies = [.. Loiterers(dice), .. Chasers(dice)];
        return layout;
    }

    /// <summary>
    /// Lane 0 is the leftmost. The integer division puts the middle one of five lanes, 2, at x = 0,
    /// and lane 4 two widths to the right.
    /// </summary>
    private static float LaneX(int lane) => (lane - Highway.Lanes / 2) * Highway.LaneWidth;

    /// <summary>
    /// The yaw lies within 70 degrees of 180, so a zombie roughly faces the car that comes towards
    /// it.
    /// </summary>
    private static RacingZombieTag Zombie(Dice dice, RacingZombieType type, float x, float z) => new()
    {
        Name = RacingSceneManager.ZombieName(dice.Int(0, RoadZombies.Kinds)),
        Type = type,
        Position = new Vector3(x, 0, z),
        Rotation = Quaternion.FromEuler(0, dice.Float(110, 250), 0),
        Scale = Vector3.One * 1.15f,
        MaxHp = 25,
        WalkSpeed = RoadZombies.WalkSpeed,
        RunSpeed = RoadZombies.RunSpeed,
    };

    private IEnumerable<RacingTrackTag> Road()
    {
        var half = Vector3.Forward * Highway.PieceLength / 2;
        // Counts pieces and multiplies, so that rounding does not add up along the road and each
        // piece starts where the last one ends.
        for (int i = 0; i * Highway.PieceLength < RoadBehindStart + Length + RoadPastFinish; i++)
        {
            var middle = Vector3.Forward * (i * Highway.PieceLength - RoadBehindStart) + half;
            yield return new RacingTrackTag
            {
                Name = Highway.PathOf(Landscape, i),
                Position = middle,
                StartPoint = middle - half,
                EndPoint = middle + half,
                Rotation = Quaternion.Identity,
                Scale = Vector3.One,
            };
        }
    }

    /// <summary>
    /// Yields the obstacles row by row while open, the free lane, wanders. The limit is tested only
    /// at the start of a row, so a jump begun just inside it can put its pile-up 62 metres further
    /// on, which still leaves over 50 before the finish.
    /// </summary>
    private IEnumerable<RacingObstacleTag> Rows(Dice dice)
    {
        int open = Highway.Lanes / 2;
        int row = 0;
        for (float z = FirstRow; z < Length - LastRowBeforeFinish; z += RowSpacing)
        {
            int step = dice.Chance(0.5f) ? 1 : -1;
            // Moves one lane to a side, or back if that would leave the road: from lane 4 a step
            // of 1 leads to 3.
            open += open + step is < 0 or >= Highway.Lanes ? -step : step;
            bool isJump = ++row % RowsBetweenJumps == 0;
            // On each sixth row the open lane is the ramp's instead, chosen again from the middle
            // outward.
            open = isJump ? Highway.Lanes / 2 + step * dice.Int(0, 2) : open;
            // The open lane is taken out before the shuffle, so an ordinary row cannot block it,
            // however large BlockedLanes is.
            int[] others = [.. Enumerable.Range(0, Highway.Lanes).Where(lane => lane != open).OrderBy(_ => dice.Value)];
            if (isJump)
            {
                z += RunUpToRamp;
                yield return Obstacles.Ramp with { Position = new Vector3(LaneX(open), 0, z) };
                z += PileUpBehindRamp;
            }

            // Behind a ramp lies a pile-up to fly over, with one gap for those who miss it.
            foreach (int lane in isJump ? others.Skip(1).Append(open) : others.Take(BlockedLanes))
            {
                var block = dice.Pick(isJump ? Obstacles.Wrecks : Obstacles.Blocks);
                yield return block with
                {
                    Position = new Vector3(LaneX(lane), 0, z + dice.Float(-3, 3)),
                    Rotation = Quaternion.FromEuler(0, dice.Float(-14, 14), 0),
                };
            }

            z += isJump ? PileUpBehindRamp : 0;
        }
    }

    private IEnumerable<RacingZombieTag> Loiterers(Dice dice)
    {
        // Gaps run from 13.6 to 54.4 metres. These start well before the first row of obstacles.
        for (float z = 25; z < Length; z += LoitererSpacing * dice.Float(0.4f, 1.6f))
        {
            yield return Zombie(dice, dice.Pick(Enum.GetValues<RacingZombieType>()), dice.Float(-9, 9), z);
        }
    }

    // In pairs, one to each side: one of them is near enough wherever the car drives.
    private IEnumerable<RacingZombieTag> Chasers(Dice dice)
    {
        // The spacing must be above zero, or the loop would not end.
        for (float z = FirstRow + ChaserSpacing / 2; z < Length - LastRowBeforeFinish; z += ChaserSpacing)
        {
            foreach (float x in (float[])[-7.2f, 7.2f])
            {
                // Speed is the car's 45 plus 10, so a chaser gains on it even at full speed. The
                // shift along the road is drawn for each side, so a pair is seldom level.
                yield return Zombie(dice, RacingZombieType.Idle, x, z + dice.Float(-12, 12)) with
                {
                    ChaseProbability = 100,
                    ChaseSpeed = RacingCar.TopSpeed + 10,
                    JumpDistance = 4.5f,
                    HurtRate = 2.5f,
                    HurtValue = 2,
                };
            }
        }
    }
}
