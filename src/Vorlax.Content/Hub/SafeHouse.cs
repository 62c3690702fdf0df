namespace Vorlax.Content.Hub;

internal static class SafeHouse
{
    public static void Build(SceneObject root, SceneObject air) => air.Add<Atmosphere>();
}
