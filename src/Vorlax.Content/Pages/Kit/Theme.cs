namespace Vorlax.Content.Pages.Kit;

/// <summary>The colours of every page.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x0b0d11);
    public static readonly Color Charcoal = Color.Hex(0x14171c);
    public static readonly Color Slate = Color.Hex(0x232830);
    public static readonly Color Steel = Color.Hex(0x4a5464);
    public static readonly Color Bone = Color.Hex(0xece6d8);
    public static readonly Color Muted = Color.Hex(0x9ba3af);

    /// <summary>For the one main action, and for what is chosen.</summary>
    public static readonly Color Amber = Color.Hex(0xf5a623);

    /// <summary>Text and signs on amber.</summary>
    public static readonly Color OnAmber = Color.Hex(0x241502);

    public static readonly Color Danger = Color.Hex(0xd8382e);
    public static readonly Color Gain = Color.Hex(0x7ed957);
    public static readonly Color Diamond = Color.Hex(0x4cc9f0);
    public static readonly Color Dna = Color.Hex(0xc07bff);

    /// <summary>The colour of a quality from 1 (common) to 4; anything lower is plain.</summary>
    public static Color Quality(int quality) => quality switch
    {
        <= 0 => Muted,
        1 => Gain,
        2 => Diamond,
        3 => Dna,
        _ => Amber,
    };
}
