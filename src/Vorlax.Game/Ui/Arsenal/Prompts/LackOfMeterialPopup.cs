/*
 * Offers the ways to gather missing fragments as buttons that lead to the store, the map or the
 * boxes. The opener fills DropWay, and Refresh then shows the matching buttons. Each way out
 * closes this popup and puts the function page away before it opens the target, except that the
 * box route may refuse first.
 */
namespace Vorlax;

/// <summary>Says that an item lacks fragments, with a button for each place they are found.</summary>
public sealed class LackOfMeterialPopup : GamePage
{
    private const int FirstChapterWithBoxes = 2;

    /// <summary>The indices into <see cref="Btns"/> of the ways to show.</summary>
    public List<int> DropWay = [];

    /// <summary>The store, the map and the boxes.</summary>
    public SceneObject[] Btns = [];
    public UiGroup canvasGroup = null!;
    public Label DesTxt = null!;
    public Label BtnShopTxt = null!;
    public Label BtnLevelTxt = null!;
    public Label OpenBoxTxt = null!;

    public override void Refresh()
    {
        // With DropWay holding 0 and 2, buttons 0 and 2 appear and 1 is hidden; an empty list
        // hides them all.
        for (int way = 0; way < Btns.Length; way++)
        {
            Btns[way].SetActive(DropWay.Contains(way));
        }
    }

    public void OnclickShop()
    {
        OnclickClose();
        FunctionPage.Instance.Hide();
        Manager.ShowStorePage(StorePage.GiftTab);
    }

    public void OnclickLevel()
    {
        OnclickClose();
        FunctionPage.Instance.Close();
        Manager.ShowPage(PageName.MapsPage);
    }

    public void OnclickOpenBox()
    {
        // Checked before anything is closed, so a refused player keeps this popup and its other
        // ways.
        if ((int)CheckpointDataManager.GetCurrentCheckpoint().Chapters < FirstChapterWithBoxes)
        {
            PlayConfirm();
            Prompt.SayBoxesAreLocked();
            return;
        }

        OnclickClose();
        FunctionPage.Instance.Hide();
        Manager.ShowPage(PageName.BoxPage);
    }

    public void OnclickClose()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, Prompt.FadeSeconds);
        DesTxt.Text = Localize("METERIAL_NOENOUGH");
        BtnShopTxt.Text = Localize("SHOP");
        BtnLevelTxt.Text = Localize("LEVEL_DROPDOWN");
        OpenBoxTxt.Text = Localize("OPENBOX");
    }
}
