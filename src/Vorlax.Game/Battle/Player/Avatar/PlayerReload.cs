/*
 * Shows the ring empty on entering the state, follows normalized time during it, and fills and
 * hides it on exit; without a running battle scene nothing happens.
 */
namespace Vorlax;

/// <summary>Fills the HUD's reload ring as the reload clip plays.</summary>
public sealed class PlayerReload : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state, int layer) => ShowRing(true, 0);

    public override void OnUpdate(Animator animator, StateInfo state, int layer) =>
        RunningBattle.SceneOrNone?.SetReloadProgressPercent(state.NormalizedTime);

    public override void OnExit(Animator animator, StateInfo state, int layer) => ShowRing(false, 1);

    private static void ShowRing(bool shown, float fill)
    {
        // Fill is set first, so the ring never appears with an old value.
        RunningBattle.SceneOrNone?.SetReloadProgressPercent(fill);
        RunningBattle.SceneOrNone?.SetReloadProgressEnable(shown, true);
    }
}
