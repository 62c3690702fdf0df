/*
 * Declares a component that adds no members of its own.
 */
namespace Vorlax;

public sealed class WeaponInfoChild : Component;
