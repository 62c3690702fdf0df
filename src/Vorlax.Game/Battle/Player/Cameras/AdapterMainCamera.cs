namespace Vorlax;

/// <summary>Scales a backdrop so that it exactly fills a camera's view.</summary>
public sealed class AdapterMainCamera : Component
{
    /// <summary>Keeps a sliver of sky from showing at the edges.</summary>
    private const float Overlap = 0.01f;

    /// <summary>The main camera when none is given.</summary>
    public Camera? theCamera;

    /// <summary>The view's corners at this distance: upper left, upper right, lower left, lower right.</summary>
    public Vector3[] GetCorners(float distance)
    {
        var eye = theCamera!.Owner;
        float height = MathF.Tan(theCamera.FieldOfView / 2 * Maths.DegToRad) * distance;
        var (right, up) = (eye.Right * height * Screen.Width / Screen.Height, eye.Up * height);
        var centre = eye.Position + eye.Forward * distance;
        return [centre - right + up, centre + right + up, centre - right - up, centre + right - up];
    }

    protected override void OnCreate()
    {
        theCamera = theCamera.OrNull() ?? Camera.Main;
        if (theCamera == null)
        {
            return;
        }

        var size = Vector3.Abs(Owner.Require<MeshRenderer>().Mesh!.Positions[0]) * 2;
        if (theCamera.Orthographic)
        {
            // Such a backdrop is a plane that lies in its own x and z.
            float height = 2 * theCamera.OrthographicSize;
            Owner.LocalScale = new Vector3(height * Screen.Width / Screen.Height / size.X + Overlap, 1, height / size.Z + Overlap);
            return;
        }

        var corners = GetCorners(Owner.LocalPosition.Z);
        Owner.LocalScale =
            new Vector3(Vector3.Distance(corners[0], corners[1]) / size.X, Vector3.Distance(corners[1], corners[3]) / size.Y, 1);
    }
}
