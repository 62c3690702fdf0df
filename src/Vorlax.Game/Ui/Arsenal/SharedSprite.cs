/*
 * Names fixed indexes into the shared sprite list, so each number must match the list's order; 4
 * and 6 have no name here.
 */
namespace Vorlax;

/// <summary>Places in <see cref="UiManager.CommonSprites"/>.</summary>
internal enum SharedSprite
{
    Gold = 0,
    Diamond = 1,
    DisabledButton = 2,
    MainButton = 3,
    Dna = 5,
    FreeButton = 7,
}
