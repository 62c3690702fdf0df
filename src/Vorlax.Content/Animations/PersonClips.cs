/*
 * Builds an idle loop and a greeting for one empty-handed body, both based on AtEase, the stance
 * picked by the body's name. AtEase is built anew on each read and Pose is a struct, so Idle can
 * alter its copy freely.
 */
using Vorlax.Content.Characters;

namespace Vorlax.Content.Animations;

/// <summary>The clips of the people who stand about the safe house with empty hands.</summary>
public sealed class PersonClips(Body body) : HumanoidClips(body)
{
    /// <summary>
    /// Moves out with the waist so that the hand rests on the body's side: at Waist 1 it is 0.24
    /// from the middle.
    /// </summary>
    private Hand OnHip => Hand.At(0.2f * Rig.Physique.Waist + 0.04f, 1.08f, 0f, 0.5f) with { Elbow = 1.4f, Wrist = new(0f, 0f, -20f) };

    private Pose AtEase
    {
        get
        {
            var leaning = Upright with
            {
                Hips = new(0.035f, -0.02f, 0f),
                HipTurn = new(0f, 0f, 4f),
                Chest = new(-2f, 0f, -2f),
                FootL = new(0.07f, 0f, 0.1f, 0f, 22f),
            };
            // Names must match exactly, case included; any other body stands with both hands on
            // its hips.
            return Body.Name switch
            {
                "LAURA" => leaning with
                {
                    HandL = Hand.Out(-0.05f, -0.45f, 0.5f, 0.3f, 70f),
                    HandR = Hand.Out(-0.25f, -0.36f, 0.45f, 0.4f, -60f),
                    Head = new(16f, -6f, 0f),
                },
                "JOHNSON" => Upright with
                {
                    Feet = new(0.09f, 0f, 0f, 0f, 14f),
                    Chest = new(-4f, 0f, 0f),
                    HandL = Hand.Out(-0.55f, -0.32f, 0.42f, 0.8f) with { Elbow = 0.6f },
                    HandR = Hand.Out(-0.55f, -0.42f, 0.38f, 0.8f) with { Elbow = 0.6f },
                },
                "Drug" => leaning with { HandR = OnHip, HandL = Hand.Out(0.1f, -0.2f, 0.5f, 0.7f), Head = new(4f, -8f, 3f) },
                _ => leaning with { Hands = OnHip },
            };
        }
    }

    public Clip Idle() => Loop("Idle", 5f, phase =>
    {
        // Doubling the phase gives two breaths of 2.5 s in the 5 s loop. Each wave here runs a
        // whole number of cycles, so the loop closes without a jump.
        var pose = Breathing(AtEase, phase * 2f);
        pose.Head.Y += 12f * Wave(phase);
        pose.Hips.X += 0.012f * Wave(phase, 1, 0.2f);
        return pose;
    });

    /// <summary>Looks up and waves a greeting.</summary>
    public Clip Show()
    {
        Pose Waving(float outward) => AtEase with
        {
            HandR = Hand.Out(outward, 0.42f, 0.3f, 0.05f, -75f),
            Head = new(-4f, 0f, -5f),
            Chest = new(-3f, -6f, 3f),
            Jaw = 0.15f,
        };
        return Once("Show", new Timeline(AtEase)
            .To(0.4f, Waving(0.2f)).To(0.22f, Waving(0.55f)).To(0.22f, Waving(0.2f)).To(0.22f, Waving(0.55f)).To(0.6f, AtEase));
    }
}
