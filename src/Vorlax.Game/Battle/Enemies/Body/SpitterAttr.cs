namespace Vorlax;

public sealed class SpitterAttr : EnemyAttr;
