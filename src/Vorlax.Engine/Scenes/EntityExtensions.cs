namespace Vorlax.Engine.Scenes;

public static class EntityExtensions
{
    /// <summary>
    /// This, or null once it has been destroyed. Patterns, ?. and ?? see only the reference, so they need it: <c>target.OrNull()?.Die()</c>.
    /// </summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
