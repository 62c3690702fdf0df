namespace Vorlax.Content.Weapons;

/// <summary>Every gun in the game.</summary>
public static partial class Armoury
{
    /// <summary>In the order of the avatar's "GunID" parameter.</summary>
    public static IReadOnlyList<GunDesign> All { get; } =
        [.. Rifles().Concat(MachineGuns()).Concat(Shotguns()).Concat(Handguns()).Concat(LongGuns())
            .OrderBy(gun => (int)Enum.Parse<GunIndex>(gun.Name))];

    public static GunDesign Named(string name) => All[(int)Enum.Parse<GunIndex>(name)];
}
