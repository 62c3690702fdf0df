/*
 * Defines the device operations the mediation calls, with neutral defaults that PlatEmpty keeps
 * and PlatGP overrides by forwarding to a foreign class. ToJson is the shared piece: it turns a
 * unit into the object that ShowAd and LoadAd of PlatGP send as text.
 */
using System.Text.Json.Nodes;

namespace MarlinModule;

/// <summary>What the mediation needs of a device. Left as they are, the operations do nothing and give neutral answers.</summary>
public abstract class IPlat
{
    /// <summary>The request object for one unit.</summary>
    public static JsonObject ToJson(AdType poolType, AdDetail item)
    {
        // The type sent is the unit's own, not poolType, which is used only for the "revert"
        // entry.
        var json = new JsonObject
        {
            ["channel"] = item.mAdPlat,
            ["type"] = (int)item.mAdUnitType,
            ["appId"] = item.mAdAppID,
            ["appKey"] = item.mAdAppKey,
            ["unit"] = item.mAdUnitID,
            ["bottom"] = item.bottom,
            ["bgColor"] = item.bgColor,
        };
        // The offsets go in as a pair: if either is null, both keys are left out.
        if (item is { offsetX: not null, offsetY: not null })
        {
            (json["offsetX"], json["offsetY"]) = (item.offsetX, item.offsetY);
        }

        json["revert"] = item.toJson(poolType);
        return json;
    }

    public virtual bool HasAdType(string platName, AdType type) => false;

    public virtual void ShowAd(int position, AdType type, AdDetail item) { }

    public virtual void GetAdConfig(Action<string> callback) { }

    public virtual string GetDefaultAdConfig() => "";

    public virtual void LoadAd(AdType poolType, List<AdDetail> items) { }

    public virtual int GetBannerHeight() => 0;

    public virtual bool IsBannerShown() => false;

    public virtual void HideBanner() { }

    public virtual void CloseFloatIcon() { }

    public virtual void setEventObjName(string name) { }

    public virtual void SendVyrLog(string plat, AdType type, int position, string message, string unit) { }

    public virtual void SendFirebaseLog(string category, string action) { }

    public virtual void SendFacebookLog(string eventName, string data) { }

    public virtual bool CheckIsVIP() => false;

    public virtual void log(string message) { }
}
