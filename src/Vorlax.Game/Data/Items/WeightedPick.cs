namespace DataCenter;

/// <summary>Draws a number below the total weight and walks the candidates, adding up their weights.</summary>
internal static class WeightedPick
{
    /// <summary>Every candidate's chance is exactly its share of the weight. Null when nothing has weight.</summary>
    public static T? Fair<T>(List<T> candidates, Func<T, int> weight) where T : class => Pick(candidates, weight, 1);

    /// <summary>Stops as soon as the sum reaches the draw, which gives the first candidate one more chance and the last one less.</summary>
    public static T? FavouringFirst<T>(List<T> candidates, Func<T, int> weight) where T : class => Pick(candidates, weight, 0);

    private static T? Pick<T>(List<T> candidates, Func<T, int> weight, int margin) where T : class
    {
        int draw = Rng.Int(0, candidates.Sum(weight));
        int sum = 0;
        foreach (var candidate in candidates)
        {
            sum += weight(candidate);
            if (sum >= draw + margin)
            {
                return candidate;
            }
        }

        return null;
    }
}
