/*
 * Shows one role at a time and lets the player step through the hub's figures, choose an owned
 * role or buy one with diamonds. selectIndex counts figures, not table rows, and ShownRole
 * translates between the two. Stepping moves the index, swings the camera if there is a hub, and
 * then redraws; RefreshInfo hides the arrow at either end, which keeps the index within the
 * figures.
 */
namespace Vorlax;

/// <summary>Describes the figure that the hub's camera looks at, and lets the player choose or buy that role.</summary>
public sealed class RolePage : GamePage
{
    /// <summary>
    /// In diamonds. Both the button's label and the payment use it, so they cannot drift apart.
    /// </summary>
    private const int Price = 4000;

    /// <summary>Seconds for the camera to swing to the next figure.</summary>
    private const float speed = 0.5f;

    /// <summary>By hub figure: its role's place in the table.</summary>
    private static readonly int[] RoleOfFigure = [1, 0, 2];

    /// <summary>The hub figure.</summary>
    public int selectIndex;

    public Label RoleName = null!;
    public Label RoleDescribe = null!;
    public RoleQteChild RoleQte = null!;
    public RoleSkillChild[] RoleSkills = [];
    public Button FuncitonButton = null!;
    public Label FunctionButtonName = null!;

    /// <summary>Stands in for the button while the role must be earned.</summary>
    public Label FuncitonTxt = null!;
    public Image CurrencyIcon = null!;
    public SceneObject BtnLeft = null!;
    public SceneObject BtnRight = null!;

    public static RoleData? CurrentRole => RoleDataManager.GetRoleData(PlayerDataManager.Player.Role);

    private static List<RoleData> RoleDataList => RoleDataManager.Roles;

    /// <summary>
    /// Figure 0 gives table row 1 and figure 1 gives row 0. An index outside the figures gives a
    /// blank role instead of throwing.
    /// </summary>
    private RoleData ShownRole =>
        selectIndex >= 0 && selectIndex < RoleOfFigure.Length ? RoleDataList[RoleOfFigure[selectIndex]] : new RoleData();

    public void RefreshInfo()
    {
        var role = ShownRole;
        RoleName.Text = Localize(role.Name);
        RoleDescribe.Text = Localize(role.Describe);
        RoleAbilityCell.ShowAll(role, RoleQte, RoleSkills);

        bool inUse = role.Enable && role == CurrentRole;
        // This role is not for sale: the text replaces the button, and ClickOnFunctionButton tests
        // the same ID before it takes payment.
        bool mustBeEarned = !role.Enable && role.ID == ItemIds.SecondRole;
        FuncitonTxt.SetShown(mustBeEarned);
        FuncitonTxt.Text = Localize("ROLE02_UNLOCK");
        CurrencyIcon.SetShown(!role.Enable && !mustBeEarned);
        FuncitonButton.SetShown(!mustBeEarned);
        FuncitonButton.Interactable = !inUse;
        FuncitonButton.Image.Sprite = (inUse ? SharedSprite.DisabledButton : SharedSprite.MainButton).Sprite();
        FunctionButtonName.Text = !role.Enable ? Price.ToText() : Localize(inUse ? "USING" : "CHOOSE");
        // OnclickSelectRole does not clamp the index, so these two lines are what stop a step past
        // the first or last figure.
        BtnLeft.SetActive(selectIndex != 0);
        BtnRight.SetActive(selectIndex != RoleOfFigure.Length - 1);
    }

    /// <summary>Goes one figure to the left (-1) or to the right (1).</summary>
    public void OnclickSelectRole(int num)
    {
        PlayConfirm();
        selectIndex += num;
        if (NpcScenceControl.instance.OrNull() is { } hub)
        {
            // selectIndex has already moved, so subtracting num finds the figure being left:
            // stepping from 1 to 2 resets figure 1.
            hub.SetLayer(hub.RolesGo[selectIndex - num], PhysicsLayer.Default);
            SwingCamera(hub, hub.RolesGo[selectIndex], hub.RolesCamPos[selectIndex]);
        }

        RefreshInfo();
    }

    public void ClickOnFunctionButton()
    {
        PlayConfirm();
        var role = ShownRole;
        // An owned role is selected at no cost. Otherwise the price is tried, and a shortage asks
        // for all 4000 diamonds, not just the missing part.
        if (role.Enable)
        {
            PlayerDataManager.SelectRole(role.ID);
        }
        else if (role.ID != ItemIds.SecondRole && Purse.TryPay(CommonDataType.DIAMOND, Price, askWholePrice: true))
        {
            // Names the third role and not the shown one, so another role for sale would need a
            // change here.
            RoleDataManager.Unlcok(ItemIds.ThirdRole);
        }

        RefreshInfo();
    }

    protected override void OnEnable()
    {
        Manager.SetTopEnable(true, false);
        GlobalData.Instance.ShowAdvertisement(GAME_AD_POSITION.INSERT_ROLE_PAGE);
        RefreshInfo();
    }

    /// <summary>
    /// Gives back what OnEnable switched off. It goes through Existing, so nothing happens if there
    /// is no manager.
    /// </summary>
    protected override void OnDisable() => UiManager.Existing.OrNull()?.SetTopEnable(true, true);

    private static void SwingCamera(NpcScenceControl hub, SceneObject figure, SceneObject pose)
    {
        // Going back is blocked during the swing and allowed again only in the completion
        // callback.
        Manager.CanBack = false;
        hub.FocusOn(figure, pose, turn: true, speed, () =>
        {
            Manager.CanBack = true;
            Manager.ShowTopBar(true);
            figure.Require<NpcRoleControll>().SetAni(1);
        });
    }
}
