namespace Vorlax;

/// <summary>The checks and the last steps that every way of starting a level shares. A failed check opens the page that helps.</summary>
public static class LevelLaunch
{
    public const int LevelEnergy = 1;
    public const int BossEnergy = 2;

    public static bool CheckEnergy(int points) => Require(GlobalData.Instance.GetEnergy() >= points, PageName.EnergyShortagePage);

    public static bool CheckStrength(CheckpointData level) =>
        Require(!PlayerDataManager.isFightingStrengthShortage(level), PageName.PowerShortagePage);

    /// <summary>Takes the energy and leaves the menus for the level.</summary>
    public static void Start(CheckpointData level, PageName from, int energy, bool keepVideoRevives = false)
    {
        var manager = UiManager.Instance;
        if (energy > 0)
        {
            GlobalData.Instance.SetEnergy(-energy);
        }

        CheckpointDataManager.SelectCheckpoint = level;

        // A tutorial can start a level from above a popup, which would stay over the battle.
        while (manager.PopupStack.Top.OrNull() is { } popup)
        {
            popup.Close();
        }

        MapsPage.instance.OrNull()?.isScence = true;
        MapsPage.instance.OrNull()?.Close();
        manager.ShowTopBar(false);
        if (!keepVideoRevives)
        {
            GlobalData.Instance.AdvertisementReviveTimes = 0;
        }

        var (scene, hud) = level.Type == CheckpointType.RACING
            ? ("RacingScene", PageName.InRacingPage)
            : (CheckpointDataManager.GetScene(level.SceneID)!, PageName.InGamePage);
        GameLogManager.SendPageLog(from, hud);
        manager.ShowLoadingPage(scene, hud);
    }

    private static bool Require(bool holds, PageName otherwise)
    {
        if (!holds)
        {
            UiManager.Instance.ShowPage(otherwise);
        }

        return holds;
    }
}
