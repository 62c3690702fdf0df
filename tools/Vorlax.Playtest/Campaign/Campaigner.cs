namespace Vorlax.Playtest;

/// <summary>
/// Plays the main line from wherever the save stands, by keyboard and mouse alone. It watches no videos, opens no boxes and never
/// revives; when gold is short it plays a side level, and when energy is short it lets the wall clock run on.
/// </summary>
public sealed class Campaigner(TestGame game, Action<LevelRow> report)
{
    private const int MostTries = 4;
    private const int MostSideLevelsInARow = 4;

    private readonly MenuPilot menus = new(game);
    private readonly Shopper shopper = new(game);

    /// <summary>Buys and upgrades nothing, but for what the tutorials hand out.</summary>
    public bool IsMiser { get; init; }

    private static UiManager Ui => UiManager.Instance;

    /// <summary>Plays until a main-line level is won. False if the player gave up before that.</summary>
    public bool PlayThrough(CheckpointData last)
    {
        while (!last.Passed)
        {
            if (!Win(CheckpointDataManager.GetCurrentCheckpoint()))
            {
                return false;
            }
        }

        menus.GoHome();
        return true;
    }

    private static bool IsTooWeakFor(CheckpointData level) =>
        level.Type != CheckpointType.RACING && WeaponDataManager.GetCurrentFightingStrength(Shopper.MainGun) < level.RequireFighting;

    /// <summary>The best paid level on offer beside the main line.</summary>
    private static CheckpointType ChooseSideLevel()
    {
        var current = CheckpointDataManager.GetCurrentCheckpoint();
        return DailyLevelWaits.GoldWait() == 0 || current.ID <= CheckpointDataManager.OpenRandomLevel
            ? CheckpointType.GOLD
            : MenuPilot.AnySideLevel;
    }

    private bool Win(CheckpointData level)
    {
        int tries = 0;
        int sideLevels = 0;
        while (!level.Passed)
        {
            Enter(level, maySidestep: sideLevels < MostSideLevelsInARow);
            bool isMainLine = CheckpointDataManager.SelectCheckpoint == level;
            sideLevels += isMainLine ? 0 : 1;
            var row = Play(isMainLine ? ++tries : 1);
            bool givesUp = row.Result.Outcome == Outcome.Stuck || tries == MostTries;
            if (!isMainLine || level.Passed || givesUp)
            {
                report(row);
            }

            if (givesUp)
            {
                break;
            }
        }

        return level.Passed;
    }

    /// <summary>Starts the level, or a side level that pays for it. A tutorial on the way may start one of its own choice.</summary>
    private void Enter(CheckpointData level, bool maySidestep)
    {
        menus.GoHome();
        if (menus.IsInLevel)
        {
            return;
        }

        if (!IsMiser)
        {
            TakeAchievements();
            shopper.PrepareFor(level);
        }

        shopper.PackFor(level);
        var kind = !IsMiser && maySidestep && IsTooWeakFor(level) ? ChooseSideLevel() : CheckpointType.MAINLINE;
        while (GlobalData.Instance.GetEnergy() < LevelLaunch.LevelEnergy
            || (kind == CheckpointType.GOLD && DailyLevelWaits.GoldWait() > 0))
        {
            game.WallClock.Advance(TimeSpan.FromSeconds(GlobalData.EnergyRecoveryTime));
        }

        menus.StartLevel(kind);
    }

    private void TakeAchievements()
    {
        static int NextAward() => AchievementDataManager.Achievements.FindIndex(achievement =>
            achievement is { Reached: true, Completed: false } && achievement.AwardItem[achievement.Level] <= (int)CommonDataType.DNA);
        if (NextAward() < 0)
        {
            return;
        }

        game.Click(MainPage.instance!.AchievementButton);
        var page = Ui.GetPage<AchievementPage>(PageName.AchievementPage)!;
        for (int card = NextAward(); card >= 0; card = NextAward())
        {
            game.Click(page.AchievementChildren[card].AwardButton);
            menus.GoOn(() => Ui.CurrentPage == page && !Ui.IsShown(PageName.EarnMoneyEffect));
        }

        menus.GoHome();
    }

    private LevelRow Play(int tries)
    {
        var level = CheckpointDataManager.SelectCheckpoint;
        int strength = PlayerDataManager.GetCurrentFighting();
        string gun = Shopper.MainGun.Prefab;
        var result = level.Type == CheckpointType.RACING
            ? new AutoDriver(game).PlayToTheEnd()
            : new AutoPlayer(game).PlayToTheEnd();
        if (result.Outcome != Outcome.Stuck)
        {
            // The first level has no results: it runs straight on into the second.
            menus.GoOn(() => Ui.IsShown(PageName.CommonFinishPage) || Ui.IsShown(PageName.LoadingPage));
        }

        return new LevelRow(level, tries, result, strength, gun, ItemDataManager.GetCurrency(CommonDataType.GOLD));
    }
}
