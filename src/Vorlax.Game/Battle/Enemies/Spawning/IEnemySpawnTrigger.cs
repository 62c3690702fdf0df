/*
 * Lets EnemySpawnManager and EnemySpawnCollider drive different spawn triggers alike.
 */
namespace Vorlax;

public interface IEnemySpawnTrigger
{
    public void DoTrigger();

    public void DoLogic(float dt);

    public void DoStop();
}
