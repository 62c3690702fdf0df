namespace Vorlax;

/// <summary>One suit of armour: the pieces that are shown together.</summary>
public sealed class EnemyArmor
{
    public SceneObject[] armors = [];
}
