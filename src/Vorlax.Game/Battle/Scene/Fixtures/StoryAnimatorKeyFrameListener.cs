namespace Vorlax;

/// <summary>A state to play on an animator.</summary>
public sealed record AnimatorInfo(int id, Animator animator, string aniName);

/// <summary>Lets the events of a story animation start other animators.</summary>
public class StoryAnimatorKeyFrameListener : Component, IClipListener
{
    public List<AnimatorInfo> aniInfo = [];

    public void DoControlAnimator(int index) => aniInfo[index].animator.Play(aniInfo[index].aniName);

    public void OnClipEvent(string name, int argument)
    {
        if (name == nameof(DoControlAnimator))
        {
            DoControlAnimator(argument);
        }
    }
}
