namespace Vorlax;

/// <summary>How attack boxes and projectiles reach the player and the mission's NPC.</summary>
internal static class Strikes
{
    public static void HitPlayer(float damage, bool critical, AttackType type) =>
        GameApp.GetInstance().GetGameScene()?.GetPlayer().OnHit(damage, critical, type);

    public static void HitNpc(SceneObject npc, float damage, bool critical)
    {
        if (npc.Get<EnemyTarget>() is { } target)
        {
            target.OnHit(damage, critical, AttackType.NORMAL);
        }
        else
        {
            Log.Error("npc onhit is null  name = " + npc.Name);
        }
    }
}
