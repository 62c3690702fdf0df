using Vorlax.Content.Animations;

namespace Vorlax.Content.Enemies;

/// <summary>Carries a climber along its clip's travel, stretched to the link it is on, so that one clip fits every ledge.</summary>
internal sealed class LinkTravel(Clip clip) : StateBehaviour
{
    private readonly Vector3 whole = clip.TravelAt(1);
    private readonly float takeOff = clip.PhaseOf(Mark.TakeOff);

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (state.NormalizedTime < takeOff || animator.Get<NavAgent>().OrNull() is not { IsOnLink: true } agent)
        {
            return;
        }

        var made = clip.TravelAt(state.NormalizedTime);
        var span = agent.LinkEnd - agent.LinkStart;
        animator.Owner.Position = agent.LinkStart + span.Flat * (made.Z / whole.Z) + Vector3.Up * (span.Y * made.Y / whole.Y);
    }
}
