namespace Vorlax;

/// <summary>Teaches one battle control at a time, over the HUD, and marks the step as done.</summary>
public sealed class TeachPage : GamePage, IPointerDownHandler, IPointerUpHandler
{
    private const float FadeSeconds = 0.2f;
    private const int SwipesPerScreen = 8;

    /// <summary>The panel of the move and shoot steps, and its two hints.</summary>
    public SceneObject FirstObj = null!;
    public SceneObject btnLeft = null!;
    public SceneObject btnRight = null!;

    /// <summary>The panel of the two prop steps.</summary>
    public SceneObject PropObj = null!;

    /// <summary>The holders of the copied controls: grenade, medkit, cannon and weapon.</summary>
    public SceneObject ShouleiObj = null!;
    public SceneObject MedicObj = null!;
    public SceneObject PaotaiObj = null!;
    public SceneObject WeaponObj = null!;

    /// <summary>Points at the copied control.</summary>
    public SceneObject Pointer = null!;
    public Label DescTxt = null!;
    public UiGroup canvasGroup = null!;

    public TeachType teach = TeachType.MOVE;

    /// <summary>Seconds for which the cannon, the move and the aim controls must be used.</summary>
    public float timeNum = 3;
    public float timeMove = 2;
    public float timeShoot = 2;

    private Vector2 TouchPosition;
    private bool startMove;
    private bool startShoot;
    private Action? onCloseCallback;

    /// <summary>The working copy of the HUD control that the step is about.</summary>
    public SceneObject? Button { get; private set; }

    public void SetOnCloseCallback(Action callback) => onCloseCallback = callback;

    public override void Close()
    {
        base.Close();
        SetTouchHeld(false);
        var callback = onCloseCallback;
        onCloseCallback = null;
        callback?.Invoke();
    }

    /// <summary>Steps aside with the HUD, off the stack, so that the pause page and its popups get the back key.</summary>
    public void Suspend()
    {
        base.Close();
        SetTouchHeld(false);
    }

    public override void OnBack()
    {
    }

    public override void Refresh() => RefreshPage();

    public void RefreshPage()
    {
        FadeIn(canvasGroup, FadeSeconds);
        if (Button != null)
        {
            Button.Destroy();
        }

        Button = null;
        if (Manager.Hud.OrNull() is not { } hud || teach is < TeachType.MOVE or > TeachType.WEAPON)
        {
            return;
        }

        FirstObj.SetActive(teach is TeachType.MOVE or TeachType.SHOOT);
        btnLeft.SetActive(teach == TeachType.MOVE);
        btnRight.SetActive(teach == TeachType.SHOOT);
        PropObj.SetActive(teach is TeachType.SHOULEI or TeachType.MEDIC);
        ShouleiObj.SetActive(teach == TeachType.SHOULEI);
        MedicObj.SetActive(teach == TeachType.MEDIC);
        PaotaiObj.SetActive(teach == TeachType.PAOTAI);
        WeaponObj.SetActive(teach == TeachType.WEAPON);

        (string key, Button) = teach switch
        {
            TeachType.MOVE => ("MOVEGUIDE", null),
            TeachType.SHOOT => ("SHOOTGUIDE", null),
            TeachType.SHOULEI => ("SHOULEIGUIDE", ProduceGo(hud.curProp01Go, ShouleiObj)),
            TeachType.MEDIC => ("MEDICGUIDE", ProduceGo(hud.curProp02Go, MedicObj)),
            TeachType.PAOTAI => ("BATTERYGUIDE", ProduceGo(hud.BatteryBtn, PaotaiObj)),
            _ => ("WEAPONGUIDE", (SceneObject?)ProduceGo(hud.changeBtn.Owner, WeaponObj)),
        };
        DescTxt.Text = Localize(key);
        Pointer.SetActive(Button != null);
        if (Button != null)
        {
            Pointer.Position = Button.Position;
        }
    }

    public SceneObject ProduceGo(SceneObject source, SceneObject holder) => PageParts.CopyOver(source, holder);

    /// <summary>Whether the control of the move or the shoot step is in use: a finger on the screen, or the keys or the mouse.</summary>
    public void SetTouchHeld(bool held)
    {
        startMove = held && teach == TeachType.MOVE;
        startShoot = held && teach == TeachType.SHOOT;
    }

    public void OnPointerDown(PointerEvent e)
    {
        TouchPosition = e.Position;
        SetTouchHeld(true);
        if (startShoot)
        {
            timeShoot -= Clock.DeltaTime;
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        SetTouchHeld(false);
        if (MathF.Abs(e.Position.X - TouchPosition.X) <= Screen.Width / SwipesPerScreen)
        {
            return;
        }

        if (btnLeft.ActiveInHierarchy)
        {
            OnclickLeft();
        }
        else if (btnRight.ActiveInHierarchy)
        {
            OnclickRight();
        }
    }

    /// <summary>The move step is done.</summary>
    public void OnclickLeft()
    {
        GlobalData.Instance.FirstMove = 0;
        Close();
    }

    /// <summary>The shoot step is done.</summary>
    public void OnclickRight()
    {
        GlobalData.Instance.FirstShoot = 0;
        Manager.Hud.OrNull()?.SetInputMovePlayer(true);
        Close();
    }

    public void OnclickWeapon()
    {
        GlobalData.Instance.FirstWeapon = 0;
        Close();
    }

    public void OnclickMedic()
    {
        GlobalData.Instance.FirstMedic = 0;
        ResumeBattle();
    }

    public void OnclickShouLei()
    {
        GlobalData.Instance.FirstShouLei = 0;
        ResumeBattle();
    }

    protected override void OnUpdate()
    {
        switch (teach)
        {
            case TeachType.PAOTAI when Manager.Hud.OrNull()?.PaoTaiPressTime > timeNum:
                GlobalData.Instance.FirstPaoTai = 0;
                Close();
                break;
            case TeachType.MOVE when timeMove <= 0:
                OnclickLeft();
                break;
            case TeachType.MOVE when startMove:
                timeMove -= Clock.DeltaTime;
                break;
            case TeachType.SHOOT when timeShoot <= 0:
                OnclickRight();
                break;
            case TeachType.SHOOT when startShoot:
                timeShoot -= Clock.DeltaTime;
                break;
        }
    }

    private void ResumeBattle()
    {
        PlayConfirm();
        BattlePage.SetGameState(PlayingState.GamePlaying);
        Close();
    }
}
