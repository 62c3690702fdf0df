/*
 * Carries the hits of a sniper shot to the first hit point and deals them all there. Init stores
 * the hits and the path and sets canStart, which lets OnUpdate call Fly each frame. Fly ends
 * either in OnArriveTargetPos, which deals the hits, or in DestroyThis when the life runs out.
 * Init has to come first, because life, direction and gameScene get their values there.
 */
using Vorlax.Legacy;

namespace Vorlax;

/// <summary>The visible bullet of a shot from a sniper post. It tests nothing on its way: it delivers hits already decided.</summary>
public class SnipeBullet : Component
{
    private const float LifeSeconds = 10;
    private const float SparkSeconds = 3;
    private const float MarkRadius = 0.1f;
    private const float MarkLength = 100;

    public float speed = 60;

    protected bool canStart;
    protected Vector3 startPos;
    protected Vector3 targetPos;
    protected Vector3 direction;
    protected float damage;
    protected float hitForce;
    protected float shootLength = 1000;
    protected GameScene gameScene = null!;

    private WeaponHitInfo[] hitInfo = [];
    private float life;

    /// <summary>What it will deal on arrival, nearest first; an entry without an enemy is the wall that stops it.</summary>
    public IReadOnlyList<WeaponHitInfo> Hits => hitInfo;

    public virtual void Init(Vector3 position, Vector3 forward, float damage, float hitForce, IReadOnlyList<WeaponHitInfo> hits)
    {
        Owner.Position = startPos = position;
        direction = forward.Unit;
        Owner.Rotation = Quaternion.Facing(direction);
        (this.damage, this.hitForce) = (damage, hitForce);
        // Copied, so a later change to the caller's list does not reach this shot.
        hitInfo = [.. hits];
        if (hitInfo.Length > 0)
        {
            // Only the first hit sets the end of the flight. Without hits the bullet just flies
            // until its life ends: 60 a second for 10 seconds is 600 units at the default speed.
            targetPos = hitInfo[0].hitPos;
            shootLength = Vector3.Distance(position, targetPos);
        }

        life = LifeSeconds;
        gameScene = GameApp.Battle;
        canStart = true;
    }

    protected sealed override void OnUpdate()
    {
        if (canStart)
        {
            Fly();
        }
    }

    protected override void OnOverlay()
    {
        DebugDraw.Sphere(startPos, MarkRadius, Color.Red);
        DebugDraw.Sphere(targetPos, MarkRadius, Color.Red);
        DebugDraw.Line(startPos, targetPos, Color.Red);
        DebugDraw.Line(startPos, startPos + direction * MarkLength, Color.Blue);
    }

    protected virtual void Fly()
    {
        life -= Clock.DeltaTime;
        if (life <= 0)
        {
            DestroyThis();
            return;
        }

        Owner.Position += Owner.Forward * speed * Clock.DeltaTime;
        if (hitInfo.Length > 0 && Vector3.DistanceSquared(Owner.Position, startPos) >= shootLength * shootLength)
        {
            // The last step can overshoot, by up to 1 unit at speed 60 and 60 frames a second, so
            // the bullet is put back on the target.
            Owner.Position = targetPos;
            OnArriveTargetPos(doHitForce: true);
        }
    }

    protected void OnArriveTargetPos(bool doHitForce)
    {
        // Sparks appear only when the wall comes first; a wall behind an enemy gets none.
        if (hitInfo is [{ enemy: null } wall, ..])
        {
            RunningBattle.Effects.hitparticles?.Instantiate(wall.hitPos, Quaternion.Facing(-direction)).Destroy(SparkSeconds);
        }

        var (isHeadShotKill, isMissionKill) = (false, false);
        foreach (var hit in hitInfo)
        {
            if (hit.enemy is not { } enemy)
            {
                break;
            }

            // Asked before OnHit, so the kill and the mission are judged before the blow lands.
            var kills = enemy.SimulateHitEnemy(hit.damage);
            isHeadShotKill |= kills && hit.hitBone == Bone.Head;
            isMissionKill |= kills && CountsForMission(enemy, hit.hitBone);
            var blow = new DamageProperty(hit.damage, doHitForce ? hit.hitForce : 0, hit.hitDirection);
            enemy.OnHit(blow, WeaponType.Sniper, hit.hitPos, hit.hitBone);
        }

        // One message a shot at most, however many enemies fall, and a head shot outranks a
        // mission kill.
        if (isHeadShotKill || isMissionKill)
        {
            GlobalMessage.Instance.SendGlobalMessage(isHeadShotKill ? MessageType.SniperHeadShot : MessageType.SniperKillMissionTarget);
        }

        DestroyThis();
    }

    protected virtual void DestroyThis()
    {
        canStart = false;
        Owner.Destroy();
    }

    /// <summary>
    /// The demands add up: with both flags set only a head shot on a key enemy counts, with neither
    /// any kill does.
    /// </summary>
    private bool CountsForMission(Enemy enemy, Bone bone) =>
        gameScene.sceneMissions.CurMission is { mType: EMission.KILL_ENEMY } mission
        && (!mission.needHeadShot || bone == Bone.Head)
        && (!mission.needKeyEnemy || enemy.KeyEnemy);
}
