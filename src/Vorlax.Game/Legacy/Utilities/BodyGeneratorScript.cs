namespace Vorlax.Legacy;

/// <summary>Leaves the blood of a corpse.</summary>
public sealed class BodyGeneratorScript : Component
{
    private const float Interval = 4;

    private readonly Timer timer = new();
    private ResourceConfigScript rConfig = null!;

    public void PlayBloodEffect()
    {
        rConfig.deadBlood?.Instantiate(Owner.Position + Vector3.Up * 0.5f, Quaternion.Identity);

        // The two stains lie at different heights, so that they do not flicker through each other.
        var (stain, height) = Rng.Int(0, 100) < 51 ? (rConfig.deadFoorblood2, 0.01f) : (rConfig.deadFoorblood, 0.02f);
        stain?.Instantiate(Owner.Position.WithY(height), Quaternion.FromEuler(270, 0, 0));
    }

    public void PlayDead()
    {
    }

    public void PlayBodyExlodeEffect()
    {
    }

    protected override void OnStart()
    {
        rConfig = Scene.Find("ResourceConfig")!.Require<ResourceConfigScript>();
        timer.SetTimer(Interval, false);
    }

    protected override void OnUpdate()
    {
        if (timer.Ready())
        {
            timer.Do();
        }
    }
}
