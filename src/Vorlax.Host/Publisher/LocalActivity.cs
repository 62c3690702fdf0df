using System.Globalization;

namespace Vorlax.Host.Publisher;

/// <summary>What the bridge expects of a host: the locale, and private folders by name.</summary>
internal sealed class LocalActivity : IForeignObject
{
    public object? Call(string operation, params object?[] arguments) => operation switch
    {
        "getResources" or "getConfiguration" or "locale" => this,
        "getLanguage" => Device.Language.TwoLetterISOLanguageName,
        "getCountry" => Device.Language is { IsNeutralCulture: false, Name.Length: > 0 } culture ? new RegionInfo(culture.Name).TwoLetterISORegionName : "",
        "getDir" => Path.Combine(Device.DataFolder, (string)arguments[0]!),
        _ => throw new MissingMethodException(nameof(LocalActivity), operation),
    };
}
