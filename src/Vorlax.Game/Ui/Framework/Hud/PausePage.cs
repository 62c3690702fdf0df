/*
 * Shows the pause menu for both battles and races, filling in its texts each time it is enabled.
 * Continue and back share OnBack, which resumes a race through its scene manager, or a battle by
 * showing the HUD and setting the state to GamePlaying. Opening the options resumes nothing, while
 * leaving returns to the menu and clears the battle's earnings.
 */
using RacingMode;

namespace Vorlax;

/// <summary>Stops a battle or a race, and offers to go on, to open the options or to leave.</summary>
public sealed class PausePage : BattlePage
{
    private const float FadeSeconds = 1;

    public UiGroup canvasGroup = null!;
    public Label exitTxt = null!;
    public Label opertionTxt = null!;
    public Label continueTxt = null!;
    public Label titleTxt = null!;
    public Label contentTxt = null!;

    public override void OnBack()
    {
        Close();
        if (IsRace)
        {
            RacingSceneManager.Instance.OrNull()?.SetPause(false);
        }
        else
        {
            Manager.ShowPage(PageName.InGamePage);
            SetGameState(PlayingState.GamePlaying);
        }

        LogPage(PageName.PausePage, HudPage);
    }

    public void OnContinueClick()
    {
        PlayConfirm();
        OnBack();
    }

    public void OnOptionClick()
    {
        PlayConfirm();
        // Hidden rather than closed, and the game state is left alone, so play doesn't resume
        // behind the options.
        Hide();
        Manager.ShowPage(PageName.OptionPage);
        LogPage(PageName.PausePage, PageName.OptionPage);
    }

    /// <summary>Leaves without the battle's gold and DNA. Fragments were granted as they were picked up.</summary>
    public void OnExitClick()
    {
        PlayConfirm();
        GameAudioManager.Instance.ClearAudio();
        Close();
        Manager.ReturnToMenu();
        // Cleared after the return to the menu, since the HUD's OnDisable writes its totals into
        // these same fields and would overwrite an earlier reset.
        GlobalData.Instance.GameGoldCoins = 0;
        GlobalData.Instance.GameDNA = 0;
        LogPage(PageName.PausePage, PageName.MainPage);
    }

    protected override void OnEnable()
    {
        GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.INSERT_PAUSE_PAGE);
        FadeIn(canvasGroup, FadeSeconds);
        exitTxt.Text = Localize("EXIT");
        opertionTxt.Text = Localize("OPTION");
        continueTxt.Text = Localize("CONTINUE");
        titleTxt.Text = Localize("CURRENT_MISSION");
        if (IsRace)
        {
            contentTxt.Text = "";
        }
        else if (Manager.Hud.OrNull()?.CurMission is { } mission)
        {
            // Shows the amount done so far. Without a HUD or a mission the label keeps its
            // previous text.
            contentTxt.Text = MissionText.Of(mission);
        }
    }
}
