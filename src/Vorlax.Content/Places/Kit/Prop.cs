namespace Vorlax.Content.Places;

/// <summary>Something that stands on the floor, modelled about its own origin and facing +z.</summary>
/// <param name="Size">The box that blocks the way; with no height, it can be walked through.</param>
public sealed record Prop(Vector3 Size, Action<PlaceKit> Model)
{
    /// <summary>Bullets and the camera pass it: poles, mesh fences.</summary>
    public bool IsOpenwork { get; init; }

    /// <summary>The same prop fallen on its back.</summary>
    public Prop Toppled() => this with
    {
        Size = new Vector3(Size.X, Size.Z, Size.Y),
        Model = kit =>
        {
            using (kit.At(new Vector3(0, Size.Z / 2 - 0.03f, Size.Y / 2), new Vector3(-90, 0, 0)))
            {
                Model(kit);
            }
        },
    };

    /// <summary>The same prop side-on, as a car stands along a wall.</summary>
    public Prop SideOn() => this with
    {
        Size = new Vector3(Size.Z, Size.Y, Size.X),
        Model = kit =>
        {
            using (kit.At(0, 0, kit.Dice.Chance(0.5f) ? 90 : -90))
            {
                Model(kit);
            }
        },
    };
}
