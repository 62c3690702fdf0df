namespace Vorlax.Content.Sounds;

/// <summary>The three resonances of a mouth shape, in hertz.</summary>
internal static class Vowel
{
    public static Vector3 Ah => new(730, 1090, 2440);

    public static Vector3 Eh => new(530, 1840, 2480);

    public static Vector3 Ee => new(300, 2200, 3000);

    public static Vector3 Oh => new(500, 840, 2410);

    public static Vector3 Oo => new(310, 870, 2240);

    public static Vector3 Uh => new(620, 1200, 2390);
}
