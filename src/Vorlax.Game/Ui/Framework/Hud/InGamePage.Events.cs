/*
 * Receives the battle's display events and turns them into changes on the HUD. SetUIDisplayEvnt is
 * the entry point: it reads its numbers by position, with a different meaning for each event, and
 * passes them to the methods that show or hide things. Short notices are switched off again
 * through Delay, and banners are restarted through Replay. Health events also consult PropSlots,
 * so the equipment has to be loaded before the first of them arrives.
 */
namespace Vorlax;

public sealed partial class InGamePage
{
    private const float MedkitHintHealth = 0.35f;
    private const float DangerHealth = 0.3f;
    private const float HurtSeconds = 1;
    private const float NpcTipSeconds = 3;

    public Slider playerSlider = null!;
    public SceneObject DangerGo = null!;
    public SceneObject HurtGo = null!;
    public SceneObject EffectObjMedic = null!;

    public Slider npcSlider = null!;
    public Image NpcIconImg = null!;
    public SceneObject NpcHurtGo = null!;
    public TweenPlayer NpcHurtAni = null!;
    public Label NpcTipTxt = null!;

    public Slider BossTimeSlider = null!;
    public SceneObject bossSkillEffect = null!;

    public Slider bulletSlider = null!;
    public Label curbulletNum = null!;
    public Label bulletCount = null!;
    public SceneObject ProcessAddBullet = null!;
    public Slider AddBulletSlider = null!;
    public Label AddBulletTxt = null!;
    public Label NoArmor = null!;

    public SceneObject HeadGo = null!;
    public SceneObject HeadParticlGo = null!;
    public SceneObject KillsGo = null!;
    public Label KillsTxt = null!;
    public SceneObject SpecialKillGo = null!;
    public SceneObject CanShoot = null!;

    /// <summary>The pool of markers that follow things in the world.</summary>
    public List<UiRect> pointTags = [];

    /// <summary>
    /// Starts at a pair that no real count matches, so the first call writes both labels.
    /// </summary>
    private (int Loaded, int Reserve) shownAmmunition = (-1, -1);
    /// <summary>
    /// Kept so that repeated events at full do not look up and join the text again. An armour box
    /// focus event clears it.
    /// </summary>
    private string? boxFullText;

    public void SetUIDisplayEvnt(UIDisplayEvnt evnt, params ReadOnlySpan<float> param)
    {
        // Each case expects the sender to supply the values it reads, as an index past the end
        // throws. On and off arrive as numbers, mostly with 0 for off. An event whose guard fails
        // matches no other case and is dropped.
        switch (evnt)
        {
            // A single kill is no streak: a value of 1 fails the guard and shows nothing.
            case UIDisplayEvnt.CONTINOUS_KILL when (int)param[0] > 1:
                ShowStreak((int)param[0]);
                break;
            case UIDisplayEvnt.HEADSHOT:
                ShowHeadShot();
                break;
            case UIDisplayEvnt.BULLET_COUNT:
                SetBulletCount((int)param[0], (int)param[1], (int)param[2]);
                break;
            case UIDisplayEvnt.PLAYER_HP:
                SetPlayerHpInUI(param[0], param[1]);
                break;
            case UIDisplayEvnt.FOCUS_NPC_HP:
                CheckNpcHp(param[0], param[1]);
                break;
            case UIDisplayEvnt.MISSION_ITEM_PERCENT:
                ShowMissionProgress(param[0], param[1]);
                break;
            case UIDisplayEvnt.ON_MISSIONITEM or UIDisplayEvnt.EXIT_MISSIONITEM:
                // The guide leads the player to the item, so it is hidden on arrival and returns
                // on leaving.
                missionGuideObj.SetActive(evnt == UIDisplayEvnt.EXIT_MISSIONITEM);
                break;
            case UIDisplayEvnt.TRIGGER_MISSIONITEM:
                // The guide stays while the mission still lacks items. With no mission both sides
                // are null, the comparison is false and the guide is hidden.
                missionGuideObj.SetActive(curMission?.curAmount < curMission?.targetAmount);
                SetTaskDecscription();
                break;
            case UIDisplayEvnt.PLAYER_ONHIT:
                ShowHurt();
                break;
            case UIDisplayEvnt.FILL_BULLET_PERCENT:
                ShowRefill(param[0]);
                break;
            case UIDisplayEvnt.FOCUS_ON_ARMORBOX:
                ProcessAddBullet.SetActive(param[0] != 0);
                boxFullText = null;
                break;
            case UIDisplayEvnt.NOARMOR:
                NoArmor.Owner.SetActive(param[0] != 0);
                NoArmor.Text = Localize("NOARMOR");
                break;
            case UIDisplayEvnt.PLAYER_GET_BULLET:
                Bullets = (int)param[1];
                break;
            // Hits that land while the tip is up are ignored, so a burst of them does not restart
            // its animation.
            case UIDisplayEvnt.NPC_ONHIT when !NpcHurtGo.ActiveInHierarchy:
                ShowNpcHurtTip();
                break;
            case UIDisplayEvnt.BOSS_HP_PERCENT:
                SetBossHp(param[0], param[1]);
                break;
            case UIDisplayEvnt.BOSS_APPEAR:
                ShowPanels(onFoot: true, boss: true);
                BossTimeSlider.Owner.SetActive(true);
                break;
            case UIDisplayEvnt.BOSS_DEAD:
                BossTimeSlider.Owner.SetActive(false);
                break;
            case UIDisplayEvnt.COUNTDOWN_PERCENT:
                ShowCountdown(param[0]);
                break;
            case UIDisplayEvnt.MISSION_TIME_LIMITED:
                LimitLevel.SetActive(param[0] != 0);
                snipeUI.SetMissionTimeLimited(param[0] != 0);
                break;
            case UIDisplayEvnt.SHOW_BOSS_SKILL_EFFECT:
                bossSkillEffect.SetActive(param[0] == 1);
                break;
        }
    }

    public void SetPlayerHpInUI(float cur, float max)
    {
        playerSlider.Value = cur / max;
        // With a max of 100 the medkit hint shows below 35 and the danger sign below 30, so at 32
        // only the hint is on.
        bool low = cur < max * MedkitHintHealth;
        // The second slot is preferred, the first comes next, and null means that neither holds a
        // medkit.
        var medkit = PropSlots[1].Holds(MedkitId) ? PropSlots[1] : PropSlots[0].Holds(MedkitId) ? PropSlots[0] : null;
        EffectObjMedic.SetActive(low);
        if (low && medkit != null)
        {
            // Moves the hint onto the slot that holds the medkit, as the player may carry it in
            // either.
            EffectObjMedic.Position = medkit.Icon.Owner.Position;
        }

        if (cur < max * DangerHealth)
        {
            ShowDanger();
        }
        else
        {
            CloseDanger();
        }
    }

    public void ShowDanger() => DangerGo.SetActive(true);

    public void CloseDanger() => DangerGo.SetActive(false);

    public void ShowHurt()
    {
        Replay(HurtGo);
        Delay(HurtSeconds, CloseHurt);

        // After a fatal blow the defeat notice is due, not a lesson.
        if (gameScene?.GetGamePlotState() == false && PropSlots[1].Holds(MedkitId) && gameScene.GetPlayer().HP > 0)
        {
            ShowMedicTeach();
        }
    }

    public void CloseHurt() => HurtGo.SetActive(false);

    public void ShowNpcHurtTip()
    {
        NpcTipTxt.Text = Localize("NPC_TIP");
        NpcHurtGo.SetActive(true);
        NpcHurtAni.Restart();
        Delay(NpcTipSeconds, () => NpcHurtGo.SetActive(false));
    }

    public void CheckNpcHp(float cur, float max) => npcSlider.Value = cur / max;

    public void SetBossHp(float cur, float max) => BossTimeSlider.Value = cur / max;

    /// <summary>Rounds in the magazine, its size, and rounds in reserve.</summary>
    public void SetBulletCount(int cur, int limit, int max)
    {
        bulletSlider.Max = limit;
        bulletSlider.Value = cur;
        // The labels are rewritten only when a shown number changes. The magazine size is left out
        // of the test because neither label displays it.
        if (shownAmmunition != (cur, max))
        {
            shownAmmunition = (cur, max);
            curbulletNum.Text = cur.ToText();
            bulletCount.Text = max.ToText();
        }

        snipeUI.SetBulletCount(cur, max);
    }

    /// <summary>A free marker, switched on. Switching it off returns it to the pool.</summary>
    public UiRect GetPointTagRectTransform()
    {
        // Looks at the marker's own switch, not at whether it is visible, so one in use under a
        // hidden parent is not handed out twice.
        var marker = pointTags.Find(tag => !tag.Owner.ActiveSelf);
        if (marker == null)
        {
            // The first marker is the model for new ones, so the list must hold at least one from
            // the start. It grows when all are in use.
            var first = pointTags[0].Owner;
            marker = first.Clone(first.Parent).Rect;
            pointTags.Add(marker);
        }

        // This also marks it as taken: without it the next call would return the same marker.
        marker.Owner.SetActive(true);
        return marker;
    }

    public void ResetGameUI()
    {
        HeadGo.SetActive(false);
        CloseKills();
    }

    public void CloseHead()
    {
        HeadGo.SetActive(false);
        HeadParticlGo.SetActive(false);
    }

    public void CloseKills() => KillsGo.SetActive(false);

    public void ShowSpecial()
    {
        PlayConfirm();
        Replay(SpecialKillGo);
    }

    public void CloseSpecial() => SpecialKillGo.SetActive(false);

    public void ShowOrHideCanShoot(bool show) => CanShoot.SetActive(show);

    /// <summary>Banners and flashes animate from the moment they are switched on.</summary>
    private static void Replay(SceneObject banner)
    {
        // Switched off first because a banner that is already on would not start its animation
        // again.
        banner.SetActive(false);
        banner.SetActive(true);
    }

    private void ShowHeadShot()
    {
        // The two banners share one place.
        CloseKills();
        // The particles and the banner are separate objects, so each is restarted.
        Replay(HeadParticlGo);
        Replay(HeadGo);
        EarnGold(HeadShotGold);
    }

    private void ShowStreak(int kills)
    {
        // Clears the head shot banner from the shared place. It also switches the streak banner
        // off, so that switching it on below replays it for each further kill.
        ResetGameUI();
        KillsTxt.Text = "×" + kills.ToText();
        KillsGo.SetActive(true);
        // The reward grows with the streak up to LongestPaidStreak. Kills beyond that still show
        // in the text but add no more gold.
        EarnGold(Math.Min(kills, LongestPaidStreak) * LevelGold() / StreakGoldShare);
    }

    private void ShowRefill(float fill)
    {
        AddBulletSlider.Value = fill;
        // Only a fill of exactly 1 counts as full: 0.99 still shows the refilling text.
        AddBulletTxt.Text = fill == 1 ? boxFullText ??= Localize("ADD_BULLET_FULL") + "100%" : Localize("ADD_BULLET");
    }
}
