/*
 * Turns a tree of motions into a flat list of weighted clips for the given parameter values.
 * Collect walks down from the root and splits its weight among the children of each mixing node; a
 * clip node adds a share to the caller's list, which is not cleared here. Names are looked up
 * once, at construction, so the walk works with indices alone.
 */
namespace Vorlax.Engine.Animation;

/// <summary>A clip's share of a state's pose. <see cref="Channels"/> gives the controller's channel for each of its tracks.</summary>
internal readonly record struct ClipShare(Clip Clip, int[] Channels, float Weight);

/// <summary>A <see cref="Motion"/> with its names resolved against one controller.</summary>
internal sealed class MotionNode(Motion motion, AnimatorController controller)
{
    /// <summary>
    /// Shares below this are dropped without handing their weight on, so a total can fall slightly
    /// short of 1; PoseMixer rounds that up.
    /// </summary>
    private const float Negligible = 0.002f;

    private readonly int[] parameters = [.. motion.Parameters.Select(controller.RequireParameter)];
    private readonly MotionNode[] children = [.. motion.Children.Select(child => new MotionNode(child, controller))];
    private readonly int[] channels = motion.Clip == null ? [] : controller.ChannelsOf(motion.Clip);

    public void Collect(float[] now, float[] atEntry, float weight, List<ClipShare> shares)
    {
        if (weight < Negligible)
        {
            return;
        }

        switch (motion.Kind)
        {
            case MotionKind.Clip:
                shares.Add(new ClipShare(motion.Clip!, channels, weight));
                break;
            case MotionKind.Line:
                CollectLine(now, atEntry, weight, shares);
                break;
            case MotionKind.Plane:
                CollectPlane(now, atEntry, weight, shares);
                break;
            default:
                // Pick reads the values saved at entry, Switch the live ones. The number is cut,
                // not rounded, and then clamped: with three children, 1.9 gives 1 and 7 gives 2.
                float choice = (motion.Kind == MotionKind.Pick ? atEntry : now)[parameters[0]];
                children[Math.Clamp((int)choice, 0, children.Length - 1)].Collect(now, atEntry, weight, shares);
                break;
        }
    }

    private void CollectLine(float[] now, float[] atEntry, float weight, List<ClipShare> shares)
    {
        var places = motion.Places;
        float value = now[parameters[0]];
        // Finds the first place not below the value, or else the last. With places 0, 2 and 6 and
        // a value of 3, lower is 1, upper is 2 and t is 0.25, so the weights are 0.75 and 0.25.
        // Outside the range the end motion gets everything.
        int upper = 0;
        while (upper < places.Length - 1 && places[upper].X < value)
        {
            upper++;
        }

        int lower = Math.Max(upper - 1, 0);
        float t = upper == lower ? 1f : Maths.Clamp01((value - places[lower].X) / (places[upper].X - places[lower].X));
        children[lower].Collect(now, atEntry, weight * (1f - t), shares);
        children[upper].Collect(now, atEntry, weight * t, shares);
    }

    // Gradient bands: a motion's influence falls to nothing on the way to each of the others.
    private void CollectPlane(float[] now, float[] atEntry, float weight, List<ClipShare> shares)
    {
        var places = motion.Places;
        var point = new Vector2(now[parameters[0]], now[parameters[1]]);
        Span<float> influence = stackalloc float[places.Length];
        float total = 0f;
        for (int i = 0; i < places.Length; i++)
        {
            float least = 1f;
            for (int j = 0; j < places.Length; j++)
            {
                if (j != i)
                {
                    var way = places[j] - places[i];
                    // Takes away the fraction of the way to motion j that the point has covered.
                    // Places must differ, or the way has no length to divide by.
                    least = MathF.Min(least, 1f - Vector2.Dot(point - places[i], way) / way.LengthSquared());
                }
            }

            influence[i] = MathF.Max(least, 0f);
            total += influence[i];
        }

        for (int i = 0; i < places.Length; i++)
        {
            // The total is at least 0.5, since the motion nearest to the point is never more than
            // halfway left for another.
            children[i].Collect(now, atEntry, weight * influence[i] / total, shares);
        }
    }
}
