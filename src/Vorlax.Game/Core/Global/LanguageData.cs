/*
 * Describes one row of the text table and picks its column for a language; FilterLanguage calls In
 * on each row and files the result under Keyword.
 */
namespace Vorlax;

/// <summary>
/// The chosen member is saved as its number, so existing members must keep their order: English is
/// 0, Chinese is 1.
/// </summary>
public enum LanguageEnum
{
    English,
    Chinese,
    Japanese,
    Korean,
    Spanish,
    Arabic,
}

/// <summary>One text in every language.</summary>
public sealed class LanguageData
{
    /// <summary>What a column holds when the row lacks it.</summary>
    public const string Untranslated = "null";

    public string Keyword = "";
    public string English = Untranslated;
    public string Chinese = Untranslated;
    public string Japanese = Untranslated;
    public string Korean = Untranslated;
    public string Spanish = Untranslated;
    public string Arabic = Untranslated;

    /// <summary>
    /// A value outside the enum gives null, and FilterLanguage then leaves the row out.
    /// </summary>
    public string? In(LanguageEnum language) => language switch
    {
        LanguageEnum.English => English,
        LanguageEnum.Chinese => Chinese,
        LanguageEnum.Japanese => Japanese,
        LanguageEnum.Korean => Korean,
        LanguageEnum.Spanish => Spanish,
        LanguageEnum.Arabic => Arabic,
        _ => null,
    };
}
