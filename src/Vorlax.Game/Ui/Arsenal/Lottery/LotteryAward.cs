namespace Vorlax;

public enum LotteryAwardType
{
    GOLD,
    DIAMOND,
    DNA,
    WEAPON_DEBRIS,
    PROP_DEBRIS,
}

/// <summary>A prize on the lottery's reel.</summary>
public readonly record struct LotteryAward(LotteryAwardType Type, int Count, int Weight);

/// <summary>A fragment that a fragment prize can turn out to be.</summary>
public readonly record struct LotteryAwardWeight(int ID, int Weight);
