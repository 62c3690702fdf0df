namespace Vorlax;

/// <summary>Says that a weapon has been unlocked, and offers to go to it in the arsenal.</summary>
public sealed class UnlockWeaponPage : GamePage
{
    [SetAtRunTime]
    public WeaponData wd = null!;
    public Label Title = null!;
    public Label NameTxt = null!;
    public Label Sure = null!;
    public Label Cancel = null!;
    public Image Icon = null!;

    public override void Refresh()
    {
        Title.Text = Localize("SUCCESS_UNLOCK");
        Sure.Text = Localize("CONFIRM");
        Cancel.Text = Localize("CANCEL");
        NameTxt.Text = Localize(wd.Name);
        Icon.SetIcon(wd.Icon);
    }

    public override void OnBack() => OnclickCancel();

    public void OnclickSure()
    {
        PlayConfirm();
        Close();
        Manager.CurrentPage.OrNull()?.Hide();
        if (GlobalData.Instance.FirstWeapon < 2)
        {
            FunctionPage.Open(FunctionPageTag.Weapon);
        }
        else
        {
            // The weapon tutorial is still to come, and starts from the main page.
            Manager.ShowPage(PageName.MainPage);
            GlobalData.Instance.UnlockShowWd = null;
        }
    }

    public void OnclickCancel()
    {
        PlayConfirm();
        GlobalData.Instance.UnlockShowWd = null;
        Close();
    }
}
