namespace Vorlax.Playtest;

public sealed partial class TestGame
{
    /// <summary>Makes the save that of a player who has won the first chapter and been through the arsenal's tutorials.</summary>
    public static void SkipToOpenArsenal()
    {
        const int LastLevelWon = 10;
        CheckpointDataManager.GetMainLineList().FindAll(level => level.ID <= LastLevelWon).ForEach(CheckpointDataManager.SetCheckpointPassed);
        GlobalData global = GlobalData.Instance;
        global.FirstWeapon = global.FirstShouLei = global.FirstEquipMent = global.FirstTalent = 0;
        global.FirstBox = global.FirstBoxGuide = global.FirAdvice = 0;
    }
}
