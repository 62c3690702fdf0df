/*
 * Lets a beaten player go on or give up. Going on costs coins or a video and ends in Revive,
 * except in sniper levels, where the battle is reloaded for free. Giving up sets GameSuccess to -1
 * and closes the HUD before the next page opens, since the pages that follow read that value as
 * they open. OnclickEnd goes through the banner, OnBack straight to the results.
 */
using RacingMode;

namespace Vorlax;

/// <summary>Offers a revive after a defeat, or a restart in a sniper level, and lets the player give up.</summary>
public sealed class FailedNoticePage : BattlePage
{
    /// <summary>Revive coins for one revive.</summary>
    public int cost = 1;

    public Label TitleNameTxt = null!;
    public Label EndTxt = null!;
    public Label RebirthTxt = null!;
    public Label RebirthNumTxt = null!;
    public Label AllAmoutTxt = null!;
    public Label AllAmoutNumTxt = null!;
    public Button AdReviveButton = null!;
    public Label AdReviveName = null!;
    public SceneObject ReviveCoinCount = null!;
    public SceneObject ReviveCostIcon = null!;

    private static bool IsSniping => Level.Type is CheckpointType.SNIPE or CheckpointType.MAINLINE_SNIPE;

    private static int Coins => ItemDataManager.GetCurrency(CommonDataType.REVIVE_COIN);

    public override void Refresh()
    {
        TitleNameTxt.Text = Localize("FAILED");
        EndTxt.Text = Localize("END");
        RebirthTxt.Text = Localize(IsSniping ? "RESTART" : "REVIVE");
        ReviveCoinCount.SetActive(!IsSniping);
        ReviveCostIcon.SetActive(!IsSniping);
        RebirthNumTxt.Owner.SetActive(!IsSniping);
        RebirthNumTxt.Text = cost.ToText();
        AllAmoutTxt.Text = Localize("HAVEGOT") + ":";
        AllAmoutNumTxt.Text = Coins.ToText();
        // Sniper levels restart without paying, so the video is offered elsewhere only, and only
        // while some of its uses are left.
        AdReviveButton.Owner.SetActive(!IsSniping && GlobalData.Instance.AdvertisementReviveTimes > 0);
        AdReviveName.Text = Localize("REVIVE");
    }

    /// <summary>Gives up, and goes to the results without the banner.</summary>
    public override void OnBack()
    {
        Manager.GameSuccess = -1;
        Close();
        CloseHud();
        Manager.ShowPage(PageName.CommonFinishPage);
    }

    public void OnclickReBirth()
    {
        PlayConfirm();
        // Checked before the coins, so a restart works with none.
        if (IsSniping)
        {
            Close();
            LogPage(PageName.FailedNoticePage, PageName.InGamePage);
            Manager.ReloadBattle();
        }
        else if (Coins < cost)
        {
            Manager.ShowLackOfMoney(CommonDataType.REVIVE_COIN, 1);
        }
        else
        {
            Close();
            // The amount is a change to the balance, hence the minus sign.
            ItemDataManager.SetCurrency(CommonDataType.REVIVE_COIN, -cost);
            Revive();
        }
    }

    /// <summary>
    /// Nothing is granted here; ReviveForVideo does that when the video reports back.
    /// </summary>
    public void ClickOnAdvertisementRevive() => GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.REVIVE_AD, ReviveForVideo);

    public void OnclickEnd()
    {
        PlayConfirm();
        Close();
        Manager.GameSuccess = -1;
        LogPage(PageName.FailedNoticePage, PageName.GameOverPage);
        CloseHud();
        Manager.ShowPage(PageName.GameOverPage);
    }

    public void UseReBirth()
    {
        Manager.ClosePage(PageType.Popup);
        SetGameState(PlayingState.GamePlaying);
    }

    /// <summary>
    /// A race and a battle have different HUD pages; one that is already gone is skipped.
    /// </summary>
    private static void CloseHud()
    {
        if (IsRace)
        {
            Manager.GetPage(PageName.InRacingPage).OrNull()?.Close();
        }
        else
        {
            Manager.Hud.OrNull()?.CloseForGood();
        }
    }

    private static void Revive()
    {
        if (IsRace)
        {
            RacingSceneManager.Instance.OrNull()?.SetRevive();
        }
        else if (Battle is { } battle)
        {
            // The results page sends this count with the game-over log; for a race it reads
            // ReviveTimes from the racing scene instead.
            battle.reviveCount++;
            Manager.Hud.OrNull()?.Recevie();
        }

        LogPage(PageName.FailedNoticePage, HudPage);
    }

    private void ReviveForVideo()
    {
        // The result of a video comes later, perhaps after the player has given up.
        if (IsShown)
        {
            Close();
            // Used up only once the revive really happens, so a video that ends after the page has
            // closed costs no use.
            GlobalData.Instance.AdvertisementReviveTimes--;
            Revive();
        }
    }
}
