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
            Vector3 fell = enemy.GetPosition();
            arena.Hit(enemy, enemy.MaxHp * 2, Bone.Head);
            arena.Game.Step();

            var ragdoll = Scene.FindComponents<RagdollAttr>().Single(body => body.Enabled);
            Assert.Same(first ??= ragdoll, ragdoll);
            Assert.Equal(fell.X, ragdoll.Owner.Position.X, 0.01f);
            Assert.False(ragdoll.bones[(int)Bone.Head].ActiveSelf);
            Assert.True(ragdoll.bones[(int)Bone.Pelvis].ActiveSelf);

            arena.Game.RunUntil(() => !ragdoll.Owner.ActiveSelf, 10);
            Assert.True(ragdoll.bones[(int)Bone.Head].ActiveSelf);
        }
    }
}
