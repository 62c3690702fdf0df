namespace Vorlax;

/// <summary>What a strike of one attack box does besides its damage.</summary>
public sealed record AttackAttribute(bool oneShotKill = false, bool isCritical = false);
