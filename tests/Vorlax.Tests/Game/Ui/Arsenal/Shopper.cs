namespace Vorlax.Tests.Game.Ui.Arsenal;

/// <summary>A player in the menus, who gets everywhere by clicking.</summary>
internal static class Shopper
{
    public const int Level = 11;

    public const int Shotgun = 2003;
    public const int Smg = 2004;
    public const int Rifle = 2005;
    public const int Cap = 3001;

    public static UiManager Pages => UiManager.Instance;

    public static int Gold => ItemDataManager.GetCurrency(CommonDataType.GOLD);

    public static int Diamonds => ItemDataManager.GetCurrency(CommonDataType.DIAMOND);

    public static int Dna => ItemDataManager.GetCurrency(CommonDataType.DNA);

    /// <summary>On the main page, with exactly this in the purse.</summary>
    public static TestGame Arrive(int gold = 0, int diamonds = 0, int dna = 0, Action? prepare = null, int level = Level)
    {
        var game = TestGame.InMenu(level, prepare);
        FillPurse(gold, diamonds, dna);
        return game;
    }

    public static void FillPurse(int gold = 0, int diamonds = 0, int dna = 0) =>
        ItemDataManager.CollectItems([1, 2, 3], [gold - Gold, diamonds - Diamonds, dna - Dna]);

    public static EquipmentData Piece => EquipmentDataManager.GetEquipmentData(Cap)!;

    public static T Current<T>() where T : GamePage => Assert.IsType<T>(Pages.CurrentPage);

    public static WeaponData Gun(int id) => WeaponDataManager.GetWeaponData(id)!;

    extension(TestGame game)
    {
        public T OpenTab<T>(FunctionPageTag tab) where T : ArsenalPanel
        {
            if (!Pages.IsShown(PageName.FunctionPage))
            {
                game.Click(MainPage.instance!.EquipBtnTran);
                game.Run(0.7f);
            }

            game.Click(FunctionPage.Instance.FunctionButtons[(int)tab]);
            game.Run(0.6f);
            return FunctionPage.Instance.PageList[(int)tab].Require<T>();
        }

        public WeaponPanel OpenWeapon(int id) => game.Pick(game.OpenTab<WeaponPanel>(FunctionPageTag.Weapon), id);

        public WeaponPanel Pick(WeaponPanel panel, int id)
        {
            game.Choose(panel.Cells[WeaponDataManager.Weapons.FindIndex(weapon => weapon.ID == id)]);
            return panel;
        }

        /// <summary>Clicks a cell, and waits for the mark and the details to arrive.</summary>
        public void Choose(Component cell)
        {
            game.Click(cell);
            game.Run(0.75f);
        }

        /// <summary>Clicks a button that starts a video, and sits through it and the pause before another may play.</summary>
        public void Watch(Component button)
        {
            game.Click(button);
            game.Run(4.5f);
        }

        /// <summary>Closes the game, lets time pass, and comes back to the main page.</summary>
        public void ComeBackAfter(TimeSpan time)
        {
            game.WallClock.Now += time;
            game.Restart();
            game.EnterMenu();
        }
    }
}
