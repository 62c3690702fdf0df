/*
 * Runs the actions that take over the player's whole body, and the use of props. DoSkill and DoQTE
 * start a clip and enter the full-body state; the clip's key frame releases the prop, and
 * OnFullbodyActionOver hands control back to reloading, aiming or idling. IsFullBodyActionOver is
 * the lock between them: while it is false, no new throw, placing or strike starts.
 */
namespace Vorlax;

public sealed partial class Player
{
    private const float PlacingDistance = 0.6f;

    /// <summary>
    /// Carries the chosen prop from DoSkill to the key frame, where it is released.
    /// </summary>
    private PropData? curUsedPropData;

    /// <summary>False from the start of a throw, strike, flinch, death or weapon switch until its clip ends.</summary>
    public bool IsFullBodyActionOver { get; private set; } = true;

    public void DoFullBodyState(bool forceIdle)
    {
        // Whoever calls this must have started a clip whose end leads to OnFullbodyActionOver, or
        // the player stays locked. In this state GetWeaponAimed answers Miss, so automatic fire
        // stops too.
        IsFullBodyActionOver = false;
        SetState(FULLBODY_ACTION);
        SetPlayerIdle(forceIdle);
        InputController.CameraRotation = Vector2.Zero;
        playerIK.CancelCurrentAction();
        // The arms are released from the gun pose so that the clip moves the whole body.
        SetUpperBodyWeights(0);
    }

    public void OnFullbodyActionOver()
    {
        IsFullBodyActionOver = true;
        weapon.GunOn();
        // Nothing loaded but some in reserve: the reload that could not run during the action
        // starts now.
        if (weapon.BulletCount == 0 && !weapon.IsBulletEmpty() && playerState != CHARGER_STATE)
        {
            DoReload();

            // A flash reload leaves the state alone, and this one has to be left.
            if (playerState == DEAD_STATE)
            {
                SetState(IDLE_STATE);
            }
        }
        else if (IsAim)
        {
            SetState(AIM_STATE);
            SetUpperBodyWeights(1);
        }
        else
        {
            SetState(IDLE_STATE);
        }

        // Only the melee strike puts the camera in this mode, so other actions leave the camera as
        // it is.
        if (gameCamera.fMode == FollowMode.Animation)
        {
            gameCamera.SetFollowPlayer();
            playerIK.CamerQTEOver();
        }
    }

    public bool DoSkill(int skillID)
    {
        // Call this only while IsFullBodyActionOver is true: the prop is remembered before
        // StartSkill looks at that flag.
        curUsedPropData = PropDataManager.GetPropData(skillID);
        switch (curUsedPropData?.Type)
        {
            // Medkits and adrenaline work at once, without a clip. The other props wait for
            // OnSpecialSkillKeyFrame.
            case PropType.MEDKIT:
                ReleaseFromHand(skillID);
                return true;
            case PropType.ADRENALINE:
                gameScene.DoBulletTime(Constant.BULLET_TIME_INTERVAL);
                PlayAudio(AudioName.ADRENALINE);
                PlayAudio(AudioName.ADRENALINE_LOOP);
                return true;
            case PropType.LANDMINE or PropType.TURRET:
                return StartSkill(SkillAction.ACTION_CROUCH);
            case PropType.GRENADE or PropType.SNEER_BOMB:
                return StartSkill(SkillAction.ACTION_THROW);
            default:
                Log.Error("Invalid PropType When Use Prop!");
                return IsFullBodyActionOver;
        }
    }

    /// <summary>The moment of the clip at which the prop leaves the hand.</summary>
    public void OnSpecialSkillKeyFrame()
    {
        switch (curUsedPropData?.Type)
        {
            case PropType.LANDMINE or PropType.TURRET:
                // A placed prop gets the player's angles as its last argument, where a thrown one
                // gets the hand's forward direction.
                var spot = playerObject.Position + playerObject.Forward * PlacingDistance;
                GamePropManager.Instance.UseProp(curUsedPropData.ID, spot, playerObject.EulerAngles);
                break;
            case PropType.GRENADE or PropType.SNEER_BOMB:
                ReleaseFromHand(curUsedPropData.ID);
                break;
        }
    }

    public bool DoQTE()
    {
        if (!IsFullBodyActionOver)
        {
            return false;
        }

        playerIK.OnQTE();
        DoFullBodyState(false);
        // The gun stays off until OnFullbodyActionOver turns it on again.
        weapon.GunOff();
        gameCamera.SetFollowAnimation();
        PlayAudio(AudioName.QTE);
        return true;
    }

    public void ShowAttackBox() => playerIK.ShowAttackBox();

    /// <summary>Props are used through <see cref="DoSkill"/>.</summary>
    public void UseProp()
    {
    }

    /// <summary>Revives go through the battle, which calls <see cref="DoRevive"/>.</summary>
    public void UseReBirth()
    {
    }

    /// <summary>Scene items vanish when touched, and give the player nothing.</summary>
    public void OnPickUp(ItemType itemType)
    {
    }

    private bool StartSkill(SkillAction action)
    {
        // A refusal leaves the running action untouched, and DoSkill passes the false on to its
        // caller.
        if (!IsFullBodyActionOver)
        {
            return false;
        }

        playerIK.OnSkill(action);
        DoFullBodyState(false);
        return true;
    }

    private void ReleaseFromHand(int propId) =>
        GamePropManager.Instance.UseProp(propId, playerIK.throwPoint.Position, playerIK.throwPoint.Forward);

    private void SetUpperBodyWeights(float weight)
    {
        playerIK.SetIKWeight(weight);
        playerIK.upperBodyLockedWeight = weight;
    }
}
