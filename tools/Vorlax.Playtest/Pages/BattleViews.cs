/*
 * Builds the views that need a running level. InBattle is the base of them all: it picks the
 * default level, equips the player beforehand, lets the battle run for a moment, and then calls
 * the view's action. The actions either send events to the HUD, end the battle, or play on until
 * some condition holds. Views that need another level or waiting time replace those values using a
 * with expression.
 */
namespace Vorlax.Playtest;

/// <summary>The HUD and the battle's pages, over real levels. Rare states are staged through the HUD's own events.</summary>
internal sealed class BattleViews : IPageViews
{
    /// <summary>
    /// The level for a view that does not choose its own; the sniper, fight and cannon views do.
    /// </summary>
    private const int PlainLevel = 5;

    private static UiManager Ui => UiManager.Instance;

    /// <summary>
    /// Exists only once a level is running, so it may be used inside a view's action but not while
    /// the list is built.
    /// </summary>
    private static InGamePage Hud => Ui.Hud!;

    public IEnumerable<PageView> Views() =>
    [
        InBattle("Hud", _ => { }),
        InBattle("HudFight", Fight) with { Level = 45, Settle = 0.3f },
        InBattle("HudEverything", ShowEverything) with { Settle = 0.3f },
        InBattle("HudCannon", game => game.RunUntil(() => game.Battle.PlayingMode == GamePlayingMode.Cannon))
            with { Level = 59, Settle = 3 },
        Lesson(TeachType.MOVE),
        Lesson(TeachType.SHOOT),
        Lesson(TeachType.SHOULEI),
        Lesson(TeachType.MEDIC),
        Lesson(TeachType.WEAPON),
        InBattle("TutorialPAOTAI", game =>
        {
            // The lesson is about the cannon, so it waits until the battle has switched to that
            // mode.
            game.RunUntil(() => game.Battle.PlayingMode == GamePlayingMode.Cannon);
            Hud.ShowTeachPage(TeachType.PAOTAI, false);
        }) with { Level = 59, Settle = 3 },
        InBattle("FloatingTip", _ => GameApp.GetInstance().ShowTip(Texts.Get("NOARMOR"))) with { Settle = 0.3f },
        InBattle("Pause", game => game.Press(Key.Escape)),
        InBattle("Fragment", _ => Hud.ShowPickup(DropItemType.DEBRIS, 1)),
        InBattle("Defeat", game => game.Battle.LoseGame()),
        InBattle("DefeatSniper", MissTheShot) with { Level = 6 },
        InBattle("BannerWin", _ => Hud.GameWin()),
        InBattle("BannerLose", GiveUp),
        InBattle("ResultsWin", WinWithLoot),
        InBattle("ResultsLose", game =>
        {
            // Giving up leads to the results only after a while, so the game runs on until their
            // page is shown.
            GiveUp(game);
            game.RunUntil(() => Ui.IsShown(PageName.CommonFinishPage));
        }),
    ];

    private static PageView InBattle(string name, Action<TestGame> open) => new(name, game =>
    {
        // Gives the level time to start, so that the HUD and the battle exist when the action uses
        // them.
        game.Run(1.5f);
        open(game);
    })
    {
        Level = PlainLevel,
        Prepare = Equip,
    };

    /// <summary>
    /// The flag follows the order of the enum: false for steps before SHOULEI, true from there on.
    /// A new step's place in the enum therefore decides its flag. The cannon lesson passes false
    /// itself.
    /// </summary>
    private static PageView Lesson(TeachType step) => InBattle("Tutorial" + step, _ => Hud.ShowTeachPage(step, step >= TeachType.SHOULEI));

    private static void Equip()
    {
        // The props are collected before they are equipped, so that both slots hold something that
        // the player owns.
        PropDataManager.CollectProp(ItemIds.Grenade, 3);
        PropDataManager.CollectProp(ItemIds.Medkit, 3);
        PlayerDataManager.Equip(EquipmentPosition.Prop1, ItemIds.Grenade);
        PlayerDataManager.Equip(EquipmentPosition.Prop2, ItemIds.Medkit);
    }

    private static void Fight(TestGame game)
    {
        // Real play makes the scene: the automatic player fights until four kills, and the key
        // press comes last so that its effect is in the picture.
        new AutoPlayer(game).PlayUntil(() => game.Battle.PlayerKill >= 4);
        game.Press(Key.D1);
    }

    private static void ShowEverything(TestGame game)
    {
        // Fills the HUD with states that would hardly meet in one battle. The pickups go first and
        // get 0.6 seconds before the rest is set.
        Hud.ShowPickup(DropItemType.GOLD, 3);
        Hud.ShowPickup(DropItemType.DNA, 1);
        Hud.ShowPickup(DropItemType.BLOOD, 1);
        game.Run(0.6f);
        // The ally's bar and portrait are switched on by hand, since no ally is followed in this
        // level; the events after them supply the health, 3 of 5.
        Hud.npcSlider.Owner.SetActive(true);
        Hud.NpcIconImg.Sprite = Ui.GetSprite("npc_medic");
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.FOCUS_NPC_HP, 3, 5);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.NPC_ONHIT);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.PLAYER_HP, 11, 40);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.BOSS_APPEAR);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.BOSS_HP_PERCENT, 2, 3);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.COUNTDOWN_PERCENT, 75, 90);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.MISSION_ITEM_PERCENT, 2, 5);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.CONTINOUS_KILL, 3);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.NOARMOR, 1);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.FOCUS_ON_ARMORBOX, 1);
        Hud.SetUIDisplayEvnt(UIDisplayEvnt.FILL_BULLET_PERCENT, 1);
        // Progress has two forms, and each is enabled just before its own figures are set: 0.6 for
        // the circle, then 4 of 6 for the other. Swapping the calls would send figures to the
        // wrong form.
        Hud.SetProgressEnable(true, isCircle: true);
        Hud.SetReloadProgressPercent(0.6f);
        Hud.SetProgressEnable(true, isCircle: false);
        Hud.SetReloadProgressPercent(4, 6);
        Hud.SetGameControlMode(GameControlMode.MANUALFIRE);
        Hud.GetPointTagRectTransform().Owner.LocalPosition = new Vector3(260, 60, 0);
    }

    private static void MissTheShot(TestGame game)
    {
        // The shot is fired before the battle is lost, so the defeat follows a shot that was
        // taken.
        game.Press(Key.Enter);
        game.Battle.LoseGame();
    }

    private static void GiveUp(TestGame game)
    {
        game.Battle.LoseGame();
        // LoseGame must come first, because it brings up the notice whose end button is pressed
        // here; without that page this line throws.
        Ui.GetPage<FailedNoticePage>(PageName.FailedNoticePage)!.OnclickEnd();
    }

    private static void WinWithLoot(TestGame game)
    {
        // Three rounds make 12 gold and 3 fragments, all reported before the win so that the
        // results can include them.
        for (int i = 0; i < 3; i++)
        {
            Hud.ShowPickup(DropItemType.GOLD, 4);
            Hud.ShowPickup(DropItemType.DEBRIS, 1);
            game.Press(Key.Escape);
        }

        Hud.GameWin();
        game.RunUntil(() => Ui.IsShown(PageName.CommonFinishPage));
    }
}
