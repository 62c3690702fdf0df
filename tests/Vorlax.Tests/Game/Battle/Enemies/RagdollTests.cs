/*
 * Checks the bodies that dead enemies leave behind: their reuse, and how they fall close to the
 * player. Both cases spawn an enemy in an arena, kill it with twice its full health, and take the
 * one enabled RagdollAttr in the scene as its body. From there they step the game and read the
 * active state and position of the ragdoll's bones.
 */
using static Vorlax.EnemyType;

namespace Vorlax.Tests.Enemies;

public class RagdollTests
{
    [Fact]
    public void A_ragdoll_that_has_burnt_away_falls_again_whole_for_the_next_death_of_its_kind()
    {
        using var arena = new Arena();
        RagdollAttr? first = null;
        for (int life = 0; life < 2; life++)
        {
            var enemy = arena.Spawn(E_MAN1, 6);
            arena.Game.Run(1);
            var fell = enemy.GetPosition();
            // The killing blow goes to the head, so the body must fall without that bone while the
            // pelvis stays.
            arena.Hit(enemy, enemy.MaxHp * 2, Bone.Head);
            arena.Game.Step();

            var ragdoll = Scene.FindComponents<RagdollAttr>().Single(body => body.Enabled);
#pragma warning disable VX0001 // The first body's very object, destroyed or not: the second fall must reuse that one.
            Assert.Same(first ??= ragdoll, ragdoll);
#pragma warning restore VX0001
            Assert.Equal(fell.X, ragdoll.Owner.Position.X, 0.01f);
            Assert.False(ragdoll.bones[(int)Bone.Head].ActiveSelf);
            Assert.True(ragdoll.bones[(int)Bone.Pelvis].ActiveSelf);

            // The second life may start only once this body is switched off. By then its head must
            // be back, or the next death would show a headless body.
            arena.Game.RunUntil(() => !ragdoll.Owner.ActiveSelf, 10);
            Assert.True(ragdoll.bones[(int)Bone.Head].ActiveSelf);
        }
    }

    [Theory]
    [InlineData(Bone.Head)]
    [InlineData(Bone.MiddleSpine)]
    public void A_zombie_struck_down_onto_the_player_falls_against_him_and_not_through_him(Bone bone)
    {
        using var arena = new Arena();
        var enemy = arena.Spawn(E_MAN1, arena.At(0, 0.85f), Enemy.FORCE_IDLE);
        var player = arena.PlayerPosition;
        var towards = (player - enemy.GetPosition()).Flat.Unit;
        enemy.OnHit(new DamageProperty(enemy.MaxHp * 2, 600, towards), WeaponType.AssaultRifle, enemy.GetBoneTransform(bone).Position, bone);
        var ragdoll = Scene.FindComponents<RagdollAttr>().Single(body => body.Enabled);
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 120; frame++)
        {
            arena.Game.Step();
            // Counts active parts between 0.25 and 1.7 m high, by flat distance. Min throws on an
            // empty sequence, so in every frame some part has to be within that band.
            nearest = Math.Min(nearest, ragdoll.bones.Where(part => part.ActiveSelf && part.Position.Y is > 0.25f and < 1.7f)
                .Min(part => Vector2.Distance(part.Position.XZ, player.XZ)));
        }

        Assert.InRange(nearest, 0.3f, 2);
        Assert.InRange(Vector3.Distance(player, arena.PlayerPosition), 0, 0.05f);
    }
}
