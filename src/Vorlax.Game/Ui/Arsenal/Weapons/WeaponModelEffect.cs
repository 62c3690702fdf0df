/*
 * Swaps one part of a rifle model to a shared highlight material, and puts the original materials
 * back when another part is chosen or the parts view is left. OnCreate records the originals, and
 * they are matched to Meshs by index, so that array must keep its order and length afterwards.
 * OnUpdate makes the highlight pulse, and ShowAction plays the named animations.
 */
namespace Vorlax;

/// <summary>A sniper rifle's model in the arsenal, which comes apart and lights up one part at a time.</summary>
public sealed class WeaponModelEffect : Component
{
    /// <summary>
    /// These names go to the animator as they stand, so their spelling has to match its states.
    /// </summary>
    public const string Resting = "Idel";
    public const string ComingApart = "Snipe_Chai";
    public const string Assembling = "Snipe_Zu";

    private const float FaintestRim = 23;
    private const float RimSwing = 7;

    public Material? HighLightingMaterial;

    /// <summary>By <see cref="WeaponPartEnum"/>; empty where the rifle has no such part.</summary>
    public MeshRenderer?[] Meshs = [];

    private Material?[] _defaults = [];
    private Texture? _texture;
    private Animator _animator = null!;
    private float dt;

    public void ShowAction(string name) => _animator.Play(name);

    public void SetHighLinghting(int index)
    {
        // Comes first so that the part lit before gets its own material back. An index that is out
        // of range or has no mesh then leaves no part lit.
        SetDefault();
        if (HighLightingMaterial is not null && Meshs.ElementAtOrDefault(index).OrNull() is { } mesh)
        {
            // Read before the swap, so that the highlighted part keeps its own texture.
            _texture = mesh.Material.GetTexture(Shaders.MainTexture);
            HighLightingMaterial.SetTexture("_TextureDiffuse", _texture);
            mesh.Material = HighLightingMaterial;
        }
    }

    public void SetDefault()
    {
        for (int i = 0; i < _defaults.Length; i++)
        {
            Meshs[i].OrNull()?.Material = _defaults[i]!;
        }
    }

    protected override void OnCreate()
    {
        _animator = Owner.Require<Animator>();
        _defaults = Array.ConvertAll(Meshs, mesh => mesh.OrNull()?.Material);
    }

    protected override void OnUpdate()
    {
        // Runs from 0 up to 14 and wraps, at 7 a second, so one pulse takes two seconds. The line
        // below folds it into a triangle: 0 gives 23, 7 gives 30, and near 14 it is back at 23.
        dt = (dt + RimSwing * Clock.DeltaTime) % (2 * RimSwing);
        HighLightingMaterial?.SetFloat(Shaders.RimPower, FaintestRim + RimSwing - Math.Abs(dt - RimSwing));
    }
}
