namespace Vorlax;

/// <summary>
/// What is big enough to stop the battle camera's lens: a wall or a large solid. Anything smaller, a counter, a bench, a machine, a
/// post or a pillar, the lens passes through, and the renderer thins it away wherever the lens comes near it. The camera asks it of
/// what its casts meet, and the places' kit of every prop it puts down, so that both keep to the one rule.
/// </summary>
public static class LensStops
{
    /// <summary>Metres: a thing stops the lens if it reaches this far above the player's feet and is at least this long across.</summary>
    public const float Height = 2.1f, Length = 2.4f;

    /// <param name="topAboveFeet">Metres from the player's feet up to the thing's top.</param>
    /// <param name="lengthAcross">Its longer side across, in metres.</param>
    public static bool Stops(float topAboveFeet, float lengthAcross) => topAboveFeet >= Height && lengthAcross >= Length;
}
