/*
 * Forwards each platform operation to a foreign class by method name, turning enums into ints and
 * units into JSON text. The calls go through mJava; when it is null, commands do nothing and
 * questions give false, 0 or empty text, the same answers as IPlat.
 */
using System.Text.Json.Nodes;

namespace MarlinModule;

/// <summary>The publisher's advertisement interface. Without its class nothing is called.</summary>
public sealed class PlatGP : IPlat
{
    public const string ClassName = "com.vyr.sdks.AdAPIV2";

    /// <summary>
    /// A class that was found is kept, but a failed search is repeated at the next use, since null
    /// is not remembered.
    /// </summary>
    private IForeignObject? mJava => field ??= ForeignLibrary.TryFind(ClassName);

    public override bool HasAdType(string platName, AdType type) => mJava?.Ask<bool>("hasAdType", platName, (int)type) ?? false;

    public override void ShowAd(int position, AdType type, AdDetail item) => mJava?.Call("ShowAd", position, ToJson(type, item).TextForm());

    /// <summary>
    /// The foreign side is given two names, that of the object holding the receiver and that of the
    /// method to call on it. While mJava is null the receiver is not even created, and the callback
    /// does not run.
    /// </summary>
    public override void GetAdConfig(Action<string> callback) =>
        mJava?.Call("getAdConfig", ADStringCallback.newInstance("getADConfig", callback).Owner.Name, OnStringResult.METHOD);

    public override string GetDefaultAdConfig() => mJava?.Ask<string>("getDefaultAdConfig") ?? "";

    public override void LoadAd(AdType poolType, List<AdDetail> items) =>
        mJava?.Call("LoadAd", (int)poolType, new JsonArray([.. items.Select(item => ToJson(poolType, item))]).TextForm());

    public override int GetBannerHeight() => mJava?.Ask<int>("getBannerHeight") ?? 0;

    public override bool IsBannerShown() => mJava?.Ask<bool>("isBannerShown") ?? false;

    public override void HideBanner() => mJava?.Call("hideBanner");

    public override void CloseFloatIcon() => mJava?.Call("CloseFloatIcon");

    public override void setEventObjName(string name) => mJava?.Call("setEventObjName", name);

    public override void SendVyrLog(string plat, AdType type, int position, string message, string unit) =>
        mJava?.Call("sendVyrLog", plat, (int)type, position, message, unit);

    public override void SendFirebaseLog(string category, string action) => mJava?.Call("sendFirebaseLog", category, action);

    public override void SendFacebookLog(string eventName, string data) => mJava?.Call("sendFacebookLog", eventName, data);

    public override bool CheckIsVIP() => mJava?.Ask<bool>("checkIsVIP") ?? false;

    public override void log(string message) => mJava?.Call("log", message);
}
