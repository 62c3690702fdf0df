namespace Vorlax;

/// <summary>The strip above the menus: back, the player's level, energy and the three balances.</summary>
public sealed class TopBarPage : GamePage
{
    public Button BackButton = null!;
    public Button EnergyButton = null!;
    public Button PlayerInfoButton = null!;
    public Button GoldButton = null!;
    public Button DiamondButton = null!;
    public Button DNAButton = null!;
    public Label BackButtonText = null!;
    public Label EnergyCount = null!;
    public Label PlayerLevel = null!;
    public Label GoldText = null!;
    public Label DiamondText = null!;
    public Label DnaText = null!;
    public Image PlayerExp = null!;
    public Image EnergyProgress = null!;

    /// <summary>Where flying currency icons land.</summary>
    public SceneObject GoldRoot = null!;
    public SceneObject DiamondRoot = null!;
    public SceneObject DNARoot = null!;

    /// <summary>Seconds to the next point of energy.</summary>
    private float timer;
    private bool isTiming;

    public override void Show()
    {
        Owner.MoveToBack();
        Owner.SetActive(true);
        Refresh();
    }

    public override void Refresh()
    {
        var global = GlobalData.Instance;
        BackButtonText.Text = Localize("BACK");
        GoldText.Text = ItemDataManager.GetCurrency(CommonDataType.GOLD).ToText();
        DiamondText.Text = ItemDataManager.GetCurrency(CommonDataType.DIAMOND).ToText();
        DnaText.Text = ItemDataManager.GetCurrency(CommonDataType.DNA).ToText();
        PlayerLevel.Text = PlayerDataManager.Player.Level.ToText();
        PlayerExp.FillAmount = (float)PlayerDataManager.Player.Experience / PlayerDataManager.GetLevelUpExp();

        int energy = global.GetEnergy();
        SetEnergy(energy);
        isTiming = energy < global.GetMaxEnergy();
        timer = global.GetEnergyRecoveryTime();
    }

    public void SetEnergy(int count)
    {
        EnergyCount.Text = count.ToText();
        EnergyProgress.FillAmount = (float)count / GlobalData.Instance.GetMaxEnergy();
    }

    public void OnBackClick()
    {
        PlayConfirm();
        var page = Manager.CurrentPage;
        Manager.OnBack();

        // Two tutorial steps point at this button with the back key switched off, so the call above did nothing. Flying coins that
        // land during the step give the back key back, and then it went back already: once is all the step asks for.
        if (Manager.GetPage(PageName.UITeachPage).OrNull() is UITeachPage { type: TeachUIType.TopBar or TeachUIType.WeaponUpgradeBack } tutorial)
        {
            tutorial.HideCopy();
            if (Manager.CurrentPage == page)
            {
                Manager.CurrentPage.OrNull()?.OnBack();
            }

            // A lesson that was entered from the map has no main page to go on from.
            bool goesOnFromMap = tutorial.type == TeachUIType.WeaponUpgradeBack || Manager.PageStack.Top.OrNull() is MapsPage;
            tutorial.type = goesOnFromMap ? TeachUIType.Map : TeachUIType.Main;
            tutorial.RefreshPage();
        }
    }

    public void OnPlayerInfoClick() => Open(PageName.PlayerInfoPage);

    public void ClickOnEnergy() => Open(PageName.EnergyShortagePage);

    public void OnCurrencyClick()
    {
        PlayConfirm();
        if (Manager.PageStack.Top.OrNull() is StorePage)
        {
            return;
        }

        LogPage(PageName.StorePage);
        Manager.ShowStorePage(0);
        LogPage(PageName.StorePage);
    }

    internal void SetButtonsEnabled(bool back, bool info)
    {
        BackButton.Interactable = back;
        EnergyButton.Interactable = info;
        PlayerInfoButton.Interactable = info;
        GoldButton.Interactable = info;
        DiamondButton.Interactable = info;
        DNAButton.Interactable = info;
    }

    protected override void OnUpdate()
    {
        if (!isTiming)
        {
            return;
        }

        if (timer > 0)
        {
            timer -= Clock.DeltaTime;
        }
        else
        {
            Refresh();
        }
    }

    private static void Open(PageName page)
    {
        PlayConfirm();
        LogPage(page);
        Manager.ShowPage(page);
    }
}
