using Corner = Vorlax.Desktop.Rendering.QuadBatch.Corner;

namespace Vorlax.Desktop.Rendering;

/// <summary>Turns particles, sprites, lines, halos and soft shadows into quads.</summary>
internal sealed class EffectPainter(GpuCache cache)
{
    private const float ShadowLift = 0.035f;
    private const float HaloDistance = 110;

    /// <summary>Metres: the most that a lamp's housing stands out in front of its light.</summary>
    private const float HousingDepth = 0.2f;

    /// <summary>Something whose underside is lower than this stands on the ground floor, or hovers over it.</summary>
    private const float HoverHeight = 1.3f;

    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly Texture Dot = Radial(distance => Noise.Step(1, 0.15f, distance));
    private static readonly Texture Glare = Radial(distance => MathF.Pow(MathF.Max(0, 1 - distance), 2.6f));

    private readonly QuadBatch quads = new(cache);
    private View view = null!;

    public void Begin(View next)
    {
        view = next;
        quads.ViewProjection = view.ViewProjection;
    }

    public void Flush()
    {
        GpuState.SeeThrough();
        quads.Flush();
    }

    /// <summary>Draws nothing, into the bound target, reading a picture of this kind, unless that was done before. True if it drew.</summary>
    public bool WarmUp(Texture picture)
    {
        GpuState.SeeThrough();
        bool drew = quads.WarmUp(picture);
        GpuState.Solid();
        return drew;
    }

    /// <summary>
    /// The pictures that the effects of a place may be drawn from: those of every particle emitter, sprite and line under its
    /// objects, shown or not yet, and the painter's own.
    /// </summary>
    public static IEnumerable<Texture> PicturesIn(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(root => root.GetAllInChildren<Renderer>(includeInactive: true)).Select(PictureOf).OfType<Texture>()
            .Concat([Dot, Glare]);

    /// <summary>The picture that an effect is drawn from; null for a renderer that is no effect.</summary>
    private static Texture? PictureOf(Renderer renderer) => renderer.OrNull() switch
    {
        ParticleEmitter emitter => emitter.Sprite?.Texture ?? emitter.Material.Texture ?? Dot,
        SpriteRenderer sprite => sprite.Sprite?.Texture ?? sprite.Material.Texture ?? Dot,
        LineRenderer line => line.Material.Texture ?? Texture.White,
        _ => null,
    };

    public void Add(Renderer renderer)
    {
        switch (renderer.OrNull())
        {
            case ParticleEmitter emitter:
                AddParticles(emitter);
                break;
            case SpriteRenderer sprite:
                AddSprite(sprite);
                break;
            case LineRenderer line:
                AddLine(line);
                break;
        }
    }

    /// <summary>A dark patch under a thing and, where the key light is low and reaches it, a long one behind it.</summary>
    public void AddShadow(Renderer renderer, in Bounds box)
    {
        float floor = renderer.OrNull() is SkinnedRenderer ? renderer.Owner.Position.Y : box.Center.Y - box.Size.Y / 2;
        floor = MathF.Abs(floor) < HoverHeight && view.Scenery is not null ? 0 : floor;
        var center = box.Center with { Y = floor + ShadowLift };
        float radius = renderer.ShadowRadius * 1.5f;
        float strength = (1 - view.FogAt(center))
            * (1 - MathF.Max(renderer.Dissolve, renderer.Material.GetFloat(Shaders.DissolveThreshold)));
        quads.Add(Dot, Whole, center, Vector3.UnitX * radius, Vector3.UnitZ * radius, GpuMesh.Pack(new Vector4(0, 0, 0, 0.5f * strength)));

        var toKey = view.Atmosphere.ToKeyLight;
        float length = MathF.Min(2.2f, (box.Center.Y - floor) * toKey.Flat.Length() / MathF.Max(0.1f, toKey.Y));
        if (length > radius)
        {
            var away = -toKey.Flat.Unit;
            uint shade = GpuMesh.Pack(new Vector4(0, 0, 0.02f, 0.4f) * strength * view.LightAt(center).Key);
            quads.Add(Dot, Whole, center + away * length * 0.8f, Vector3.Cross(away, Vector3.UnitY) * radius * 0.8f, away * length * 1.2f,
                shade);
        }
    }

    public void AddHalos(Scenery scenery)
    {
        var halos = scenery.Baked.Value.Halos;
        for (int i = 0; i < halos.Count; i++)
        {
            var (position, radius, color, _) = halos[i];
            position += scenery.Shift;
            float distance = Vector3.Distance(position, view.Eye);
            if (view.Apparent(distance) < HaloDistance * scenery.DrawDistanceScale && distance > radius * 2
                && view.Sees(new Bounds(position, new Vector3(radius))))
            {
                // Drawn a little towards the eye, so that the lamp's own housing does not cut it; no further, or it would show over
                // someone standing just in front of the lamp.
                var center = Vector3.Lerp(position, view.Eye, MathF.Min(radius * 0.6f, HousingDepth) / distance);
                float fade = HaloShown(radius, distance) * halos[i].StrengthAt(Clock.Time);
                quads.Add(Glare, Whole, center, view.Right * radius, view.Up * radius, Shade(color.WithAlpha(color.A * fade), 1, position));
            }
        }
    }

    /// <summary>
    /// How much of a glow that faces the lens is shown, so many metres from it: all of it from four times its radius, none within
    /// twice, where it would fill the picture and wash all of it, and whoever stands in it, in its colour.
    /// </summary>
    internal static float HaloShown(float radius, float distance) => Noise.Step(radius * 2, radius * 4, distance);

    private static Texture Radial(Func<float, float> alphaAt) =>
        Texture.Paint(64, 64, (u, v) => Color.White.WithAlpha(alphaAt(new Vector2(u * 2 - 1, v * 2 - 1).Length())));

    private void AddParticles(ParticleEmitter emitter)
    {
        var texture = PictureOf(emitter)!;
        var region = emitter.Sprite?.Region ?? Whole;
        var matrix = emitter.WorldSpace ? Matrix4x4.Identity : emitter.Owner.WorldMatrix;
        float scale = matrix.X.AsVector3().Length();
        var tint = emitter.Material.Color * emitter.Tint;
        if (emitter.FadesWith != null)
        {
            float fade = view.BodyFade(emitter);
            tint = tint.WithAlpha(tint.A * (1 - View.BodyThinned(fade, fade <= 0 || View.KeepsTrace(emitter))));
        }
        var (right, up) = emitter.Facing switch
        {
            ParticleFacing.Floor => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Forward => (emitter.Owner.Right, emitter.Owner.Up),
            _ => (view.Right, view.Up),
        };

        bool lit = emitter.Lit && emitter.Additive < 1;
        float glowShown = view.GlowShown(emitter);
        if (glowShown <= 0)
        {
            return;
        }

        foreach (ref readonly var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, matrix);
            float shrink = emitter.ShareDrawn(emitter.SpanOf(particle, scale), view.DepthOf(center), view.Spread.Y * 2);
            if (shrink <= 0)
            {
                continue;
            }

            float half = emitter.SizeOf(particle) * scale / 2 * shrink;
            var color = emitter.ColorOf(particle) * tint;
            if (lit)
            {
                // A drop in the air is lit as if it faced the eye and a little up, a stain as the floor is.
                var facing = emitter.Facing == ParticleFacing.Floor ? Vector3.UnitY : (view.Eye - center).Unit + Vector3.UnitY * 0.5f;
                color = InLight(color, center, facing.Unit);
            }
            if (emitter.Facing == ParticleFacing.Camera)
            {
                // A puff that would fill the picture fades instead: it would blind the player and cost a frame. A steady glow that
                // the lens has come in among goes as a whole.
                color = color.WithAlpha(color.A * Noise.Step(half * 0.8f, half * 2.2f, view.DepthOf(center)) * glowShown);
            }

            if (color.A < 0.004f)
            {
                continue;
            }

            uint shade = Shade(color, emitter.Additive, center);
            if (emitter.Facing == ParticleFacing.Velocity)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, matrix);
                var toEye = (view.Eye - center).Unit;
                var side = Vector3.Cross(velocity, toEye).Unit;
                side = side == Vector3.Zero ? view.Right : side;
                var trail = velocity * (emitter.Stretch / 2 * shrink);
                quads.Add(texture, region, center - trail, side * half, trail + Vector3.Cross(toEye, side) * half, shade);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
                quads.Add(texture, region, center, (right * cos + up * sin) * half, (up * cos - right * sin) * half, shade);
            }
        }
    }

    private void AddSprite(SpriteRenderer sprite)
    {
        var material = sprite.Material;
        var matrix = sprite.Owner.WorldMatrix;
        var right = matrix.X.AsVector3() * sprite.Size.X / 2;
        var up = matrix.Y.AsVector3() * sprite.Size.Y / 2;
        var color = sprite.Color * material.Color * sprite.Tint;
        if (sprite.FacesCamera)
        {
            right = view.Right * right.Length();
            up = view.Up * up.Length();

            // A glow that the lens comes into goes, as a lamp's halo does.
            color = color.WithAlpha(color.A * HaloShown(MathF.Max(right.Length(), up.Length()), Vector3.Distance(matrix.Translation, view.Eye)));
            if (color.A < 0.004f)
            {
                return;
            }
        }

        var region = sprite.Sprite?.Region ?? new Rect(material.TextureOffset.X, material.TextureOffset.Y, 1, 1);
        float additive = sprite.Additive || material.Blend == BlendMode.Additive ? 1 : 0;
        uint shade = Shade(color, additive, matrix.Translation);
        quads.Add(PictureOf(sprite)!, region, matrix.Translation, right, up, shade);
    }

    private void AddLine(LineRenderer line)
    {
        var points = line.Points;
        var material = line.Material;
        var picture = PictureOf(line)!;
        var matrix = line.WorldSpace ? Matrix4x4.Identity : line.Owner.WorldMatrix;
        float length = 0;
        for (int i = 1; i < points.Length; i++)
        {
            length += Vector3.Distance(points[i - 1], points[i]);
        }

        float travelled = 0;
        Corner lastLeft = default, lastRight = default;
        for (int i = 0; i < points.Length && length > 0; i++)
        {
            var before = points[Math.Max(0, i - 1)];
            travelled += Vector3.Distance(before, points[i]);
            float share = travelled / length;
            var point = Vector3.Transform(points[i], matrix);
            var along = Vector3.TransformNormal((points[i] - before).Unit + (points[Math.Min(points.Length - 1, i + 1)] - points[i]).Unit,
                matrix);
            var side = Vector3.Cross(line.LiesFlat ? Vector3.UnitY : view.Eye - point, along).Unit;
            side *= float.Lerp(line.Width, line.EndWidth ?? line.Width, share) / 2;

            var color = Color.Lerp(line.Color, line.EndColor ?? line.Color, share) * material.Color * line.Tint;
            uint shade = Shade(color, material.Blend == BlendMode.Additive ? 1 : 0, point);
            var uv = material.TextureOffset + new Vector2(line.TextureLength > 0 ? travelled / line.TextureLength : share, 0);
            var left = new Corner(point - side, uv, shade);
            var right = new Corner(point + side, uv + Vector2.UnitY, shade);
            if (i > 0 && (!line.Dashed || i % 2 == 1))
            {
                quads.Add(picture, lastLeft, left, right, lastRight);
            }

            lastLeft = left;
            lastRight = right;
        }
    }

    /// <summary>Lights a colour as the model shader lights a surface that faces the given way: fill, key and lamps.</summary>
    private Color InLight(Color color, Vector3 position, Vector3 facing)
    {
        var air = view.Atmosphere;
        var baked = view.LightAt(position);
        float frontal = MathF.Max(0, Vector3.Dot(facing, (view.Eye - position).Unit));
        var fill = Vector3.Lerp(air.GroundFill.Rgb + baked.Lamps * 0.5f, air.SkyFill.Rgb + baked.Lamps, facing.Y * 0.5f + 0.5f);
        var light = fill * (0.72f + 0.55f * frontal)
            + air.KeyLight.Rgb * (baked.Key * Maths.Clamp01(Vector3.Dot(facing, air.ToKeyLight) * 0.85f + 0.15f));
        return Color.From(color.Rgb * light, color.A);
    }

    /// <summary>Premultiplies a colour. In fog, smoke takes the fog's colour and light merely dims.</summary>
    private uint Shade(Color color, float additive, Vector3 position)
    {
        float cover = 1 - additive;
        var shown = Vector3.Lerp(color.Rgb, view.Atmosphere.Fog.Rgb * cover, view.FogAt(position) * (0.7f + 0.3f * cover));
        return GpuMesh.Pack(new Vector4(shown, cover) * color.A);
    }
}
