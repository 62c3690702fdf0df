/*
 * Shows the roles as a row of cells, with the selected role's texts, skills and model beside them.
 * OnCreate makes one cell for each entry of the role table, and OnEnable starts from the role the
 * player uses. A click on a cell goes through SelectRole, which moves selectIndex and then
 * redraws, while the function button equips the role or leads to the store. Cells, models and
 * table entries are matched by position alone, so all three must keep the same order.
 */
namespace Vorlax;

/// <summary>The earlier way of choosing a role: a strip of cells and a model on a turntable. No page of the game carries it.</summary>
public sealed partial class RolePanel : Component
{
    public const string AnimatorParmeter = "Show";

    private const float CellPitch = 180;
    private const float CellHeight = 144;
    private const float SelectSeconds = 0.2f;

    private static readonly Vector3 InfoStart = new(850, 60, 0);
    private static readonly Vector3 ListStart = new(0, -500, 0);

    public SceneObject RoleRoot = null!;
    public SceneObject RoleRedPoint = null!;
    public SceneObject SelectImage = null!;
    public Label RoleName = null!;
    public Label RoleDescribe = null!;
    public Button FuncitonButton = null!;
    public Label FuncitonTxt = null!;
    public Label FunctionButtonName = null!;
    public RoleQteChild RoleQte = null!;
    public List<RoleSkillChild> RoleSkills = [];
    public SceneObject InfoLayer = null!;
    public SceneObject RoleLayer = null!;
    public SceneObject RightAnchor = null!;
    public SceneObject DownAnchor = null!;

    /// <summary>One for each role, in the order of the table.</summary>
    public List<SceneObject> RoleModel = [];

    /// <summary>
    /// Place of the selected role in the table, and so also in Roles and RoleModel.
    /// </summary>
    private int selectIndex;

    /// <summary>The roles with a new tag.</summary>
    private int count;

    public List<RoleInfoChild> Roles { get; } = [];

    public RoleData CurrentRole => RoleDataList[selectIndex];

    private static List<RoleData> RoleDataList => RoleDataManager.Roles;

    public void SelectRole(int index)
    {
        PlayConfirm();
        if (index == selectIndex)
        {
            return;
        }

        // Turns the camera focus back to the rotation saved in OnCreate, so each newly chosen role
        // is first seen from the same side.
        CameraFocus.LocalRotation = startModelRotate;
        // The marker starts from the old cell, so this must run before selectIndex changes. It is
        // visible only during the slide; at rest the cell's own SelectImage shows the choice.
        SelectImage.Position = Roles[selectIndex].Owner.Position;
        SelectImage.SetActive(true);
        selectIndex = index;
        // The tag goes before RefreshRoles runs below, as that call redraws the marks and counts
        // the tags again.
        if (CurrentRole.isNew)
        {
            RoleDataManager.RemoveNewTag(CurrentRole.ID);
        }

        // Ends a slide still under way after a quick second click, so that two moves do not pull
        // the marker at once.
        Tween.KillAll(SelectImage);
        SelectImage.TweenMoveX(Roles[index].Owner.Position.X, SelectSeconds).OnComplete(() => SelectImage.SetActive(false));
        RefreshInfo();
        RefreshRoles();
    }

    public void ClickOnFunctionButton()
    {
        PlayConfirm();
        if (CurrentRole.Enable)
        {
            PlayerDataManager.SelectRole(CurrentRole.ID);
        }
        else if (CurrentRole.ID != ItemIds.SecondRole)
        {
            UiManager.Instance.ShowStorePage(StorePage.GiftTab);
        }

        RefreshInfo();
        RefreshRoles();
    }

    public void RefreshRoles()
    {
        // Zip pairs cell and role by position and stops at the shorter list.
        foreach ((var cell, var role) in Roles.Zip(RoleDataList))
        {
            cell.Name.Text = Texts.Get(role.Name);
            cell.Icon.SetIcon(role.Icon);
            cell.SelectImage.SetShown(role == CurrentRole);
            cell.UsingImage.SetShown(role.ID == PlayerDataManager.Player.Role);
            cell.LockImage.SetShown(!role.Enable);
            cell.NewImage.SetShown(role is { Enable: true, isNew: true });
        }

        // Uses the same test as the cell's NewImage, so a locked role with a new tag neither shows
        // the mark nor lights the red dot.
        count = RoleDataList.Count(role => role is { Enable: true, isNew: true });
        RoleRedPoint.SetActive(count > 0);
    }

    public void RefreshInfo()
    {
        var role = CurrentRole;
        RoleName.Text = Texts.Get(role.Name);
        RoleDescribe.Text = Texts.Get(role.Describe);
        RoleAbilityCell.ShowAll(role, RoleQte, RoleSkills);

        bool inUse = role.Enable && role.ID == PlayerDataManager.Player.Role;
        bool mustBeEarned = !role.Enable && role.ID == ItemIds.SecondRole;
        // A locked role reads GOTOBUY and can be pressed; the role in use reads USING and cannot;
        // any other unlocked role reads CHOOSE.
        FuncitonButton.Offer(FunctionButtonName, !role.Enable ? "GOTOBUY" : inUse ? "USING" : "CHOOSE", usable: !inUse);
        // Must follow Offer, which shows the button whatever its state.
        FuncitonButton.SetShown(!mustBeEarned);
        FuncitonTxt.SetShown(mustBeEarned);
        FuncitonTxt.Text = Texts.Get("ROLE02_UNLOCK");
        ShowRoleModel();
    }

    public void ShowRoleModel()
    {
        RoleModel.ShowOnly(selectIndex);
        // Sets the flag on each model that has an animator, after ShowOnly has made the selected
        // one active.
        RoleModel.ForEach(model => model.Get<Animator>().OrNull()?.SetBool(AnimatorParmeter, true));
    }

    public void SetRoleAnimator(bool isShow) => RoleModel[selectIndex].Get<Animator>().OrNull()?.SetBool(AnimatorParmeter, isShow);

    protected override void OnCreate()
    {
        startModelRotate = CameraFocus.LocalRotation;
        // Four roles give a strip 4 * 180 = 720 wide.
        RoleRoot.Rect.Size = new Vector2(RoleDataList.Count * CellPitch, CellHeight);
        for (int i = 0; i < RoleDataList.Count; i++)
        {
            // The copy gives each click handler its own index; capturing i would leave them all
            // with its final value.
            int index = i;
            Roles.Add(PageParts.Make<RoleInfoChild>("UI/RoleChild", RoleRoot));
            Roles[i].Owner.Require<Button>().Clicked = () => SelectRole(index);
        }
    }

    protected override void OnEnable()
    {
        CameraFocus.LocalRotation = startModelRotate;
        // FindIndex gives -1 when the player's role is not in the table, and Max turns that into
        // the first role.
        selectIndex = Math.Max(RoleDataList.FindIndex(role => role.ID == PlayerDataManager.Player.Role), 0);
        SelectImage.SetActive(false);
        RefreshRoles();
        RefreshInfo();
        InfoLayer.SlideIn(InfoStart, RightAnchor);
        RoleLayer.SlideIn(ListStart, DownAnchor);
    }

    private static void PlayConfirm() => GameAudioManager.Instance.PlaySound(GameAudioManager.Instance.ConfirmClip);
}
