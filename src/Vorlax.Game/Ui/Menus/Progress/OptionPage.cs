/*
 * Loads the stored settings into its controls and writes each change straight back to GlobalData
 * or GameAudioManager. OnEnable runs RefreshPage, which renews the texts, sets the controls and
 * folds the language list. A language change is a routine behind a waiting popup;
 * isChangingLanguage records that the popup is still owed a removal, and FinishLanguageChange
 * settles it from the routine or from Close, whichever comes first.
 */
namespace Vorlax;

/// <summary>Music, sound, look sensitivity, fire mode and language. Every change acts and is stored at once.</summary>
public sealed class OptionPage : GamePage
{
    private const float FadeSeconds = 0.4f;
    private const float LanguageWaitSeconds = 1;
    private static readonly Vector2 LanguageRowSize = new(330, 45);

    /// <summary>Each in its own language, by <see cref="LanguageEnum"/>.</summary>
    private static readonly string[] GameLanguages = ["English", "简体中文"];

    public UiGroup Content = null!;
    public Slider SensitivitySlider = null!;
    public Label SliderValueText = null!;
    public Toggle MusicToggle = null!;
    public Toggle SoundToggle = null!;
    public Image AutoTag = null!;
    public Image ManualTag = null!;
    public Label LanguageButtonText = null!;
    public Label TitleText = null!;
    public Label SensitivityText = null!;
    public Label MusicButtonText = null!;
    public Label SoundButtonText = null!;
    public Label LanguageTitleText = null!;
    public Label ConfirmButtonText = null!;
    public Label ShootModeText = null!;
    public Label AutoText = null!;
    public Label ManualText = null!;

    // What each switch shows while it is on and while it is off, and the words there.
    public SceneObject MusicOn = null!, MusicOff = null!, SoundOn = null!, SoundOff = null!;
    public Label musicTxtOpen = null!, musicTxtClose = null!, SoundTxtOpen = null!, SoundTxtClose = null!;

    /// <summary>The drop-down list of languages, and the parent of its rows.</summary>
    public SceneObject LanguageRoot = null!;
    public ToggleGroup LanguageLayer = null!;

    /// <summary>
    /// True from the start of SelectLanguage until FinishLanguageChange has run, which lets the
    /// latter be called twice and act once.
    /// </summary>
    private bool isChangingLanguage;

    public override void Close()
    {
        // Sent at each closing, whether or not the slider was moved.
        GlobalMessage.Instance.SendGlobalMessage(MessageType.SensitivityChanged);
        base.Close();
        // Comes after base.Close, so that the page it refreshes is the one on top of the stack
        // once this page has closed.
        FinishLanguageChange();
    }

    public void OnClickClose()
    {
        PlayConfirm();
        OnBack();
    }

    public void RefreshPage()
    {
        TitleText.Text = Localize("OPTION");
        MusicButtonText.Text = Localize("MUSIC");
        SoundButtonText.Text = Localize("SOUND");
        SensitivityText.Text = Localize("SENSITIVITY");
        LanguageTitleText.Text = Localize("LANGUAGE");
        ConfirmButtonText.Text = Localize("CONFIRM");
        musicTxtOpen.Text = SoundTxtOpen.Text = Localize("ON");
        musicTxtClose.Text = SoundTxtClose.Text = Localize("OFF");
        // A language without an entry in GameLanguages gives null here instead of an exception.
        LanguageButtonText.Text = GameLanguages.ElementAtOrDefault((int)GlobalData.Instance.GetCurrentLanguage());
        // Must come before ChangeSensitivity, which stores whatever the slider holds. In the
        // reverse order the slider's old value would overwrite the stored sensitivity.
        RefalshPageData();
        ChangeSensitivity();
        RefreshShootingMode();
        LanguageRoot.SetActive(false);
    }

    /// <summary>Sets the controls to the stored settings.</summary>
    public void RefalshPageData()
    {
        SensitivitySlider.SetSilently(GlobalData.Instance.Sensitivity);
        MusicToggle.SetSilently(GameAudioManager.Instance.GameMusic);
        SoundToggle.SetSilently(GameAudioManager.Instance.GameSound);
        // The on and off parts are drawn from the toggles, so they follow once those have their
        // values.
        ShowSwitches();
    }

    public void RefreshShootingMode()
    {
        ShootModeText.Text = Localize("SHOOTING_MODE");
        AutoText.Text = Localize("SHOOTING_MODE_AUTO");
        ManualText.Text = Localize("SHOOTING_MODE_MANUAL");
        // The two tags are compared separately: a stored mode that is neither value hides both.
        AutoTag.Owner.SetActive(GlobalData.Instance.ShootingMode == (int)GameControlMode.AUTOFIRE);
        ManualTag.Owner.SetActive(GlobalData.Instance.ShootingMode == (int)GameControlMode.MANUALFIRE);
    }

    public void ChangeSensitivity()
    {
        // The cast drops the fraction, so 7.9 is stored as 7. The label shows the position within
        // the slider's range instead: a Fraction of 0.456 reads 45.
        GlobalData.Instance.Sensitivity = (int)SensitivitySlider.Value;
        SliderValueText.SetNumber((int)(SensitivitySlider.Fraction * 100));
    }

    public void OnMusicClick(bool isOn)
    {
        var audio = GameAudioManager.Instance;
        audio.GameMusic = isOn;
        // Reads MusicToggle and not isOn, so the toggle must already hold its new value when this
        // handler is called.
        ShowSwitches();
        if (isOn)
        {
            audio.PlaySceneMusic();
        }
        else
        {
            audio.StopMusic();
        }
    }

    public void OnSoundClick(bool isOn)
    {
        GameAudioManager.Instance.GameSound = isOn;
        ShowSwitches();
        // Turning sound on only stores the setting; turning it off also has to silence what is
        // playing.
        if (!isOn)
        {
            GameAudioManager.Instance.StopAllSound();
        }
    }

    public void SelectShootingMode(int i)
    {
        GlobalData.Instance.ShootingMode = i;
        // A battle keeps a ControlMode of its own, so storing the setting would not change one in
        // progress. Without a battle only the stored value is set.
        if (GameApp.GetInstance().GetGameScene() is { } battle)
        {
            battle.ControlMode = (GameControlMode)i;
        }

        // Redraws the tags, and folds the language list as well.
        RefreshPage();
    }

    public void OnLanguageClick()
    {
        PlayConfirm();
        LanguageRoot.SetActive(!LanguageRoot.ActiveSelf);
    }

    public void SetGameLanguage(bool isOn, int id)
    {
        // A row switched off reports false and is ignored, so only the row switched on starts a
        // language change.
        if (isOn)
        {
            StartRoutine(SelectLanguage((LanguageEnum)id));
        }
    }

    protected override void OnCreate()
    {
        // Two languages give a list 45 * 2 = 90 high; the width stays 330.
        LanguageRoot.Rect.Size = LanguageRowSize with { Y = LanguageRowSize.Y * GameLanguages.Length };
        // The index becomes the id that is later cast to LanguageEnum, so a new name must stand at
        // its enum value.
        foreach ((int id, string name) in GameLanguages.Index())
        {
            var row = PageParts.Make<Toggle>("UI/LanguageChild", LanguageLayer.Owner);
            row.Owner.Find("Label")!.Require<Label>().Text = name;
            row.Group = LanguageLayer;
            // Set before Changed is assigned, so marking the current language cannot start a
            // change through that handler.
            row.SetSilently(id == (int)GlobalData.Instance.GetCurrentLanguage());
            row.Changed = isOn => SetGameLanguage(isOn, id);
        }
    }

    protected override void OnEnable()
    {
        FadeIn(Content, FadeSeconds);
        RefreshPage();
    }

    private void ShowSwitches()
    {
        MusicOn.SetActive(MusicToggle.IsOn);
        MusicOff.SetActive(!MusicToggle.IsOn);
        SoundOn.SetActive(SoundToggle.IsOn);
        SoundOff.SetActive(!SoundToggle.IsOn);
    }

    private IEnumerator<Wait> SelectLanguage(LanguageEnum lan)
    {
        // Set before the popup appears, so that closing the page during the wait knows there is
        // one to remove.
        isChangingLanguage = true;
        Manager.ShowPage(PageName.WaitingPopup);
        GlobalData.Instance.SetGameLanguage(lan);
        yield return Wait.RealSeconds(LanguageWaitSeconds);
        // Renews this page's own texts in the new language; FinishLanguageChange then refreshes
        // the page on top of the stack.
        RefreshPage();
        FinishLanguageChange();
    }

    /// <summary>Also run on closing, which ends the wait early: nothing else would take the spinner away.</summary>
    private void FinishLanguageChange()
    {
        if (isChangingLanguage)
        {
            // Cleared first, so a further call, even one made during the refresh below, does
            // nothing.
            isChangingLanguage = false;
            Manager.GetPage(PageName.WaitingPopup).OrNull()?.Hide();
            Manager.PageStack.Top.OrNull()?.Refresh();
        }
    }
}
