/*
 * Builds one shared instance of each place, to be had by name or through the list.
 */
namespace Vorlax.Content.Places;

/// <summary>The four places of the campaign.</summary>
public static class PlaceList
{
    public static Place Downtown { get; } = new Downtown();

    public static Place Hospital { get; } = new Hospital();

    public static Place Subway { get; } = new Subway();

    public static Place Harbour { get; } = new Harbour();

    /// <summary>
    /// Must stay below the four properties: static initialisers run top to bottom, so one declared
    /// later would still be null here.
    /// </summary>
    public static IReadOnlyList<Place> All { get; } = [Downtown, Hospital, Subway, Harbour];
}
