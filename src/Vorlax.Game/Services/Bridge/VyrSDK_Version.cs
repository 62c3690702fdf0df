/*
 * Fixed version, channel and description values, compiled into the code that reads them.
 */
namespace Vorlax;

public static class VyrSDK_Version
{
    public const int version = 78;
    public const string channel = "GP";
    public const string desc = "所有平台广告入口， GP的所有功能集合";
    public const int engineVersion = 2;
}
