namespace Vorlax;

/// <summary>The scope's overlay. Its clips set the sniper's rate of fire: the button is off until each has ended.</summary>
public sealed class SnipeScopeUI : Component, IMessageHandler, IClipListener
{
    public const string SCOPE_IN = "SnipeUI_In";
    public const string SCOPE_OUT = "SnipeUI_Out";
    public const string SCOPE_SHAKE = "SnipeUI_Shoot";
    public const string SCOPE_HOLD = "SnipeUI_Hold";
    public const float BLUR_MAX = 5;
    public const float BLUR_MIN = 0;

    private const float FadeInSeconds = 0.03f;

    public Animator animator = null!;
    public Image blurMask = null!;
    [SetAtRunTime]
    public SnipeUI snipeUI = null!;
    public float blurSpeed = 20;

    private Action<bool>? setShootButtonEnable;
    private float blurValue;
    private float blurTarget;
    private float sliderValue;
    private string shownState = SCOPE_OUT;
    private bool wasInterrupted;

    public bool IsScopeShow { get; private set; }

    public float GetBlurValue() => blurValue;

    public void SetShootBtnEnable(Action<bool> callback) => setShootButtonEnable = callback;

    public void SetBlurValue(float value)
    {
        blurValue = value;
        blurMask.Owner.SetActive(value > 0);
        ShowBlur(value);
    }

    public void DoShowScope(bool show)
    {
        IsScopeShow = show;
        shownState = show ? SCOPE_IN : SCOPE_OUT;
        animator.CrossFade(shownState, show ? FadeInSeconds : 0);
        if (!show)
        {
            setShootButtonEnable?.Invoke(false);
        }
    }

    public void StartBlurAndShowScope()
    {
        blurTarget = BLUR_MAX;
        DoShowScope(true);
    }

    public void StartBlurAndHideScope()
    {
        DoShowScope(false);
        SetBlurValue(BLUR_MAX);
        blurTarget = BLUR_MIN;
    }

    public void DoShakeScope()
    {
        setShootButtonEnable?.Invoke(false);
        Play(SCOPE_SHAKE);
    }

    /// <summary>Lowers the scope and locks the zoom for a reload.</summary>
    public void DoReloadLogic()
    {
        snipeUI.fovSlider.Interactable = false;
        sliderValue = snipeUI.fovSlider.Value;
        snipeUI.OnCameraFOVChanged(0);
    }

    public void OnScopeShowOver()
    {
        blurTarget = BLUR_MIN;
        SetBlurValue(BLUR_MIN);

        // Zooming out right after the last shot skips its magazine check, which would leave the rifle empty for good.
        OnScopeShakeOver();
    }

    public void OnScopeShakeOver()
    {
        // The check may reload in a flash, and then there is nothing to wait for.
        var battle = GameApp.Battle;
        if (battle.DoCheckSniperBullet() && battle.GetPlayer().GetWeapon().BulletCount == 0)
        {
            DoReloadLogic();
            return;
        }

        Play(SCOPE_HOLD);
        setShootButtonEnable?.Invoke(true);
    }

    /// <summary>Nothing waits for the blur: the scope's clips set the pace.</summary>
    public void OnBlurReachTarget()
    {
    }

    public void OnScopeHideOver() => Log.Error("OnScopeHideOver");

    public void SetPlayerEnable(int shown) => RunningBattle.SceneOrNone?.GetPlayer().SetVisible(shown == 1);

    public void OnClipEvent(string name, int argument)
    {
        switch (name)
        {
            case nameof(OnScopeShowOver):
                OnScopeShowOver();
                break;
            case nameof(OnScopeShakeOver):
                OnScopeShakeOver();
                break;
            case nameof(OnScopeHideOver):
                OnScopeHideOver();
                break;
            case nameof(SetPlayerEnable):
                SetPlayerEnable(argument);
                break;
        }
    }

    public void HandleMessage(MessageType type)
    {
        if (type == MessageType.PlayerChargeOver && !snipeUI.fovSlider.Interactable)
        {
            snipeUI.fovSlider.Interactable = true;
            snipeUI.OnCameraFOVChanged(sliderValue);
        }
    }

    protected override void OnCreate()
    {
        SetBlurValue(BLUR_MIN);
        GlobalMessage.Instance.RegisterMessageHandler(this);
    }

    protected override void OnUpdate()
    {
        // The pause page closes the HUD, which rewinds the animator: take the scope's clip up again.
        if (wasInterrupted && IsScopeShow)
        {
            Play(shownState);
        }

        wasInterrupted = false;
        if (blurValue != blurTarget)
        {
            SetBlurValue(Maths.MoveTowards(blurValue, blurTarget, blurSpeed * Clock.DeltaTime));
        }
    }

    protected override void OnDisable()
    {
        wasInterrupted = true;
        ShowBlur(BLUR_MIN);
    }

    protected override void OnDestroy() => GlobalMessage.Existing.OrNull()?.RemoveMessageHandler(this);

    private static void ShowBlur(float value) => RunningBattle.SceneOrNone?.GetCamera().cameraComponent.Blur = value / BLUR_MAX;

    private void Play(string state)
    {
        shownState = state;
        animator.Play(state, 0, 0);
    }
}
