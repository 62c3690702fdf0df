/*
 * Combines the playing clips of the layers into one value per channel and writes it to the scene
 * objects. For each layer in turn, Gather adds up the weighted samples of its runs in sums and
 * weights, and Merge lays their average over pose, so later layers cover or add to earlier ones.
 * The arrays are indexed by the controller's channel and reused between frames, so Apply and
 * Gather reset them first.
 */
namespace Vorlax.Engine.Animation;

/// <summary>Blends the layers of one animator and writes the result. What no playing clip drives is left alone.</summary>
internal sealed class PoseMixer
{
    /// <summary>
    /// Makes up for shares too small to be collected: a weight of 0.998 counts as 1, so no trace of
    /// the pose beneath shows through.
    /// </summary>
    private const float FullWeight = 0.99f;

    private readonly AnimatedProperty[] properties;
    private readonly SceneObject?[] targets;
    private readonly Vector4[] rest;
    private readonly Vector4[] pose;
    private readonly Vector4[] sums;
    private readonly float[] weights;
    private readonly bool[] driven;

    /// <summary>Finds the animated objects once, so they may be renamed afterwards.</summary>
    public PoseMixer(AnimatorController controller, SceneObject root)
    {
        properties = [.. controller.Channels.Select(channel => channel.Property)];
        targets = [.. controller.Channels.Select(channel => channel.Path.Length == 0 ? root : root.Find(channel.Path))];
        // A missing object gets a filler value so that the indices stay in line; Apply does not
        // write it.
        rest = [.. targets.Select((target, i) => target == null ? Vector4.UnitW : properties[i].Read(target))];
        pose = new Vector4[rest.Length];
        sums = new Vector4[rest.Length];
        weights = new float[rest.Length];
        driven = new bool[rest.Length];
    }

    public void Apply(LayerPlayer[] layers)
    {
        // Starting from the rest values each time keeps additive layers from piling up frame after
        // frame.
        rest.CopyTo(pose, 0);
        Array.Clear(driven);
        foreach (var layer in layers)
        {
            if (layer.Weight > 0f && Gather(layer))
            {
                Merge(layer);
            }
        }

        for (int i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (driven[i] && target != null)
            {
                properties[i].Write(target, pose[i]);
            }
        }
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, but summed with opposite signs they
    /// would cancel out.
    /// </summary>
    private static Vector4 Aligned(Vector4 rotation, Vector4 reference) => Vector4.Dot(rotation, reference) < 0f ? -rotation : rotation;

    /// <summary>
    /// For a rotation this solves first sample * change = value, which is why Merge multiplies the
    /// change on the right.
    /// </summary>
    private static Vector4 ChangeSinceStart(Track track, Vector4 value) =>
        track.Property == AnimatedProperty.Rotation
            ? Aligned((Quaternion.Conjugate(track.Samples[0].AsQuaternion()) * value.AsQuaternion()).AsVector4(), Vector4.UnitW)
            : value - track.Samples[0];

    private bool Gather(LayerPlayer layer)
    {
        Array.Clear(sums);
        Array.Clear(weights);
        bool any = false;
        foreach (var run in layer.Runs)
        {
            foreach (var share in run.Shares)
            {
                float weight = share.Weight * run.Weight;
                if (weight > 0f && share.Channels.Length > 0)
                {
                    Gather(share, share.Clip.PhaseAt(run.Time), weight, layer.Layer);
                    any = true;
                }
            }
        }

        return any;
    }

    private void Gather(ClipShare share, float phase, float weight, AnimatorLayer layer)
    {
        var tracks = share.Clip.Tracks;
        for (int i = 0; i < tracks.Length; i++)
        {
            int channel = share.Channels[i];
            if (!layer.Drives[channel])
            {
                continue;
            }

            var value = tracks[i].At(phase);
            if (layer.IsAdditive)
            {
                value = ChangeSinceStart(tracks[i], value);
            }
            else if (properties[channel] == AnimatedProperty.Rotation)
            {
                // The first share meets a sum of zero, whose dot product is 0, and so keeps its
                // sign; later ones are turned to match.
                value = Aligned(value, sums[channel]);
            }

            sums[channel] += value * weight;
            weights[channel] += weight;
        }
    }

    private void Merge(LayerPlayer layer)
    {
        for (int i = 0; i < pose.Length; i++)
        {
            if (weights[i] <= 0f)
            {
                continue;
            }

            driven[i] = true;
            var value = sums[i] / weights[i];
            // The average and its share are kept apart. If only one of two half-faded runs drives
            // this channel, the weight is 0.5 and that run's full value is blended halfway over
            // what lies beneath.
            float share = (weights[i] > FullWeight ? 1f : weights[i]) * layer.Weight;
            bool isRotation = properties[i] == AnimatedProperty.Rotation;
            if (!layer.Layer.IsAdditive)
            {
                pose[i] = Vector4.Lerp(pose[i], isRotation ? Aligned(value, pose[i]) : value, share);
            }
            else if (isRotation)
            {
                // Blending from the identity rotation scales the change by the share before it is
                // applied.
                pose[i] = (pose[i].AsQuaternion() * Vector4.Lerp(Vector4.UnitW, value, share).AsQuaternion()).AsVector4();
            }
            else
            {
                pose[i] += value * share;
            }
        }
    }
}
