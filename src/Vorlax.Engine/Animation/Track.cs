namespace Vorlax.Engine.Animation;

/// <summary>
/// One property of one object, sampled at even steps from the clip's start to its end. The empty path is the animator's own object.
/// </summary>
public sealed record Track(string Path, AnimatedProperty Property, Vector4[] Samples)
{
    /// <summary>Samples a value over phase 0 to 1. A value that never changes keeps one sample.</summary>
    public static Track Bake(string path, AnimatedProperty property, int count, Func<float, Vector4> valueAt)
    {
        var samples = new Vector4[count];
        for (int i = 0; i < count; i++)
        {
            samples[i] = valueAt(i / (count - 1f));
        }

        return From(path, property, samples);
    }

    public static Track From(string path, AnimatedProperty property, Vector4[] samples)
    {
        bool changes = false;
        for (int i = 1; i < samples.Length; i++)
        {
            // q and -q are one rotation; neighbours must agree in sign to be blended the short way.
            if (property == AnimatedProperty.Rotation && Vector4.Dot(samples[i - 1], samples[i]) < 0f)
            {
                samples[i] = -samples[i];
            }

            changes |= Vector4.DistanceSquared(samples[i], samples[0]) > 1e-11f;
        }

        return new Track(path, property, changes ? samples : [samples[0]]);
    }

    public Vector4 At(float phase)
    {
        int last = Samples.Length - 1;
        float position = phase * last;
        int index = (int)position;
        if (index >= last)
        {
            return Samples[last];
        }

        return Property.IsStepped ? Samples[index] : Vector4.Lerp(Samples[index], Samples[index + 1], position - index);
    }
}
