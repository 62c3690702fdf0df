namespace Vorlax;

/// <summary>A volume in a level that asks the HUD for a tutorial step, once, when the player walks in.</summary>
public sealed class TeachTrigger : Component
{
    /// <summary>Meets only the player.</summary>
    private const int TriggerLayer = 31;

    public TeachType teachType = TeachType.NONE;

    protected override void OnCreate()
    {
        Owner.Require<Collider>().IsTrigger = true;
        Owner.Layer = TriggerLayer;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Owner.Require<Collider>().Enabled = false;
        UiManager.Instance.Hud.OrNull()?.CheckTeach(teachType);
    }
}
