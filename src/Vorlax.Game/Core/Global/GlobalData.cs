namespace Vorlax;

/// <summary>The state that the whole game shares: settings, texts, energy, daily counters and what a battle hands to the pages.</summary>
public sealed partial class GlobalData : Singleton<GlobalData>
{
    public const int TimeToDiamond = 10;
    public const int VipLoginReward = 80;
    public const int PickDNA = 10;
    public const string AnimatorOpen = "Open";
    public const string AnimatorCardOpen = "OpenCard";

    private const string Version = "Version_2.0";
    private const string CompensationVersion = "V2.0";
    private const int FirstCompensatedLevel = 11;
    private const int NoLanguageChosen = -1;
    private const float SkipPriceExponent = 10f / 13f;

    /// <summary>Developer switch: no opening battles, no tutorials, free unlocks.</summary>
    public bool isDebug = true;

    /// <summary>Developer switch: the map offers a button that passes the current level.</summary>
    public bool IngoreChange = true;

    /// <summary>True while the cover page still has to hand out the update compensation.</summary>
    public bool UpdateCompensate;
    public int CheckpointFinishTimes;
    public int InGameWeaponIndex;

    /// <summary>The slot that was chosen on the map for a weapon.</summary>
    public int selectWeapon;

    /// <summary>The slot that was chosen on the map for a prop.</summary>
    public int selectProp;
    public int GameGoldCoins;
    public int GameDNA;

    /// <summary>The weapon whose fragments were picked up in the battle.</summary>
    public WeaponData? UnlockWd;

    /// <summary>The weapon whose unlock page is to be shown.</summary>
    public WeaponData? UnlockShowWd;

    /// <summary>Fragments gathered in the running battle.</summary>
    public List<DebrisData>? ListGameDebris = [];

    /// <summary>Fragments dropped in the running battle.</summary>
    public List<DebrisData> ListDropDebris = [];
    public PlayingState InGameState;
    public DebrisData? InGameCurItem;
    public LanguageEnum CurrentLanguage;
    public Dictionary<string, string> Language = [];

    /// <summary>Seconds played in the running battle.</summary>
    public float GameTimes;

    public string GetText(string key)
    {
        if (Language.TryGetValue(key, out string? text))
        {
            return text;
        }

        Log.Error("*==语言表没有:" + key + "==*");
        Log.Missing("text", key);
        return key;
    }

    public LanguageEnum GetCurrentLanguage() => CurrentLanguage;

    public void SetGameLanguage(LanguageEnum lan)
    {
        CurrentLanguage = lan;
        Language = FilterLanguage(lan);
        Translation.Use(GetText);
        SaveStore.SetInt(LanguageSaveKey, (int)lan);
        GlobalMessage.Instance.SendGlobalMessage(MessageType.LanguageChanged);
    }

    /// <summary>Builds the key-to-text table of a language. Of rows with the same key the first holds.</summary>
    public Dictionary<string, string> FilterLanguage(LanguageEnum lan)
    {
        var texts = new Dictionary<string, string>();
        foreach (var row in DataManager.LoadTable<LanguageData>("LanguageData"))
        {
            if (row.In(lan) is { } text)
            {
                texts.TryAdd(row.Keyword, text);
            }
        }

        return texts;
    }

    /// <summary>The diamonds it takes to skip a wait. Long waits are cheaper by the minute.</summary>
    public int GetSkipDiamond(int seconds) => (int)(TimeToDiamond * Math.Pow(seconds / 60 + 1, SkipPriceExponent));

    protected override void OnCreate()
    {
        VyrSDK.Init(new SdkCallbackManager());
        Owner.KeepAcrossScenes();
        if (IsFromNewerVersion())
        {
            // An older game keeps a newer save's marks, and owes it nothing for the versions before its own.
            SaveStore.Report(SaveNotice.NewerVersion);
        }
        else
        {
            GameVersion = Version;
            CheckUpdateCompensation();
        }

        initData();
        initLanguage();
        UITick.ResetVipTime(static () => StoreDataManager.ResetFunctionGift(ItemIds.VipGift));
    }

    protected override void OnStart() => StartRoutine(DailyRefresh());

    private bool IsFromNewerVersion() =>
        IsNewer(GameVersion, Version) || IsNewer(SaveStore.GetString(UpdateCompensateKey, "null"), CompensationVersion);

    /// <summary>Whether a mark such as "Version_2.0" or "V2.0" names a later version than ours, which has the same prefix.</summary>
    private static bool IsNewer(string mark, string ours)
    {
        int digits = ours.AsSpan().IndexOfAnyInRange('0', '9');
        return mark.StartsWith(ours[..digits], StringComparison.Ordinal)
            && System.Version.TryParse(mark[digits..], out var version) && version > System.Version.Parse(ours[digits..]);
    }

    private void CheckUpdateCompensation()
    {
        if (SaveStore.GetString(UpdateCompensateKey, "null") != CompensationVersion)
        {
            SaveStore.SetString(UpdateCompensateKey, CompensationVersion);
            UpdateCompensate = CheckpointDataManager.GetCurrentCheckpoint().ID >= FirstCompensatedLevel;
        }
    }

    private void initLanguage()
    {
        int stored = SaveStore.GetInt(LanguageSaveKey, NoLanguageChosen);
        var system = Device.Language.TwoLetterISOLanguageName == "zh" ? LanguageEnum.Chinese : LanguageEnum.English;
        SetGameLanguage((LanguageEnum)stored is LanguageEnum.Chinese or LanguageEnum.English ? (LanguageEnum)stored : system);
    }
}
