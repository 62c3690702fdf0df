/*
 * Runs the page's work on opening, on each update and on closing. `OnEnable` resets the room,
 * redraws the page, starts a due tutorial, shows the last fragment and, if no tutorial runs, lets
 * `AllPush` hand out awards and open pages. `CheckTeach` must come before that test, because it
 * sets `curTeachPage`. The last battle reaches this code through `Global.InGameCurItem` and
 * `Manager.GameSuccess`, which are cleared when used so that one battle is not answered twice.
 */
namespace Vorlax;

// What happens each time the page comes up: tutorials, the last battle's fragment, and the pages that wait for the player.
public sealed partial class MainPage
{
    private const int BoxesAfterLevel = 3;
    private const int FirstLotteryLevelIndex = 6;
    private const int MostGiftPushes = 5;
    private const float DebrisFillSeconds = 0.5f;
    private const float WeaponDebrisDelay = 1.2f;

    private static readonly int[] FirstEquipment = [3001, 3002, 3003];

    public SceneObject DebrisGo = null!;
    public Label NumDebris = null!;
    public Slider DebrisSlider = null!;
    public Image DebrisItemIcon = null!;
    public int PushGiftCounts;

    /// <summary>The levels after whose first win a gift is offered.</summary>
    public List<int> PushCheckpoints = [5, 8, 12, 14, 21, 24, 33, 38];

    /// <summary>
    /// Covers this page's own tutorial as well as an overlay that was started elsewhere and is
    /// still shown.
    /// </summary>
    private bool IsTutorialRunning => curTeachPage != null || Tutorial.OrNull() is { IsShown: true };

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, QuickFade);
        PlayMenuMusic();
        ScenceControl.instance.OrNull()?.ShowUI();
        OpenBoxGo.SetActive(CurrentLevel.ID > BoxesAfterLevel);
        // A missing achievement makes the comparison false and leaves the guide on. Clearing
        // happens before `CheckTeach`, which returns early while the guide is still 1.
        if (Global.FirstBoxGuide > 0 && AchievementDataManager.GetAchievementData(AchievementType.OPEN_BOXES)?.CurrentValue > 0)
        {
            Global.FirstBoxGuide = 0;
        }

        if (NpcScenceControl.instance.OrNull() is { } room)
        {
            room.ResetPos();
            room.CanShow = false;
            room.RoomGo.SetActive(true);
        }

        RefleshPage();
        CheckTeach();
        ShowDebris();
        if (!IsTutorialRunning)
        {
            AllPush();
        }

        Manager.SetTopEnable(true, true);
        RefreshTopBar();
    }

    protected override void OnStart()
    {
        // In the first chapter index 5 is too early and index 6 is enough; any later chapter
        // passes whatever its index.
        bool knowsLottery = CurrentLevel is { Chapters: > ChapterEnum.CHAPTERNAME_01 } or { Index: >= FirstLotteryLevelIndex };
        if (!IsTutorialRunning && Global.GameLogonTimes >= 2 && knowsLottery && Global.AdvertisementLotteryTimes > 0)
        {
            Manager.ShowPage(PageName.AdvertisementLotteryPage);
        }
    }

    protected override void OnUpdate()
    {
        // Holds on every update after the time has run out, so the button stays hidden until a new
        // time is set.
        if (UITick.getPushGiftRemainderSec() <= 0)
        {
            PushBtn.SetActive(false);
            UITick.setPushGiftSec(0, 0);
        }
    }

    protected override void OnDisable()
    {
        Log.Warn("MainPage被关闭，注意啦注意啦");
        NpcScenceControl.instance.OrNull()?.CanShow = false;
    }

    private static void PlayMenuMusic()
    {
        var audio = GameAudioManager.Instance;
        // The music changes only if another clip is playing. Coming back while the menu's clip
        // plays does not restart it, and silence stays silence.
        if (audio.GameMusic && audio.MusicSource.IsPlaying && audio.MusicSource.Clip != audio.UIBgm)
        {
            audio.PauseSoundInGame();
            audio.PlayMusic(audio.UIBgm);
        }
    }

    /// <summary>The tutorial that the player's level and the guide counters call for.</summary>
    private static TeachUIType? DueTutorial() => CurrentLevel.Chapters != ChapterEnum.CHAPTERNAME_01 ? null : CurrentLevel.Index switch
    {
        3 when Global.FirstShouLei == 2 => TeachUIType.MainProp,
        4 when Global.FirstWeapon == 2 => TeachUIType.MainWeapon,
        8 when Global.FirstTalent == 1 => TeachUIType.MainTalent,
        10 when Global.FirstEquipMent > 0 => TeachUIType.MainEquipMent,
        _ => null,
    };

    private static void ShowUpReward()
    {
        PlayerDataManager.Upgrade();
        // `award` is matched to `ids` by position, gold first and diamonds second.
        int[] ids = [(int)CommonDataType.GOLD, (int)CommonDataType.DIAMOND];
        int[] award = PlayerDataManager.GetUpgradeAward();
        ItemDataManager.CollectItems(ids, award);
        RefreshTopBar();
        Manager.ShowAward(ids, award, Localize("UPGRDE_REWARD"));
    }

    private void CheckTeach()
    {
        // The boxes have their guide on their own page.
        if (Global.FirstBoxGuide == 1 && CurrentLevel.IsAt(ChapterEnum.CHAPTERNAME_02, 1))
        {
            return;
        }

        var step = DueTutorial();
        // The pieces are collected before the overlay starts, on every opening at which this step
        // is due.
        if (step == TeachUIType.MainEquipMent)
        {
            Array.ForEach(FirstEquipment, EquipmentDataManager.Collect);
        }

        if (step != null)
        {
            // `Teach` is given the arsenal's button, so the layout is brought up to date before
            // the overlay is built around it.
            UiLayout.Refresh(Owner);
        }

        curTeachPage = step is { } due ? Teach(due, EquipBtnTran) : null;
    }

    /// <summary>Shows, once, how far the last fragment brings its weapon or prop.</summary>
    private void ShowDebris()
    {
        var fragment = Global.InGameCurItem;
        // Cleared before any return, so a fragment that belongs to no known item is also dropped
        // after one look.
        Global.InGameCurItem = null;
        // A fill still running from an earlier opening would go on writing to the slider after the
        // reset to 0.
        Tween.KillAll(DebrisSlider);
        DebrisSlider.Value = 0;
        DebrisGo.SetActive(false);
        if (fragment == null || DebrisDataManager.ItemOf(fragment) is not { } item)
        {
            return;
        }

        DebrisGo.SetActive(true);
        NumDebris.Text = fragment.Count.ToText() + "/" + item.RequiredDebris.ToText();
        DebrisItemIcon.Sprite = ItemIcons.Of(fragment.ItemID);
        // With 12 of 30 fragments the text reads 12/30 and the bar runs from 0 to 12 on a scale of
        // 30. A weapon's bar waits 1.2 seconds and is full at 1.7; a prop's starts at once.
        DebrisSlider.Max = item.RequiredDebris;
        DebrisSlider.TweenValue(fragment.Count, DebrisFillSeconds).SetDelay(item is WeaponData ? WeaponDebrisDelay : 0);
    }

    /// <summary>
    /// The checks are independent, so one opening can upgrade the player and also ask for several
    /// pages.
    /// </summary>
    private void AllPush()
    {
        if (PlayerDataManager.CanUpgrade())
        {
            Global.EnergyBackToFull();
            ShowUpReward();
        }

        if (LogonAwardSystem.CanReceive() && CurrentLevel.ID > LogonAwardsAfterLevel)
        {
            Manager.ShowPage(PageName.LogonAwardPage);
        }

        if (Global.TodayVIPReward > 0 && ItemDataManager.GetCurrency(CommonDataType.VIP) > 0)
        {
            Manager.ShowPage(PageName.VipDayRewardPopup);
        }

        ShowLevelCompletePush();
        // `Enable` is tested first, so a role that is already unlocked is not unlocked again.
        if (RoleDataManager.Roles[1] is { Enable: false } role
            && CheckpointDataManager.GetCheckpointData(ChapterEnum.CHAPTERNAME_04, 10) is { Passed: true })
        {
            RoleDataManager.Unlcok(role.ID);
        }
    }

    private void ShowLevelCompletePush()
    {
        var played = CheckpointDataManager.SelectCheckpoint;
        int outcome = Manager.GameSuccess;
        // Weapon and gold levels never lead to an ordinary gift. Only a win is used up here;
        // another outcome stays in `GameSuccess`.
        if (played.Type is CheckpointType.WEAPON or CheckpointType.GOLD)
        {
            if (outcome == 1)
            {
                Manager.GameSuccess = 0;
                OfferTrialWeapon(played);
            }

            return;
        }

        if (PushGiftCounts >= MostGiftPushes)
        {
            return;
        }

        Manager.GameSuccess = 0;
        bool isFirstBattleOfLaterRun = Global.GameLogonTimes >= 2 && Global.CheckpointFinishTimes == 1 && PushGiftCounts == 0;
        // The current level lies just past the played one only if the player has not gone further.
        // Winning 8 with 9 now current counts, while replaying 8 with 15 current does not.
        bool isMilestone = outcome == 1 && CurrentLevel.ID == played.ID + 1 && PushCheckpoints.Contains(played.ID);
        if (isFirstBattleOfLaterRun || isMilestone || outcome == -1)
        {
            PushGift();
        }
    }

    private static void OfferTrialWeapon(CheckpointData played)
    {
        if (played.Type != CheckpointType.WEAPON || WeaponDataManager.GetTryWeapon() is not { IsLocked: true } weapon)
        {
            return;
        }

        // The first weapon on the trial list is offered as a store gift, and the others through
        // their own weapon offer.
        if (weapon.ID == WeaponDataManager.WeaponTryList[0])
        {
            Manager.ShowPushGift(ItemIds.WeaponGift);
        }
        else
        {
            Manager.ShowWeaponPush(weapon.ID);
        }
    }

    private void PushGift()
    {
        // Counted before the lookup, so a try that finds no gift also uses up one of the five.
        PushGiftCounts++;
        if (StoreDataManager.GetPushGift() is { } gift)
        {
            Manager.ShowPushGift(gift.ID);
        }
    }
}
