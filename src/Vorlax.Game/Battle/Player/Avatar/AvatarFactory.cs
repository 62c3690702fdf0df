/*
 * Maps an avatar type to its prefab path and instantiates that prefab; a type without a path
 * yields null, and no load is tried.
 */
namespace Vorlax;

public sealed class AvatarFactory
{
    public const string Folder = "Prefabs/Player/";

    public static AvatarFactory GetInstance() => World.State<AvatarFactory>();

    public static string? PathOf(AvatarType type) => type switch
    {
        AvatarType.Sam => Folder + "SAM",
        AvatarType.Laura => Folder + "LAURA",
        AvatarType.Johnson => Folder + "JOHNSON",
        _ => null,
    };

    public SceneObject? CreateAvatar(AvatarType type) => PathOf(type) is { } path ? Assets.Instantiate(path) : null;
}
