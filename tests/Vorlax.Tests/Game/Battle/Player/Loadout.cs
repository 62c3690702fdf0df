namespace Vorlax.Tests;

/// <summary>Changes to a save before its battle loads.</summary>
internal static class Loadout
{
    /// <summary>Gives a talent exactly this value; 1 makes its roll certain.</summary>
    public static void Learn(Talent kind, float value)
    {
        var talent = TalentDataManager.GetTalentTree(1).First(cell => cell.Type == kind);
        (talent.Value, talent.Level) = ([0, (int)MathF.Round(value * 10000)], 1);
    }

    /// <summary>Fires off all but some rounds of a gun, as a long fight would.</summary>
    public static void Leave(this Weapon gun, int loaded, int reserve)
    {
        gun.BulletCount = loaded;
        gun.AddMaxGunLoad(reserve - gun.MaxGunLoad, set2UI: true);
    }

    public static float Lost(this Enemy target) => target.MaxHp - target.HP;

    public static void Near(float expected, float actual, float within = 0.05f) =>
        Assert.InRange(actual, expected - within, expected + within);
}
