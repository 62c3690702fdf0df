namespace Vorlax.Engine.Routines;

/// <summary>Work that a routine can wait for.</summary>
public interface IPending
{
    public bool IsDone { get; }
}
