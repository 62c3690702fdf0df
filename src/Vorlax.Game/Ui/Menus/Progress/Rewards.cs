namespace Vorlax;

/// <summary>What the reward pages and their rows have in common.</summary>
internal static class Rewards
{
    /// <summary>Paid in place of a weapon, or a fragment of one, that the player cannot use.</summary>
    public const int ConsolationGold = 5000;

    public static string FreeForVideo => Texts.IsChinese ? "看广告免费领取" : "Free to Watch Ads";

    public static void PlayConfirm() => GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.ConfirmClip);

    /// <summary>The text of a key, in which a backslash and an n stand for a line break.</summary>
    public static string Paragraph(string key) => Texts.Get(key).Replace("\\n", "\n");

    public static string Share(int done, int wanted) => done.ToText() + "/" + wanted.ToText();

    /// <summary>Grants one item, redraws the balances and lists the item.</summary>
    public static void Grant(int id, int count)
    {
        ItemDataManager.CollectItem(id, count);
        UiManager.Instance.TopBar.OrNull()?.Refresh();
        UiManager.Instance.ShowAward([id], [count]);
    }
}
