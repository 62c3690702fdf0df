namespace Vorlax.Host.Controls;

/// <summary>The keys and the mouse on foot, at a cannon and at a sniper post.</summary>
internal sealed class BattleControls : IControlScheme
{
    /// <summary>The mouse counts as in use for this long after it last moved, as a hand pauses between sweeps.</summary>
    private const float AimingPause = 0.6f;

    private readonly VirtualThumbs thumbs = new();
    private readonly ScopeControls scope = new();
    private float lastAimTime = float.MinValue;
    private bool holdsCannon;

    private static GameScene? Battle =>
        GameApp.GetInstance().GetGameScene() is { } battle && battle.GetPlayer() is { IsSetUp: true } ? battle : null;

    /// <summary>The HUD, while nothing but a tutorial lies over it.</summary>
    private static InGamePage? OpenHud =>
        UiManager.Existing.OrNull() is { } ui && ui.Hud.OrNull() is { IsShown: true } hud && ui.GetCurrentPage().OrNull() is InGamePage or TeachPage ? hud : null;

    public bool Map()
    {
        if (Battle is not { } battle)
        {
            thumbs.Lift();
            holdsCannon = false;
            return false;
        }

        var hud = OpenHud;
        bool isPlaying = hud != null && battle.PlayingState is PlayingState.GamePlaying or PlayingState.WaitForEnd;

        // The click that closed a page must not also fire, so the mouse counts only once it has been captured.
        bool hasMouse = isPlaying && Input.PointerCaptured;
        bool isFiring = hasMouse && Input.MouseDown(MouseButton.Left);
        var player = battle.GetPlayer();
        if (isPlaying && player.GetState() != Player.DEAD_STATE)
        {
            thumbs.Move(battle, DesktopControls.Direction, hasMouse ? Input.MouseDelta : Vector2.Zero);
        }
        else
        {
            thumbs.Lift();
        }

        player.InputController.HoldShootButton(isFiring);
        HoldCannon(isFiring && battle.PlayingMode == GamePlayingMode.Cannon);
        if (hud != null)
        {
            PressButtons(hud);
            scope.Map(hud.snipeUI, hasMouse);
        }

        if (hasMouse)
        {
            FeedTutorial(isFiring);
        }

        return isPlaying;
    }

    public void Interrupt()
    {
        if (Battle?.PlayingState == PlayingState.GamePlaying)
        {
            OpenHud.OrNull()?.OnBack();
        }
    }

    private static void PressButtons(InGamePage hud)
    {
        Bind(Key.R, hud.reloadBtn);
        Bind(Key.Tab, hud.changeBtn);
        Bind(Key.D1, hud.propBtn[0]);
        Bind(Key.D2, hud.propBtn[1]);
        Bind(Key.F, hud.QteButton);
    }

    private static void Bind(Key key, Button button)
    {
        if (Input.Pressed(key))
        {
            button.Press();
        }
    }

    private void HoldCannon(bool isHeld)
    {
        if (isHeld != holdsCannon && UiManager.Existing.OrNull()?.Hud.OrNull() is { } hud)
        {
            holdsCannon = isHeld;
            hud.BatteryBtn.Require<CannonShootBtn>().SetHeld(isHeld);
        }
    }

    /// <summary>The move and shoot tutorials wait for a finger on their page; the keys and the mouse stand in for it.</summary>
    private void FeedTutorial(bool isFiring)
    {
        if (isFiring || Input.MouseDelta != Vector2.Zero)
        {
            lastAimTime = Clock.RealTime;
        }

        if (UiManager.Instance.GetCurrentPage().OrNull() is TeachPage page)
        {
            bool isAiming = Clock.RealTime - lastAimTime < AimingPause;
            page.SetTouchHeld(page.teach == TeachType.MOVE ? DesktopControls.Direction != Vector2.Zero : isAiming);
        }
    }
}
