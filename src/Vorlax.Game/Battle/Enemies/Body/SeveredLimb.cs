namespace Vorlax;

/// <summary>
/// A head, forearm or lower leg that has come off. So near the eye it would fill the picture, so it burns away as a camera comes
/// close, and is put back in its pool before any camera is within <see cref="KeepOut"/> of it.
/// </summary>
public sealed class SeveredLimb : Component
{
    /// <summary>Metres from a camera's eye to the limb within which it is never seen.</summary>
    public const float KeepOut = 1.5f;

    /// <summary>Metres beyond the keep-out at which it starts to burn away; a camera moves only centimetres a frame.</summary>
    private const float BurnBand = 1;

    /// <summary>Gone a little before the keep-out, so that a camera that moves after us in the frame still finds it gone.</summary>
    private const float Margin = 0.2f;

    private readonly List<Renderer> renderers = [];

    /// <summary>Metres from the nearest eye that sees it to its surface.</summary>
    public float NearestEye { get; private set; } = float.PositiveInfinity;

    protected override void OnEnable() => SetBurnt(0);

    protected override void OnLateUpdate()
    {
        NearestEye = float.PositiveInfinity;
        foreach (var camera in Stage.Current.Cameras)
        {
            if (!camera.Orthographic && (camera.LayerMask & 1 << Owner.Layer) != 0)
            {
                NearestEye = MathF.Min(NearestEye, Gap(camera.Owner.Position));
            }
        }

        float near = KeepOut + Margin;
        SetBurnt(Maths.Clamp01((near + BurnBand - NearestEye) / BurnBand));
        if (NearestEye <= near)
        {
            Owner.SetActive(false);
        }
    }

    private float Gap(Vector3 eye)
    {
        float gap = Vector3.Distance(eye, Owner.Position);
        foreach (var renderer in renderers)
        {
            var box = renderer.Bounds;
            gap = MathF.Min(gap, Vector3.Max(Vector3.Abs(eye - box.Center) - box.Size / 2, Vector3.Zero).Length());
        }

        return gap;
    }

    private void SetBurnt(float share)
    {
        if (renderers.Count == 0)
        {
            Owner.GetAllInChildren(renderers, true);
            renderers.RemoveAll(renderer => renderer.OrNull() is ParticleEmitter);
        }

        foreach (var renderer in renderers)
        {
            renderer.Dissolve = share;
        }
    }
}
