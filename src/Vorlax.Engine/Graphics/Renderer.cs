namespace Vorlax.Engine.Graphics;

/// <summary>Something that is drawn while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    private Material? material;

    [NotCloned]
    private bool ownsMaterial;

    [NotCloned]
    private int stageIndex;

    /// <summary>May be shared with other renderers: change <see cref="OwnMaterial"/> to affect this one alone.</summary>
    public Material Material
    {
        get => material ??= new Material();
        set
        {
            material = value;
            ownsMaterial = false;
        }
    }

    /// <summary>This renderer's private copy of its material, made on first use.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial)
            {
                material = Material.Copy();
                ownsMaterial = true;
            }

            return Material;
        }
    }

    /// <summary>Multiplies the material's colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0 (whole) to 1 (burnt away).</summary>
    public float Dissolve { get; set; }

    /// <summary>Among see-through things, a higher order is drawn later, whatever its distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Radius in metres of the soft shadow on the floor below; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    /// <summary>
    /// The part of a body that this one fades with as the lens comes near: the parts of one body, what it wears and what glows on it
    /// go as one. Null for what fades by its own place, or not at all.
    /// </summary>
    public Renderer? FadesWith { get; set; }

    /// <summary>
    /// Whether it is a fixture that stands in the place for the player to walk up to, a crate or a pick-up, rather than something that
    /// the game moves about or shows on purpose (but for what is held up over the player as it is used): the lens passes through such a one, unless it is as big as a wall, and it goes
    /// before the lens as scenery that the lens passes through does.
    /// </summary>
    public bool IsFixture { get; set; }

    public int LightmapIndex { get; set; } = -1;

    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>A box around it, in world space.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable()
    {
        var renderers = Stage.Current.Renderers;
        stageIndex = renderers.Count;
        renderers.Add(this);
    }

    protected override void OnDisable()
    {
        var renderers = Stage.Current.Renderers;
        if (stageIndex < renderers.Count && ReferenceEquals(renderers[stageIndex], this))
        {
            renderers[stageIndex] = renderers[^1];
            renderers[stageIndex].stageIndex = stageIndex;
            renderers.RemoveAt(renderers.Count - 1);
        }
    }

    /// <summary>The world-space box around a box given in the object's own space.</summary>
    protected Bounds InWorld(Bounds local) => local.Transformed(Owner.WorldMatrix);
}
