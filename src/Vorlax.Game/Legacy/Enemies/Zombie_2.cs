/*
 * Behaves just as NormalEnemy does, under a type of its own.
 */
namespace Vorlax.Legacy;

public sealed class Zombie_2 : NormalEnemy;
