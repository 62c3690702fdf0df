using Raylib_cs;
using BlendMode = Vorlax.Engine.Graphics.BlendMode;
using Color = Vorlax.Engine.Mathematics.Color;
using Mesh = Vorlax.Engine.Graphics.Mesh;

namespace Vorlax.Desktop.Rendering;

/// <summary>Draws rigid and skinned meshes.</summary>
internal sealed class ModelPainter(GpuCache cache)
{
    /// <summary>A figure turns simple at this many times its own size from the eye.</summary>
    private const float FarMeshDistance = 4.5f;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private static readonly Color Ember = new(1, 0.35f, 0, 1);
    private static readonly Color HighlightRim = new(1, 0.65f, 0.15f, 1);

    /// <summary>The hero's outline where something hides him: bone white, premultiplied, and no more than a trace of a fill.</summary>
    private static readonly Vector4 Outline = new Vector4(0.93f, 0.9f, 0.85f, 1) * 0.55f;

    /// <summary>
    /// The ring about one who strikes at the hero from where his own body hides him, laid over him: the red of a warning. Only its
    /// rim is left, as a contour rather than a second figure on him.
    /// </summary>
    private static readonly Vector4 Threat = new(0.92f, 0.1f, 0.05f, 1);

    /// <summary>What takes the hero's mark away: an alpha of one, and no colour, as nothing but the alpha is written.</summary>
    private static readonly Vector4 Unmarked = new(0, 0, 0, 1);

    /// <summary>Pixels of the picture's height by which the warning ring stands out about the figure.</summary>
    private const float RingPixels = 3;

    /// <summary>
    /// How much of the hero's outline's colour fills his figure away from its edges, and the power of how nearly his surface is seen
    /// edge on that it rises by.
    /// </summary>
    private const float OutlineFill = 0.3f, OutlineEdge = 2;

    private readonly ShaderVariants<ModelVariant> variants = new("Model");
    private readonly Vector4[] boneRows = new Vector4[SkinnedRenderer.MaxBones * 3];

    public void Draw(Renderer renderer, in Bounds box, View view, ModelPass how)
    {
        var pass = how.Pass;
        float fade = how.Fade;
        var skinned = renderer as SkinnedRenderer;
        var mesh = skinned == null ? ((MeshRenderer)renderer).Mesh : MeshFor(skinned, box, view);
        var material = renderer.Material;
        float burnt = MathF.Max(renderer.Dissolve, material.Shader == Shaders.Dissolve ? material.GetFloat(Shaders.DissolveThreshold) : 0);
        if (mesh is null || burnt >= 1)
        {
            return;
        }

        // What is kept in sight is never thinned in the line of sight, and, when the lens comes into it, cleared away only where it
        // does. A figure stays solid in the line of sight, so that it never melts into the one behind it: the hero's outline shows
        // through it instead; at the lens it fades as a whole. Both go to nothing, rather than showing a hull that one sees into.
        // What a body wears or holds fades with it.
        bool isSpared = view.Spares(renderer.Owner.Layer);
        bool isBody = skinned != null || renderer.FadesWith != null;
        var look = new ModelLook(skinned != null, material.Texture is not null, burnt > 0, pass, how.IsWhole && fade <= 0 && !isSpared);
        var shader = variants[look.Variant].Use();
        view.Apply(shader);
        view.ApplySight(
            shader, material.Blend != BlendMode.Opaque, inSight: !isBody, nearLens: !isBody, isSpared, isProp: !isBody,
            isPassed: !isBody && View.PassesThrough(renderer, box));
        shader.Set("ghost", isBody && !isSpared ? View.BodyThinned(fade, fade <= 0 || View.KeepsTrace(renderer)) : fade);
        shader.Set("vanishes", isSpared || isBody ? 1 : 0);
        shader.Set("thinning", (int)pass);
        if (pass == DrawPass.Outline)
        {
            var outlining = how.Outlining;
            shader.Set("outline", outlining switch { Outlining.Hero => Outline, Outlining.Unmark => Unmarked, _ => Threat });
            shader.Set("outlineFill", outlining == Outlining.Hero ? OutlineFill : 1);
            shader.Set("outlineEdge", OutlineEdge);
            shader.Set("swell", outlining == Outlining.Warning ? RingPixels * 2 * view.Spread.Y / view.Pixels.Y : 0);
        }
        else
        {
            // The hero's pixels keep an alpha of nought, the mark that the warning ring is drawn over.
            shader.Set("marked", isSpared && pass == DrawPass.Solid ? 1 : 0);
        }

        view.ApplyLamp(shader, box);
        ApplyLook(shader, renderer, view, box.Center);
        shader.Set("burn", material.GetColor(Shaders.DissolveEdgeColor, Ember).WithAlpha(burnt));

        bool mirrored = false;
        if (skinned == null)
        {
            var matrix = renderer.Owner.WorldMatrix;
            mirrored = matrix.GetDeterminant() < 0;
            shader.Set("model", matrix);
        }
        else
        {
            shader.Set("bones", Pose(skinned));
        }

        if (material.TwoSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }

        Rlgl.SetCullFace(mirrored ? CullFront : CullBack);
        cache.Draw(mesh);
        Rlgl.SetCullFace(CullBack);
    }

    /// <summary>The shader that a look with these switches is drawn with.</summary>
    public ShaderProgram ShaderFor(ModelVariant variant) => variants[variant];

    private static Mesh? MeshFor(SkinnedRenderer figure, in Bounds box, View view) =>
        figure.FarMesh is not null && view.Apparent(view.DistanceTo(box)) > box.Size.Length() * FarMeshDistance / 2 ? figure.FarMesh
            : figure.Mesh;

    private void ApplyLook(ShaderProgram shader, Renderer renderer, View view, Vector3 position)
    {
        var material = renderer.Material;
        var air = view.Atmosphere;
        var baked = view.LightAt(position);
        var tint = material.Color * renderer.Tint;
        var added = material.Emission.Rgb;
        var rim = air.Rim.Rgb;
        if (material.Shader == Shaders.AddColor)
        {
            var wash = material.GetColor(Shaders.AddedColor).Rgb;
            added += wash * 0.45f;
            rim += wash;
        }
        else if (material.Shader == Shaders.Highlight)
        {
            float pulse = 0.6f + 0.3f * MathF.Sin(Clock.RealTime * 4);
            float power = material.GetFloat(Shaders.RimPower);
            var outline = material.GetColor(Shaders.RimColor, HighlightRim).Rgb * (power > 0 ? Maths.InverseLerp(20, 30, power) : pulse);
            added += outline * 0.3f;
            rim += outline;
        }

        shader.Set("tint", material.Blend == BlendMode.Opaque ? tint.WithAlpha(1) : tint);
        shader.Set("added", added);
        shader.Set("rimLight", rim);
        shader.Set("skyFill", air.SkyFill.Rgb + baked.Lamps);
        shader.Set("groundFill", air.GroundFill.Rgb + baked.Lamps * 0.5f);
        shader.Set("keyLight", air.KeyLight.Rgb * baked.Key);
        shader.Set("unlit", material.Shader == Shaders.Unlit ? 1 : 0);
        shader.Set("cover", material.Blend == BlendMode.Additive ? 0 : 1);
        if (material.Texture is not null)
        {
            shader.SetTexture("picture", cache.TextureId(material.Texture));
            shader.Set("pictureOffset", material.TextureOffset);
        }
    }

    private ReadOnlySpan<Vector4> Pose(SkinnedRenderer figure)
    {
        var bindPoses = figure.Mesh!.BindPoses;
        int count = Math.Min(SkinnedRenderer.MaxBones, Math.Min(figure.Bones.Length, bindPoses.Length));
        for (int i = 0; i < count; i++)
        {
            var rows = Matrix4x4.Transpose(bindPoses[i] * figure.Bones[i].WorldMatrix);
            boneRows[i * 3] = rows.X;
            boneRows[i * 3 + 1] = rows.Y;
            boneRows[i * 3 + 2] = rows.Z;
        }

        return boneRows.AsSpan(0, count * 3);
    }
}
