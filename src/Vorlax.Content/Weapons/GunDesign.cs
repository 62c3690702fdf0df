using System.Xml.Linq;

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
    private const float UsualReloadSeconds = 2;

    private static readonly Lazy<Dictionary<string, float>> TableReloads =
        new(() => XElement.Parse(ContentFiles.Text("DataConfig/WeaponData.xml"))
        .Elements().ToDictionary(row => (string)row.Attribute("Prefab")!, row => (float)row.Attribute("ReloadingTime")! / 1000));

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

    /// <summary>The length of its reload clip: what the weapon table promises, for a gun that is in it.</summary>
    public float ReloadSeconds => TableReloads.Value.GetValueOrDefault(Name, UsualReloadSeconds);

    public GunModel Model => model.Value;
}
