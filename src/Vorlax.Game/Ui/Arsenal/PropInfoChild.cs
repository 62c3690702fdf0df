/*
 * Declares an empty component that adds no members.
 */
namespace Vorlax;

public sealed class PropInfoChild : Component;
