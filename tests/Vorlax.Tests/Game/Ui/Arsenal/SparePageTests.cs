/*
 * Plays pages and cells that the tests bring up themselves, through ShowPage, a notice call or a
 * prefab, and then works them with clicks and touches. The loadout, the unlock notice and the tip
 * box start from the main page, as they lead on to other pages. The role strip and the store cell
 * need no menu and are built in an empty game.
 */
using static Vorlax.Tests.Game.Ui.Arsenal.Shopper;

namespace Vorlax.Tests.Game.Ui.Arsenal;

/// <summary>The pages and cells that no menu opens.</summary>
public sealed class SparePageTests
{
    [Fact]
    public void The_loadout_shows_filled_slots_and_leads_to_their_tab()
    {
        // Equipping 0 empties the first prop slot before the menus open, which leaves only the
        // second slot's picture showing.
        using var game = Arrive(prepare: () => PlayerDataManager.Equip(EquipmentPosition.Prop1, 0));
        MainPage.instance!.Hide();
        var page = Pages.ShowPage<EquipShowPage>(PageName.EquipShowPage);
        Assert.Equal((false, true, false), (page.PropImg01.IsRunning, page.PropImg02.IsRunning, page.PropImg03.IsRunning));
        Assert.Equal($"0/{TalentDataManager.GetTotalPoints(1)}", page.TolenNumTxt.Text);

        game.Click(page.TalentTxt);
        Assert.Equal(FunctionPageTag.Talent, Current<FunctionPage>().CurrentTag);
    }

    [Fact]
    public void The_unlock_notice_leads_to_its_weapon_in_view()
    {
        using var game = Arrive();
        Pages.ShowUnLockWeapon(WeaponDataManager.GetWeaponData(2009)!);
        game.Click(Current<UnlockWeaponPage>().Sure);
        game.Run(0.6f);

        var panel = Current<FunctionPage>().Owner.GetInChildren<WeaponPanel>()!;
        // The weapon waiting to be shown must be cleared once its panel has opened on it.
        Assert.Equal((2009, null), (panel.Selected.ID, GlobalData.Instance.UnlockShowWd));
        // The list has to scroll by itself until the chosen cell lies within 545 of the middle.
        Assert.InRange(panel.Cells[panel.SelectIndex].Owner.Position.X, -545, 545);
    }

    [Fact]
    public void The_role_strip_chooses_a_role_and_its_model_is_flung_round()
    {
        using var game = TestGame.Empty();
        RoleDataManager.Unlcok(ItemIds.SecondRole);
        var panel = Assets.Instantiate("UI/RolePanel").Require<RolePanel>();
        game.Run(0.6f);
        Assert.True(panel.RoleRedPoint.ActiveSelf);
        game.Click(panel.Roles[1]);
        game.Click(panel.FuncitonButton);
        Assert.Equal((AvatarType.Laura, false), (PlayerDataManager.GetRole(), panel.RoleRedPoint.ActiveSelf));

        var chest = Camera.Main!.WorldToScreen(Vector3.Up).AsVector2();
        // Three touches, a step and 200 pixels apart, make a drag that is still moving when the
        // finger lifts.
        foreach (float x in (float[])[0, 200, 400])
        {
            game.World.Input.SetTouch(0, chest + new Vector2(x, 0));
            game.Step();
        }

        game.World.Input.LiftTouch(0);
        game.Run(3.9f);
        // The spin is cut off rather than fading out: shortly before four seconds it still exceeds
        // 10, and just after them the model stands still.
        Assert.InRange(panel.speed, 10.1f, 100);
        game.Run(0.2f);
        var rest = panel.CameraFocus.Rotation;
        game.Run(1);
        Assert.Equal(rest, panel.CameraFocus.Rotation);
    }

    /// <summary>
    /// A held bonus adds three tenths, and a fraction is dropped: 5 becomes 6.5 and is granted as
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 1300)]
    [InlineData(1000, 0, 1000)]
    [InlineData(5, 1, 6)]
    public void The_earlier_store_cell_adds_a_held_bonus_once(int amount, int bonusItems, int granted)
    {
        using var game = TestGame.Empty();
        FillPurse();
        ItemDataManager.SetCurrency(CommonDataType.ADDITIONAL_GOLD, bonusItems);
        var cell = PageParts.Make<ShopItem>("UI/ShopItem", Pages.PageRoot);
        cell.Data = StoreDataManager.GetStoreList(StorePage.GoldTab)[0];
        (cell.Data.Type, cell.Data.Tag, cell.Data.ItemCount) = (3, 1, [amount]);
        cell.Init();
        cell.Owner.SetActive(true);
        game.Click(cell.BuyBtn);
        Assert.Equal((granted, granted), (Gold, Current<AwardPopup>().AwardCount[0]));

        game.Click(Current<AwardPopup>().BtnTxt);
        game.Click(cell.BuyBtn);
        // The first purchase used up the bonus, so the second adds the plain amount: 1300 + 1000 =
        // 2300.
        Assert.Equal(granted + amount, Gold);
    }

    [Fact]
    public void A_tip_box_lies_on_a_still_of_the_room_and_goes_with_either_button()
    {
        using var game = Arrive();
        int videos = 0;
        var tip = NewTip();
        Assert.Equal(game.World.ScreenSize, tip.Owner.Find("Still")!.Require<Image>().Sprite!.Size);
        game.Click(tip.Owner.FindDeep("Video")!);
        game.Click(NewTip().Owner.FindDeep("Shop")!);
        game.Step(2);

        // One video for two tips shows that only the Video button runs the callback, while Shop
        // leads to the gift tab.
        Assert.Equal((1, StorePage.GiftTab), (videos, Current<StorePage>().PageIndex));
        Assert.Null(Pages.PopupRoot.GetInChildren<UITip>());

        UITip NewTip()
        {
            var made = PageParts.Make<UITip>("UI/UITip", Pages.PopupRoot);
            made.SetContent("", () => videos++);
            return made;
        }
    }
}
