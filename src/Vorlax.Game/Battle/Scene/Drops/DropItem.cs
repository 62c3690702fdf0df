/*
 * Takes a piece of loot through one life per activation. OnEnable flings it and starts Land, which
 * waits for the body to rest, decides whether the player can reach it, and starts the countdown.
 * The end comes from OnUpdate when time is up or from OnTriggerEnter on touch, and both go through
 * Vanish. The object is then switched off, not destroyed, so it can be activated again, and each
 * life has to set its state anew.
 */
namespace Vorlax;

/// <summary>One piece of loot: flung out, then picked up, gathered by itself when out of reach, or lost.</summary>
public class DropItem : Component
{
    private const float SecondsInReach = 20f;
    private const float SecondsOutOfReach = 0.5f;
    private const float GrowSeconds = 0.7f;
    private const int Healing = 5;

    /// <summary>It appears with a random tilt.</summary>
    public bool IsRotate = true;
    public DropItemType Type;

    /// <summary>Seconds for which it stays after landing.</summary>
    public float Duration;
    public float Force;

    /// <summary>The player can walk to it.</summary>
    public bool CanPick = true;

    private float duration;

    /// <summary>It has landed and is counting down.</summary>
    public bool isActive { get; private set; }

    protected override void OnEnable()
    {
        isActive = false;
        var body = Owner.Require<RigidBody>();
        body.AddImpulse(new Vector3(Rng.Float(-1, 1), -0.1f, Rng.Float(-1, 1)) * Force);
        // A reused piece may still have a growth tween from its last life, which would work
        // against the new one.
        Tween.KillAll(Owner);
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(Vector3.One, GrowSeconds);
        Owner.Rotation = IsRotate ? Quaternion.FromEuler(Rng.Int(0, 45), Rng.Int(0, 180), 0) : Quaternion.Identity;
        StartRoutine(Land(body));
    }

    protected override void OnUpdate()
    {
        if (!isActive || Clock.Scale == 0)
        {
            return;
        }

        duration += Clock.DeltaTime;
        if (duration >= Duration)
        {
            // Running out of time means opposite things: a reachable piece is lost after 20 s, an
            // unreachable one is collected after 0.5 s.
            Vanish(collected: !CanPick);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Touch counts even before landing. The check for an active object keeps a piece that has
        // already vanished from being collected twice.
        if (other.Owner.Layer == PhysicsLayer.PLAYER_PICKUP && Owner.ActiveSelf)
        {
            Vanish(collected: true);
        }
    }

    private IEnumerator<Wait> Land(RigidBody body)
    {
        while (!body.IsAtRest)
        {
            yield return Wait.NextFrame;
        }

        // Tested from left to right, so the path is searched only outside gold levels, with a
        // battle running that is not in cannon mode. If any test fails, the piece gathers itself.
        CanPick = CheckpointDataManager.SelectCheckpoint.Type != CheckpointType.GOLD
            && GameApp.GetInstance().GetGameScene() is { PlayingMode: not GamePlayingMode.Cannon } battle
            && battle.CaculatePath2Player(Owner.Position);
        Duration = CanPick ? SecondsInReach : SecondsOutOfReach;
        duration = 0;
        // Set last, so that OnUpdate starts counting with the new limit and a zeroed timer.
        isActive = true;
    }

    private void Vanish(bool collected)
    {
        isActive = false;
        duration = 0;
        // Without a battle there is nobody to give to, and the piece just disappears.
        if (collected && GameApp.GetInstance().GetGameScene() is { } battle)
        {
            Collect(battle);
        }

        Owner.SetActive(false);
    }

    // A fragment gives nothing here: it was counted when it dropped.
    private void Collect(GameScene battle)
    {
        // Gold and DNA go on the manager's list, while health and bullets reach the player at
        // once. The sound and the pickup display below follow for every kind.
        switch (Type)
        {
            case DropItemType.GOLD or DropItemType.DNA:
                DropItemManager.Instance.AddDropItem(Type);
                break;
            case DropItemType.BLOOD:
                battle.GetPlayer().AddHp(Healing);
                break;
            case DropItemType.BULLET:
                battle.GetPlayer().AddBullet();
                break;
        }

        var audio = GameAudioManager.Instance;
        audio.PlaySoundInGame(audio.PickUpClip, false);
        UiManager.Instance.Hud.OrNull()?.ShowPickup(Type, 1);
    }
}
