/*
 * Prepares the states that page tests start from and the moves they repeat. OnCover and
 * InQuietBattle hand back a running TestGame that the caller owns and has to dispose. The static
 * helpers read the live UiManager and data managers at each call, so they need a game to be
 * running and a value kept from them does not follow later changes. The extension methods wait for
 * a page by running frames and then act on it as a player would.
 */
using Vorlax.Content.Levels;

namespace Vorlax.Tests.Game.Ui;

/// <summary>What the tests of pages share.</summary>
internal static class PagePlay
{
    public static UiManager Pages => UiManager.Instance;

    public static InGamePage Hud => Pages.Hud!;

    public static int Balance(CommonDataType currency) => ItemDataManager.GetCurrency(currency);

    /// <summary>
    /// SetCurrency adds to the balance, so it is given the difference: going from 40 to 100 passes
    /// 60, and going down passes a negative number.
    /// </summary>
    public static void SetBalance(CommonDataType currency, int amount) => ItemDataManager.SetCurrency(currency, amount - Balance(currency));

    /// <summary>A game at its title screen, with the top bar up and the day's refresh done.</summary>
    public static TestGame OnCover(int levelsPassed = 2)
    {
        var game = TestGame.Start();
        CheckpointDataManager.GetMainLineList().Take(levelsPassed).ToList().ForEach(CheckpointDataManager.SetCheckpointPassed);
        // Without this mark the start would count as an old save, and the compensation award could
        // open over the cover.
        SaveStore.SetString("UpdateCompensate", "V2.0");
        game.Await<CoverPage>(PageName.CoverPage);
        game.Run(1);
        Pages.ShowTopBar(true);
        return game;
    }

    /// <summary>A battle in which nothing happens unless the test makes it.</summary>
    public static TestGame InQuietBattle(int level = TestGame.YardLevel, Action? prepare = null)
    {
        var game = TestGame.InYard(new Level(level, TestGame.Yard, "Plaza").Roam(), prepare: prepare);
        // The battle is handed over only once going back, input and the HUD are all available, so
        // a test's first key or click is not lost.
        game.RunUntil(() => Pages.CanBack && UiInput.Enabled && Hud.IsShown);
        return game;
    }

    public static void CarryProps(int grenades, int medkits)
    {
        Carry(EquipmentPosition.Prop1, ItemIds.Grenade, grenades);
        Carry(EquipmentPosition.Prop2, ItemIds.Medkit, medkits);

        static void Carry(EquipmentPosition slot, int id, int count)
        {
            // CollectProp also takes a change, so the current stock is subtracted to end at
            // exactly the wanted count.
            PropDataManager.CollectProp(id, count - Stock(id));
            PlayerDataManager.Equip(slot, id);
        }
    }

    /// <summary>
    /// The id must be a known prop, as the result is used without a null check.
    /// </summary>
    public static int Stock(int prop) => PropDataManager.GetPropData(prop)!.Count;

    extension(TestGame game)
    {
        public T Await<T>(PageName name)
            where T : GamePage
        {
            game.RunUntil(() => Pages.IsShown(name), 30, name.ToString());
            return Pages.GetPage<T>(name)!;
        }

        /// <summary>Clicks the shown button of that name on a page.</summary>
        public void ClickOn(GamePage page, string button) =>
            game.Click(page.Owner.GetAllInChildren<Button>(false).First(shown => shown.Owner.Name == button));

        /// <summary>Waits for the award popup, dismisses it and lets the coins fly. Gives what it listed.</summary>
        public (int Id, int Count)[] TakeAward()
        {
            var award = game.Await<AwardPopup>(PageName.AwardPopup);
            // One row for each awarded id means that none of them was dropped as unknown.
            Assert.Equal(award.AwardID.Length, award.Owner.GetAllInChildren<RewardItem>(false).Count());
            game.ClickOn(award, "Confirm");
            // The wait ends at once when the award sends no coins flying.
            game.RunUntil(() => !Pages.IsShown(PageName.EarnMoneyEffect), 5);
            return [.. award.AwardID.Zip(award.AwardCount)];
        }

        public FailedNoticePage Die()
        {
            game.RunUntil(() =>
            {
                // The hit is repeated until the notice shows, so one that has no effect is simply
                // followed by another.
                game.Battle.GetPlayer().OnHit(float.MaxValue, false, AttackType.BOMB);
                return Pages.IsShown(PageName.FailedNoticePage);
            }, 20);
            return game.Await<FailedNoticePage>(PageName.FailedNoticePage);
        }
    }
}
