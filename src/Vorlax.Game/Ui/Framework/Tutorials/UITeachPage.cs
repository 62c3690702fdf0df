/*
 * Lays out one menu tutorial step at a time: a caller sets type, and Button for steps that do not
 * copy a control themselves, then runs RefreshPage. Steps with a sample cell go through
 * MakeSampleCell and wait for OnclickBootom, which hides the cell holder and brings out the copy;
 * the others, None aside, go straight to the copy. Button is the shared state: ProduceGo makes
 * copies under Pos01, and the markers move only while Button is set.
 */
namespace Vorlax;

/// <summary>
/// The overlay of the menu tutorials. It dims the menus and shows a working copy of the one control to click.
/// The menu pages choose the step and the control; this page lays them out.
/// </summary>
public sealed class UITeachPage : GamePage
{
    private static readonly Vector3 GuideTextRest = new(-376, 0, 0);
    private static readonly Vector2 EquipmentCellSize = new(185, 140);

    /// <summary>Holds the copies of controls.</summary>
    public SceneObject Pos01 = null!;

    /// <summary>Holds the sample cells, after one permanent child.</summary>
    public SceneObject BootomPos = null!;
    /// <summary>Spare holders, above the copies and at the top of the window. No step puts anything in them.</summary>
    public SceneObject Pos02 = null!;
    public SceneObject Top = null!;
    public SceneObject EffectObj = null!;
    public SceneObject GuideGo = null!;
    public Label GuideTxt = null!;
    public Label Guide02Txt = null!;

    /// <summary>
    /// Set this before RefreshPage. OnclickBootom reads it again to choose the second text, so it
    /// has to keep its value until the sample cell is clicked.
    /// </summary>
    public TeachUIType type = TeachUIType.None;

    /// <summary>The copy of the control to click.</summary>
    public SceneObject? Button;
    public PropInfoChild? curPropInfo;
    public WeaponInfoChild? curWeaponInfo;
    public TalentChild? curTalent;
    public EquipmentChild? curEquipInfo;

    /// <summary>
    /// Empty, so the overlay stays up when UiManager hands it the back key.
    /// </summary>
    public override void OnBack()
    {
    }

    public void RefreshPage()
    {
        // Undoes the offset of an earlier step: MapUpgrade, for one, leaves the text at x -398,
        // and steps that do not call PointAtCopy set no position.
        GuideTxt.Owner.LocalPosition = GuideTextRest;
        // Any step but None blocks the back key and the top bar's buttons, which leaves the
        // highlighted control as the way on.
        Manager.SetTopEnable(type == TeachUIType.None, type == TeachUIType.None);
        switch (type)
        {
            case TeachUIType.Prop:
                curPropInfo = MakeSampleCell<PropInfoChild>("GUIDETEXT_05");
                break;
            case TeachUIType.Weapon:
                // This hides an existing copy as well; OnclickBootom shows it again after the cell
                // is clicked.
                HideChildren(Pos01);
                curWeaponInfo = MakeSampleCell<WeaponInfoChild>("GUIDETEXT_07");
                break;
            case TeachUIType.Equipment:
                curEquipInfo = MakeSampleCell<EquipmentChild>("GUIDETEXT_05");
                curEquipInfo.Owner.Rect.Size = EquipmentCellSize;
                break;
            case TeachUIType.Talent:
                HideChildren(Pos01);
                curTalent = MakeSampleCell<TalentChild>("GUIDETEXT_03");
                break;
            case TeachUIType.TopBar or TeachUIType.WeaponUpgradeBack:
                if (Manager.TopBar.OrNull() is { } bar)
                {
                    // Has to follow SetTopEnable above, which has just switched this button off.
                    // CanBack stays false, so the back key remains blocked.
                    bar.BackButton.Interactable = true;
                    Highlight(bar.BackButton.Owner);
                }

                GuideTxt.Text = "";
                break;
            case TeachUIType.Main:
                Highlight(Manager.GetPage<MainPage>(PageName.MainPage).OrNull()?.WordBtnTran);
                GuideTxt.Text = "";
                break;
            case TeachUIType.Map:
                GuideTxt.Text = Localize("GUIDETEXT_06");
                break;
            case TeachUIType.MainEquipMent or TeachUIType.MainProp or TeachUIType.MainTalent or TeachUIType.MainWeapon:
                PointAtCopy("GUIDETEXT_08", GuideTextRest);
                break;
            case TeachUIType.MapUpgrade:
                PointAtCopy("GUIDETEXT_09", new Vector3(-398, 0, 0));
                break;
            case TeachUIType.WeaponUpgrade:
                PointAtCopy("GUIDETEXT_04", new Vector3(-179, -64, 0));
                break;
            case TeachUIType.MainBox:
                // Runs before Highlight, so that the new copy is not hidden along with the old
                // children.
                HideChildren(Pos01);
                Highlight(Manager.GetPage<MainPage>(PageName.MainPage).OrNull()?.BoxButton.Owner);
                PointAtCopy("GUIDETEXT_10", GuideTextRest);
                break;
            case TeachUIType.Box:
                Highlight(Manager.GetPage<BoxPage>(PageName.BoxPage).OrNull()?.TDBoxTrans);
                GuideTxt.Text = Localize("GUIDETEXT_11");
                break;
            case TeachUIType.MapsSpecialLevel:
                // The copy was supplied by the caller and is a child of Pos01 too, so it is spared
                // here.
                HideChildren(Pos01, except: Button);
                PointAtCopy("GUIDETEXT_12", new Vector3(-25, -97, 0));
                break;
            case TeachUIType.None:
                GuideTxt.Text = "";
                break;
        }

        // With a copy present this overrides the place MakeSampleCell gave the guide; without one
        // the guide stays at the cell.
        MoveOntoCopy(GuideGo);
    }

    public SceneObject ProduceGo(SceneObject go) => PageParts.CopyOver(go, Pos01);

    /// <summary>The sample cell was clicked: go on to the control that acts on it.</summary>
    public void OnclickBootom()
    {
        BootomPos.SetActive(false);
        EffectObj.SetActive(true);
        MoveOntoCopy(EffectObj);
        MoveOntoCopy(GuideGo);
        if (Button != null)
        {
            Button.SetActive(true);
        }

        // Second text of the same step: Prop showed GUIDETEXT_05 beside the cell and now shows
        // GUIDETEXT_02 beside the copy. Steps without a sample cell keep their text.
        GuideTxt.Text = type switch
        {
            TeachUIType.Prop or TeachUIType.Weapon => Localize("GUIDETEXT_02"),
            TeachUIType.Equipment => Localize("GUIDETEXT_01"),
            TeachUIType.Talent => Localize("GUIDETEXT_04"),
            _ => GuideTxt.Text,
        };
    }

    /// <summary>
    /// Only the copy and the step change here; the text and the top bar follow when RefreshPage
    /// next runs.
    /// </summary>
    public void OnclickMainType()
    {
        HideCopy();
        type = TeachUIType.None;
    }

    /// <summary>
    /// Keeps the reference, so the same copy can be shown again, unlike DropCopy.
    /// </summary>
    public void HideCopy()
    {
        if (Button != null)
        {
            Button.SetActive(false);
        }
    }

    public void DropCopy()
    {
        if (Button != null)
        {
            Button.Destroy();
        }

        // Cleared so that the null checks in this class treat the copy as gone.
        Button = null;
    }

    private static void HideChildren(SceneObject holder, SceneObject? except = null)
    {
        foreach (var child in holder.Children.Where(child => child != except))
        {
            child.SetActive(false);
        }
    }

    private T MakeSampleCell<T>(string textKey)
        where T : Component
    {
        // The first child is permanent and must exist, or the index fails. Cells from earlier
        // steps are hidden, not destroyed.
        HideChildren(BootomPos, except: BootomPos.Children[0]);
        // The template is named after the class, so PropInfoChild loads from "UI/PropInfoChild";
        // renaming the class breaks the lookup.
        var cell = PageParts.Make<T>("UI/" + typeof(T).Name, BootomPos);
        cell.Owner.GetInChildren<Button>(true)!.Clicked = OnclickBootom;
        GuideGo.Position = cell.Owner.Position;
        GuideTxt.Text = "";
        Guide02Txt.Text = Localize(textKey);
        return cell;
    }

    private void Highlight(SceneObject? control)
    {
        // The old copy goes even when control is null, as when the page was never built; Button is
        // then null and the markers stay put.
        DropCopy();
        if (control != null)
        {
            Button = ProduceGo(control);
            MoveOntoCopy(EffectObj);
        }
    }

    private void PointAtCopy(string textKey, Vector3 textPosition)
    {
        BootomPos.SetActive(false);
        MoveOntoCopy(EffectObj);
        GuideTxt.Text = Localize(textKey);
        GuideTxt.Owner.LocalPosition = textPosition;
    }

    private void MoveOntoCopy(SceneObject marker)
    {
        if (Button != null)
        {
            marker.Position = Button.Position;
        }
    }
}
