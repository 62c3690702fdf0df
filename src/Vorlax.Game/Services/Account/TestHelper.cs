namespace Vorlax;

/// <summary>Lets an editor run talk to a test server, if one has been registered. The shipped game has none.</summary>
public static class TestHelper
{
    public const string ClassName = "UTestHelper.UServerTest";

    /// <summary>False if there is no test server; the callback is then never answered.</summary>
    public static bool invoke(string method, string plat, Dictionary<string, string>? datas, Action<string>? callback)
    {
        var server = ForeignLibrary.TryFind(ClassName);
        server?.Call("getFromServer_", method, plat, datas, callback);
        return server is not null;
    }
}
