using System.Text;
using static DataCenter.CommonDataType;

namespace Vorlax.Tests.Data;

public class SaveFormTests
{
    private const string Golden = "Game/Data/GoldenSave.json";

    /// <summary>
    /// Players' saves must read back as they were written, so the text of every list and record is held to one that an earlier
    /// build wrote. A change to a table's rows changes it too: then look over the difference and write the file anew.
    /// </summary>
    [Fact]
    public void A_save_touching_every_table_is_written_as_it_always_was()
    {
        string expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Golden), Encoding.UTF8);

        Assert.Equal(expected, WriteProgress());
    }

    /// <summary>A season of progress on a fresh save, through the managers, and the save file that the game leaves behind.</summary>
    private static string WriteProgress()
    {
        string text = "";
        using var game = TestGame.Empty(configure: options => options with { Storage = new SaveFile(options.DataFolder) });
        ItemDataManager.CollectItems([1, 2, 1003, 2007, 3002, 4005, 8209, 9051], [123, 4, 1, 1, 1, 2, 3, 1]);
        Progress.Reach(8);
        WeaponPartSystem.StartUpgrade(WeaponPartSystem.WeaponParts[1]);
        WeaponDataManager.CollectWeapon(2009);
        PropDataManager.StartFabricate(ItemIds.Medkit);
        EquipmentDataManager.FinishUpgrade(3002);
        TalentDataManager.Upgrade(102);
        RoleDataManager.GetRoleData(1003);
        PlayerDataManager.Equip(EquipmentPosition.Coat, 3002);
        PlayerDataManager.AddExperience(55);
        StoreDataManager.SetGiftPurchased(9051);
        for (int shot = 0; shot < 3; shot++)
        {
            PlayerDataManager.SetStatisticsDatas(PlayerStatistics.TotalShootTimes, 1);
            DailyMissionSystem.SetDailyMission(DailyMissionType.KILL_ZOMBIE, 1);
            AchievementDataManager.SetAchievementValue(AchievementType.KILL_ENEMY, 1);
            PlayerDataManager.SetStatisticsDatas(PlayerStatistics.KillZombieCounts, 1);
        }

        LogonAwardSystem.SetLogon();
        LevelPassGiftSystem.SetReceived(1);
        EachLevelGiftSystem.SetReceiveState();
        DebrisDataManager.CollcetDebris(8203, 2);
        GameLogManager.SendPageLog("A \"quoted\"\\\n", "页");
        GameLogManager.SendPageLog(PageName.MainPage, PageName.StorePage);
        GameTeachingSystem.teachings.AddRange([new TeachingData { ID = 1, State = 2 }, new TeachingData { ID = 4, State = -1 }]);
        GameTeachingSystem.save();
        GameTimeManager.RecordTime("Test");
        GlobalData.Instance.Sensitivity = 22;
        GlobalData.Instance.SetGameLanguage(LanguageEnum.Chinese);
        game.Restart(whileClosed: () => text = File.ReadAllText(Path.Combine(game.DataFolder, "save.json"), Encoding.UTF8));
        return text;
    }
}
