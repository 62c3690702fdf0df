namespace Vorlax;

/// <summary>A launcher's shell: flies an arc and bursts on the first thing it touches.</summary>
public sealed class GrenadeLauncherBullet : Component
{
    private const float BlastForce = 400;
    private const float BlastRadius = 5;
    private const int BurstsOn = Weapon.ShotMask;

    public float startSpeed = 1;
    public float gravity = 1;

    /// <summary>Notes on the template. Every blast has the same reach and force.</summary>
    public float radius = 1, force = BlastForce;

    private bool canMove;
    private float startMoveTime;
    private float damage;
    private float speedH;
    private float speedV;

    /// <summary>The flight's frame: at the muzzle, level, and heading the way that the shell left.</summary>
    private Matrix4x4 cameraLocal2World;

    public void Init(float damage)
    {
        this.damage = damage;
        speedH = Owner.Forward.Flat.Length() * startSpeed;
        speedV = Owner.Forward.Y * startSpeed;
        cameraLocal2World =
            Matrix4x4.CreateFromQuaternion(Quaternion.Facing(Owner.Forward.Flat)) * Matrix4x4.CreateTranslation(Owner.Position);
        startMoveTime = Clock.Time;
        canMove = true;
        Owner.SetActive(true);
    }

    public void DoExplode()
    {
        canMove = false;
        var position = Owner.Position;
        Owner.SetActive(false);
        RunningBattle.Effects.bombParticle?.Instantiate(position, Quaternion.Identity);
        GameApp.Battle.Bomb2Enemies(damage, position, BlastForce, BlastRadius, WeaponType.GrenadeRifle, true);
        RunningBattle.Play(GlobalEffect.GrenadeRifeBomb, position);
    }

    protected override void OnUpdate()
    {
        if (!canMove)
        {
            return;
        }

        var t = Clock.Time - startMoveTime;
        var step = Vector3.Transform(new Vector3(0, speedV * t - 0.5f * gravity * t * t, speedH * t), cameraLocal2World) - Owner.Position;

        // A long frame must not carry the shell through a thin wall or the floor.
        var isStopped = Physics3D.Raycast(Owner.Position, step, out var hit, step.Length(), BurstsOn);
        Owner.Position = isStopped ? hit.Point : Owner.Position + step;
        if (isStopped)
        {
            DoExplode();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (canMove && (BurstsOn >> other.Owner.Layer & 1) != 0)
        {
            DoExplode();
        }
    }
}
