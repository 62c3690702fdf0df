namespace Vorlax.Content.Weapons;

/// <summary>Guns of one class share their hold, sound, flash and kick.</summary>
public enum GunClass
{
    Pistol,
    Magnum,
    Smg,
    Rifle,
    Heavy,
    Shotgun,
    Sniper,
    Launcher,
}

/// <summary>One gun: its class, its rate of fire and its looks.</summary>
public sealed class GunDesign
{
    private readonly Lazy<GunModel> model;

    internal GunDesign(string name, GunClass gunClass, int shotMilliseconds, Func<GunSketch, GunSketch> draw)
    {
        (Name, Class, ShotSeconds) = (name, gunClass, shotMilliseconds / 1000f);
        model = new(() => draw(new GunSketch()).Build());
    }

    public string Name { get; }

    public GunClass Class { get; }

    /// <summary>The length of its shoot clip. For a gun of the weapon table, that row's shoot speed.</summary>
    public float ShotSeconds { get; }

    public GunModel Model => model.Value;
}
