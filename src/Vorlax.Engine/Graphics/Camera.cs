namespace Vorlax.Engine.Graphics;

/// <summary>Looks along its object's forward axis. Viewport and screen coordinates start at the bottom left; z is metres ahead.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Raised once a frame, after everything has moved, with or without a window.</summary>
    public event Action? Rendered;

    /// <summary>The running camera tagged <see cref="MainTag"/>, or else the first that was switched on.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = Stage.Current.Cameras;
            return cameras.Find(static camera => camera.Owner.Tag == MainTag) ?? (cameras.Count > 0 ? cameras[0] : null);
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Things do not shrink with distance, and <see cref="OrthographicSize"/> takes the place of the field of view.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearPlane { get; set; } = 0.2f;

    public float FarPlane { get; set; } = 1000;

    /// <summary>Cameras draw from the lowest depth up; among equals, the one switched on last is on top.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = ~0;

    /// <summary>For each of the 32 layers, the distance beyond which it is not drawn; 0 for the far plane.</summary>
    public float[] LayerCullDistances { get; set; } = new float[32];

    /// <summary>Whether it starts from the sky, or draws over the cameras below it.</summary>
    public bool ClearsBackground { get; set; } = true;

    public bool Bloom { get; set; } = true;

    /// <summary>0 is grey, 1 is full colour.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>Strength of the streaks away from the centre; 0 for none, 1 is strong.</summary>
    public float RadialBlur { get; set; }

    /// <summary>The viewport point that the streaks come from.</summary>
    public Vector2 RadialBlurCentre { get; set; } = new(0.5f);

    /// <summary>How many times the picture is halved before it is streaked.</summary>
    public int RadialBlurHalvings { get; set; } = 2;

    /// <summary>Size of the blur over the whole picture; 0 for none, 3 is well out of focus.</summary>
    public float Blur { get; set; }

    /// <summary>The point that this camera keeps in sight, where what stands in front of it is drawn see-through.</summary>
    public Vector3 KeptInSight { get; set; }

    /// <summary>How far what stands between the lens and <see cref="KeptInSight"/> has faded: 0 not at all, 1 as far as it goes.</summary>
    public float SeeThrough { get; set; }

    /// <summary>The layers that are never faded, however they stand: those of what is kept in sight.</summary>
    public int SeeThroughSpares { get; set; }

    /// <summary>
    /// How far what <see cref="SeeThroughSpares"/> spares is itself drawn see-through, for when the lens has come so close to it that it
    /// would fill the picture: 0 solid, 1 gone.
    /// </summary>
    public float SparedSeeThrough { get; set; }

    private static float Aspect => (float)Screen.Width / Math.Max(1, Screen.Height);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        if (local.Z == 0)
        {
            return Vector3.Zero;
        }

        return new Vector3(new Vector2(local.X, local.Y) / (HalfViewAt(local.Z) * 2) + new Vector2(0.5f), local.Z);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Width, Screen.Height, 1);

    public Vector3 ViewportToWorld(Vector3 point) => Owner.Position + Through(new Vector2(point.X, point.Y), point.Z);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Width, Screen.Height, 1));

    /// <summary>The ray through a viewport point, starting on the near plane.</summary>
    public Ray ViewportRay(Vector2 point) =>
        new(Owner.Position + Through(point, NearPlane), Vector3.Normalize(Through(point, 1) - Through(point, 0)));

    public Ray ScreenRay(Vector2 pixel) => ViewportRay(pixel / new Vector2(Screen.Width, Screen.Height));

    /// <summary>What the camera sees now, as a picture of so many pixels. With no window that is only the colour of the fog.</summary>
    public Sprite Capture(int width, int height)
    {
        var stage = Stage.Current;
        var fog = stage.Atmosphere?.Fog ?? Color.Black;
        var picture = stage.Photographer?.Invoke(this, width, height) ?? Texture.Paint(2, 2, (_, _) => fog);
        return new Sprite(Owner.Name, picture, new Vector2(width, height));
    }

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);

    protected override void OnOverlay() => Rendered?.Invoke();

    private Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * Maths.DegToRad / 2) * depth);

    private Vector3 Through(Vector2 viewport, float depth) =>
        Vector3.Transform(new Vector3((viewport * 2 - Vector2.One) * HalfViewAt(depth), depth), Owner.Rotation);
}
