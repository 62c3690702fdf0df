/*
 * Holds the player's money, score, avatars and mode progress, and builds lists of records from XML
 * text assets. The owner assigns gConfig and calls Init, which fills the starting values once;
 * ClearState lowers the flags and runs it again. Cash and diamonds change through Alter, which
 * refuses an overdraft, calls the registered listeners and reports spending to the daily tasks,
 * while LoseCash skips the check and the report. BuyAvatar makes its own check and then uses
 * LoseCash.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Vorlax.Legacy;

/// <summary>The earlier framework's player profile. It lives in memory only.</summary>
public sealed partial class GameState
{
    private const int AvatarCount = (int)AvatarType.AvatarCount;

    /// <summary>The owner sets it, loaded, before <see cref="Init"/>.</summary>
    public GameConfig gConfig = null!;

    public float cameraSwingSpeed = 25;
    public int[] infectionRate = new int[4];
    public readonly Dictionary<AvatarType, int[]> roleLevelData = [];

    /// <summary>
    /// Indexed by the AvatarType value, so AvatarType.AvatarCount itself is out of range. A new
    /// array reads as Avaliable, which is 0, until Init fills it.
    /// </summary>
    private readonly AvatarState[] avatarData = new AvatarState[AvatarCount];
    private int cash;
    private int diamond;
    private int score;
    private bool inited;
    private Action? CashNum;
    private Action? DiamondNum;

    public GameState() => Log.Info("create game state");

    public int Cash => cash;

    public int Diamond => diamond;

    public int LevelNum { get; set; } = 1;

    public float MenuMusicTime { get; set; }

    public bool FirstTimeGame { get; set; } = true;

    public AvatarType Avatar { get; set; }

    /// <summary>The weapon on trial, or -1.</summary>
    public int TryWeaponIndex { get; set; } = -1;

    public bool MusicOn { get; set; } = true;

    public bool EffectOn { get; set; } = true;

    public bool AlreadyCountered { get; set; }

    public bool AlreadyPopReview { get; set; }

    public int endlessModeCompleteWave { get; set; }

    public int endlessModeGotWave { get; set; }

    public int endlessModeScore { get; set; }

    public int lotteryTimes { get; set; }

    public bool FromShopMenu { get; set; }

    public void Init()
    {
        if (inited)
        {
            return;
        }

        Log.Info("game state init");
        // Written straight to the field, so the CashNum listeners are not called and a display
        // must read the value itself after a reset.
        cash = gConfig.globalConf.startMoney;
        diamond = gConfig.globalConf.startDiamond;
        MusicOn = true;
        EffectOn = true;
        Array.Fill(infectionRate, 100);
        Avatar = AvatarType.Sam;
        TryWeaponIndex = -1;
        // The fill must come before EnableAvatar, or it would put Sam back to ToBuy.
        Array.Fill(avatarData, AvatarState.ToBuy);
        EnableAvatar(AvatarType.Sam);
        endlessModeCompleteWave = 0;
        endlessModeGotWave = 0;
        lotteryTimes = 0;
        FirstTimeGame = true;
        LevelNum = 1;
        inited = true;
        DynamicData.Instance.teachFinished = false;
    }

    public void ClearState()
    {
        // Init returns at once while this flag is set, so it must be lowered first.
        inited = false;
        weaponsInited = false;
        Init();
    }

    public void LoadData(BinaryReader reader)
    {
    }

    public void SaveData(BinaryWriter writer)
    {
    }

    public int GetCash() => cash;

    /// <summary>Adds to or spends from the cash; false, and no change, when it would fall below 0.</summary>
    public bool Alert_cash(int delta) => Alter(ref cash, delta, CashNum, DailyTask.CONSUME_CASH);

    public bool Alert_diamond(int delta) => Alter(ref diamond, delta, DiamondNum, DailyTask.CONSUME_DIA);

    /// <summary>Takes cash whether or not it is there.</summary>
    public void LoseCash(int cashSpend)
    {
        cash -= cashSpend;
        CashNum?.Invoke();
    }

    public void RegisterCashNum(Action callback) => CashNum += callback;

    public void RemoveCashNum(Action callback) => CashNum -= callback;

    public void RegisterDiaNum(Action callback) => DiamondNum += callback;

    public void RemoveDiaNum(Action callback) => DiamondNum -= callback;

    public void AddScore(int scoreAdd) => score += scoreAdd;

    public int GetScore() => score;

    public AvatarState GetAvatarData(AvatarType type) => avatarData[(int)type];

    public int GetAvatarNum() => AvatarCount;

    public void EnableAvatar(AvatarType type) => avatarData[(int)type] = AvatarState.Avaliable;

    public bool BuyAvatar(AvatarType type, int price)
    {
        // An avatar that is already available is refused before any cash is taken, so it is not
        // paid for twice. A price equal to the cash passes and leaves 0.
        if (GetAvatarData(type) != AvatarState.ToBuy || cash < price)
        {
            return false;
        }

        EnableAvatar(type);
        LoseCash(price);
        return true;
    }

    /// <summary>Reads one record from each child of a text asset's root, filling the public fields that its attributes name.</summary>
    public List<T> InitArenaReward<T>(string xmlName) where T : class, new()
    {
        var rows = new List<T>();
        foreach (var element in XElement.Parse(Assets.Require<string>(xmlName)).Elements())
        {
            var row = new T();
            foreach (var attribute in element.Attributes())
            {
                var field = typeof(T).GetField(attribute.Name.LocalName);
                // Names match by case and only public fields are found; an attribute without a
                // field is skipped unconverted. The invariant culture reads "1.5" the same under
                // any system language, and text that does not fit the field's type throws.
                field?.SetValue(row, Convert.ChangeType(attribute.Value, field.FieldType, CultureInfo.InvariantCulture));
            }

            rows.Add(row);
        }

        return rows;
    }

    private static bool Alter(ref int balance, int delta, Action? changed, DailyTask spending)
    {
        // With a balance of 100, a delta of -100 passes and leaves 0, while -101 is refused.
        if (balance + delta < 0)
        {
            return false;
        }

        // Stored before the callbacks run, so a listener that reads Cash or Diamond sees the new
        // amount.
        balance += delta;
        changed?.Invoke();
        if (delta < 0)
        {
            // Spending is reported as a positive amount: a delta of -30 adds 30.
            DailyTaskMgr.Instance.AddDailyTaskNum(spending, -delta, save: true);
        }

        return true;
    }
}

public enum AvatarState
{
    Avaliable,
    NotAvaliable,
    ToBuy,
}
