namespace Vorlax;

/// <summary>Heals at once, and stays for as long as its effect shows.</summary>
public sealed class MedkitProp : GameProp
{
    /// <summary>For previews. In a battle the healed player makes the sound.</summary>
    public SoundClip? Sound;

    public ParticleEmitter Particle = null!;

    public override void Activate(Vector3 direction)
    {
        Init();
        Owner.SetActive(true);
        GameApp.Battle.GetPlayer().AddHp(PropDataManager.GetPropData(ID)?.Value ?? Value);
        SwitchOffAfter(Particle);
    }
}
