/*
 * Keeps achievement groups on a stack and times how long one is on show. AchievementSystem finds
 * the pop-up through the shared state that OnCreate fills, and pushes groups onto it.
 * JudgeStackIsEmpty takes the top one and raises showAchieve, which OnUpdate clears when the
 * countdown runs out.
 */
namespace Vorlax.Legacy;

/// <summary>Announces newly reached stages, the latest first.</summary>
public sealed class AchievementUIPop : Component
{
    private const float ShowSeconds = 5;

    public AchievementGroup achieveItem = new();
    public bool showAchieve;

    private readonly Stack<AchievementGroup> achieveUIPool = new();
    private float showDuration = ShowSeconds;

    /// <summary>The pop-up of the loaded scene, if it has one.</summary>
    public static AchievementUIPop? instance => World.State<Current>().Pop;

    public void AddItemToStack(AchievementGroup group) => achieveUIPool.Push(group);

    public bool IsStackEmpty() => achieveUIPool.Count == 0;

    /// <summary>Shows the next announcement, if there is one.</summary>
    public void JudgeStackIsEmpty()
    {
        // The countdown is not restarted here: three seconds into a showing, a group taken now has
        // two left.
        if (achieveUIPool.TryPop(out var group))
        {
            achieveItem = group;
            showAchieve = true;
        }
    }

    public void PopStack()
    {
    }

    protected override void OnCreate() => World.State<Current>().Pop = this;

    protected override void OnUpdate()
    {
        if (!showAchieve)
        {
            return;
        }

        showDuration -= Clock.DeltaTime;
        if (showDuration <= 0)
        {
            showDuration = ShowSeconds;
            showAchieve = false;
        }
    }

    private sealed class Current
    {
        public AchievementUIPop? Pop;
    }
}
