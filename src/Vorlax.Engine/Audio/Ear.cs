namespace Vorlax.Engine.Audio;

/// <summary>Where positional sounds are heard from. Of several, the one enabled last listens.</summary>
public sealed class Ear : Component
{
    protected override void OnEnable() => World.State<SoundSystem>().Ears.Add(this);

    protected override void OnDisable() => World.State<SoundSystem>().Ears.Remove(this);
}
