/*
 * Builds the everyday clips of the undead from one pose, Stand, which is worked out from the
 * body's stoop and bulk. Other poses are written as changes to Stand or to poses made from it, so
 * posture carries through wherever a value isn't replaced. Gaits and idling compute a pose from a
 * phase, while attacks, falls and climbs key poses on a Timeline and mark the moments that matter.
 * Swipe, Grab and Chop return wind-up, hit and follow-through in that order, which Attack relies
 * on.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Content.Animations;

/// <summary>Where a blow has landed.</summary>
public enum Flinch
{
    Head,
    Left,
    Right,
    Gut,
    Legs,
}

/// <summary>The clips of the dead. Posture and stride follow the body, so the same moves serve a nurse and a giant.</summary>
public sealed partial class ZombieClips(Body body) : HumanoidClips(body)
{
    /// <summary>
    /// Degrees of forward bend. Stand gives all of it to the chest and a quarter to the hips; a
    /// pose that sets its own Chest without Stoop loses the chest share.
    /// </summary>
    private float Stoop => Rig.Physique.Stoop;

    /// <summary>Brutes and the bloated stand square and wide; the rest hang crooked.</summary>
    private bool IsHeavy => Rig.Physique.Chest > 1.25f;

    /// <summary>
    /// Scales the lopsided parts of a pose. The head's roll of 13 degrees in Stand becomes 3.9 on a
    /// heavy body.
    /// </summary>
    private float Crook => IsHeavy ? 0.3f : 1f;

    private Hand Dangling => Hand.Out(Spread, -0.9f, 0.18f, IsHeavy ? 0.55f : 0.4f, IsHeavy ? 25f : 10f);

    /// <summary>
    /// Made anew on each read, so the methods below can alter their copy in place without touching
    /// the next one.
    /// </summary>
    private Pose Stand => new()
    {
        Hips = new(0f, -0.06f, -0.03f),
        HipTurn = new(Stoop * 0.25f, 0f, 3f * Crook),
        Chest = new(Stoop, 6f * Crook, -7f * Crook),
        Head = new(4f, -4f * Crook, 13f * Crook),
        Jaw = 0.3f,
        Hands = Dangling,
        FootL = new(IsHeavy ? 0.1f : 0.05f, 0f, 0.1f, 0f, IsHeavy ? 16f : -6f),
        FootR = new(IsHeavy ? 0.1f : 0.07f, 0f, -0.1f, 0f, 18f),
    };

    public Clip Idle(int variant = 0) => Loop("Idle", 3.6f, phase =>
    {
        // Breathes twice in each 3.6-second loop while the slower swaying runs once.
        var pose = Breathing(Stand, phase * 2f, 2f);
        pose.Hips.X += 0.035f * Wave(phase) * Crook;
        pose.Chest += new Vector3(0f, 7f * Wave(phase, 1, 0.3f), 5f * Wave(phase, 1, 0.1f)) * Crook;
        // Variant 0 lets the head hang and wander; every other variant throws it back with a
        // threefold twitch.
        pose.Head += variant == 0 ? new Vector3(8f, 14f * Wave(phase, 1, 0.45f), 0f)
            : new Vector3(-28f, 10f * Wave(phase, 3), -20f * Crook);
        pose.Jaw += 0.2f * Wave(phase, 3);
        pose.HandL.Reach.Z += 0.07f * Wave(phase, 1, 0.2f);
        pose.HandR.Reach.Z -= 0.07f * Wave(phase, 1, 0.3f);
        return pose;
    });

    /// <summary>
    /// 0 reaches out with both arms, 1 drags a leg and claws with one, 2 lurches with its arms swinging. The heavy kinds stomp.
    /// </summary>
    public Clip Walk(int variant, float speed)
    {
        // Only a light body in variant 1 limps; a heavy one ignores the variant and gets a higher,
        // bouncier step instead.
        var gait = GaitFor(speed, Vector3.Forward) with { Limp = variant == 1 && !IsHeavy ? 1f : 0f };
        return Stepping("Walk", IsHeavy ? gait with { Lift = gait.Lift * 1.4f, Bounce = 0.028f } : gait, speed, phase =>
        {
            var pose = Lurching(phase, variant == 1 ? 1.5f : 1f);
            // These keep the swinging arms that Lurching gave them; what follows is for light
            // bodies in the reaching variants.
            if (IsHeavy || variant >= 2)
            {
                return pose;
            }

            pose.HandR = Reaching(phase, 0f);
            // The lag puts the left arm out of time with the right and 0.12 lower. In variant 1
            // the left arm keeps its swing from Lurching.
            pose.HandL = variant == 0 ? Reaching(phase, 0.3f) : pose.HandL;
            pose.Chest += variant == 0 ? new Vector3(-6f, 0f, 0f) : new Vector3(2f, -22f, 12f);
            // Sinks the body once per stride on the bad leg, by 0 to 0.06 as Wave goes from -1 to
            // 1. Without a limp it adds nothing.
            pose.Hips.Y -= gait.Limp * 0.03f * (1f + Wave(phase, 1, 0.5f));
            return pose;
        });
    }

    public Clip Run(float speed) => Stepping("Run", RunningGait(speed), speed, Sprinting);

    /// <summary>
    /// The limp is 0.5 on a light body and 0.15 on a heavy one, and the lurch is cut to 0.6 with
    /// the head bent a further 16 degrees.
    /// </summary>
    public Clip Patrol(float speed) =>
        Stepping("Patrol", GaitFor(speed, Vector3.Forward) with { Limp = 0.5f * Crook, Lift = 0.05f }, speed, phase =>
    {
        var pose = Lurching(phase, 0.6f);
        pose.Head.X += 16f;
        return pose;
    });

    /// <summary>Crouched over something on the ground, tearing at it.</summary>
    public Clip Eat()
    {
        var over = Stand with
        {
            Hips = new(0f, -0.56f, -0.22f),
            HipTurn = new(45f, 0f, 0f),
            Chest = new(82f, 0f, 0f),
            Head = new(62f, 0f, 0f),
            Jaw = 0.9f,
            Feet = new(0.07f, 0f, -0.62f, 80f),
            Hands = Hand.At(0.17f, 0.12f, 0.42f, 0.5f),
        };
        // Replaces only the right hand, so the left stays on the ground while the right rips
        // upward. The jaw is closed, holding on to the bite.
        var tearing = over with
        {
            Chest = new(48f, 10f, 0f),
            Head = new(5f, 20f, 10f),
            Jaw = 0f,
            HandR = Hand.Out(-0.25f, 0f, 0.45f, 0.9f)
        };
        // A round takes 1.7 seconds and ends on the pose it began with, so the loop closes.
        return Loop("Eat", new Timeline(over)
            .To(0.3f, over with { Jaw = 0f, Head = new(66f, 14f, 0f) }).To(0.2f, over with { Jaw = 0f, Head = new(60f, -14f, 0f) })
            .To(0.3f, tearing, KeyEase.Out).To(0.2f, tearing with { Jaw = 0.5f }).To(0.2f, tearing).To(0.5f, over));
    }

    public Clip Lie() => Loop("Lie", 3f, phase => OnBack with { Jaw = 0.4f + 0.15f * Wave(phase) });

    /// <summary>Starts up at a noise and turns on it.</summary>
    public Clip WakeUp() => Once("WakeUp", new Timeline(Stand)
        .To(0.18f, Stand with
        {
            Chest = new(Stoop - 22f, 0f, 0f),
            Head = new(-18f, 25f, 0f),
            Hands = Hand.Out(Spread + 0.25f, -0.7f, 0.2f)
        }, KeyEase.Out)
        .To(0.3f, Bellowing).Hold(0.2f).To(0.25f, Stand));

    /// <summary>0 staggers into view, 1 claws its way out of the ground, 2 gets up from where it lay.</summary>
    public Clip ComeOut(int variant) => Once("ComeOut", variant switch
    {
        1 => Unearthing(),
        2 => new Timeline(OnBack).To(0.25f, OnBack with { Head = new(-50f, 0f, 0f), Jaw = 0.8f })
            .To(0.5f, OnBack with
            {
                HipTurn = new(-30f, 0f, 0f),
                Chest = new(12f, 0f, 8f),
                Head = new(-10f, 0f, 15f),
                Feet = new(0.08f, 0f, 0.1f),
                HandL = Hand.At(0.35f, 0.05f, -0.55f),
                HandR = Reaching(0f, 0f),
            })
            .To(0.5f, Squatting(Stand, 0.55f) with { HandL = Hand.At(0.3f, 0.08f, 0.3f) })
            .To(0.55f, Stand),
        _ => new Timeline(Squatting(Stand, 0.3f) with { Head = new(50f, 0f, 0f) }).To(0.45f, Bellowing).To(0.35f, Stand),
    });

    /// <summary>0 and 1 swipe with the right and the left hand, 2 lunges with both, 3 chops down with the right.</summary>
    public Clip Attack(int variant)
    {
        (var wound, var struck, var through) = variant switch
        {
            0 => Swipe(),
            1 => Mirror(Swipe()),
            2 => Grab(),
            _ => Chop(),
        };
        // The second key leans 6% past the wind-up before the swing. Strike is 0.06 seconds after
        // it, at 0.6, and StrikeEnd at 0.8, so the span between them takes in the hit pose at
        // 0.67. The whole attack lasts 1.3 seconds.
        return Once("Attack", new Timeline(Stand)
            .To(0.42f, wound)
            .To(0.12f, Pose.Blend(Stand, wound, 1.06f)).Mark(Mark.Strike, 0.06f)
            .To(0.13f, struck, KeyEase.In)
            .To(0.13f, through, KeyEase.Out).Mark(Mark.StrikeEnd)
            .Hold(0.08f)
            .To(0.42f, Stand));

        // Turns the right-handed keys into left-handed ones, so variant 1 follows any change made
        // to Swipe.
        static (Pose, Pose, Pose) Mirror((Pose A, Pose B, Pose C) keys) => (keys.A.Mirrored(), keys.B.Mirrored(), keys.C.Mirrored());
    }

    /// <summary>
    /// The method has the same name as the enum, which is why the cases below write
    /// Animations.Flinch in full.
    /// </summary>
    public Clip Flinch(Flinch where)
    {
        var flung = Stand with { Hips = new(0f, -0.06f, -0.13f), Jaw = 0.9f, Hands = Hand.Out(Spread + 0.25f, -0.5f, 0.55f, 0.1f) };
        var spun = flung with
        {
            HipTurn = new(0f, 16f, 0f),
            Chest = new(Stoop - 24f, 46f, -8f),
            Head = new(-8f, 30f, 10f),
            HandR = Hand.Out(0.6f, -0.5f, -0.35f),
        };
        // A hit on the left is the mirrored right one with Stand's feet put back; the clip begins
        // and ends in Stand, and swapped feet would have to change places in 0.08 seconds. Legs
        // and undefined values take the last case.
        var hit = where switch
        {
            Animations.Flinch.Head => flung with { Chest = new(Stoop - 36f, 0f, 0f), Head = new(-52f, 12f, 0f) },
            Animations.Flinch.Right => spun,
            Animations.Flinch.Left => spun.Mirrored() with { FootL = Stand.FootL, FootR = Stand.FootR },
            Animations.Flinch.Gut =>
                flung with
                {
                    Hips = new(0f, -0.13f, -0.22f),
                    HipTurn = new(20f, 0f, 0f),
                    Chest = new(Stoop + 28f, 0f, 0f),
                    Head = new(35f, 0f, 0f)
                },
            _ => flung with
            {
                Hips = new(0.06f, -0.3f, -0.03f),
                Chest = new(Stoop + 18f, 0f, -18f),
                FootR = Stand.FootR with { Pitch = 40f }
            },
        };
        // Full recoil after 0.08 seconds, a slight give to 85%, then back to Stand, 0.5 seconds in
        // all.
        return Once("Flinch", new Timeline(Stand).To(0.08f, hit, KeyEase.Out).To(0.1f, Pose.Blend(Stand, hit, 0.85f)).To(0.32f, Stand));
    }

    /// <summary>0 topples backward, 1 sinks to its knees and falls on its face.</summary>
    public Clip Die(int variant = 0)
    {
        // Both ways of dying open with this pose; they part at the next key.
        var reeling = Stand with
        {
            Chest = new(-20f, 10f, 0f),
            Head = new(-40f, 0f, 0f),
            Jaw = 1f,
            Hands = Hand.Out(0.6f, -0.2f, 0.5f, 0.1f)
        };
        // Every variant but 0 falls on its face, and the same test picks the key before it, so the
        // two must agree.
        var down = variant == 0 ? OnBack : OnFace;
        var going = variant == 0
            ? reeling with
            {
                Hips = new(0f, -0.35f, -0.32f),
                HipTurn = new(-25f, 0f, 0f),
                Chest = new(-10f, 0f, 0f),
                Head = new(15f, 0f, 0f)
            }
            : Stand with
            {
                Hips = new(0f, -0.45f, 0.05f),
                Feet = new(0.05f, 0f, -0.5f, 75f),
                Chest = new(12f, 0f, 6f),
                Head = new(30f, 0f, 12f)
            };
        // After hitting the ground at 1.11 seconds the body rebounds a tenth of the way toward the
        // previous key and drops again. It ends lying down at 1.38 and never returns to Stand.
        return Once("Die", new Timeline(Stand)
            .To(0.25f, reeling, KeyEase.Out)
            .To(0.5f, going)
            .To(0.36f, down, KeyEase.In)
            .To(0.11f, Pose.Blend(down, going, 0.1f), KeyEase.Out)
            .To(0.16f, down, KeyEase.In));
    }

    /// <summary>
    /// Trembling works on Bellowing, the pose just reached, and its four shakes hold the roar for
    /// 0.6 seconds of the 1.5.
    /// </summary>
    public Clip Roar() =>
        Once("Roar", Trembling(new Timeline(Stand).To(0.35f, Inhaling).To(0.2f, Bellowing, KeyEase.Out), Bellowing, 4).To(0.35f, Stand));

    /// <summary>
    /// The hips' two waves are a quarter turn apart, so they travel round an oval of 0.07 by 0.04
    /// instead of along a line.
    /// </summary>
    public Clip Dizzy() => Loop("Dizzy", 1.6f, phase => Stand with
    {
        Hips = new(0.07f * Wave(phase), -0.14f, 0.04f * Wave(phase, 1, 0.25f)),
        Jaw = 0.6f,
        Chest = new(Stoop + 12f + 9f * Wave(phase, 1, 0.35f), 0f, -13f * Wave(phase, 1, 0.1f)),
        Head = new(24f + 16f * Wave(phase, 1, 0.5f), 0f, -24f * Wave(phase, 1, 0.25f)),
    });

    /// <summary>Up a wall, by root motion, ending so many metres higher and ahead.</summary>
    public Clip Climb(float height = 2f, float ahead = 1.2f) => Once("Climb", Climbing(Stand, height, ahead));

    /// <summary>Off a ledge, by root motion, ending so many metres lower and ahead.</summary>
    public Clip StepDown(float height = 2f, float ahead = 1.5f)
    {
        // Poses are in rig units, so metres are divided by the scale. For a height of 2 and a
        // scale of 1.25 the drop is -1.6; the sign makes it downward.
        float drop = -height / Rig.Scale;
        float end = ahead / Rig.Scale;
        var falling = Stand with
        {
            Hands = Hand.Out(0.6f, 0.5f, 0.3f),
            FootL = new(0.05f, 0.25f, 0.25f),
            FootR = new(0.05f, 0.2f, -0.2f, 45f)
        };
        // The first move after TakeOff rises 0.12 and covers 55% of the way, so the body clears
        // the ledge before it drops. The last three keys share the same offset, which keeps the
        // figure in place while it lands and straightens up.
        return Once("StepDown", new Timeline(Stand)
            .To(0.25f, Squatting(Stand, 0.22f)).Mark(Mark.TakeOff)
            .To(0.25f, falling.MovedBy(0.12f, end * 0.55f), KeyEase.Linear)
            .To(0.4f, (Stand with { Hands = falling.HandL }).MovedBy(drop, end), KeyEase.In)
            .To(0.12f, (Squatting(Stand, 0.5f) with { Hands = Hand.Out(0.3f, -0.8f, 0.3f) }).MovedBy(drop, end), KeyEase.Out)
            .To(0.4f, Stand.MovedBy(drop, end)));
    }

    public Clip Jump() => Jumping(Stand, pose => pose with { Hands = Hand.Out(0.4f, 0.45f, 0.6f, 0.4f, -70f), Jaw = 1f });

    public Clip Land() => Landing(Stand);

    private Pose Inhaling =>
        Stand with { Chest = new(-14f, 0f, 0f), Head = new(-28f, 0f, 0f), Jaw = 0.2f, Hands = Hand.Out(Spread + 0.2f, -0.45f, 0.4f, 0.9f) };

    /// <summary>
    /// Keeps 60% of the stoop, so a bent body straightens a little as it roars but still differs
    /// from an upright one.
    /// </summary>
    private Pose Bellowing => Stand with
    {
        Hips = new(0f, -0.13f, 0.02f),
        Chest = new(Stoop * 0.6f + 6f, 0f, 0f),
        Head = new(-20f, 0f, 0f),
        Jaw = 1f,
        Hands = Hand.Out(0.75f, -0.25f, 0.05f, 0.5f, 40f),
    };

    /// <summary>
    /// Adds two keys of 0.075 seconds for each time, first to one side and then to the other, and
    /// returns the same timeline for chaining. The timeline should already have reached the pose,
    /// or the first shake has to cover the whole way. It ends off centre, so the next key starts
    /// from there.
    /// </summary>
    private static Timeline Trembling(Timeline timeline, Pose pose, int times)
    {
        for (int i = 0; i < times * 2; i++)
        {
            // Even i gives -1 and odd i gives 1.
            float side = i % 2 * 2 - 1;
            timeline.To(0.075f, pose with
            {
                Head = pose.Head + new Vector3(0f, 8f * side, 0f),
                Chest = pose.Chest + new Vector3(0f, 0f, 2.5f * side)
            });
        }

        return timeline;
    }

    /// <summary>
    /// The lag both delays the waves and lowers the arm: 0 puts its middle height at -0.1 and 0.3
    /// at -0.22.
    /// </summary>
    private static Hand Reaching(float phase, float lag) =>
        Hand.Out(0.04f + 0.05f * Wave(phase, 1, lag), -0.1f - lag * 0.4f + 0.08f * Wave(phase, 2, lag), 0.97f,
            0.4f) with
        { Wrist = new(0f, -80f, -22f) };

    /// <summary>A fist whose elbow stays in, so that what it holds swings edge first.</summary>
    private static Hand Wielding(float outward, float up, float ahead, float tip) =>
        Hand.Out(outward, up, ahead, 1f) with { Wrist = new(tip, 0f, 0f), Elbow = 0f };

    /// <summary>
    /// Caps Contact and sets a floor under Lift, so a gait for a low speed still looks like a run;
    /// values already past these limits are kept.
    /// </summary>
    private Gait RunningGait(float speed)
    {
        var gait = GaitFor(speed, Vector3.Forward);
        return gait with { Contact = MathF.Min(gait.Contact, 0.42f), Lift = MathF.Max(gait.Lift, 0.2f), Bounce = 0.035f };
    }

    /// <summary>
    /// Base of the walking and running poses. Amount scales the swing and roll of chest and arms,
    /// but not the nodding or the jaw. Stand's stagger of the feet is cleared, and both take their
    /// spread from the left foot, so that the steps come out even.
    /// </summary>
    private Pose Lurching(float phase, float amount)
    {
        float swing = Gait.Swing(phase) * amount;
        float roll = Wave(phase, 1, 0.05f) * amount;
        var pose = Stand with
        {
            Hips = new(0f, -0.035f, -0.02f),
            FootL = Stand.FootL with { Ahead = 0f, Out = Stand.FootL.Out - 0.03f },
            FootR = Stand.FootR with { Ahead = 0f, Out = Stand.FootL.Out - 0.03f, Yaw = 12f },
            Jaw = 0.45f + 0.25f * Wave(phase, 1, 0.3f),
        };
        pose.Chest += new Vector3(3f * Wave(phase, 2, 0.1f), -9f * swing, 6f * roll);
        pose.Head += new Vector3(4f * Wave(phase, 2, 0.25f), 0f, 6f * Wave(phase, 1, 0.2f));
        // The arms move against each other, 0.3 either way at full swing with an amount of 1.
        pose.HandL.Reach += new Vector3(0.04f, 0.04f, -0.3f * swing);
        pose.HandR.Reach += new Vector3(0.04f, 0.04f, 0.3f * swing);
        return pose;
    }

    private Pose Sprinting(float phase)
    {
        float swing = Gait.Swing(phase);
        // An ahead of 1 puts the hand at height -0.17 and 0.8 forward, and -1 at -0.67 and -0.4,
        // so a hand rises as it comes to the front. The two arms get opposite signs.
        Hand Flailing(float ahead) => Hand.Out(Spread + 0.15f, -0.42f + 0.25f * ahead, 0.2f + 0.6f * ahead, 0.45f, -60f);
        // Keeps only the hips and feet of Lurching; the rest of what it worked out is replaced.
        return Lurching(phase, 1f) with
        {
            HipTurn = new(14f, 0f, 0f),
            Chest = new(Stoop * 0.6f + 20f, -16f * swing, 4f * swing),
            Head = new(-10f, 0f, 6f * Crook),
            Jaw = 0.9f,
            HandL = Flailing(-swing),
            HandR = Flailing(swing),
        };
    }

    private Timeline Unearthing()
    {
        // Root is cleared after each MovedBy here, whereas StepDown keeps it, so the depth belongs
        // to the pose and the clip carries the figure nowhere. One arm is stretched up to break
        // the surface first.
        var buried = Stand.MovedBy(-2.15f, 0f) with { Root = default, Chest = default, HandR = Hand.Out(0.1f, 0.95f, 0.1f, 0.1f, -70f) };
        Pose Out(float depth, float bow) => Stand.MovedBy(-depth, -0.1f) with
        {
            Root = default,
            Chest = new(bow, 0f, 0f),
            Head = new(-20f, 0f, 10f),
            Jaw = 1f,
            Hands = Hand.At(0.3f + Spread, 0.05f, 0.35f),
        };
        // The body comes up from 2.15 through 1.55, 1.15, 0.78 and 0.55 below its standing place,
        // bowing further each time it hauls itself out. The left foot is then put at its standing
        // place, ready to push up, and the clip ends after 2.1 seconds.
        return new Timeline(buried)
            .To(0.3f, buried.MovedBy(0.6f, 0f) with { Root = default }, KeyEase.Out)
            .To(0.35f, Out(1.15f, 15f))
            .To(0.4f, Out(0.78f, 45f))
            .To(0.4f, Out(0.55f, 75f) with { HipTurn = new(35f, 0f, 0f), FootL = Stand.FootL })
            .To(0.3f, Squatting(Stand, 0.4f))
            .To(0.35f, Stand);
    }

    /// <summary>
    /// Steps 0.55 out on the left foot with the hips well forward. Chest and arms remain those of
    /// Stand, so each attack supplies its own.
    /// </summary>
    private Pose Lunging => Stand with
    {
        Hips = new(0f, -0.15f, 0.27f),
        HipTurn = new(12f, -12f, 0f),
        Head = new(-6f, 0f, 0f),
        Jaw = 1f,
        FootL = Stand.FootL with { Ahead = 0.55f },
        FootR = Stand.FootR with { Pitch = 28f },
    };

    private Pose Rearing => Stand with { Hips = new(0f, -0.05f, -0.13f), Head = new(-8f, 0f, 0f), Jaw = 0.8f };

    /// <summary>
    /// The chest turns from 52 through -22 to -52 degrees, carrying the right arm across, while the
    /// left arm goes the other way.
    /// </summary>
    private (Pose, Pose, Pose) Swipe() => (
        Rearing with
        {
            HipTurn = new(0f, 20f, 0f),
            Chest = new(-4f, 52f, 10f),
            HandR = Hand.Out(0.6f, 0.62f, -0.25f, 0.4f, -70f),
            HandL = Hand.Out(0.1f, -0.3f, 0.7f),
        },
        Lunging with { Chest = new(26f, -22f, 0f), HandR = Hand.Out(-0.1f, 0f, 0.98f, 0.4f, -40f), HandL = Hand.Out(0.5f, -0.6f, -0.1f) },
        Lunging with { Chest = new(38f, -52f, 0f), HandR = Hand.Out(-0.6f, -0.55f, 0.5f, 0.7f), HandL = Hand.Out(0.5f, -0.5f, -0.4f) });

    /// <summary>
    /// Both hands do the same, and the jaw, open in Lunging, snaps shut in the last pose.
    /// </summary>
    private (Pose, Pose, Pose) Grab() => (
        Rearing with { Chest = new(-14f, 0f, 0f), Head = new(-22f, 0f, 0f), Hands = Hand.Out(0.55f, 0.7f, 0.05f, 0.3f, -70f) },
        Lunging with { Chest = new(30f, 0f, 0f), Hands = Hand.Out(-0.05f, 0.02f, 0.98f, 0.4f, -60f) },
        Lunging with { Chest = new(46f, 0f, 0f), Jaw = 0f, Hands = Hand.Out(-0.12f, -0.6f, 0.6f, 0.9f, -40f) });

    /// <summary>
    /// The hit and the follow-through don't set the left hand, so it drops back to Dangling after
    /// the wind-up.
    /// </summary>
    private (Pose, Pose, Pose) Chop() => (
        Rearing with { Chest = new(-16f, 28f, 8f), HandR = Wielding(0.25f, 0.88f, -0.15f, 0f), HandL = Hand.Out(0.4f, -0.3f, 0.6f) },
        Lunging with { Chest = new(26f, -16f, 0f), HandR = Wielding(-0.1f, 0f, 0.98f, 45f) },
        Lunging with { Chest = new(48f, -26f, 0f), HandR = Wielding(-0.1f, -0.72f, 0.62f, 45f) });
}
