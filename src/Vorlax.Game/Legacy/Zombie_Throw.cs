namespace Vorlax.Legacy;

/// <summary>The earlier zombie that carries and throws an explosive box.</summary>
public class Zombie_Throw
{
    public bool IsSpecial { get; private set; }

    public void SetStateSpeical(bool special) => IsSpecial = special;
}
