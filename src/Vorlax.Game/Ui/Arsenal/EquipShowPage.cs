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
    public List<(Image PropImg, Label PropNumTxt)> PropSlots = [];

    /// <summary>The widgets of the cap, the coat and the shoes.</summary>
    public List<(Image DefineImg, Label EquipDefineTxt, Label EquipDefineNumTxt)> EquipSlots = [];

    private PropData?[] props = [];
    private EquipmentData?[] equipment = [];
    private string talentPoints = "";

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

    public static void RefreshEquip(Image DefineImg, Label EquipDefineTxt, Label EquipDefineNumTxt, EquipmentData? equip)
    {
        DefineImg.SetShown(equip is not null);
        EquipDefineTxt.SetShown(equip is not null);
        EquipDefineNumTxt.SetShown(equip is not null);
    }

    public override void Refresh()
    {
        FadeIn(canvasGroup, FadeSeconds);
        InitData();
        RefreshPage();
    }

    public void InitData()
    {
        const int Tree = TalentPanel.TalentTreeID;
        PlayerData player = PlayerDataManager.Player;
        props = [PropDataManager.GetPropData(player.Prop1), PropDataManager.GetPropData(player.Prop2), null];
        equipment = Array.ConvertAll([player.Cap, player.Coat, player.Shoes], EquipmentDataManager.GetEquipmentData);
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
        foreach (((Image icon, Label count), PropData? prop) in PropSlots.Zip(props))
        {
            RefreshProp(icon, count, prop);
        }

        foreach (((Image icon, Label title, Label number), EquipmentData? piece) in EquipSlots.Zip(equipment))
        {
            title.Text = Localize("DEFINE");
            RefreshEquip(icon, title, number, piece);
        }
    }

    public void OnclickWeapon() => Open(FunctionPageTag.Weapon);

    public void OnclickProp() => Open(FunctionPageTag.Prop);

    public void OnclickEquip() => Open(FunctionPageTag.Equipment);

    public void OnclickTalent() => Open(FunctionPageTag.Talent);

    /// <summary>Roles are changed in the hub, so this does nothing.</summary>
    public void OnclickChangeRole()
    {
    }

    private void Open(FunctionPageTag tab)
    {
        PlayConfirm();
        Hide();
        FunctionPage.Open(tab);
    }
}
