/*
 * Holds two sets of gun names that must not be swapped. The first has the text for display, with
 * spaces and punctuation, and its constants often differ from their strings. The second has model
 * names, where each string equals its constant. No string occurs in both sets, so a name from one
 * never matches an entry of the other.
 */
namespace Vorlax;

/// <summary>Display names of guns, then the names of the gun models.</summary>
public static class GunName
{
    public const string WINCHESTER1200 = "Winchester 1200";
    public const string XM1014 = "XM 1014";
    public const string GATLIN = "Gatling";
    /// <summary>
    /// Here the string can't be guessed from the constant, as also with SNIPER and SAW, so compare
    /// against the constant and not a typed literal.
    /// </summary>
    public const string LASERGUN = "Laser";
    public const string RPG = "RPG-7";
    public const string SNIPER = "PGM";
    public const string SAW = "Chainsaw";
    public const string M870 = "M870";
    public const string SOCAR = "SOCAR-S A1";
    public const string VEC9 = "VEC9";
    public const string UFIA = "UFIA PDS-2";
    public const string KR200 = "KR-200";
    public const string CTK27 = "CTK27 IAR";
    public const string COMPAKT = "COMPAKT-665";
    public const string BLACKSCHOK = "BLACK SCHOK 21";
    public const string BLACKMAMBA = "BLACK MAMBA";
    public const string REMINGTON870 = "RENINGTON 870 MCS";
    public const string M1014 = "M1014";
    public const string CAKRA = "CAKRA";
    public const string FNSLP = "FN SLP";
    public const string KelTecKSG = "Kel-Tec KSG";
    public const string XMAS1300 = "XMAS1300";
    public const string AUG = "AUG";
    public const string GHOST = "GHOST";
    /// <summary>
    /// Ends the display names. The model name UMP is a different string, and an exact comparison
    /// won't match them.
    /// </summary>
    public const string UMP45 = "UMP45";

    /// <summary>
    /// Starts the model names. Renaming a constant here doesn't alter its string, which is a
    /// literal and not a nameof.
    /// </summary>
    public const string AK47 = "AK47";
    public const string BREN = "BREN";
    public const string FAMAS = "FAMAS";
    public const string G36 = "G36";
    public const string HK416 = "HK416";
    public const string M4 = "M4";
    public const string M10 = "M10";
    public const string M60 = "M60";
    public const string M249 = "M249";
    public const string MP5 = "MP5";
    public const string P90 = "P90";
    public const string QBZ95 = "QBZ95";
    public const string SCAL = "SCAL";
    public const string UMP = "UMP";
    public const string VECTOR = "VECTOR";
    public const string LEWIS = "LEWIS";
    /// <summary>
    /// A whole model name, though FNSLP's display text starts with the same letters; a prefix test
    /// would confuse the two.
    /// </summary>
    public const string FN = "FN";
    public const string HUDSON = "HUDSON";
    public const string KSG = "KSG";
    public const string SPAS12 = "SPAS12";
    public const string SPAS12L = "SPAS12L";
    public const string UTS15 = "UTS15";
    public const string WINCHERSTER = "WINCHERSTER";
    public const string M1911 = "M1911";
    public const string DE = "DE";
    public const string M92F = "M92F";
    public const string M629 = "M629";
    public const string P99 = "P99";
    public const string M32 = "M32";
    public const string H30 = "H30";
    public const string AWP = "AWP";
    public const string LEEENFIELD = "LEEENFIELD";
    public const string LEEENFIELD2 = "LEEENFIELD2";
    public const string M21 = "M21";
    public const string MSR = "MSR";
    public const string SR02 = "SR02";
}
