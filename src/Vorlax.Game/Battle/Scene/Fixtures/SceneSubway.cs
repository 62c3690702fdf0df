/*
 * Turns a touch into infinite damage, for the player through the battle and for an enemy through
 * the part that was touched.
 */
namespace Vorlax;

/// <summary>A volume on the track that kills whoever it touches.</summary>
public class SceneSubway : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        // The pattern also fails on null, so having no battle ends here just as a paused or
        // finished one does.
        if (GameApp.GetInstance().GetGameScene() is not { PlayingState: PlayingState.GamePlaying } battle)
        {
            return;
        }

        switch (other.Owner.Layer)
        {
            case PhysicsLayer.PLAYER:
                battle.GetPlayer().OnHit(float.PositiveInfinity, false, AttackType.REMOTE);
                break;
            case PhysicsLayer.ENEMY or PhysicsLayer.ELITE_ENEMY:
                var lethal = new DamageProperty { damage = float.PositiveInfinity };
                EnemyPart.Read(other.Owner).Enemy?.OnHit(lethal, WeaponType.NoGun, Owner.Position, Bone.MiddleSpine);
                break;
        }
    }
}
