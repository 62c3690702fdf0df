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

    /// <summary>
    /// Metres: a floor no thicker than the first is a deck laid on top of something, a stack or a stand, and one whose top is no higher
    /// than the second above his feet is what he stands on.
    /// </summary>
    public const float DeckThickness = 0.3f, UnderFoot = 0.25f;

    /// <summary>
    /// Whether a floor stops the lens. The ground, what he stands on and the thick floors of rooms always do; a deck on top of
    /// something lower than his head is passed with what it stands on, and one overhead stops the lens as a wall would.
    /// </summary>
    /// <param name="thickness">The floor's thickness, in metres.</param>
    public static bool FloorStops(float topAboveFeet, float lengthAcross, float thickness) =>
        topAboveFeet <= UnderFoot || thickness > DeckThickness || Stops(topAboveFeet, lengthAcross);
}
