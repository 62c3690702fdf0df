/*
 * Names the menu scenes and the Vorlax_ level scenes as compile-time constants, which can serve as
 * switch labels and must match the scenes' own names exactly.
 */
namespace Vorlax;

/// <summary>Scenes of the legacy framework.</summary>
public static class SceneName
{
    public const string START_MENU = "StartMenuUI";
    public const string ARENA_MENU = "ArenaMenuUI";
    public const string MAP = "MapUI";
    public const string SCENE_ARENA = "Vorlax_Arena";
    public const string SCENE_VILLAGE = "Vorlax_Village";
    public const string SCENE_PARKING = "Vorlax_ParkingLot";
    public const string SCENE_HOSPITAL = "Vorlax_Hospital";
    public const string SCENE_TUTORIAL = "Vorlax_Tutorial";
}
