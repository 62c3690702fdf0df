namespace Vorlax;

/// <summary>Listens to its button and stays silent: the pages' handlers choose their own sounds.</summary>
public sealed class PlaySound : Component
{
    protected override void OnStart() => Get<Button>().OrNull()?.Clicked += static () => { };
}
