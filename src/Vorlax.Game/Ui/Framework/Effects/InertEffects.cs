namespace Vorlax;

// Marks that older effect templates still carry. None of them changes its object.

/// <summary>The window has only one orientation.</summary>
public sealed class ScreenDirection : Component
{
    public void ResetDirection()
    {
    }
}

/// <summary>Animations start by themselves.</summary>
public sealed class PlayAnimationScript : Component;

/// <summary>Emitters end by themselves.</summary>
public sealed class OneShotParticleScript : Component;
