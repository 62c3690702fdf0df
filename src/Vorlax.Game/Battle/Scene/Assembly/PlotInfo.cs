namespace Vorlax;

/// <summary>Which field of a plot action holds a reference to a scene object.</summary>
public enum ActionRefType
{
    ANIMATOR,
    TRANSFORM,
    GAMEOBJECT,
    PARTICLESYSTEM,
}

/// <summary>One reference from a plot action to an object that is made at run time.</summary>
public sealed record PlotInfo(string plotName, int actionIndex, ActionRefType refType);
