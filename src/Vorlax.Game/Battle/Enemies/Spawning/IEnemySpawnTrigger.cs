namespace Vorlax;

public interface IEnemySpawnTrigger
{
    void DoTrigger();

    void DoLogic(float dt);

    void DoStop();
}
