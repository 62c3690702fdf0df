/*
 * Hosts the four arsenal panels and shows one at a time, with CurrentTag deciding which panel is
 * on and where the highlight rests. Open stores the tab and Show applies it through SelectPageTag,
 * the same path a click on a tab button takes. Each selection hides the panels, switches one on
 * and then redraws the red dots and locks. OnUpdate moves the highlight and times the upgrade
 * effect.
 */
namespace Vorlax;

/// <summary>The arsenal's tabs. A value is the index of its panel and of its button.</summary>
public enum FunctionPageTag
{
    /// <summary>
    /// LockedUpToLevel, PageList and FunctionButtons are indexed by these values, so a change of
    /// order here must be made there too.
    /// </summary>
    Weapon,
    Equipment,
    Talent,
    Prop,
}

/// <summary>The arsenal: the host of the weapon, equipment, talent and prop panels.</summary>
public sealed class FunctionPage : GamePage
{
    private const float HighlightCatchUp = 0.2f;
    private const float UpgradeEffectSeconds = 1;
    private const int TalentPointLimit = 200;

    /// <summary>By tab: it opens once the player's main-line level is beyond this one.</summary>
    private static readonly int[] LockedUpToLevel = [3, 9, 7, 2];

    public FunctionPageTag CurrentTag;

    /// <summary>The highlight that slides under the current tab.</summary>
    public SceneObject SelectImage = null!;
    public ParticleEmitter UpgradeEffect = null!;
    public List<SceneObject> PageList = [];
    public List<FunctionButton> FunctionButtons = [];

    /// <summary>The talent tree that the red dot is about.</summary>
    public int TreeeID = 1;

    private float effect_time;

    public static FunctionPage Instance => Manager.FunctionPage!;

    private WeaponPanel Weapons => PageList[(int)FunctionPageTag.Weapon].Require<WeaponPanel>();

    /// <summary>
    /// While this holds, a tab click changes nothing and back goes to the weapon panel instead of
    /// leaving the page.
    /// </summary>
    private bool ShowsParts => CurrentTag == FunctionPageTag.Weapon && Weapons.isPart;

    private Vector3 CurrentTabPosition => FunctionButtons[(int)CurrentTag].Owner.LocalPosition;

    /// <summary>Opens the arsenal on a tab, with the top bar.</summary>
    public static void Open(FunctionPageTag tag)
    {
        Manager.ShowPage<FunctionPage>(PageName.FunctionPage, page => page.CurrentTag = tag);
        Manager.ShowTopBar(true);
    }

    /// <summary>
    /// The limit itself is still locked: equipment, with 9, is closed at checkpoint 9 and opens at
    /// 10.
    /// </summary>
    public static bool IsUnlocked(FunctionPageTag tab) => CheckpointDataManager.GetCurrentCheckpoint().ID > LockedUpToLevel[(int)tab];

    public override void Show()
    {
        GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.INSERT_FUNCTION_PAGE);
        // With no time left, the next update switches off an effect still showing from an earlier
        // visit.
        effect_time = 0;
        // Must come before SelectPageTag, which returns early in the parts view and would leave no
        // panel switched on.
        Weapons.LeavePartsView();
        base.Show();
        // Placed directly, so that the highlight does not slide in from the tab of the last visit.
        SelectImage.LocalPosition = CurrentTabPosition;
        SelectPageTag((int)CurrentTag);
    }

    public override void Refresh()
    {
        CheckTip(0);
        CheckLock();
    }

    public override void OnBack()
    {
        if (ShowsParts)
        {
            Weapons.OnBack();
        }
        else
        {
            base.OnBack();
        }
    }

    public void SelectPageTag(int index)
    {
        PlayConfirm();
        if (ShowsParts)
        {
            return;
        }

        // Panels set themselves up when switched on, so hiding them first makes even the current
        // tab start afresh.
        HidePanels();
        PageList[index].SetActive(true);
        CurrentTag = (FunctionPageTag)index;
        GameLogManager.SendPageLog(CurrentTag.ToString(), NoPage);
        Refresh();
    }

    /// <summary>Updates the red dot of the tab <paramref name="index"/> - 1, or for 0 all of them.</summary>
    public void CheckTip(int index)
    {
        for (int tab = 0; tab < FunctionButtons.Count; tab++)
        {
            // The argument is one above the tab's value: 2 redraws only equipment, whose value is
            // 1.
            if (index == 0 || index == tab + 1)
            {
                FunctionButtons[tab].Tip.Owner.SetActive(HasNews((FunctionPageTag)tab));
            }
        }
    }

    public void CheckLock()
    {
        for (int tab = 0; tab < FunctionButtons.Count; tab++)
        {
            FunctionButtons[tab].SetUnlock(IsUnlocked((FunctionPageTag)tab));
        }
    }

    public void ShowUpgradeEffect()
    {
        effect_time = UpgradeEffectSeconds;
        UpgradeEffect.Owner.SetActive(true);
        UpgradeEffect.Play();
    }

    protected override void OnCreate()
    {
        foreach ((int index, var tab) in FunctionButtons.Index())
        {
            // Each pass has its own index, so every button keeps the number of its own tab.
            tab.Current.Clicked = () => SelectPageTag(index);
        }
    }

    protected override void OnUpdate()
    {
        // Covers a fifth of the remaining distance each frame: 100 units away becomes 80, then 64.
        SelectImage.LocalPosition = Vector3.Lerp(SelectImage.LocalPosition, CurrentTabPosition, HighlightCatchUp);
        if (effect_time > 0)
        {
            effect_time -= Clock.DeltaTime;
        }
        else
        {
            UpgradeEffect.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// Leaves no panel switched on, so the next Show activates just the chosen one.
    /// </summary>
    protected override void OnDisable() => HidePanels();

    private void HidePanels() => PageList.ForEach(static panel => panel.SetActive(false));

    private bool HasNews(FunctionPageTag tab) => tab switch
    {
        FunctionPageTag.Weapon => WeaponDataManager.Weapons.Exists(static weapon => weapon.isNew),
        FunctionPageTag.Equipment => EquipmentDataManager.Equipments.Exists(static piece => piece.isNew),
        FunctionPageTag.Prop => PropDataManager.Props.Exists(static prop => prop.isNew),
        _ => TalentDataManager.GetTotalPoints(TreeeID) < TalentPointLimit
            && TalentDataManager.GetUpgradeCost(TreeeID) < ItemDataManager.GetCurrency(CommonDataType.DNA),
    };
}
