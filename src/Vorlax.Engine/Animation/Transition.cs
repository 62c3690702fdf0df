namespace Vorlax.Engine.Animation;

/// <summary>A way to another state, taken when all its conditions hold and, if it has an exit time, once that is reached.</summary>
internal sealed class Transition(string targetName, float fade, float? exitTime, Condition[] conditions)
{
    private int[] parameters = [];

    public AnimatorState Target { get; private set; } = null!;

    public float Fade => fade;

    public float? ExitTime => exitTime;

    /// <summary>Whether a transition from any state also starts its target again while that is playing.</summary>
    public bool Restarts { get; private set; }

    public void Resolve(AnimatorController controller, AnimatorLayer layer)
    {
        Target = layer.Find(targetName) ?? throw new InvalidOperationException($"A transition leads to the unknown state {targetName}.");
        parameters = [.. conditions.Select(condition => controller.RequireParameter(condition.Parameter))];
        Restarts = parameters.Any(controller.IsTrigger);
    }

    public bool IsOpen(float[] values)
    {
        for (int i = 0; i < conditions.Length; i++)
        {
            if (!conditions[i].HoldsFor(values[parameters[i]]))
            {
                return false;
            }
        }

        return true;
    }

    public void ConsumeTriggers(AnimatorController controller, float[] values)
    {
        foreach (int parameter in parameters)
        {
            if (controller.IsTrigger(parameter))
            {
                values[parameter] = 0f;
            }
        }
    }
}
