/*
 * Places the five side-level buttons on the shown chapter's anchors and offers each according to
 * the player's progress. The boss, gold and weapon buttons open popups, whereas the random and
 * sniper buttons put their level straight into the info panel through SelectSideLevel. When the
 * sniper button first appears, IntroduceSniping hands over a rifle, selects the level and shows a
 * teaching part that blocks going back until the player clicks that part or the button.
 */
namespace Vorlax;

// The buttons of the boss, gold, random, sniper and weapon-trial levels.
public sealed partial class MapsPage
{
    private const string SnipeTeachKey = "InitSnipeTeach";
    private const int SideLevelLessonPosition = 11;

    private static readonly Vector3 SnipeTeachOffset = new(0, -80, 0);
    private static readonly Vector3 StartHintPlace = new(488, -100, 1000);

    public CheckpointButtonInfo GoldCheckpoint = null!;
    public CheckpointButtonInfo BossCheckpoint = null!;
    public CheckpointButtonInfo WeaponCheckpoint = null!;
    public CheckpointButtonInfo RandomCheckpoint = null!;
    public CheckpointButtonInfo SniperCheckpoint = null!;
    public SceneObject SnipeTeachPart = null!;
    public Label SnipeTeachDescribe = null!;

    public void RefreshSpecialCheckpoints()
    {
        int level = CurrentLevel.ID;
        var layer = ShownLayer;
        bool isCurrent = layer.Chapter == CurrentLevel.Chapters;
        bool hasTrial = WeaponDataManager.GetTryWeapon() != null;
        // The thresholds are strict: if one were 10, level 10 would not offer the button and level
        // 11 would. The boss button also appears on chapters before the current one, the other
        // four only on the current chapter.
        Offer(BossCheckpoint, layer.BossPoint, layer.Chapter <= CurrentLevel.Chapters && level > CheckpointDataManager.OpenBossLevel);
        Offer(GoldCheckpoint, layer.GoldPoint, isCurrent && level > CheckpointDataManager.OpenGoleLevel);
        Offer(RandomCheckpoint, layer.RandomPoint, isCurrent && level > CheckpointDataManager.OpenRandomLevel);
        Offer(SniperCheckpoint, layer.SniperPoint, isCurrent && level > CheckpointDataManager.OpenSniperLevel);
        Offer(WeaponCheckpoint, layer.WeaponPoint, isCurrent && hasTrial && level > CheckpointDataManager.OpenWeaponLevel);
        // A save without the key reads as "true", so the introduction runs once; IntroduceSniping
        // then stores "false".
        if (SniperCheckpoint.Owner.ActiveSelf && SaveStore.GetString(SnipeTeachKey, "true") == "true")
        {
            IntroduceSniping();
        }
    }

    public void HideSpecialCheckpoints()
    {
        CheckpointButtonInfo[] buttons = [GoldCheckpoint, BossCheckpoint, WeaponCheckpoint, RandomCheckpoint, SniperCheckpoint];
        foreach (var button in buttons)
        {
            button.Owner.SetActive(false);
        }
    }

    public void OnclickBossLevel() => OpenPopup(PageName.BossLevelPopup);

    public void OnclickGoldLevel() => OpenPopup(PageName.GoldLevelPopup);

    public void ClickOnWeaponLevel() => OpenPopup(PageName.WeaponLevelPopup);

    public void OnclickRandomLevel()
    {
        PlayConfirm();
        // No side level was drawn for this visit, so there is nothing to select.
        if (RandomData == null)
        {
            return;
        }

        if (Tutorial.OrNull() is { type: TeachUIType.MapsSpecialLevel } overlay)
        {
            // As type Map, the overlay makes the panel highlight its start button on arrival and
            // makes OnclickStart free. The change must come before the selection below, which sets
            // the panel sliding.
            overlay.type = TeachUIType.Map;
            overlay.HideCopy();
            overlay.GuideTxt.Owner.LocalPosition = StartHintPlace;
        }

        SelectSideLevel(RandomData);
    }

    public void ClickOnSniperLevel()
    {
        PlayConfirm();
        if (SnipeTeachPart.ActiveSelf)
        {
            ShowSnipeTeach(false);
        }

        SelectSideLevel(CheckpointDataManager.GetSnipeCheckpoint());
    }

    public void ClickOnSnipeTeach()
    {
        // SelectSideLevel hid the marker when the lesson began, so dismissing the lesson brings it
        // back.
        SelectEffect.SetActive(true);
        ShowSnipeTeach(false);
    }

    /// <summary>Points out the side levels when the player first reaches them.</summary>
    public void CheckTeachLevel()
    {
        // The lesson points at the random level's button, so it needs a level to have been drawn.
        // FirstSpecial drops to 0 once a side level is started under the tutorial.
        if (CheckpointDataManager.GetCurrentCheckpointIndex() == SideLevelLessonPosition && Global.FirstSpecial == 1 && RandomData != null)
        {
            Teach(TeachUIType.MapsSpecialLevel, RandomCheckpoint.Owner);
        }
    }

    private static void Offer(CheckpointButtonInfo button, SceneObject anchor, bool offered)
    {
        button.Owner.LocalPosition = anchor.LocalPosition;
        button.Owner.SetActive(offered);
    }

    private static void OpenPopup(PageName popup)
    {
        PlayConfirm();
        Manager.ShowPage(popup);
    }

    private void SelectSideLevel(CheckpointData level)
    {
        // Set first, because both refreshes below read it: the panel for its texts, the cells to
        // drop their ring.
        SelectData = level;
        // A side level has no cell among the main line for the marker to sit on.
        SelectEffect.SetActive(false);
        RefreshInfoPart();
        ShownLayer.Refresh();
    }

    /// <summary>Hands over the first sniper rifle and points at the level for it.</summary>
    private void IntroduceSniping()
    {
        SaveStore.SetString(SnipeTeachKey, "false");
        GameLogManager.SendSnipeLog(0);
        // Collected before the level is selected, because the panel's refresh looks for a sniper
        // rifle to offer.
        WeaponDataManager.CollectWeapon(ItemIds.FirstSniperRifle);
        SelectSideLevel(CheckpointDataManager.GetSnipeCheckpoint());
        SnipeTeachDescribe.Text = Localize("SNIPE_TEACH_DESCRIBE");
        SnipeTeachDescribe.Owner.LocalPosition = ShownLayer.SniperPoint.LocalPosition + SnipeTeachOffset;
        SniperCheckpoint.Owner.MoveToFront();
        ShowSnipeTeach(true);
    }

    private void ShowSnipeTeach(bool shown)
    {
        // The top bar and the way back are switched opposite to the lesson, so each showing needs
        // a later call with false, or the player could not go back.
        SnipeTeachPart.SetActive(shown);
        Manager.SetTopEnable(!shown, !shown);
        Manager.CanBack = !shown;
    }
}
