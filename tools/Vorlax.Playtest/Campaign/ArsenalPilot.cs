/*
 * Works the arsenal page through its own widgets and takes each result from the game's data. The
 * public methods share one pattern: note the old value where one is needed, bring up the tab and
 * the item, click, then run the game until the data shows the change. Open finds the tab from
 * wherever the menus stand, and the private Select overloads make an item the current one there.
 * Nothing here looks at the purse, so a caller must know beforehand that the item can be paid for.
 */
namespace Vorlax.Playtest;

/// <summary>Works the arsenal by clicks, from the main page or from any of its tabs. What to spend on is the caller's choice.</summary>
public sealed class ArsenalPilot(TestGame game)
{
    private const float SlideSeconds = 0.6f;
    private const float LongestWait = 600;

    private static UiManager Ui => UiManager.Instance;

    private static PlayerData Profile => PlayerDataManager.Player;

    /// <summary>Produces a weapon that fragments have unlocked, or else buys it.</summary>
    public void Obtain(WeaponData weapon)
    {
        var panel = Select(weapon);
        // The equip button stands for producing while a weapon is unlocked but not owned. Call
        // this only for a weapon not yet owned, since the wait below would otherwise be met at
        // once.
        game.Click(weapon.IsLocked ? panel.BuyButton : panel.EquipButton);
        game.RunUntil(() => weapon.IsOwned, LongestWait);
    }

    /// <summary>Takes a gun, other than a sniper rifle, one level up.</summary>
    public void Upgrade(WeaponData weapon)
    {
        var panel = Select(weapon);
        var part = WeaponPartSystem.GetWaponPartData(weapon.ID, WeaponPartEnum.BULLET)!;
        // Copied out before the click, because the wait reads the same part object again and needs
        // the old number to compare with.
        int level = part.Level;
        game.Click(panel.UpgradeButton);
        game.RunUntil(() => part.Level > level, LongestWait);
    }

    public void Carry(WeaponData weapon, EquipmentPosition slot)
    {
        bool isFirst = slot == EquipmentPosition.Weapon1;
        int held = isFirst ? Profile.Weapon1 : Profile.Weapon2;
        if (held == weapon.ID)
        {
            return;
        }

        // A slot cannot be chosen while the weapon in it is the selected one.
        var panel = Select(weapon);
        ClickAndSettle(isFirst ? panel.WeaponButton1 : panel.WeaponButton2);
        // Selects again because the slot click may have moved the selection; if it has not, this
        // costs no extra click.
        ClickAndSettle(Select(weapon).EquipButton);
        game.RunUntil(() => (isFirst ? Profile.Weapon1 : Profile.Weapon2) == weapon.ID, 1);
    }

    /// <summary>Puts a piece on, buying it first if it is not owned.</summary>
    public void Wear(EquipmentData piece)
    {
        var panel = Select(piece);
        if (!piece.IsOwned)
        {
            game.Click(panel.Buybtn);
        }

        game.Click(panel.EquipButton);
        game.RunUntil(() => EquipmentDataManager.isEquip(piece.ID), 1);
    }

    public void Upgrade(EquipmentData piece)
    {
        int level = piece.Level;
        game.Click(Select(piece).UpgradeButton);
        game.RunUntil(() => piece.Level > level, LongestWait);
    }

    public void Learn(TalentData talent)
    {
        var panel = Open<TalentPanel>(FunctionPageTag.Talent);
        int level = talent.Level;
        // Tier and Index count from 1 but the lists from 0, so tier 2, index 1 is
        // Layers[1].Skills[0].
        game.Click(panel.Layers[talent.Tier - 1].Skills[talent.Index - 1]);
        game.Click(panel.UpgradeButton);
        game.RunUntil(() => talent.Level > level, 1);
    }

    public void Produce(PropData prop)
    {
        var panel = Open<PropPanel>(FunctionPageTag.Prop);
        int stock = prop.Count;
        Select(panel, PropDataManager.Props.IndexOf(prop));
        game.Click(panel.FabricateButton);
        game.RunUntil(() => prop.Count > stock, LongestWait);
    }

    private WeaponPanel Select(WeaponData weapon)
    {
        var panel = Open<WeaponPanel>(FunctionPageTag.Weapon);
        Select(panel, WeaponDataManager.Weapons.IndexOf(weapon));
        return panel;
    }

    private EquipmentPanel Select(EquipmentData piece)
    {
        var panel = Open<EquipmentPanel>(FunctionPageTag.Equipment);
        Select(panel, EquipmentDataManager.Equipments.IndexOf(piece));
        return panel;
    }

    /// <summary>
    /// Takes the item's position in its data table as its position among the cells, so both must
    /// keep the same order. An item missing from the table gives -1, which matches no cell.
    /// </summary>
    private void Select<TData, TCell>(ItemListPanel<TData, TCell> panel, int index)
        where TData : ItemData
        where TCell : ItemCell<TData>
    {
        if (panel.SelectIndex != index)
        {
            ClickAndSettle(panel.Cells[index]);
            game.RunUntil(() => panel.SelectIndex == index && !panel.IsAction, 1);
        }
    }

    private T Open<T>(FunctionPageTag tab)
        where T : Component
    {
        if (!Ui.IsShown(PageName.FunctionPage))
        {
            ClickAndSettle(MainPage.instance!.EquipBtnTran.Require<Button>());
        }

        var arsenal = FunctionPage.Instance;
        if (arsenal.CurrentTag != tab)
        {
            // The tag's number indexes both the buttons and the pages, so the enum and the two
            // lists must stay in step.
            ClickAndSettle(arsenal.FunctionButtons[(int)tab].Current);
        }

        return arsenal.PageList[(int)tab].Require<T>();
    }

    private void ClickAndSettle(Component widget)
    {
        game.Click(widget);
        game.Run(SlideSeconds);
    }
}
