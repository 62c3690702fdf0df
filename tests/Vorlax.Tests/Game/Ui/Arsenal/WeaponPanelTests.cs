/*
 * Plays the weapon tab as a player would: buying, producing, equipping and upgrading guns, with
 * some results followed into battle or across a restart. Most tests set up the purse and the owned
 * guns through Arrive, open the panel on a gun, click, and then compare the panel with the stored
 * data. The panel's buttons change their meaning with the gun's state, so the order of clicks
 * matters: one click may start an upgrade and the next speed it up. Waits are shortened by moving
 * the clock or changing the required times.
 */
using static Vorlax.Tests.Game.Ui.Arsenal.Shopper;

namespace Vorlax.Tests.Game.Ui.Arsenal;

public sealed class WeaponPanelTests
{
    [Fact]
    public void A_bought_gun_is_upgraded_across_a_restart_and_hits_harder_in_battle()
    {
        // The weapon tab is still locked at level 3 and open from 4, so level 5 can reach it.
        using var game = Arrive(gold: 10_000, level: 5);
        var panel = game.OpenWeapon(Rifle);
        game.Click(panel.BuyButton);
        Assert.Equal(10_000 - Gun(Rifle).UnlockPrice, Gold);
        // The gun is carried from here on, so the panel opens on it after the restart and the
        // battle is fought with it.
        game.Click(panel.EquipButton);
        int before = Gold;
        int price = Bullets(Rifle).RequiredPrice[1];
        int damage = WeaponDataManager.GetCurrentAttribute(Gun(Rifle), WeaponAttribute.DAMAGE);
        game.Click(panel.UpgradeButton);
        // The gold goes at once, but the level stays at 1 until the wait is over.
        Assert.Equal((before - price, 1), (Gold, Bullets(Rifle).Level));

        // Two hours outlast the upgrade, which is found finished when the panel opens again.
        game.ComeBackAfter(TimeSpan.FromHours(2));
        panel = game.OpenTab<WeaponPanel>(FunctionPageTag.Weapon);
        Assert.Equal((Rifle, 2, false), (panel.Selected.ID, Bullets(Rifle).Level, panel.TimeRoot.ActiveSelf));

        int upgraded = WeaponDataManager.GetCurrentAttribute(Gun(Rifle), WeaponAttribute.DAMAGE);
        game.Press(Key.Escape);
        game.Run(0.7f);
        game.DismissPopups();
        game.Click(game.OpenMap().StartBtn);
        game.RunUntil(() => Pages.Hud.OrNull() is { IsShown: true });
        game.Run(3);
        // Without this, the next check would also pass if the upgrade had changed nothing.
        Assert.True(upgraded > damage);
        Assert.Equal(upgraded, game.Gun.Damage);
    }

    [Fact]
    public void Fragments_unlock_a_gun_whose_production_is_sped_up_by_the_last_video_and_then_by_diamonds()
    {
        using var game = Arrive(gold: 5000, diamonds: 100);
        // One video is left for two guns: the Shotgun uses it up, so the Smg has to be paid for in
        // diamonds.
        GlobalData.Instance.SpeedUpAdvertisementCount = 1;
        foreach (int id in (int[])[Shotgun, Smg])
        {
            DebrisDataManager.CollcetDebris(Gun(id).DebrisID, Gun(id).RequiredDebris);
            // Each completed set of fragments brings up its own page, which must be confirmed
            // before the next is looked for.
            game.Click(Current<NewWeaponPage>().Owner.FindDeep("Confirm")!);
        }

        var panel = game.OpenWeapon(Shotgun);
        game.Click(panel.EquipButton);
        Assert.True(panel.EquipADImageGo.ActiveInHierarchy);
        game.Watch(panel.EquipButton);
        Assert.Equal((true, 100, 0), (Gun(Shotgun).IsOwned, Diamonds, GlobalData.Instance.SpeedUpAdvertisementCount));

        game.Click(game.Pick(panel, Smg).EquipButton);
        // Read before the click, since the button stops showing a price once the gun is owned.
        int shown = int.Parse(panel.EquipButtonCostValue.Text);
        game.Click(panel.EquipButton);
        Assert.Equal((true, 100 - shown), (Gun(Smg).IsOwned, Diamonds));
        Assert.Equal(5000 - Gun(Shotgun).ProducePrice - Gun(Smg).ProducePrice, Gold);
    }

    [Fact]
    public void What_cannot_be_paid_takes_nothing_and_leads_to_the_right_prompt()
    {
        using var game = Arrive(gold: 99);
        var panel = game.OpenWeapon(Rifle);
        // The rifle is still locked, so this button points to ways of getting its material, while
        // BuyButton below asks for gold.
        game.Click(panel.EquipButton);
        Assert.Equal([false, true, true], Current<LackOfMeterialPopup>().Btns.Select(way => way.ActiveSelf));
        game.Press(Key.Escape);

        game.Click(panel.BuyButton);
        var popup = Current<LackOfMoneyPopup>();
        Assert.Equal(("Not enough Gold", 99, true), (popup.Describe.Text, Gold, Gun(Rifle).IsLocked));
        Assert.False(popup.DoubleTxt.IsRunning);
        game.Click(popup.ShopGo);
        Assert.Equal(StorePage.GoldTab, Current<StorePage>().PageIndex);
        // Leaving the store must lead back to the arsenal, not to the main page.
        game.Press(Key.Escape);
        Assert.True(Current<FunctionPage>().IsShown);
    }

    [Fact]
    public void A_countdown_that_ends_while_the_selection_moves_does_not_finish_the_next_gun()
    {
        using var game = Arrive(gold: 5000, prepare: () => WeaponDataManager.CollectWeapon(Shotgun));
        Bullets(Shotgun).RequiredTime[1] = 600;
        var panel = game.OpenWeapon(Shotgun);
        game.Click(panel.UpgradeButton);
        game.Click(game.Pick(panel, ItemIds.SecondWeapon).UpgradeButton);
        // Stops with under 0.12 seconds left. Pick then runs for 0.75 seconds, so the second
        // weapon's countdown ends while the Shotgun, with its 600 seconds, is being selected.
        game.RunUntil(() => panel.CountDown < 0.12f);
        game.Pick(panel, Shotgun);
        Assert.Equal(1, Bullets(Shotgun).Level);

        game.Pick(panel, ItemIds.SecondWeapon);
        Assert.Equal(2, Bullets(ItemIds.SecondWeapon).Level);
    }

    /// <summary>The stamp is named by the part's ID in at least three digits and its name, as the saves of earlier builds hold it.</summary>
    [Fact]
    public void An_upgrade_counts_down_from_the_stamp_that_a_save_holds_under_the_part_s_padded_id()
    {
        using var game = Arrive(gold: 5000);
        Bullets(ItemIds.SecondWeapon).RequiredTime[1] = 600;
        var panel = game.OpenWeapon(ItemIds.SecondWeapon);
        game.Click(panel.UpgradeButton);
        Assert.True(SaveStore.Has("Time_002PART_BULLET"));

        // 500 of the 600 seconds have passed, which leaves 100. The stamp holds whole seconds and
        // a step is run, so slightly less is accepted.
        var earlier = Clock.Now - TimeSpan.FromSeconds(500);
        SaveStore.SetString("Time_002PART_BULLET", earlier.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
        panel.Refresh();
        game.Step();
        Assert.InRange(panel.CountDown, 98, 100);
    }

    [Fact]
    public void A_video_that_outlasts_the_upgrade_grants_no_second_level()
    {
        using var game = Arrive(gold: 5000);
        var panel = game.OpenWeapon(ItemIds.SecondWeapon);
        game.Click(panel.UpgradeButton);
        // The first click started the upgrade, and this one starts a video to speed it up.
        game.Click(panel.UpgradeButton);
        game.WallClock.Now += TimeSpan.FromHours(1);
        // The hour has ended the upgrade, and this refresh grants level 2 while the video still
        // plays. When the video ends, it must not add a third.
        panel.Refresh();
        game.Run(4.5f);

        Assert.Equal((2, WeaponAttributeState.IDEL), (Bullets(ItemIds.SecondWeapon).Level, Bullets(ItemIds.SecondWeapon).State));
    }

    [Fact]
    public void The_list_is_dragged_to_its_end_and_opens_on_the_carried_gun_wherever_that_is()
    {
        using var game = Arrive(prepare: () => WeaponDataManager.CollectWeapon(2102));
        var panel = game.OpenTab<WeaponPanel>(FunctionPageTag.Weapon);
        Assert.Equal((-640, false, true), (panel.WeaponRoot.LocalPosition.X, panel.LeftMark.ActiveSelf, panel.RightMark.ActiveSelf));
        game.Drag(new Vector2(1200, 80), new Vector2(100, 80));
        game.Drag(new Vector2(1200, 80), new Vector2(100, 80));
        // Dragging only scrolls: the selection stays on the first cell, while the marks swap sides
        // to show that the end is reached.
        Assert.Equal((0, true, false), (panel.SelectIndex, panel.LeftMark.ActiveSelf, panel.RightMark.ActiveSelf));
        game.Choose(panel.Cells[^1]);
        game.Click(panel.EquipButton);

        game.Choose(game.Pick(panel, ItemIds.SecondWeapon).EquipButton);
        Assert.Equal((ItemIds.SecondWeapon, 2102), (PlayerDataManager.Player.Weapon1, PlayerDataManager.Player.Weapon2));
        // Clicking a carried slot must select its gun and scroll the list back to that gun's cell,
        // here the last.
        game.Choose(panel.WeaponButton2);
        Assert.Equal(2102, panel.Selected.ID);
        Assert.InRange(panel.Cells[^1].Owner.Position.X, 0, 545);
    }

    [Fact]
    public void A_sniper_rifle_comes_apart_is_upgraded_part_by_part_and_the_page_recovers_from_a_trip_to_the_store()
    {
        using var game = Arrive(gold: 5000, diamonds: 500);
        GlobalData.Instance.SpeedUpAdvertisementCount = 0;
        var panel = game.OpenWeapon(ItemIds.FirstSniperRifle);
        var scope = panel.CurrentModel!.Meshs[(int)WeaponPartEnum.GUNSIGHT]!;
        // The scope's place on the assembled gun, kept to tell later whether the parts are
        // together or apart.
        var seat = scope.Owner.LocalPosition;
        // On a whole sniper rifle this button takes it apart. Only with a part chosen does it
        // upgrade.
        game.Click(panel.UpgradeButton);
        game.Run(1.3f);
        Assert.True(Vector3.Distance(seat, scope.Owner.LocalPosition) > 0.05f);

        game.Choose(panel.PartButtons[(int)WeaponPartEnum.GUNSIGHT]);
        Assert.Same(panel.CurrentModel.HighLightingMaterial, scope.Material);
        game.Click(panel.UpgradeButton);
        // The second click finishes the wait with diamonds, as no videos are left. Only the chosen
        // part may rise.
        game.Click(panel.UpgradeButton);
        Assert.Equal([1, 1, 2, 1, 1, 1, 1], WeaponDataManager.GetAllParts(panel.Selected).Select(part => part.Level));

        game.Click(FunctionPage.Instance.FunctionButtons[(int)FunctionPageTag.Prop]);
        game.Press(Key.Escape);
        game.Run(0.8f);
        // Coming back from another tab must show the rifle with its scope in its seat again.
        Assert.Equal((true, seat), (panel.WeaponLayer.ActiveInHierarchy, scope.Owner.LocalPosition));

        // Takes the rifle apart once more, so that the store is entered from the part view and
        // that view must be gone on return.
        game.Choose(panel.UpgradeButton);
        game.Click(Pages.TopBar!.GoldButton);
        game.Press(Key.Escape);
        Assert.Equal((true, false), (panel.WeaponLayer.ActiveInHierarchy, panel.isPart));
    }

    [Fact]
    public void Rows_preview_the_next_level_and_show_times_as_rates_and_seconds()
    {
        using var game = Arrive();
        (Gun(ItemIds.SecondWeapon).Speed, Gun(ItemIds.SecondWeapon).ReloadingTime) = (250, 1500);
        (Gun(ItemIds.SecondWeapon).Damage, Bullets(ItemIds.SecondWeapon).Damage) = (10, [.. Enumerable.Range(0, 11)]);
        var rows = game.OpenWeapon(ItemIds.SecondWeapon).WeaponAttributes;

        // Damage is 10 plus the bullets' entry for their level: 10 + 1 = 11 now and 10 + 2 = 12
        // next. A shot every 250 ms gives 4.00 a second, and 1500 ms of reloading reads 1.50.
        Assert.Equal(("11 >> <color=#00ff00ff>12</color>", "4.00", "1.50"), (rows[0].Value.Text, rows[1].Value.Text, rows[4].Value.Text));
        // 11 out of 20, the base 10 plus the last bullet entry of 10, fills 0.55 of the bar.
        Assert.Equal(0.55f, rows[0].ValueSlider.Fraction, 0.001f);
    }

    /// <summary>
    /// Tests also write through this, shortening or lengthening waits, so it has to return the very
    /// data that the panel reads.
    /// </summary>
    private static WeaponPartData Bullets(int id) => WeaponPartSystem.GetWaponPartData(id, WeaponPartEnum.BULLET)!;

    [Fact]
    public void A_gun_moved_to_the_empty_second_slot_leaves_the_first_empty_and_still_fights()
    {
        using var game = Arrive(prepare: () => PlayerDataManager.Equip(EquipmentPosition.Weapon2, 0));
        var panel = game.OpenWeapon(ItemIds.FirstWeapon);
        game.Click(panel.WeaponButton2);
        // With the second slot selected, equipping moves the gun there and must not leave a copy
        // in the first.
        game.Click(panel.EquipButton);
        Assert.Equal((0, ItemIds.FirstWeapon), (PlayerDataManager.Player.Weapon1, PlayerDataManager.Player.Weapon2));

        FunctionPage.Instance.Close();
        // The checkpoint is selected before its scene is loaded, so that the battle has a mission
        // to start.
        CheckpointDataManager.SelectCheckpoint = CheckpointDataManager.GetCheckpointData(5)!;
        Pages.ShowLoadingPage(CheckpointDataManager.GetScene(5)!, PageName.InGamePage);
        game.RunUntil(() => Pages.Hud.OrNull()?.CurMission != null);
        // With the first slot empty, the battle must start with the gun from the second.
        Assert.Equal(ItemIds.FirstWeapon, Pages.Hud!.curWeapon?.ID);
        Assert.True(game.Battle.GetPlayer().GetWeapon()!.BulletCount > 0);
    }
}
