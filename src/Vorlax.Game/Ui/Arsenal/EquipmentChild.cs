/*
 * Adds no members to Component, so only its type tells it apart.
 */
namespace Vorlax;

public sealed class EquipmentChild : Component;
