namespace Vorlax;

/// <summary>The particle effects of a story animation.</summary>
public class StoryCGParticles : Component
{
    public List<ParticleEmitter> allParticles = [];
}

/// <summary>Lets the events of a story animation play its particle effects.</summary>
public class StoryCGAnimatorListener : Component, IClipListener
{
    public StoryCGParticles CGParticles = null!;

    public void PlayParticle(int index) => CGParticles.allParticles.ElementAtOrDefault(index).OrNull()?.Play();

    public void OnClipEvent(string name, int argument)
    {
        if (name == nameof(PlayParticle))
        {
            PlayParticle(argument);
        }
    }
}
