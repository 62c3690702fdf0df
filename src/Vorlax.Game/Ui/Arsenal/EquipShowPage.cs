/*
 * Shows what the player wears and carries, read afresh each time Refresh runs. InitData first
 * copies the profile's props, clothes and talent points into fields, and RefreshPage then draws
 * from those fields alone, so calling RefreshPage by itself repeats the last reading. A null field
 * stands for an empty slot and hides that slot's widgets. The four area buttons all go through
 * Open, which hides this page and opens the arsenal at the matching tab.
 */
namespace Vorlax;

/// <summary>A summary of the loadout, with a button from each area to its tab of the arsenal.</summary>
public sealed class EquipShowPage : GamePage
{
    private const float FadeSeconds = 1;

    public UiGroup canvasGroup = null!;
    public Label BtnTxt = null!;
    public Label WeaponTxt = null!;
    public Label WeaponFireTxt01 = null!;
    public Label WeaponFireTxt02 = null!;
    public Label PropTxt = null!;
    public Label EquipTxt = null!;
    public Label TalentTxt = null!;

    /// <summary>The talent points spent.</summary>
    public Label TolenNumTxt = null!;

    /// <summary>The widgets of the three prop slots, of which the last is always empty.</summary>
    public Image PropImg01 = null!;
    public Image PropImg02 = null!;
    public Image PropImg03 = null!;
    public Label PropNumTxt01 = null!;
    public Label PropNumTxt02 = null!;
    public Label PropNumTxt03 = null!;

    /// <summary>The widgets of the cap, the coat and the shoes.</summary>
    public Image DefineImg01 = null!;
    public Image DefineImg02 = null!;
    public Image DefineImg03 = null!;
    public Label EquipDefineTxt01 = null!;
    public Label EquipDefineTxt02 = null!;
    public Label EquipDefineTxt03 = null!;
    public Label EquipDefineNumTxt01 = null!;
    public Label EquipDefineNumTxt02 = null!;
    public Label EquipDefineNumTxt03 = null!;

    /// <summary>
    /// This and the fields below are filled by InitData and read only afterwards; player stays null
    /// until its first call.
    /// </summary>
    private PlayerData player = null!;
    private PropData? prop1;
    private PropData? prop2;
    private PropData? prop3;
    private EquipmentData? equip01;
    private EquipmentData? equip02;
    private EquipmentData? equip03;
    private string talentPoints = "";

    /// <summary>
    /// Draws one prop slot from its arguments alone. With a null prop the picture and count are
    /// hidden but keep their old contents, which the next prop overwrites before they matter.
    /// </summary>
    public static void RefreshProp(Image PropImg, Label PropNumTxt, PropData? prop)
    {
        PropImg.SetShown(prop is not null);
        PropNumTxt.SetShown(prop is not null);
        if (prop is not null)
        {
            PropImg.SetIcon(prop.Icon);
            PropNumTxt.Text = prop.Count.ToText();
        }
    }

    /// <summary>
    /// Changes visibility only. The word in EquipDefineTxt is set by RefreshPage, whether or not
    /// the slot is filled.
    /// </summary>
    public static void RefreshEquip(Image DefineImg, Label EquipDefineTxt, Label EquipDefineNumTxt, EquipmentData? equip)
    {
        DefineImg.SetShown(equip is not null);
        EquipDefineTxt.SetShown(equip is not null);
        EquipDefineNumTxt.SetShown(equip is not null);
    }

    /// <summary>
    /// InitData has to come before RefreshPage, or the page would show the loadout of the previous
    /// visit, and on the first visit only empty slots.
    /// </summary>
    public override void Refresh()
    {
        FadeIn(canvasGroup, FadeSeconds);
        InitData();
        RefreshPage();
    }

    public void InitData()
    {
        const int Tree = TalentPanel.TalentTreeID;
        player = PlayerDataManager.Player;
        // The lookup's result may be null, which RefreshProp takes as an empty slot.
        prop1 = PropDataManager.GetPropData(player.Prop1);
        prop2 = PropDataManager.GetPropData(player.Prop2);
        // The profile is not asked for a third prop; null makes RefreshProp hide the third slot's
        // widgets.
        prop3 = null;
        equip01 = EquipmentDataManager.GetEquipmentData(player.Cap);
        equip02 = EquipmentDataManager.GetEquipmentData(player.Coat);
        equip03 = EquipmentDataManager.GetEquipmentData(player.Shoes);
        // Both numbers come from the same talent tree and are joined into text here, so
        // RefreshPage needs no talent lookup.
        talentPoints = TalentDataManager.GetCurrentPoints(Tree).OutOf(TalentDataManager.GetTotalPoints(Tree));
    }

    public void RefreshPage()
    {
        BtnTxt.Text = Localize("CHANGEROLE");
        WeaponTxt.Text = Localize("WEAPONTITLE");
        WeaponFireTxt01.Text = WeaponFireTxt02.Text = Localize("FIREPOWER2");
        PropTxt.Text = Localize("PROPTITLE");
        EquipTxt.Text = Localize("EQUIPTITLE");
        TalentTxt.Text = Localize("TOLENTITLE");
        TolenNumTxt.Text = talentPoints;
        // The assignment runs from right to left, so one lookup serves the three labels; those of
        // empty slots get the word too, but are hidden below.
        EquipDefineTxt01.Text = EquipDefineTxt02.Text = EquipDefineTxt03.Text = Localize("DEFINE");
        RefreshProp(PropImg01, PropNumTxt01, prop1);
        RefreshProp(PropImg02, PropNumTxt02, prop2);
        RefreshProp(PropImg03, PropNumTxt03, prop3);
        RefreshEquip(DefineImg01, EquipDefineTxt01, EquipDefineNumTxt01, equip01);
        RefreshEquip(DefineImg02, EquipDefineTxt02, EquipDefineNumTxt02, equip02);
        RefreshEquip(DefineImg03, EquipDefineTxt03, EquipDefineNumTxt03, equip03);
    }

    public void OnclickWeapon() => Open(FunctionPageTag.Weapon);

    public void OnclickProp() => Open(FunctionPageTag.Prop);

    public void OnclickEquip() => Open(FunctionPageTag.Equipment);

    public void OnclickTalent() => Open(FunctionPageTag.Talent);

    /// <summary>Roles are changed in the hub, so this does nothing.</summary>
    public void OnclickChangeRole()
    {
    }

    /// <summary>
    /// The shared path of the area buttons: it plays the confirm sound, hides this page and only
    /// then opens the arsenal on the given tab.
    /// </summary>
    private void Open(FunctionPageTag tab)
    {
        PlayConfirm();
        Hide();
        FunctionPage.Open(tab);
    }
}
