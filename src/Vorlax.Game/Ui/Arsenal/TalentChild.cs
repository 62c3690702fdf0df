/*
 * Adds no members to Component; it is a type of its own and nothing more.
 */
namespace Vorlax;

public sealed class TalentChild : Component;
