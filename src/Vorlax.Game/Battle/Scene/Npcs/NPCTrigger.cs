namespace Vorlax;

/// <summary>A volume that wakes the NPC or sends it on, once.</summary>
public class NPCTrigger : Component
{
    private Action? onTriggerEnter;

    public void SetOnTriggerEnter(Action action) => onTriggerEnter = action;

    protected override void OnTriggerEnter(Collider other)
    {
        onTriggerEnter?.Invoke();
        Owner.Require<Collider>().Enabled = false;
    }
}
