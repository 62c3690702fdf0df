/*
 * Lists the player's career figures, read anew from PlayerDataManager at each enabling.
 * RefreshPage builds pairs of text key and value and writes them to two parallel label arrays, so
 * the order of the pairs decides where each figure appears.
 */
namespace Vorlax;

/// <summary>The player's career in figures.</summary>
public sealed class PlayerInfoPage : GamePage
{
    private const float FadeSeconds = 0.4f;

    public UiGroup canvasGroup = null!;
    public Label TitleNameTxt = null!;
    public Label CloseBtnTxt = null!;
    public Label[] PropertyTxt = [];
    public Label[] PropertyNumTxt = [];

    public void RefreshPage()
    {
        var player = PlayerDataManager.Player;
        TitleNameTxt.Text = Localize("CAREER");
        CloseBtnTxt.Text = Localize("EXIT");
        (string Key, string Value)[] rows =
        [
            ("KILL_ZOMBIES", player.KillZombieCounts.ToText()),
            ("PASS_CHECKPOINT", player.CheckpointPassedTimes.ToText()),
            ("GAME_TIME", (player.GameDuration / 60).ToText()),
            ("EARN_GOLDS", player.EarnGoldCoins.ToText()),
            ("EARN_DIAMONDS", player.EarnDiamonds.ToText()),
            ("HIT_RATE", Rate(player.ShootHitTimes, player.TotalShootTimes)),
            ("HEADSHOT_RATE", Rate(player.ShootHeadTimes, player.TotalShootTimes)),
        ];
        // Both arrays need at least seven labels, or the indexing throws; further labels are left
        // as they are.
        for (int i = 0; i < rows.Length; i++)
        {
            PropertyTxt[i].Text = Localize(rows[i].Key);
            PropertyNumTxt[i].Text = rows[i].Value;
        }
    }

    public void OnclickExit()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, FadeSeconds);
        RefreshPage();
    }

    /// <summary>
    /// No shots gives "0" without dividing. The cast to float keeps the fraction that integer
    /// division would lose, and the result is cut, not rounded: 2 hits in 3 shots give 66%.
    /// </summary>
    private static string Rate(int hits, int shots) => shots == 0 ? "0" : ((int)((float)hits / shots * 100)).ToText() + "%";
}
