/*
 * Picks the platform when its state is created, then returns that same one.
 */
namespace MarlinModule;

public static class PlatManager
{
    public static IPlat CurrentPlat => World.State<Choice>()._impl;

    private sealed class Choice
    {
        public readonly IPlat _impl = PublisherPlatform.EditorRun ? new PlatEmpty() : new PlatGP();
    }
}
