/*
 * Moves the battle camera once a frame, after the frame's other updates, in the way that fMode
 * asks for. Input gathers in the angles angelH and angelV, and the camera's rotation is then
 * blended towards them, so recoil and limits act on the angles and not on the picture. While the
 * player is followed, the camera leads: the player takes its yaw, and the camera is then placed
 * from the player's new heading. Positions about the player pass through KeptOutOfWalls, and the
 * fade of whatever hides the player is worked out last.
 */
namespace Vorlax;

/// <summary>The battle camera: behind the player's shoulder, on a cannon, on an animated anchor or at a sniper post.</summary>
public sealed partial class TPSSimpleCameraScript : BaseCameraScript, IMessageHandler
{
    /// <summary>Degrees for one unit of turn input at a sensitivity of one.</summary>
    public const float TurnScale = 0.03f;

    /// <summary>
    /// Limits of the reticle's height in pixels. Y grows downwards, so the smaller number is the
    /// upper limit.
    /// </summary>
    private const float ReticleTop = 40;
    private const float ReticleBottom = 310;

    /// <summary>Blend rates of the camera's and the cannon's turn.</summary>
    public float rSmooth = 20, cSmooth = 5;

    public bool bloomEnable = true;

    /// <summary>Whether a developer's tuning overlay is open.</summary>
    public bool needShow;

    /// <summary>A rig may carry these; the following reads none of them.</summary>
    public float mSmooth = 100, winTime = -1, drx, dry;
    public string? transparentShader, solidShader;

    public override CameraType GetCameraType() => CameraType.TPSCamera;

    /// <summary>
    /// Snaps without a blend. The angles are set as well as the rotation, or the next TurnTowards
    /// would swing the camera back to the old heading.
    /// </summary>
    public override void SetCameraRotation(SceneObject mark)
    {
        angelV = 0;
        angelH = mark.EulerAngles.Y;
        Owner.Rotation = WantedRotation;
        ResetCameraPosition();
    }

    public override void ResetCameraPosition() => PlaceBehindPlayer(cameraDistanceFromPlayer);

    public override void SetCameraPosition(SceneObject mark) => Owner.Position = mark.Position;

    /// <summary>
    /// Kicks the angles, so the view follows through the usual blend. The sideways kick has a
    /// random sign: limits of 0.2 and 0.5 give 0.2 to 0.5 degrees to either side, and nothing
    /// between.
    /// </summary>
    public override void DoShootOffset()
    {
        angelH += Rng.Float(gunShootStabilityHMin, gunShootStabilityHMax) * (Rng.Float(-1, 1) >= 0 ? 1 : -1);
        angelV += Rng.Float(gunShootStabilityVMin, gunShootStabilityVMax);
    }

    public override void ChangeCameraControl(FollowMode mode) => fMode = mode;

    public void HandleMessage(MessageType type)
    {
        if (type == MessageType.SensitivityChanged)
        {
            cameraSwingSpeed = GlobalData.Instance.Sensitivity;
            Log.Error(FormattableString.Invariant($"Camera Sensitivity Changed :{cameraSwingSpeed}"));
        }
    }

    /// <summary>
    /// Flips the setting on each call, despite its name: from the initial true, the first call
    /// turns bloom off.
    /// </summary>
    public void SetBloomEnable()
    {
        bloomEnable = !bloomEnable;
        cameraComponent.Bloom = bloomEnable;
    }

    protected override void OnCreate()
    {
        // Starts the hit marker at its end, so that none is drawn before the first hit.
        shootReticleTemp = shootReticleFinalPos;
        GlobalMessage.Instance.RegisterMessageHandler(this);
    }

    /// <summary>
    /// Looks for an existing message hub and does nothing if it has gone.
    /// </summary>
    protected override void OnDestroy() => GlobalMessage.Existing.OrNull()?.RemoveMessageHandler(this);

    protected override void OnLateUpdate()
    {
        if (!started)
        {
            return;
        }

        Lower();
        FitToScreen();
        var turn = player.InputController.CameraRotation;
        CheckCameraCollider(Clock.DeltaTime);
        switch (fMode)
        {
            // Must stay ahead of the two plain cases, which would otherwise go on steering a
            // camera whose player or ally has fallen.
            case FollowMode.PlayerMode or FollowMode.CannonMode when Fallen.OrNull() is { } fallen:
                WatchTheFall(fallen);
                break;
            case FollowMode.PlayerMode:
                FollowPlayer(turn);
                break;
            // Without a cannon, or outside play, no case matches and the camera stays where it is.
            case FollowMode.CannonMode when cannon != null && gameScene.IsPlaying:
                FollowCannon(cannon, turn);
                break;
            case FollowMode.Animation:
                Owner.Position = KeptOutOfWalls(player.GetPlayerIK().CameraAnchorPos);
                Owner.Rotation = player.GetPlayerIK().CameraAnchorRotate;
                break;
            case FollowMode.SnipeMode:
                FollowSnipe(turn);
                break;
        }

        // These come after the switch because the sight test measures from the position that the
        // camera has just been given.
        KeepClearOfHead();
        KeepPlayerInSight();

        // The spawn manager's trigger finds the spawn points around the player.
        gameScene.GetEnemyManager().OrNull()?.Owner.Position = player.GetTransform().Position;
    }

    private void FollowPlayer(Vector2 turn)
    {
        if (allowReticleMove)
        {
            MoveReticle(turn);
        }
        else
        {
            Swing(turn);
            float pitch = isAngelVFixed ? fixedAngelV : angelV + beyondPitch;
            angelV = Math.Clamp(pitch, minAngelV, maxAngelV);
            // Gets the pitch from before the clamp, since angelV has already lost whatever lay
            // beyond the limits.
            KeepPitchOver(pitch);
        }

        if (gameScene.IsPlaying)
        {
            TurnTowards(WantedRotation);
            var euler = Owner.EulerAngles;
            // The player must turn before PlaceBehindPlayer runs, because the offset is laid out
            // in the player's own space. Just the yaw is passed on, so the body stays upright.
            player.GetTransform().Rotation = Quaternion.FromEuler(0, euler.Y, 0);

            // An orbit about the shoulder: the camera rises to look down and sinks to look up.
            var (sin, cos) = MathF.SinCos(euler.X * Maths.DegToRad);
            // With a distance of (0.5, 1.6, -2) and the camera looking 30 degrees down, the offset
            // becomes (0.5, 2.6, -1.73).
            float radius = Math.Abs(cameraDistanceFromPlayer.Z);
            PlaceBehindPlayer(new Vector3(cameraDistanceFromPlayer.X, cameraDistanceFromPlayer.Y + radius * sin, -radius * cos));
            moveTo = Owner.Position;
        }

        cameraControl?.Invoke(cameraComponent.Owner);
    }

    /// <summary>The reticle moves inside a zone about the centre, and pushes the camera round at its edges.</summary>
    private void MoveReticle(Vector2 turn)
    {
        float fromCentre = reticlePosition.X - Screen.Width / 2;
        // A turn back towards the centre moves the reticle even from outside the zone, or it would
        // stick at the edge. On a screen 1000 wide with a range of 0.2, a reticle 220 right of the
        // centre turns the camera on input to the right and moves on input to the left.
        if (fromCentre * turn.X < 0 || Math.Abs(fromCentre) < reticleLogoRange * Screen.Width)
        {
            reticlePosition.X += reticleMoveSpeed * turn.X;
            // Leaving here skips the vertical move alone; the sideways one has been made.
            if (limitReticle && (turn.Y > 0 ? reticlePosition.Y <= ReticleTop : reticlePosition.Y > ReticleBottom))
            {
                return;
            }
        }
        else
        {
            angelH += Clock.DeltaTime * turn.X * cameraSwingSpeed;
            angelV = fixedAngelV;
        }

        reticlePosition.Y -= reticleMoveSpeed * turn.Y;
    }

    private void FollowCannon(Cannon mounted, Vector2 turn)
    {
        // The cannon turns first, since the camera's place and heading are both read from its
        // anchor. The blend given here eases the barrel, and TurnTowards eases the camera after
        // it.
        mounted.Turn(turn * TurnScale * cameraSwingSpeed, cSmooth * Clock.DeltaTime);
        Owner.Position = mounted.GetCameraAnchorPos_BeforeShake();
        TurnTowards(Quaternion.Facing(mounted.cameraAnchor.Forward));
    }

    private void FollowSnipe(Vector2 turn)
    {
        // While this anchor is set it carries the camera outright, and turn input is dropped.
        if (snipeFinalBulletAnchor != null)
        {
            Owner.Position = snipeFinalBulletAnchor.Position;
            Owner.Rotation = snipeFinalBulletAnchor.Rotation;
            return;
        }

        // Slows the turn with the zoom: at a quarter of the normal field of view, the same input
        // turns a quarter as far.
        Swing(turn * cameraComponent.FieldOfView / Constant.NORMAL_FOV);
        angelV = Math.Clamp(angelV, snipeMinAngelV, snipeMaxAngelV);
        // The yaw is held about the starting heading: a start of 90 and a limit of 30 allow 60 to
        // 120.
        angelH = Math.Clamp(angelH, snipeStartAngelH - snipeLimitAngelH, snipeStartAngelH + snipeLimitAngelH);
        if (gameScene.IsPlaying)
        {
            TurnTowards(WantedRotation);
            PlaceAtPost();
        }
    }

    private void Swing(Vector2 turn)
    {
        // A stopped clock has to be tested for, because the input is not multiplied by frame time.
        // An input of 10 at a sensitivity of 5 and a swing speed of 1 turns 10 * 0.03 * 5 = 1.5
        // degrees.
        if (Clock.Scale != 0)
        {
            angelH += turn.X * TurnScale * cameraSwingSpeed * swingSpeedHorizontal;
            angelV += turn.Y * TurnScale * cameraSwingSpeed * swingSpeedVertical;
        }
    }

    /// <summary>
    /// Covers a share of the remaining turn: at a rate of 20, a frame of 0.02 s closes 0.4 of it.
    /// </summary>
    private void TurnTowards(Quaternion rotation) =>
        Owner.Rotation = Quaternion.Blend(Owner.Rotation, rotation, rSmooth * Clock.DeltaTime);

    private void PlaceBehindPlayer(Vector3 offset) => Owner.Position = KeptOutOfWalls(player.GetTransform().ToWorld(offset));

    /// <summary>The offset only eases away from walls, which a flick of the mouse outruns: this stops the camera at once.</summary>
    private Vector3 KeptOutOfWalls(Vector3 wanted) =>
        KeptOutOfWalls(wanted, player.GetTransform().Position + Vector3.Up * cameraDistanceFromPlayer.Y);

    /// <summary>
    /// Takes its own starting point, so that WatchTheFall can look out from the fallen body instead
    /// of the player's shoulder height.
    /// </summary>
    private Vector3 KeptOutOfWalls(Vector3 wanted, Vector3 from) => LensStop(from, wanted, Solid);
}
