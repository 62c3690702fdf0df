namespace Vorlax;

/// <summary>Shorthand for looking texts up in the current language.</summary>
public static class Texts
{
    public static bool IsChinese => GlobalData.Instance.CurrentLanguage == LanguageEnum.Chinese;

    public static string Get(string key) => GlobalData.Instance.GetText(key);
}
