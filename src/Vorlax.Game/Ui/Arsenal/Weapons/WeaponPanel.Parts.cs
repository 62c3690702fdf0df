/*
 * Handles upgrades and the parts view of sniper rifles. ClickOnUpgrade decides from ShownPart
 * whether to open that view, start an upgrade or speed one up. Entering sets isPart at once but
 * swaps the layers only after the list has slid down, while OnBack swaps them straight away.
 * FinishUpgrade ends both a paid speed-up and an upgrade whose time has run out.
 */
namespace Vorlax;

// Upgrades. Most guns have only their bullets to improve; a sniper rifle comes apart, and each part is improved by itself.
public sealed partial class WeaponPanel
{
    private const float LayerDrop = 200;
    private const float LayerSeconds = 0.5f;
    private const float ModelScale = 550;
    private const float ModelYaw = 235;

    public SceneObject PartsLayer = null!;
    public SceneObject WeaponModelRoot = null!;

    /// <summary>One for each <see cref="WeaponPartEnum"/>.</summary>
    public List<WeaponPartButton> PartButtons = [];

    /// <summary>
    /// Models made so far. They are hidden rather than dropped, so coming back to a rifle doesn't
    /// make it again.
    /// </summary>
    private readonly List<WeaponModelEffect> WeaponModels = [];

    /// <summary>The parts view of a sniper rifle is shown.</summary>
    public bool isPart { get; private set; }

    /// <summary>
    /// Serves as the part number, the button index and the mesh index at once, so all three must
    /// keep the order of WeaponPartEnum.
    /// </summary>
    public int WeaponPartIndex { get; private set; }

    public WeaponModelEffect? CurrentModel { get; private set; }

    private bool IsSniperRifle => Selected.Type == DataCenter.WeaponType.SNIPER_RIFLE;

    /// <summary>The part that the upgrade button is about; none for a sniper rifle that is in one piece.</summary>
    private WeaponPartData? ShownPart => IsSniperRifle && !isPart
        ? null
        : WeaponPartSystem.GetWaponPartData(Selected.ID, isPart ? (WeaponPartEnum)WeaponPartIndex : WeaponPartEnum.BULLET);

    public void ClickOnUpgrade()
    {
        PlayConfirm();
        // The upgrade tutorial counts only for guns that aren't sniper rifles; a rifle's part is
        // paid for even while that overlay is open.
        var guide = IsSniperRifle ? null : UpgradeGuide;
        switch (ShownPart)
        {
            case null when IsSniperRifle && Selected.IsOwned:
                EnterPartsView();
                break;
            case { State: WeaponAttributeState.IDEL } part when Selected.IsOwned:
                StartUpgrade(part, guide);
                break;
            // Refused during the tutorial, so its upgrade runs out its time and OnTimeUp can move
            // the guide on.
            case { State: WeaponAttributeState.UPGRADE, Level: var level } part when guide == null:
                // The level is captured at the click, so the check turns false once the part has
                // moved on: an upgrade begun at level 3 no longer matches at level 4.
                SpeedUp(() => PayDiamonds((int)UpgradeSecondsLeft(part), part.ID), () => part.Level == level, () => FinishUpgrade(part));
                break;
        }

        Refresh();
    }

    public void SelectWeaponPart(int index)
    {
        // Set first, because both redraws below read it.
        WeaponPartIndex = index;
        RefreshInfo();
        RefrshPartButtons();
        // Follows RefreshInfo, which makes sure that CurrentModel is the selected rifle's model.
        CurrentModel.OrNull()?.SetHighLinghting(index);
        SlideInfoIn();
    }

    /// <summary>Goes from the parts view back to the list.</summary>
    public void OnBack()
    {
        // Clears isPart before the redraw, which then draws the list view and plays the resting
        // state. The assembling animation has to be started after that, or it would be replaced at
        // once.
        LeavePartsView();
        Refresh();
        SwapLayer(PartsLayer, WeaponLayer);
        CurrentModel.OrNull()?.ShowAction(WeaponModelEffect.Assembling);
    }

    public void InitPartButtons()
    {
        for (int i = 0; i < PartButtons.Count; i++)
        {
            PartButtons[i].Name.Text = Texts.Get(((WeaponPartEnum)i).ToString());
        }

        PartsLayer.SetActive(false);
    }

    public void RefrshPartButtons()
    {
        // Stops at the shorter of the two: six parts and five buttons give five rounds.
        for (int i = 0; i < Math.Min(Selected.Parts.Length, PartButtons.Count); i++)
        {
            PartButtons[i].Select.SetActive(i == WeaponPartIndex);
            PartButtons[i].Content.Interactable = i != WeaponPartIndex;
            // An id of 0 means that the rifle lacks this part, so its button is hidden.
            PartButtons[i].SetShown(Selected.Parts[i] != 0);
        }
    }

    public void DisplayWeaponModel(string name)
    {
        CurrentModel = WeaponModels.Find(model => model.Owner.Name == name);
        if (CurrentModel == null)
        {
            CurrentModel = PageParts.Make<WeaponModelEffect>("Prefabs/UIWeapons/" + name, WeaponModelRoot);
            // The search above matches on this name; without it each call would make another
            // model.
            CurrentModel.Owner.Name = name;
            CurrentModel.Owner.LocalEulerAngles = new Vector3(0, ModelYaw, 0);
            CurrentModel.Owner.LocalScale = new Vector3(ModelScale);
            WeaponModels.Add(CurrentModel);
        }

        WeaponModels.ForEach(model => model.SetShown(model == CurrentModel));
    }

    /// <summary>
    /// OnEnable calls this too, so the tab reopens in the list view with no part left lit.
    /// </summary>
    internal void LeavePartsView()
    {
        isPart = false;
        CurrentModel.OrNull()?.SetDefault();
    }

    /// <summary>
    /// Counts down from the time listed for the present level: 600 seconds required and 150 waited
    /// leave 450.
    /// </summary>
    private static float UpgradeSecondsLeft(WeaponPartData part) =>
        (float)(part.RequiredTime[part.Level] - GameTimeManager.SecondsWaited(part.UpgradeStamp));

    private void EnterPartsView()
    {
        // Set before the slide begins, so that Select ignores clicks on the moving list and the
        // refresh after the click already draws the parts view.
        isPart = true;
        WeaponPartIndex = 0;
        // Stops a slide still under way, which would otherwise fight over the same position.
        Tween.KillAll(WeaponLayer);
        WeaponLayer.TweenLocalMoveY(DownAnchor.LocalPosition.Y - LayerDrop, LayerSeconds).OnComplete(() =>
        {
            CurrentModel.OrNull()?.ShowAction(WeaponModelEffect.ComingApart);
            CurrentModel.OrNull()?.SetHighLinghting(WeaponPartIndex);
            SwapLayer(WeaponLayer, PartsLayer);
        });
    }

    private void SwapLayer(SceneObject leaving, SceneObject coming)
    {
        leaving.SetActive(false);
        coming.SetActive(true);
        // Ends any earlier movement before the layer is placed 200 below its anchor; it then rises
        // from there in half a second.
        Tween.KillAll(coming);
        coming.LocalPosition = DownAnchor.LocalPosition + Vector3.Down * LayerDrop;
        coming.TweenLocalMoveY(DownAnchor.LocalPosition.Y, LayerSeconds);
    }

    /// <summary>The tutorial's upgrade is free.</summary>
    private void StartUpgrade(WeaponPartData part, UITeachPage? guide)
    {
        int price = part.RequiredPrice[part.Level];
        if (guide != null)
        {
            guide.Guide02Txt.Text = "";
            guide.HideCopy();
            // The price is logged, but no gold is taken.
            LogStart(price, part.ID, part.Name, isUpgrade: true);
        }
        else if (!PayGold(price, part.ID, part.Name, isUpgrade: true))
        {
            return;
        }

        WeaponPartSystem.StartUpgrade(part);
        // UpgradeSecondsLeft measures from this stamp, so it has to be recorded for each upgrade
        // that starts.
        GameTimeManager.RecordTime(part.UpgradeStamp);
        ShowClickEffect(UpgradeButton.Owner.Position);
    }

    private void FinishUpgrade(WeaponPartData part)
    {
        WeaponPartSystem.FinishUpgrade(part);
        FunctionPage.Instance.ShowUpgradeEffect();
        // A finish can come after the click that asked for it has already redrawn the tab, so it
        // redraws by itself.
        Refresh();
    }
}
