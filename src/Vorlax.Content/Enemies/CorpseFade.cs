namespace Vorlax.Content.Enemies;

/// <summary>Burns a big enemy's body away, as a ragdoll does, just before its model goes back to the pool.</summary>
internal sealed class CorpseFade(EnemyAttr attr) : Component
{
    private const float BurningSeconds = 1.4f;

    private readonly List<SkinnedRenderer> skins = [];
    private float shown;

    protected override void OnLateUpdate()
    {
        float burnt = Maths.InverseLerp(Enemy.CorpseSeconds - BurningSeconds, Enemy.CorpseSeconds, attr.enemy?.SecondsDead ?? 0);
        if (burnt == shown)
        {
            return;
        }

        shown = burnt;
        skins.Clear();
        Owner.GetAllInChildren(skins, includeInactive: true);
        foreach (var skin in skins)
        {
            skin.Dissolve = burnt;
        }
    }
}
