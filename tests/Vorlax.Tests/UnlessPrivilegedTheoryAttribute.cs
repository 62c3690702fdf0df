namespace Vorlax.Tests;

/// <summary>A theory about what a player may not do to a file, which the system's administrator may always do.</summary>
public sealed class UnlessPrivilegedTheoryAttribute : TheoryAttribute
{
    public UnlessPrivilegedTheoryAttribute()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Skip = "Run by the system's administrator, whom no file's permissions stop.";
        }
    }
}
