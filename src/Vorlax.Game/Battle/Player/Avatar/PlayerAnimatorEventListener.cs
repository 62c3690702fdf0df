/*
 * Receives named clip events through OnClipEvent and passes each to one step of the player's
 * firing, reloading, gun changing, skill or melee logic. The animation therefore sets the moment
 * at which each step happens, and this class keeps no state beyond its reference to the player.
 * Events that handle the charger also need the player to be in CHARGER_STATE. A name that matches
 * no case is ignored, as is every event while the player is null.
 */
namespace Vorlax;

/// <summary>Turns the events of the avatar's clips into the player's operations.</summary>
public sealed class PlayerAnimatorEventListener : Component, IClipListener
{
    /// <summary>
    /// Each constant's value is its own identifier, so renaming one changes the string that
    /// OnClipEvent matches against the event name.
    /// </summary>
    public const string OnPlayerFireKeyFrame = nameof(OnPlayerFireKeyFrame);
    public const string OnPlayerChargeOver = nameof(OnPlayerChargeOver);
    public const string OnPlayerChargeOnce = nameof(OnPlayerChargeOnce);
    public const string OnPlayerChangeGunKeyFrame = nameof(OnPlayerChangeGunKeyFrame);
    public const string OnPlayerSkillSpecialKeyFrame = nameof(OnPlayerSkillSpecialKeyFrame);
    public const string ChangeGunHoldPoint = nameof(ChangeGunHoldPoint);
    public const string OnGunOffCallback = nameof(OnGunOffCallback);
    public const string OnGunOnCallback = nameof(OnGunOnCallback);
    public const string OnFullbodyActionOver = nameof(OnFullbodyActionOver);
    public const string OnPickOutCharger = nameof(OnPickOutCharger);
    public const string DropCharger = nameof(DropCharger);
    public const string ShowCharger = nameof(ShowCharger);
    public const string OnPickOnCharger = nameof(OnPickOnCharger);
    public const string PlayGunAnimation = nameof(PlayGunAnimation);
    public const string ShowAttackBox = nameof(ShowAttackBox);

    public Player? player;

    public void OnClipEvent(string name, int argument)
    {
        if (player == null)
        {
            return;
        }

        // Read once before the switch, so that no handler below can change the state that the
        // guards test.
        bool isReloading = player.GetState() == Player.CHARGER_STATE;
        switch (name)
        {
            case OnPlayerFireKeyFrame:
                player.Fire(0);
                break;
            case OnPlayerChargeOver:
                player.OnChargeOver();
                // Sent after the player's own handling, so whoever receives the message finds
                // OnChargeOver already run.
                GlobalMessage.Instance.SendGlobalMessage(MessageType.PlayerChargeOver);
                break;
            case OnPlayerChargeOnce:
                player.DoReloadOnce();
                break;
            case OnPlayerChangeGunKeyFrame:
                player.DoChangeGun();
                break;
            case OnPlayerSkillSpecialKeyFrame:
                player.OnSpecialSkillKeyFrame();
                break;
            case ChangeGunHoldPoint:
                // A gun stays on the mount that it was hung on.
                break;
            case OnGunOffCallback:
                player.OnGunOffOver();
                break;
            case OnGunOnCallback:
                player.OnGunOnOver();
                break;
            case OnFullbodyActionOver:
                player.OnFullbodyActionOver();
                break;
            // Outside CHARGER_STATE the guard fails and the event matches nothing, so a clip still
            // playing after a reload was broken off cannot move the charger.
            case OnPickOutCharger when isReloading:
                player.PickOutCharger();
                break;
            case DropCharger when isReloading:
                player.DropCharger();
                break;
            case ShowCharger when isReloading:
                player.ShowCharger();
                break;
            case OnPickOnCharger when isReloading:
                player.PickOnCharger();
                break;
            case PlayGunAnimation:
                // The one case that uses the event's integer, handing it on to the gun's
                // animation.
                player.GetWeapon().GunAtt.PlayGunAni(argument);
                break;
            case ShowAttackBox:
                player.ShowAttackBox();
                break;
        }
    }
}
