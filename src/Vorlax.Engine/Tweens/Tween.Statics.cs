/*
 * Makes tweens of values read and written through delegates, and steers the tweens of a target in
 * bulk. The bulk calls go through ForEach, which walks the world's TweenRunner list and matches
 * targets by reference. Tweens made by Value start with no target, so a call for an object reaches
 * them only after SetTarget.
 */
namespace Vorlax.Engine.Tweens;

public abstract partial class Tween
{
    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(null, null, get, set, to, seconds, float.Lerp);

    /// <summary>
    /// Interpolates in double, which holds every int exactly, then rounds halves to even: from 0 to
    /// 5, half way gives 2.
    /// </summary>
    public static Tween Value(Func<int> get, Action<int> set, int to, float seconds) =>
        new ValueTween<int>(null, null, get, set, to, seconds, (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(null, null, get, set, to, seconds, Vector2.Lerp);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(null, null, get, set, to, seconds, Vector3.Lerp);

    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(null, null, get, set, to, seconds, Color.Lerp);

    /// <summary>Runs an action after a while, whatever is active by then.</summary>
    public static Tween After(float seconds, Action action) => Value(() => 0f, _ => { }, 1f, seconds).OnComplete(action);

    /// <summary>Kills the tweens of exactly this target: an object's moves, say, but not the fades of its image.</summary>
    public static void KillAll(object target) => ForEach(target, null, static tween => tween.Kill());

    public static void PauseAll(object target) => ForEach(target, null, static tween => tween.Pause());

    public static void PlayAll(object target, string? id = null) => ForEach(target, id, static tween => tween.Play());

    /// <summary>
    /// Finds completed tweens only if they were kept, and never killed ones.
    /// </summary>
    public static void RestartAll(object target, string? id = null) => ForEach(target, id, static tween => tween.Restart());

    public static void CompleteAll(object target) => ForEach(target, null, static tween => tween.Complete());

    /// <summary>
    /// A paused tween does not count, but one still waiting out its delay does.
    /// </summary>
    public static bool IsTweening(object target)
    {
        foreach (var tween in World.State<TweenRunner>().Tweens)
        {
            if (tween.IsPlaying && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    private static void ForEach(object target, string? id, Action<Tween> action)
    {
        var tweens = World.State<TweenRunner>().Tweens;
        // The count is taken first, so tweens that a completion action appends to the list are not
        // visited in this pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsAlive && ReferenceEquals(tweens[i].Target, target) && (id is null || tweens[i].Id == id))
            {
                action(tweens[i]);
            }
        }
    }
}
