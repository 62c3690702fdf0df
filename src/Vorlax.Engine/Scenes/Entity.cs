using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vorlax.Engine.Scenes;

/// <summary>Something that can be destroyed. From then on it compares equal to null, though its data stays readable.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==([NotNullWhen(false)] Entity? a, Entity? b) => ReferenceEquals(Alive(a), Alive(b));

    public static bool operator !=([NotNullWhen(true)] Entity? a, Entity? b) => !ReferenceEquals(Alive(a), Alive(b));

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static Entity? Alive(Entity? entity) => entity is { IsDestroyed: false } ? entity : null;
}
