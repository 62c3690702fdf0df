namespace Vorlax;

/// <summary>The figures of the menu room, in the order of the main page's buttons.</summary>
public enum RoomFigure
{
    Tech,
    Medic,
    Weapon,
    Prop,
}

/// <summary>Runs the room behind the main page: its camera, which carries this component, the blur and clicks on its figures.</summary>
public sealed class NpcScenceControl : Component
{
    /// <summary>The layer of the figure in focus, which a second camera draws sharp over the blurred room.</summary>
    public const int FocusLayer = 30;

    /// <summary>The collider tags of the figures, by <see cref="RoomFigure"/>.</summary>
    public static readonly IReadOnlyList<string> FigureTags = ["Tech", "Drug", "Weapon", "Prop"];

    private const float FocusBlur = 3;
    private const float DesignAspect = 1.7777778f;

    public SceneObject RoomGo = null!;

    /// <summary>True after a figure was clicked: the buttons then stay where they are.</summary>
    public bool CanShow;

    // Free for a scene's own use; the room itself asks none of them.
    public bool CanMedic = true, CanTech = true, CanWeapon = true, CanPop = true;
    public SceneObject? lookPos, backPos, Weapon01, Weapon02;

    // Where each figure's name label goes.
    public SceneObject techTrans = null!, medicTrans = null!, weaponTrans = null!, propTrans = null!;

    // Where each figure's button goes.
    public SceneObject techEnterTrans = null!, medicEnterTrans = null!, weaponEnterTrans = null!, propEnterTrans = null!;

    // Where the camera goes to look at each figure.
    public SceneObject techCamPos = null!, medicCamPos = null!, weaponCamPos = null!, propCamPos = null!;
    public SceneObject curTechGO = null!, curMedicGO = null!, curWeaponGO = null!, curPropGO = null!;

    /// <summary>The camera's home.</summary>
    public SceneObject initPos = null!;

    /// <summary>The figures of the role page, and the camera's mark for each.</summary>
    public SceneObject[] RolesGo = [];
    public SceneObject[] RolesCamPos = [];
    public SceneObject curCamer = null!;

    /// <summary>The room camera, which does the blurring.</summary>
    public Camera curBlur = null!;
    public Camera npcCam = null!;

    /// <summary>True while a page about one figure is open.</summary>
    public bool openBlur;
    public float speed = 0.5f;
    public float initView = 50;
    public float moveSpeed = 1;

    /// <summary>Widens the view for windows narrower than 16:9.</summary>
    public float adjustor = 1;

    /// <summary>Whether the last press began off the pages.</summary>
    public bool isPressUI;

    private float smoothMain;
    private float smoothNpc;
    private Vector2 fittedWindow;

    public static NpcScenceControl? instance => SceneInstance<NpcScenceControl>.Current;

    public (SceneObject Body, SceneObject Label, SceneObject Entry, SceneObject CameraMark) this[RoomFigure figure] => figure switch
    {
        RoomFigure.Tech => (curTechGO, techTrans, techEnterTrans, techCamPos),
        RoomFigure.Medic => (curMedicGO, medicTrans, medicEnterTrans, medicCamPos),
        RoomFigure.Weapon => (curWeaponGO, weaponTrans, weaponEnterTrans, weaponCamPos),
        _ => (curPropGO, propTrans, propEnterTrans, propCamPos),
    };

    /// <summary>Moves the camera to a figure and blurs the rest. The pages take no input until it has arrived.</summary>
    public void FocusOn(SceneObject figure, SceneObject cameraMark, bool turn, float seconds, Action? arrived)
    {
        CanShow = false;
        openBlur = true;
        SetLayer(figure, FocusLayer);
        LookNpc(figure, true, true);
        UiInput.Enabled = false;
        ChangeView(true);
        Tween.KillAll(curCamer);
        if (turn)
        {
            curCamer.TweenLocalRotate(cameraMark.LocalEulerAngles, seconds);
        }

        curCamer.TweenLocalMove(cameraMark.LocalPosition, seconds).OnComplete(() =>
        {
            UiInput.Enabled = true;
            arrived?.Invoke();
        });
    }

    /// <summary>Brings the camera home and ends the blur.</summary>
    public void ResetPos()
    {
        openBlur = false;
        Tween.KillAll(Owner);
        Owner.TweenRotate(initPos.Rotation, speed);
        Owner.TweenMove(initPos.Position, speed).OnComplete(() =>
        {
            openBlur = false;
            foreach (var figure in Enum.GetValues<RoomFigure>())
            {
                SetLayer(this[figure].Body, PhysicsLayer.Default);
                LookNpc(this[figure].Body, false, false);
            }

            UiInput.Enabled = true;
        });
    }

    public void SetLayer(SceneObject go, int num) => go.SetLayerDeep(num);

    public void LookNpc(SceneObject go, bool can, bool Back)
    {
        var figure = go.Require<NpcRoleControll>();
        figure.canLook = can;
        figure.canBack = Back;
    }

    /// <summary>Has no effect: the view follows <see cref="openBlur"/> by itself.</summary>
    public void ChangeView(bool reset)
    {
    }

    // The main page answers for the figures; these are for a scene that binds them to the room.
    public void OnclickWeapon()
    {
    }

    public void OnclickEngineer()
    {
    }

    public void OnclickMedic()
    {
    }

    public void OnclickTech()
    {
    }

    public void checkScreen() => adjustor = DesignAspect / ((float)Screen.Width / Screen.Height);

    protected override void OnCreate()
    {
        SceneInstance<NpcScenceControl>.Current = this;
        npcCam.Owner.LocalRotation = Quaternion.Identity;
        FitWindow();
    }

    protected override void OnUpdate()
    {
        UpdateView();
        if (MainPage.instance.OrNull() is not { IsShown: true } page)
        {
            return;
        }

        if (!CanShow)
        {
            page.PlaceNpcButtons();
        }

        if (PressBeganAt() is { } pixel)
        {
            Pick(page, pixel);
        }
    }

    private static Vector2? PressBeganAt() => Input.Touches switch
    {
        [] => Input.MousePressed(MouseButton.Left) ? Input.MousePosition : null,
        [{ Phase: TouchPhase.Began } touch] => touch.Position,
        _ => null,
    };

    /// <summary>Opens the view far enough to keep all four figures clear of the main page's side columns.</summary>
    private void FitWindow()
    {
        fittedWindow = Screen.Size;
        checkScreen();
        curBlur.FieldOfView = npcCam.FieldOfView = initView * Math.Max(1, adjustor);
    }

    private void UpdateView()
    {
        if (Screen.Size != fittedWindow)
        {
            FitWindow();
        }

        if (openBlur)
        {
            curBlur.Blur = FocusBlur;
            // A narrow window widens the view; a wide one must not narrow it, or the figure loses its head.
            EaseView(initView * Math.Max(1, adjustor));
        }
        else if (curBlur.Blur > 0)
        {
            // A single step: the view keeps nearly the width that the close-up gave it.
            curBlur.Blur = 0;
            EaseView(initView);
        }
    }

    private void EaseView(float fieldOfView)
    {
        curBlur.FieldOfView = Maths.SmoothDamp(curBlur.FieldOfView, fieldOfView, ref smoothMain, moveSpeed * speed);
        npcCam.FieldOfView = Maths.SmoothDamp(npcCam.FieldOfView, fieldOfView, ref smoothNpc, moveSpeed * speed);
    }

    private void Pick(MainPage page, Vector2 pixel)
    {
        isPressUI = UiInput.Enabled && UiInput.HitTest(pixel) == null;
        var ray = curBlur.ScreenRay(pixel);
        if (!isPressUI || !Physics3D.Raycast(ray.Origin, ray.Direction, out var hit, curBlur.FarPlane, LayerMask.All))
        {
            return;
        }

        for (int i = 0; i < FigureTags.Count; i++)
        {
            if (hit.Object.Tag == FigureTags[i])
            {
                var figure = this[(RoomFigure)i];
                CanShow = true;
                page.InitBtnPos(figure.Label, figure.Entry, i);

                // With a mouse, one expects the figure itself to answer like the button above it.
                page.NpcBtn[i].Require<Button>().Press();
            }
        }
    }
}
