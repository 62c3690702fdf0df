/*
 * Steps a world's enabled animation components stage by stage, so that the aim and limb solvers
 * work on the pose the animators have just written.
 */
namespace Vorlax.Engine.Animation;

/// <summary>The running animators and solvers of one world.</summary>
internal sealed class AnimationSystem
{
    /// <summary>
    /// Indexed by AnimationStage, so a new stage needs a list here.
    /// </summary>
    private readonly List<AnimationComponent>[] stages = [[], [], []];
    private readonly List<AnimationComponent> snapshot = [];

    public void Add(AnimationComponent component) => stages[(int)component.Stage].Add(component);

    public void Remove(AnimationComponent component) => stages[(int)component.Stage].Remove(component);

    public void Step(float deltaTime)
    {
        foreach (var stage in stages)
        {
            // Clip events create and remove animated objects.
            snapshot.Clear();
            // One added to this stage meanwhile waits for the next step.
            snapshot.AddRange(stage);
            foreach (var component in snapshot)
            {
                try
                {
                    // The copy may still hold one just disabled.
                    if (component.IsRunning)
                    {
                        component.Animate(deltaTime);
                    }
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
