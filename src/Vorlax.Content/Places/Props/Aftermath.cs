/*
 * Pairs a size with a callback for each piece of wreckage, and the callback models the piece on
 * the PlaceKit it is handed. Nothing is modelled when the props are created, only when a callback
 * runs. A KitPlace may be modelled a second time from the same seed, so the callbacks keep no
 * state of their own and take their chances from k.Dice. Most props are shared instances, while
 * CaveIn makes a new one for each call because its heights hang on the ceiling.
 */
namespace Vorlax.Content.Places;

/// <summary>What the panic left in the middle of the floor: cover to fight round, and wreckage to walk over.</summary>
public static class Aftermath
{
    /// <summary>
    /// Shared by the tarpaulin of the freight and the pack beside the camp bed.
    /// </summary>
    private const uint Canvas = 0x5f6b48;

    /// <summary>Furniture heaped up by people who meant to hold out behind it.</summary>
    public static Prop Barricade { get; } = new(new(3.4f, 1.15f, 1.3f), k =>
    {
        // The turn of -90 about z lays an upright block on its side. The lift of 0.3 is half of
        // its 0.6 width, so the side that is now lowest rests at height 0.
        using (k.At(new Vector3(0.2f, 0.3f, 0.1f), new Vector3(0, 4, -90)))
        {
            // The two dark bands are 0.02 wider and deeper than the body, which leaves them 0.01
            // proud of it. At the same size they would share its faces and flicker.
            k.Body.Paint(0x4f6a7a).Block(0, -1.85f, 0, 0.6f, 1.85f, 0.95f).Paint(0x2f3f4a).Block(0, -1.3f, 0, 0.62f, 0.05f, 0.97f)
                .Block(0, -0.65f, 0, 0.62f, 0.05f, 0.97f);
        }

        // Top and legs are drawn in one tipped frame, so they stay joined whatever the tilt.
        using (k.At(new Vector3(0.95f, 0.56f, -0.3f), new Vector3(-78, 170, 0)))
        {
            k.Body.Paint(Clutter.Wood).Block(0, 0, 0, 1.5f, 0.06f, 1.1f);
            k.Trim.Paint(Clutter.Iron).Legs(1.3f, 0.9f, 0.75f, 0.06f);
        }

        k.Body.Paint(0xb8976a).Box(new(-1.1f, 0.82f, 0.1f), new(0.7f, 0.44f, 0.55f), new Vector3(0, 20, 0))
            .Paint(0x8a6c46).Beam(new(-0.8f, 0, -0.62f), new(0.1f, 1.35f, -0.25f), 0.2f, 0.04f)
            .Beam(new(-1.7f, 0.5f, 0.62f), new(1.2f, 0.15f, 0.62f), 0.04f, 0.2f);
        // Hung outside the tipped frame, so it has to repeat the 170 degree yaw of the table to
        // face the same way.
        k.Hang(Decals.Hazard, new(0.95f, 0.75f, -0.4f), 0.5f, yaw: 170);
        k.Mark(Decals.Blood, 0.4f, 1.1f, scale: 1.2f);
    });

    /// <summary>A cart that never made its train.</summary>
    public static Prop LuggageCart { get; } = new(new(1.1f, 1.1f, 1.9f), k =>
    {
        k.Body.Paint(Clutter.Steel).Block(0, 0.2f, 0, 0.95f, 0.06f, 1.8f)
            .Tube([new(-0.42f, 0.2f, -0.88f), new(-0.42f, 1.25f, -0.95f), new(0.42f, 1.25f, -0.95f), new(0.42f, 0.2f, -0.88f)], 0.03f,
                sides: 4, caps: false);
        k.Trim.Paint(Clutter.Rubber).Legs(0.8f, 1.5f, 0.2f, 0.16f);
        for (int i = 0; i < 5; i++)
        {
            // Whole-number division puts two cases in a layer: i = 0 and 1 lie at height 0.41, 2
            // and 3 at 0.7, and the fifth alone at 0.99. The step of 0.29 leaves 0.01 between
            // cases 0.28 high.
            var center = new Vector3(0, 0.41f + i / 2 * 0.29f, i % 2 * 0.82f - 0.42f);
            var turn = new Vector3(0, k.Dice.Float(-14, 14), 0);
            k.Body.Paint(k.Dice.Pick<uint>([0x9a3a30, 0x34507a, 0x7a5a38, 0x3a7a62, 0xc09a3a])).Box(center, new(0.86f, 0.28f, 0.66f), turn);
            // The strap shares the centre and turn of its case and is 0.02 larger across, so it
            // shows on all four sides.
            k.Trim.Paint(0x24262a).Box(center, new(0.88f, 0.04f, 0.68f), turn);
        }
    });

    /// <summary>Freight on a pallet, under a roped tarpaulin.</summary>
    public static Prop Freight { get; } = new(new(2.7f, 1.15f, 1.6f), k =>
    {
        k.Body.Paint(0x8a6c46).Block(0, 0, 0, 2.7f, 0.14f, 1.6f);
        k.Body.Paint(k.Dice.Pick<uint>([0x2f6a9a, Canvas, 0xb8582f])).Block(-0.4f, 0.14f, 0, 1.8f, 1, 1.5f, 0.12f, new(0.88f, 0.8f))
            .Paint(0xb8976a).Block(0.9f, 0.14f, 0.1f, 0.75f, 0.62f, 1.1f);
        foreach (float x in (float[])[-0.85f, 0.05f])
        {
            // Narrows towards the top by the same 0.8 in depth as the tarpaulin, and is slightly
            // higher and deeper, so the rope follows the slope without sinking in.
            k.Trim.Paint(0xd8c898).Block(x, 0.14f, 0, 0.05f, 1.015f, 1.53f, top: new(1, 0.8f));
        }
    });

    /// <summary>A road flare, still burning.</summary>
    public static Prop Flare { get; } = new(new(0.5f, 0, 0.5f), k =>
    {
        const uint Flame = 0xff3a24;
        k.Mark(Decals.Soot, 0, 0.2f, scale: 0.35f);
        k.Trim.Paint(0xa8241c).Rod(new(0, 0.04f, -0.2f), new(0, 0.05f, 0.15f), 0.05f).Paint(0xffe0d0, 1)
            .Block(0, 0.02f, 0.17f, 0.06f, 0.06f, 0.06f);
        // Held at 0.9, far above the burning tip, so the light falls on the floor from above
        // instead of skimming along it.
        k.Lamp(new(0, 0.9f, 0.2f), Flame, 5, 1.5f);
        k.Halo(new(0, 0.22f, 0.17f), Flame, 0.6f);
    });

    /// <summary>Where somebody slept, by a lantern.</summary>
    public static Prop Camp { get; } = new(new(2.4f, 0, 2.1f), k =>
    {
        k.Mark(Decals.Papers, 0.3f, 0);
        k.Body.Paint(0xa8875c).Block(-0.35f, 0, 0, 1.15f, 0.04f, 2.05f)
            .Paint(k.Dice.Pick<uint>([0xa83a30, 0x35609a, 0xc08a2a])).Block(-0.35f, 0.04f, 0.2f, 0.75f, 0.15f, 1.5f, 0.06f);
        // The pillow starts at 0.04, the top of the mat. The lantern is stacked from posts: foot
        // from 0 to 0.08, glowing glass from 0.08 to 0.28, then the cap from 0.28.
        k.Trim.Paint(0xd8d2c0).Block(-0.35f, 0.04f, -0.75f, 0.5f, 0.12f, 0.32f, top: new(0.8f))
            .Paint(Canvas).Block(0.7f, 0, 0.5f, 0.42f, 0.5f, 0.3f, top: new(0.75f))
            .Paint(Clutter.Iron).Post(0.7f, 0, -0.5f, 0.1f, 0.08f, 5).Post(0.7f, 0.28f, -0.5f, 0.11f, 0.07f, 5, 0.03f)
            .Paint(0xffdc9a, 1).Post(0.7f, 0.08f, -0.5f, 0.08f, 0.2f, 5);
        k.Lamp(new(0.7f, 0.8f, -0.5f), 0xffb458, 4.2f, 1.1f);
        k.Halo(new(0.7f, 0.25f, -0.5f), 0xffb458, 0.55f);
    });

    public static Prop Stretcher { get; } = new(new(0.9f, 0, 2.5f), k =>
    {
        k.Mark(Decals.Smear, 0.5f, 1.6f, 200);
        var b = k.Body.Paint(0xc8601e).Block(0, 0.05f, 0, 0.7f, 0.04f, 2).Paint(Clutter.Steel);
        // Paint lasts until the next Paint, so the poles take the steel set at the end of the
        // chain above. Mirrored repeats the pole at x = -0.37.
        b.Mirrored(() => b.Rod(new(0.37f, 0.08f, -1.25f), new(0.37f, 0.08f, 1.25f), 0.05f));
        k.Trim.Paint(0x6a1212).Post(0, 0.09f, -0.3f, 0.24f, 0.006f, 7).Paint(0x8fa8b8)
            .Box(new(0.15f, 0.13f, 0.65f), new(0.8f, 0.1f, 0.6f), new Vector3(0, 18, -8));
    });

    /// <summary>Small boxes, swept off a shelf.</summary>
    public static Prop Spill { get; } = new(new(2, 0, 2), k =>
    {
        k.Mark(Decals.Papers, 0, 0);
        for (int i = 0; i < 6; i++)
        {
            // One factor scales all three sides, so the boxes keep their proportions. Box is
            // placed by its centre, which is why half the height is used to set each one on the
            // floor.
            var size = new Vector3(0.26f, 0.1f, 0.17f) * k.Dice.Float(0.6f, 1.3f);
            k.Trim.Paint(k.Dice.Pick<uint>([0xb4b8b0, 0x9a7c54, 0x8a6c46, 0x5a7488]))
                .Box(k.Dice.InCircle().AtHeight(size.Y / 2), size, new Vector3(0, k.Dice.Float(0, 180), 0));
        }
    });

    /// <summary>A hole in a ceiling so high, the cables that hang out of it, and its panels on the floor.</summary>
    public static Prop CaveIn(float ceiling) => new(new(2.6f, 0, 2.6f), k =>
    {
        k.Mark(Decals.Grit, 0, 0, scale: 1.3f);
        // The ceiling must be finite, though Zone.Ceiling is infinite under the open sky. The dark
        // panel hangs 0.03 below it, as in the same plane the two would flicker.
        k.Structure.Paint(0x08090b).Panel(Vector3.Up * (ceiling - 0.03f), new(2.2f, 1.5f), Vector3.Down);
        // Tilted by 68 degrees, the 0.75 wide panel reaches about 0.35 above its centre, so a
        // centre 0.36 down leaves its upper edge just under the ceiling.
        k.Body.Paint(0x9aa29e).Box(new(1.2f, ceiling - 0.36f, 0), new(0.75f, 0.04f, 1.4f), new Vector3(0, 0, 68));
        for (int i = 0; i < 4; i++)
        {
            // Within 0.7 of the middle, every cable starts inside the hole, which reaches 0.75
            // from the middle on its narrower axis.
            var top = (k.Dice.InCircle() * 0.7f).AtHeight(ceiling);
            var sag = new Vector3(0.2f, -k.Dice.Float(0.8f, 1.5f), 0.1f);
            // The last point depends on i: the first cable loops back up to the ceiling, and the
            // others end at a quarter, a half and three quarters of their sag.
            k.Trim.Paint(i == 0 ? 0xb8482fu : 0x1b1b20u)
                .Tube([top, top + sag * 0.8f, top + sag + Vector3.Right * 0.2f, top + new Vector3(0.7f, sag.Y * i / 4, 0)], 0.02f,
                    sides: 3, caps: false);
            k.Trim.Paint(0xa4aca8)
                .Box(k.Dice.InCircle().AtHeight(0.06f), new(0.75f, 0.04f, 0.6f), k.Dice.InSphere() * new Vector3(14, 180, 14));
        }
    });
}
