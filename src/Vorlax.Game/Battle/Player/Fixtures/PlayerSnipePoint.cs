namespace Vorlax;

/// <summary>Makes a spawn point a sniper post. Angles are in degrees, and a positive pitch looks up.</summary>
public sealed class PlayerSnipePoint : Component
{
    public float maxAngelV;
    public float minAngelV;

    /// <summary>How far the view turns to either side of the post's own heading.</summary>
    public float maxAngelH;

    /// <summary>The camera's pivot in the post's frame.</summary>
    public Vector3 snipeCameraAnchor;

    /// <summary>How far behind the pivot the camera sits.</summary>
    public float snipeCameraDistances;

    public PlayerPose playerPose;
}
