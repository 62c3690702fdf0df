/*
 * Draws the aiming marks over the battle picture from the camera's overlay callback. OnOverlay
 * first lets a debug device mark the sniper post, then stops unless ShowsReticle holds, and
 * otherwise draws the crosshair, the out-of-range mark and the hit marker. They share
 * reticlePosition as their centre, and Draw turns an offset from it into a screen rectangle. The
 * spread and the hit marker advance while they are drawn, so both stand still as long as the
 * reticle is hidden.
 */
using Vorlax.Legacy;

namespace Vorlax;

public sealed partial class TPSSimpleCameraScript
{
    /// <summary>Design pixels between the centre and a crosshair piece, for each unit of spread.</summary>
    private const float SpreadPixels = 15;
    private const float MarkRadius = 0.05f;

    private static readonly Vector2[] MarkerCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    public Sprite reticleX = null!, reticleY = null!, reticleX_red = null!, reticleY_red = null!;
    public Sprite shootPoint = null!, shootPoint_red = null!;
    public Sprite aimOutRange = null!;

    /// <summary>Pieces of a framed reticle, which no gun shows.</summary>
    public Sprite? reticle, leftTopReticle, rightTopReticle, leftBottomReticle, rightBottomReticle;

    /// <summary>The hit marker's corners, clockwise from the upper left.</summary>
    public Sprite[] shootReticle = [];

    /// <summary>A shotgun's left and right bracket.</summary>
    public Sprite[] shotGunReticle = [], shotGunReticle_red = [];

    /// <summary>Where the hit marker's corners start and end, in pixels, and how fast they go.</summary>
    public float shootReticleOffset, shootReticleFinalPos, diffuseSpeed = 5;

    /// <summary>Blend rates of the spread: right after a shot, while shooting, and otherwise.</summary>
    public float diffuse_shoot, shrink_shoot, move_shrink;

    /// <summary>
    /// The eased spread. It is kept between calls because DrawCrosshair moves it just part of the
    /// way towards what the weapon asks for.
    /// </summary>
    private float reticleScale = 1;
    /// <summary>
    /// How far the hit marker has run from shootReticleOffset towards shootReticleFinalPos. Within
    /// a pixel of the end, no marker is drawn.
    /// </summary>
    private float shootReticleTemp;

    private Vector2 ScreenScale => new(screenXScale, screenYScale);

    /// <summary>
    /// The started flag is tested first, so the scene and the player are not touched before it is
    /// set.
    /// </summary>
    private bool ShowsReticle =>
        started && Clock.Scale != 0 && gameScene.PlayingMode == GamePlayingMode.Normal && gameScene.IsPlaying
        && player.GetState() != Player.CHARGER_STATE && player.InputController.EnableShootingInput && !player.BulletEmpty();

    /// <summary>One row of a developer's tuning overlay: a caption, and a value between two buttons that step it.</summary>
    public void DrawGUI(float height, ref float value, float step, string caption)
    {
        // Scales design units to the screen. Labels sit 15 lower and are 20 tall, which centres
        // them beside buttons 50 tall (15 + 20 + 15).
        Rect At(float x, float y, float tall) => new(x * screenXScale, y * screenYScale, 100 * screenXScale, tall * screenYScale);

        Overlay.Label(At(0, height + 15, 20), caption);
        value -= Overlay.Button(At(130, height, 50), "--") ? step : 0;
        Overlay.Label(At(230, height + 15, 20), FormattableString.Invariant($"{value}"));
        value += Overlay.Button(At(330, height, 50), "++") ? step : 0;
    }

    protected override void OnOverlay()
    {
        // Tested before the reticle's own conditions, so the post is marked even while the reticle
        // is hidden.
        if (Device.DebugSwitch && started && fMode == FollowMode.SnipeMode)
        {
            MarkPost();
        }

        if (!ShowsReticle)
        {
            return;
        }

        DrawCrosshair(player.GetWeapon(), player.AimState == AimState.Aimed);
        if (player.AimState == AimState.OutRange)
        {
            Draw(aimOutRange, Vector2.Zero, Vector2.One);
        }

        DrawHitMarker();
    }

    private void MarkPost()
    {
        DebugDraw.Sphere(player.GetTransform().ToWorld(snipeCameraAnchor), MarkRadius, Color.Red);
        DebugDraw.Sphere(Owner.Position, MarkRadius, Color.Blue);
        DebugDraw.Line(Owner.Position, Owner.Position + Owner.Forward * snipeCameraDistance, Color.Blue);
    }

    private void DrawCrosshair(Weapon weapon, bool aimed)
    {
        float wanted = weapon.GetExpectReticleOffset(!player.IsMoving, player.IsShooting, Clock.DeltaTime, move_shrink);
        // The order matters: a weapon that asks for expansion gets the shot's rate even though the
        // player is shooting as well.
        float rate = weapon.ExpandReticle() ? diffuse_shoot : player.IsShooting ? shrink_shoot : move_shrink;
        // At a rate of 10 and a frame of 0.02 s the spread covers a fifth of the gap: from 1
        // towards 3 it reaches 1.4.
        reticleScale = Maths.Lerp(reticleScale, wanted, rate * Clock.DeltaTime);
        var across = new Vector2(SpreadPixels * reticleScale, 0);
        var down = new Vector2(0, across.X);

        Draw(aimed ? shootPoint_red : shootPoint, Vector2.Zero, ScreenScale);
        if (weapon.GetWeaponType() == WeaponType.ShotGun)
        {
            var brackets = aimed ? shotGunReticle_red : shotGunReticle;
            Draw(brackets[0], -across, ScreenScale);
            Draw(brackets[1], across, ScreenScale);
            return;
        }

        for (int side = -1; side <= 1; side += 2)
        {
            Draw(aimed ? reticleX_red : reticleX, across * side, ScreenScale);
            Draw(aimed ? reticleY_red : reticleY, down * side, ScreenScale);
        }
    }

    private void DrawHitMarker()
    {
        // A hit restarts the marker, even one still running. Clearing the flag lets the next call
        // take the other branch, which moves and draws it.
        if (player.HasShootedEnemy)
        {
            player.HasShootedEnemy = false;
            shootReticleTemp = shootReticleOffset;
        }
        else if (Math.Abs(shootReticleFinalPos - shootReticleTemp) >= 1)
        {
            shootReticleTemp = Maths.Lerp(shootReticleTemp, shootReticleFinalPos, diffuseSpeed * Clock.DeltaTime);
            // Fades with the distance run: from 10 to 30, a marker at 20 has an alpha of 0.5.
            float alpha = 1 - Maths.InverseLerp(shootReticleOffset, shootReticleFinalPos, shootReticleTemp);
            for (int i = 0; i < MarkerCorners.Length; i++)
            {
                // The start offset is added to the running value, so at 20 with an offset of 10
                // the corners stand 30 pixels out on both axes.
                Draw(shootReticle[i], MarkerCorners[i] * (shootReticleTemp + shootReticleOffset), Vector2.One, alpha);
            }
        }
    }

    /// <summary>
    /// The offset is scaled like the piece, and half the size is taken off to centre it. A 20 by 20
    /// piece at scale 1.5, offset (15, 0), has its corner 7.5 right of and 15 above the centre.
    /// </summary>
    private void Draw(Sprite piece, Vector2 offset, Vector2 scale, float alpha = 1)
    {
        var size = piece.Size * scale;
        var corner = reticlePosition + offset * scale - size / 2;
        Overlay.Texture(new Rect(corner.X, corner.Y, size.X, size.Y), piece, Color.White.WithAlpha(alpha));
    }
}
