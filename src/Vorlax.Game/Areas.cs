/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace DataCenter;

internal static class Area;
