namespace Vorlax.Engine;

/// <summary>A class or an object of a library outside the game. Its operations are called by name and answer at once.</summary>
public interface IForeignObject
{
    public object? Call(string operation, params object?[] arguments);
}
