/*
 * Models harbour scenery in two ways. Smaller pieces and single stacks are props, a size with a
 * callback, to be put down where wanted. Stacks and QuayEdge instead take a Frontage and dress its
 * whole length, which fits them to the Walls and Brink of a Zone, while Crane, Trawler and
 * Freighter draw straight into the kit's current frame. Containers keep to one height and width
 * throughout, and take their colours and lettering from two shared arrays through k.Deal.
 */
namespace Vorlax.Content.Places;

/// <summary>Containers, cranes, tanks and boats.</summary>
public static class Dockside
{
    /// <summary>
    /// The step from one container to the next in a stack. The bodies are drawn a few centimetres
    /// lower, so that neighbours do not share a face.
    /// </summary>
    public const float ContainerHeight = 2.6f;
    public const float SeaLevel = -1.6f;

    private const float ContainerWidth = 2.45f;

    private static readonly uint[] Liveries = [0xc2503a, 0x3a7ab0, 0xe0a83a, 0x3f9478, 0xd8d2c4, 0x9a4a3a, 0x2f5a8a, 0xdc7a34];
    /// <summary>
    /// Made once with the class, so that containers reuse these decals and do not each make a new
    /// one.
    /// </summary>
    private static readonly Decal[] Shippers = [.. ((string[])["NORDVIK", "OKEANO", "TRITON 9", "KESTREL"])
        .Select(name => Decals.Scrawl(name, 0xf4f0e4, 0))];

    /// <summary>
    /// The outline ends at radius 0, so the top closes without a cap.
    /// </summary>
    public static Prop Bollard { get; } = new(new(0.55f, 0.6f, 0.55f), k =>
        k.Body.Paint(0x2e3238)
            .Lathe([new(0.26f, 0), new(0.18f, 0.12f), new(0.18f, 0.42f), new(0.3f, 0.5f), new(0.24f, 0.62f), new(0, 0.64f)],
                7, caps: false))
    { IsOpenwork = true };

    public static Prop FishBoxes { get; } = new(new(1.5f, 0.9f, 0.8f), k =>
    {
        for (int i = 0; i < 5; i++)
        {
            // Two boxes to a layer, at x = -0.38 and 0.38, with layers at 0.15, 0.45 and 0.75. The
            // fifth lies alone on top.
            k.Body.Paint(k.Dice.Pick<uint>([0x3a7ab0, 0xdcd8cc, 0xdc7a34]))
                .Box(new(i % 2 * 0.76f - 0.38f, 0.15f + i / 2 * 0.3f, 0), new(0.68f, 0.28f, 0.6f), new Vector3(0, k.Dice.Float(-9, 9), 0));
        }
    });

    public static Prop CableDrum { get; } = new(new(1.3f, 1.8f, 1.8f), k =>
    {
        // The core needs no caps, as the wider flanges cover its ends. Wood is set last, for the
        // flanges drawn next.
        var b = k.Body.Paint(0x2e3238).Cylinder(new(-0.5f, 0.9f, 0), new(0.5f, 0.9f, 0), 0.62f, sides: 10, caps: false).Paint(Clutter.Wood);
        b.Mirrored(() => b.Cylinder(new(0.5f, 0.9f, 0), new(0.62f, 0.9f, 0), 0.92f, sides: 10));
    });

    public static Prop Rope { get; } = new(new(1.1f, 0, 1.1f), k =>
        k.Trim.Paint(0xbfa878).Torus(Vector3.Up * 0.06f, 0.42f, 0.18f, 9, 3).Torus(new(0.03f, 0.18f, 0), 0.36f, 0.16f, 9, 3));

    /// <summary>A tall mast of floodlights.</summary>
    public static Prop Mast { get; } = new(new(0.5f, 11, 0.5f), k =>
    {
        var b = k.Structure.Paint(0x7d858c).Post(0, 0, 0, 0.22f, 11, 6, 0.1f).Block(0, 10.8f, 0, 2.2f, 0.12f, 0.15f);
        b.Mirrored(() => b.Paint(Clutter.Iron).Block(0.7f, 10.3f, 0.1f, 0.7f, 0.5f, 0.3f).Paint(0xfff4dc, 1)
            .Face(0.4f, 10.35f, 1, 10.75f, 0.26f));
        k.Halo(new(0, 10.5f, 0.3f), 0xfff0d0, 2.2f, 0.5f);
        // Placed lower than the floodlights and 4 ahead of the mast, so the light comes from in
        // front of the pole and not from inside the fittings.
        k.Lamp(new(0, 7, 4), 0xffe9c4, 13, 0.5f);
    })
    { IsOpenwork = true };

    /// <summary>Containers lying along x, one on another.</summary>
    public static Prop Containers(int high = 1) => new(new(6.1f, high * ContainerHeight, ContainerWidth), k =>
    {
        for (int level = 0; level < high; level++)
        {
            // Lettering and door rods are drawn on one side and one end only. The random half turn
            // changes which way they face from level to level.
            using (k.At(0, 0, k.Dice.Chance(0.5f) ? 180 : 0, level * ContainerHeight))
            {
                uint color = k.Deal(Liveries);
                k.Wall(Surface.Corrugated).Paint(color).Block(0, 0, 0, 6, ContainerHeight - 0.04f, ContainerWidth - 0.06f);
                k.Body.Paint(Color.Hex(color) * 0.7f).Legs(5.95f, ContainerWidth - 0.1f, ContainerHeight, 0.18f);
                // The body is 0.06 narrower than ContainerWidth, so half the full width puts the
                // lettering 0.03 clear of its side.
                k.Hang(k.Deal(Shippers), new(0.8f, 1.6f, ContainerWidth / 2), 1.1f);
                for (int i = 0; i < 4; i++)
                {
                    k.Trim.Paint(Clutter.Steel).Rod(new(3.04f, 0.1f, i * 0.5f - 0.75f), new(3.04f, 2.5f, i * 0.5f - 0.75f), 0.05f);
                }
            }
        }
    });

    /// <summary>
    /// The size is 1.8 radii across, though the shell is drawn 2 across: the square lies inside the
    /// round at its sides and sticks out at its corners, about 1.27 radii from the middle.
    /// </summary>
    public static Prop Tank(float radius, float height) => new(new(radius * 1.8f, height, radius * 1.8f), k =>
    {
        var b = k.Structure;
        b.Smooth = true;
        // All rings are equally wide. Those between foot and top do not shape the tank but carry
        // the coloured band.
        b.Paint(0xd8d4c8).Loft(
        [
            new Ring(0, radius * 2, radius * 2), new Ring(height * 0.3f, radius * 2, radius * 2),
            new Ring(height * 0.62f, radius * 2, radius * 2) { Color = Color.Hex(0xc2503a) },
            new Ring(height * 0.76f, radius * 2, radius * 2) { Color = Color.Hex(0xd8d4c8) }, new Ring(height, radius * 2, radius * 2),
        ], 18, caps: false);
        k.Structure.Paint(0xa9a8a2).Post(0, height, 0, radius + 0.1f, radius * 0.22f, 18, 0.3f);
        k.Body.Paint(Clutter.Iron).Rod(new(-0.3f, 0, radius + 0.1f), new(-0.3f, height + 1, radius + 0.1f), 0.06f)
            .Rod(new(0.3f, 0, radius + 0.1f), new(0.3f, height + 1, radius + 0.1f), 0.06f);
        // Rungs stop below the top while the rails go on for another metre. A height of 5 gives
        // eight rungs, from 0.5 to 4.7.
        for (float y = 0.5f; y < height; y += 0.6f)
        {
            k.Trim.Paint(Clutter.Iron).Face(-0.3f, y, 0.3f, y + 0.05f, radius + 0.1f);
        }
    });

    /// <summary>Lines a zone with stacked containers.</summary>
    public static void Stacks(PlaceKit k, Frontage front)
    {
        // Fits whole containers to the front: a length of 20 gives 3, each 6.67 long. The minimum
        // of 1 covers short fronts, where rounding gives 0 and the next line would divide by it.
        int count = Math.Max(1, (int)MathF.Round(front.Length / 6.2f));
        float length = (float)front.Length / count;
        // A dark sheet just behind the front, so that the gaps between stacks do not let the eye
        // through.
        k.Structure.Paint(0x14161a).Face(0, front.Bottom, front.Length, 2 * ContainerHeight - 0.1f, -0.02f);
        for (int i = 0; i < count; i++)
        {
            // Limits the container to the room behind the front, less 0.2: with 2 m of room it is
            // 1.8 deep instead of 2.45.
            float depth = MathF.Min(ContainerWidth, k.DepthBehind(i * length, (i + 1) * length, 3) - 0.2f);
            // Counts down from a random top level to the lowest that is not under front.Bottom.
            // With a Bottom of 0, a draw of 2 gives levels 2, 1 and 0. With a Bottom of 3 it gives
            // level 2 alone, since level 1 starts at 2.6.
            for (int level = k.Dice.Int(1, 4); level * ContainerHeight >= front.Bottom; level--)
            {
                using (k.At((i + 0.5f) * length, k.Dice.Float(0.04f, 0.12f), 0, level * ContainerHeight))
                {
                    StackedContainer(k, length - 0.24f, depth);
                }
            }
        }
    }

    /// <summary>The edge of a quay, down to the water.</summary>
    public static void QuayEdge(PlaceKit k, Frontage edge)
    {
        // A half turn about the far end makes the wall face out over the water. Local x from 0 to
        // Length then runs back along the same edge, from Length to 0.
        using (k.At(edge.Length, 0, 180))
        {
            // Reaches 0.3 below the sea, so that its lower edge stays under water.
            k.Wall(Surface.Concrete).Paint(0x77786f).Face(0, SeaLevel - 0.3f, edge.Length, 0);
        }

        foreach (float x in edge.Bays(3))
        {
            // The inner division is in whole numbers and gives the count of kerb pieces; the outer
            // one shares out the length. An edge of 10 gives 3 pieces of 3.33. The colour
            // alternates with x: 1.5 gives yellow, 4.5 black.
            k.Body.Paint((int)(x / 3) % 2 == 0 ? 0xdcb034u : 0x33353au)
                .Block(x, 0, 0.17f, edge.Length / (float)(edge.Length / 3), 0.24f, 0.36f);
        }

        // A backdrop zone is only looked at, so it goes without bollards.
        foreach (float x in edge.Zone.IsBackdrop ? [] : edge.Bays(8))
        {
            k.Put(Bollard, x, 0.65f);
        }
    }

    /// <summary>A gantry crane whose boom reaches out along +z. Its legs stand 14 m apart.</summary>
    public static void Crane(PlaceKit k, uint color)
    {
        const float Height = 19;
        var b = k.Structure.Paint(color);
        b.Mirrored(() =>
        {
            foreach (float z in (float[])[-7, 7])
            {
                // The colour is set anew each time because the chain ends in iron, which would
                // otherwise carry over to the next leg.
                b.Paint(color).Block(7, 0.9f, z, 1, 8, 1).Block(7, 8.9f, z, 1, Height - 8.9f, 1).Paint(Clutter.Iron)
                    .Block(7, 0, z, 2.6f, 1, 1.2f, 0.1f);
            }

            b.Paint(color).Block(7, 8.5f, 0, 0.8f, 0.9f, 14).Block(7, Height, 0, 1, 1.2f, 15)
                .Beam(new(7, 9.2f, -7), new(7, Height, 7), 0.5f, 0.5f);
            b.Block(1.6f, Height + 0.2f, 10, 0.7f, 1.4f, 48).Beam(new(7, Height + 1, 7), new(0.6f, Height + 11, 5), 0.6f, 0.6f);
            b.Rod(new(0.6f, Height + 11, 5), new(1.6f, Height + 1.5f, 30), 0.22f)
                .Rod(new(0.6f, Height + 11, 5), new(1.6f, Height + 1.5f, -13), 0.22f);
            // The cables end at 12.6, the top of the container that hangs at 10 and is 2.6 high.
            // Move one and the other must follow.
            b.Paint(Clutter.Iron).Rod(new(1.6f, Height, 14), new(2.4f, 12.6f, 14), 0.07f);
        });
        // These parts span or sit on the middle line, so they are drawn once, outside Mirrored.
        b.Paint(color).Block(0, Height, 7, 14, 1.2f, 1).Block(0, Height, -7, 14, 1.2f, 1).Paint(0xdcd8cc)
            .Block(0, Height + 1.6f, -9, 5, 3, 7, 0.15f).Block(0, Height - 2.2f, 9.5f, 2.2f, 2.3f, 2.6f, 0.2f);
        k.Clad(Surface.Corrugated).Paint(0x3a7ab0).Block(0, 10, 14, 6, ContainerHeight, ContainerWidth);
        k.Halo(new(0, Height + 11.5f, 5), 0xff3a22, 1.6f);
        // Each leg is a post on an iron foot, and only as thick as it is drawn: the lens passes a post as it does a pillar.
        for (int i = 0; i < 4; i++)
        {
            // Counts through the four corners: i = 0 is (-7, -7), 1 is (7, -7), 2 is (-7, 7) and 3
            // is (7, 7).
            var foot = new Vector3(i % 2 * 14 - 7, 0, i / 2 * 14 - 7);
            // Foot and shaft repeat the sizes drawn above, so a change to the legs has to be made
            // in both places.
            k.Block(foot, new Vector3(2.6f, 1, 1.2f));
            k.Block(foot, new Vector3(1, 8, 1));
        }
    }

    /// <summary>A fishing boat along z, its keel at height 0.</summary>
    public static void Trawler(PlaceKit k, uint color)
    {
        Hull(k, 11, 3.6f, 2.4f, color);
        // The cabin starts at 2.3, a little below the deck at 2.4, so no gap shows between them.
        var b = k.Structure.Paint(0xe4e0d4).Block(0, 2.3f, -1.6f, 2.2f, 2.1f, 2.8f, 0.08f).Paint(color)
            .Block(0, 4.4f, -1.6f, 2.5f, 0.14f, 3.2f);
        // Two crossing blocks make the windows: one is wider than the cabin and shows at its
        // sides, the other pokes 0.02 out of the front.
        b.Paint(0x27344a).Block(0, 3.5f, -1.3f, 2.24f, 0.6f, 1.7f).Block(0, 3.5f, -1, 1.8f, 0.6f, 1.64f);
        b.Paint(0x8a6c46).Rod(new(0, 2.3f, 1.6f), new(0, 8, 1.6f), 0.14f).Rod(new(0, 3.4f, 1.6f), new(0, 6, 5), 0.1f).Paint(Clutter.Iron)
            .Rod(new(0, 8, 1.6f), new(0, 4.5f, -3), 0.04f);
    }

    /// <summary>A container ship along z, its keel at height 0.</summary>
    public static void Freighter(PlaceKit k)
    {
        Hull(k, 58, 12, 7, 0x24405e);
        var b = k.Structure.Paint(0xe4e0d4).Block(0, 6.8f, -21, 10, 9, 7, 0.2f).Block(0, 15.8f, -20.5f, 13, 2.4f, 5, 0.2f)
            .Paint(0xc2503a).Post(0, 15, -25, 1.3f, 5.5f, 8);
        b.Paint(0x27344a).Block(0, 16.8f, -20.4f, 12.4f, 0.8f, 4.9f).Paint(0xe4e0d4).Rod(new(0, 18, -20), new(0, 24, -20), 0.25f)
            .Rod(new(0, 7, 24), new(0, 14, 24), 0.25f);
        for (int deck = 0; deck < 3; deck++)
        {
            // The first block is 0.05 wider than the superstructure and lights its sides, the
            // second 0.05 deeper and lights front and back.
            b.Paint(0xffd68a, 0.6f).Block(0, 8.6f + deck * 2.4f, -21, 10.05f, 0.5f, 4.5f).Block(0, 8.6f + deck * 2.4f, -21, 8, 0.5f, 7.05f);
        }

        for (int i = 0; i < 15; i++)
        {
            // A draw of -1 skips the loop and leaves that spot on the deck empty.
            for (int level = k.Dice.Int(-1, 2); level >= 0; level--)
            {
                // Three stacks across, at -2.6, 0 and 2.6, and five along, from z = -12.5 in steps
                // of 6.4.
                k.Clad(Surface.Corrugated).Paint(k.Deal(Liveries))
                    .Block(i % 3 * 2.6f - 2.6f, 6.8f + level * ContainerHeight, i / 3 * 6.4f - 12.5f, ContainerWidth,
                        ContainerHeight - 0.05f, 6.1f);
            }
        }

        // The hull is 6 to each side at this height, so the name hangs 0.05 clear of it, turned to
        // face -x.
        k.Hang(Decals.Scrawl("LAST LIGHT", 0xf4f0e4, 0), new(-6.05f, 5.6f, 2), 2.4f, yaw: -90, glow: 0.3f);
    }

    private static void Hull(PlaceKit k, float length, float beam, float height, uint color)
    {
        Vector2[] starboard = [new(0.3f, 0.38f), new(0.5f, 0.18f), new(0.5f, -0.15f), new(0.5f, -0.4f), new(0.35f, -0.5f)];
        // The outline, in fractions of beam and length, runs from the bow down starboard and back
        // up port. Port is starboard reversed with x negated; without the reversal the outline
        // would cross itself.
        Vector2[] plan = [new(0, 0.5f), .. starboard, .. Enumerable.Reverse(starboard).Select(point => point with { X = -point.X })];
        // Fullness narrows the beam in full but the length only in part: 0.25 leaves a quarter of
        // the beam and 79% of the length.
        Vector3[] Waterline(float y, float fullness) =>
            [.. plan.Select(point => new Vector3(point.X * beam * fullness, y, point.Y * length * (0.72f + 0.28f * fullness)))];

        // Each colour starts on the very outline where the last one ended, so the seams stay
        // closed. Only the top section has caps, which give the ship its deck.
        k.Structure.Paint(0x8f3428).Loft([Waterline(0, 0.25f), Waterline(height * 0.4f, 0.88f)], caps: false)
            .Paint(color).Loft([Waterline(height * 0.4f, 0.88f), Waterline(height * 0.62f, 1), Waterline(height * 0.94f, 1)], caps: false)
            .Paint(0xdcd8cc).Loft([Waterline(height * 0.94f, 1), Waterline(height, 1.02f)]);
    }

    private static void StackedContainer(PlaceKit k, float length, float depth)
    {
        uint color = k.Deal(Liveries);
        k.Wall(Surface.Corrugated).Paint(color).Face(-length / 2, 0.1f, length / 2, ContainerHeight - 0.1f);
        // The body begins 0.03 behind the front face, so it never shows through it.
        k.Clad(Surface.Corrugated).Paint(Color.Hex(color) * 0.75f)
            .Block(0, 0, -depth / 2 - 0.03f, length + 0.06f, ContainerHeight - 0.03f, depth);
        // Lettering needs more than 4 m. On shorter containers the chance is not even drawn, so
        // the length also affects what the dice give later.
        if (length > 4 && k.Dice.Chance(0.5f))
        {
            k.Hang(k.Deal(Shippers), new(k.Dice.Float(-0.6f, 0.6f), 1.5f, 0.04f), 1.1f);
        }
    }
}
