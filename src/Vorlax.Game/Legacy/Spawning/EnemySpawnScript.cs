namespace Vorlax.Legacy;

/// <summary>A point that makes enemies of one of the earlier kinds.</summary>
public sealed class EnemySpawnScript : Component
{
    public Template enemyTemplate = null!;

    /// <summary>The first three kinds stand for a zombie, a nurse and a tank.</summary>
    public EnemyType enemyType;

    public int onlySpawnFromRound = 1;

    /// <summary>The point takes part in arena waves whose number is a multiple of this; 0 means none.</summary>
    public int onlySpawnEvery = 1;

    public bool isKilled;
    public bool disable;
    public TriggerScript? triggerBelongsto;

    public float lastSpawnTime { get; private set; }

    public static SceneObject MakeModel(Template template, Vector3 position)
    {
        var model = template.Instantiate(position, Quaternion.Identity);
        model.Name = ConstData.ENEMY_NAME + GameApp.Battle.GetNextEnemyID();
        return model;
    }

    public bool TakesPartIn(int wave) => onlySpawnEvery != 0 && wave % onlySpawnEvery == 0 && wave >= onlySpawnFromRound;

    public void Spawn(int count)
    {
        if (GameApp.GetInstance().GetGameScene() is not { } battle || disable)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            var model = MakeModel(enemyTemplate, Owner.Position);
            if (MakeKind() is { } enemy)
            {
                enemy.EnemyType = enemyType;
                enemy.Init(model, Enemy.CATCHING_STATE, 0, false, false, false);
                enemy.Name = model.Name;
                enemy.SetDieCallBack(_ => OnResetSpawnTrigger());
                battle.GetEnemies().Add(enemy.Name, enemy);
            }
        }

        lastSpawnTime = Clock.Time;
    }

    public void OnResetSpawnTrigger()
    {
        triggerBelongsto.OrNull()?.EnemyKilled();
        isKilled = true;
    }

    protected override void OnOverlay() => DebugDraw.Sphere(Owner.Position, DebugDraw.MarkerRadius, Color.Red);

    private Enemy? MakeKind() => enemyType switch
    {
        EnemyType.E_TSHIRT => new Zombie(),
        EnemyType.E_FAT1 => new Nurse(),
        EnemyType.E_FAT2 => new Tank(),
        _ => null,
    };
}
