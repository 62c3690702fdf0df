/*
 * Sets its speaker's volume once on creation, then registers with GameAudioManager for later
 * changes of the switch, and signs off when destroyed.
 */
namespace Vorlax;

/// <summary>Makes the speaker on its object follow the sound switch.</summary>
public sealed class MonoAudioPlayer : Component
{
    private Speaker? audioSource;

    public void SetVolum(bool enable) => audioSource.OrNull()?.Volume = enable ? 1 : 0;

    protected override void OnCreate()
    {
        audioSource = Get<Speaker>();
        // Registering doesn't call the setter, so the current state is applied by hand.
        SetVolum(GameAudioManager.Instance.GameSound);
        GameAudioManager.Instance.RegistAudioPlayer(SetVolum);
    }

    /// <summary>
    /// Needed because ForgetOrphans drops only AudioPlayer targets. The delegate made here equals
    /// the registered one, having the same method and instance.
    /// </summary>
    protected override void OnDestroy() => GameAudioManager.Existing.OrNull()?.RemoveAudioPlayer(SetVolum);
}
