/*
 * Puts a model in a holder that carries the height, the halo and an animator. The clip moves only
 * the child called "Model", so the bobbing does not overwrite the height.
 */
using Vorlax.Content.Effects;

namespace Vorlax.Content.Levels;

/// <summary>Shows a model as something to pick up: turning and bobbing in a glow.</summary>
internal static class Hovering
{
    private const float SecondsPerTurn = 3f;

    /// <summary>
    /// One controller serves all items. The sine completes two bobs of 0.05 per turn, so turn and
    /// height both end where they began and the loop shows no jump.
    /// </summary>
    private static readonly Lazy<AnimatorController> Turning = new(() => AnimatorController.Of(
        new ClipBuilder("Turn", SecondsPerTurn, loops: true)
            .Turn("Model", time => Quaternion.FromEuler(0, 360 * time / SecondsPerTurn, 0))
            .Move("Model", time => Vector3.Up * 0.05f * MathF.Sin(2 * MathF.Tau * time / SecondsPerTurn))
            .Build()));

    public static void Add(SceneObject parent, Mesh model, float height, Color halo)
    {
        var holder = parent.AddChild("Hover", Vector3.Up * height);
        holder.AddChild("Model").Add(new MeshRenderer { Mesh = model, IsFixture = true });
        holder.Add(new Animator { Controller = Turning.Value });
        EffectKit.Halo(holder, halo.WithAlpha(0.45f), model.Bounds.Size.Length() * 1.9f);
    }
}
