/*
 * Turns one frontage into a row of buildings, drawn through the PlaceKit with x running along the
 * wall, y upwards and +z towards the street. Build cuts the length into lots and moves the kit to
 * the left end of each, so Building and its helpers work from x = 0. Building settles the size,
 * draws the front, bulk and windows, and goes on to StreetLevel and Fittings only where the front
 * reaches the ground. The choices come from the kit's shared dice and deals, so adding, dropping
 * or reordering a draw changes what follows it.
 */
namespace Vorlax.Content.Places;

/// <summary>Lines a street with buildings of differing widths, heights and trades.</summary>
public sealed record Facades
{
    /// <summary>
    /// Window rows, fire escapes and neon blades measure up from this height, so they move together
    /// if it changes. The shop board does not: it is fixed at 3.15 to 4.05 and has to stay below.
    /// </summary>
    private const float GroundFloor = 4.2f;
    private const float Storey = 3.1f;
    private const int Depth = 9;
    private const uint Dressing = 0xb9b0a0;

    private static readonly (string Name, uint Ink, uint Board)[] TownTrades =
    [
        ("PAWN & LOAN", 0xffd257, 0x2a2140), ("LAUNDRY", 0x9fe8ff, 0x173a52), ("DINER", 0xff8070, 0x2b1418),
        ("HARDWARE", 0xf4ecd6, 0x8f2f24),
        ("BOOKS", 0xf0e2b6, 0x24483a), ("NOODLES", 0xffb04a, 0x4a1414), ("RECORDS", 0xff7ad0, 0x1c1630), ("GROCER", 0xb6f29a, 0x1d3a22),
        ("BARBER", 0xf0f0e6, 0x27406e), ("COFFEE", 0xffdca0, 0x3d2618),
    ];

    private static readonly (string Name, uint Ink)[] Neons = [("HOTEL", 0xff5f7a), ("BAR", 0x54e0ff), ("EAT", 0xffb53c),
        ("OPEN", 0x7dff9a), ("JAZZ", 0xc08aff), ("PIZZA", 0xff7a4a)];

    public (Surface Surface, uint Color)[] Materials { get; init; } =
    [
        (Surface.Brick, 0xb0644a), (Surface.Brick, 0x8f5446), (Surface.Brick, 0xbf9468), (Surface.Plaster, 0xcdb996),
        (Surface.Plaster, 0x86a39c), (Surface.Plaster, 0xc08f7c), (Surface.Concrete, 0xa09e9c),
    ];

    public (string Name, uint Ink, uint Board)[] Trades { get; init; } = TownTrades;

    /// <summary>
    /// Counted above the ground floor, so 0 gives a building without window rows. Keep it no higher
    /// than MostStoreys, as Building rolls between the two.
    /// </summary>
    public int FewestStoreys { get; init; } = 1;

    public int MostStoreys { get; init; } = 4;

    /// <summary>The share of buildings with a shop at the bottom.</summary>
    public float Shops { get; init; } = 0.75f;

    /// <summary>The width of the pavement in front; 0 for none.</summary>
    public float Pavement { get; init; } = 3;

    /// <summary>If set, all the buildings are one, with this window throughout.</summary>
    public Decal? OnlyWindow { get; init; }

    public static IReadOnlyList<Decal> Scrawls { get; } =
    [
        Decals.Scrawl("NO WAY OUT", 0xd8d2c0), Decals.Scrawl("THEY BITE", 0xc2281e), Decals.Scrawl("HELP US", 0xe8c23a),
        Decals.Scrawl("GO TO THE DOCKS", 0x7fd4c1),
        Decals.Poster("MISSING", "HAVE YOU SEEN HER", 0xe2dcc8, 0x33302c), Decals.Poster("CURFEW", "FROM DUSK TO DAWN", 0xe0b83a, 0x2a2622),
    ];

    public void Build(PlaceKit k, Frontage front)
    {
        // Aims at lots about 9 wide, with at least one however short the front: a length of 24
        // gives 2.67, so 3 lots. A single window type means a single building.
        int lots = OnlyWindow is null ? Math.Max(1, (int)MathF.Round(front.Length / 9f)) : 1;
        float left = 0;
        for (int i = 1; i <= lots; i++)
        {
            // Inner boundaries shift by up to 1 and land on whole numbers, while the last is the
            // exact length, so the row leaves no gap. With 27 and 3 lots, the first falls between
            // 8 and 10, the second between 17 and 19.
            float right = i == lots ? front.Length : MathF.Round((float)front.Length * i / lots + k.Dice.Float(-1, 1));
            using (k.At(left, 0))
            {
                Building(k, right - left, front.Bottom);
            }

            left = right;
        }

        if (Pavement > 0 && !front.IsOverOpening)
        {
            Pave(k, front);
        }
    }

    /// <summary>A rooftop hoarding, facing +z.</summary>
    public static void Billboard(PlaceKit k, Vector3 foot, Decal advert)
    {
        using (k.At(foot, default))
        {
            // The panel spans heights 1.2 to 4.8 and its front lies at z = 0.1, so the advert
            // hangs at its centre, 3, and at 0.12 to clear it. The rods reach 1 below the foot, so
            // they sink into whatever carries them.
            var b = k.Structure.Paint(Clutter.Iron).Block(0, 1.2f, 0, 7.4f, 3.6f, 0.2f);
            b.Mirrored(() => b.Rod(new(2.5f, -1, 0), new(2.5f, 1.3f, 0), 0.2f).Rod(new(2.5f, -1, -2), new(2.5f, 3.5f, -0.1f), 0.15f));
            k.Hang(advert, new(0, 3, 0.12f), 2, glow: 0.35f);
        }
    }

    private void Pave(PlaceKit k, Frontage front)
    {
        // At an outside corner the paving runs on by its own width, to fill the square between two
        // fronts.
        float from = front.Start == WallEnd.Outside ? -Pavement : 0;
        float to = front.Length + (front.End == WallEnd.Outside ? Pavement : 0);
        k.Pave(new Rect(from, 0, to - from, Pavement), Surface.Paving, 0x9d9890);

        // The kerb uses the numeric values of WallEnd as multipliers, so renumbering that enum
        // would change the kerb's length.
        from = -(int)front.Start * Pavement;
        to = front.Length + (int)front.End * Pavement;
        // Rounding up keeps each stone within 3: a run of 20 gives 7 stones at a pitch of 2.86,
        // each 0.04 shorter than that to leave a joint.
        int stones = (int)MathF.Ceiling((to - from) / 3);
        for (int i = 0; i < stones; i++)
        {
            k.Body.Paint(0xb0aba0).Block(from + (to - from) * (i + 0.5f) / stones, 0, Pavement, (to - from) / stones - 0.04f,
                0.07f, 0.26f, top: new(1, 0.8f));
        }
    }

    private void Building(PlaceKit k, float width, float bottom)
    {
        var (surface, color) = k.Deal(Materials);
        int storeys = k.Dice.Int(FewestStoreys, MostStoreys + 1);
        // Two storeys come to 4.2 + 6.2, plus 0.5 to 0.9 of parapet, so 10.9 to 11.3.
        float height = GroundFloor + storeys * Storey + k.Dice.Float(0.5f, 0.9f);
        // Over an opening only a shallow slab is built; elsewhere the depth depends on the room
        // that the kit finds behind the front.
        float depth = bottom > 0 ? 1 : k.DepthBehind(0, width, Depth) - 0.3f;
        k.Wall(surface).Paint(color).Face(0, bottom, width, height);

        // Set in a little, the bulk never shows through the front of the building round the corner.
        var bulk = k.Clad(surface).Paint(Color.Hex(color) * 0.9f);
        bulk.Block(width / 2, MathF.Max(bottom, GroundFloor), -depth / 2 - 0.06f, width - 0.12f,
            height - MathF.Max(bottom, GroundFloor) - 0.1f, depth);
        k.Structure.Paint(Dressing).Block(width / 2, height - 0.35f, 0, width + 0.2f, 0.4f, 0.7f, top: new(1, 1.25f));

        // With no OnlyWindow, the sum with its width is null and the spacing falls back to 2.5. A
        // width of 9 then gives 3 columns, at 1.5, 4.5 and 7.5.
        int columns = Math.Max(1, (int)(width / (OnlyWindow?.Width + 0.9f ?? 2.5f)));
        // One counter walks the grid row by row from the bottom: the remainder is the column, and
        // the whole-number quotient is the storey. That division must stay an integer one, or the
        // rows would climb in a slant.
        for (int i = 0; i < columns * storeys && width > 2; i++)
        {
            var at = new Vector3(width * (i % columns + 0.5f) / columns, GroundFloor + i / columns * Storey + 1.6f, 0.04f);
            // Over an opening, rows that would fall below its top edge, or within 1 above it, are
            // left out.
            if (at.Y > bottom + 1)
            {
                Window(k, at);
            }
        }

        if (bottom == 0)
        {
            StreetLevel(k, width, color);
            Fittings(k, width, height, storeys);
        }
    }

    private void Window(PlaceKit k, Vector3 at)
    {
        // The dark window is listed three times to make it the commonest. With OnlyWindow set
        // there is no pick, so no dice are used here.
        var window = OnlyWindow ?? k.Dice.Pick(
            [Decals.DarkWindow, Decals.DarkWindow, Decals.DarkWindow, Decals.BlindWindow, Decals.BrokenWindow, Decals.BoardedWindow]);
        if (k.Dice.Chance(0.13f))
        {
            k.Hang(OnlyWindow ?? Decals.LitWindow, at, glow: 0.85f, tint: 0xfff0d0);
        }
        else
        {
            k.Hang(window, at);
        }

        // The limit is 10.4, so the rows at 5.8 and 8.9 get a sill and the one at 12 does not.
        if (at.Y < GroundFloor + Storey * 2)
        {
            k.Trim.Paint(Dressing).Block(at.X, at.Y - window.Height / 2 - 0.12f, 0.08f, window.Width + 0.25f, 0.12f, 0.2f);
        }

        if (k.Dice.Chance(0.07f))
        {
            k.Body.Paint(0xa9aca8).Block(at.X, at.Y - 0.95f, 0.25f, 0.8f, 0.52f, 0.45f);
            // The box is centred 0.69 below the window and its front is at z = 0.475; the vent
            // lands at 0.49, just clear of it.
            k.Hang(Decals.Vent, at + new Vector3(0, -0.69f, 0.45f), 0.65f);
        }
    }

    private void StreetLevel(PlaceKit k, float width, uint wall)
    {
        var b = k.Structure.Paint(Dressing).Block(width / 2, GroundFloor - 0.1f, 0.05f, width, 0.25f, 0.25f);
        b.Paint(Color.Hex(wall) * 0.62f).Block(0.25f, 0, 0.05f, 0.5f, GroundFloor - 0.1f, 0.2f)
            .Block(width - 0.25f, 0, 0.05f, 0.5f, GroundFloor - 0.1f, 0.2f);
        // Too narrow for a door and a bay side by side, so the wall gets at most a scrawl. From
        // 5.8 up, the sum below gives at least one bay.
        if (width < 5.8f)
        {
            Scrawl(k, width / 2, width);
            return;
        }

        // The bays fill the stretch from 0.6 to width - 2.2, leaving the right-hand end to the
        // door. A width of 9 gives 6.4 / 3.1, so 2 bays of 3.1 each.
        int bays = Math.Max(1, (int)((width - 2.6f) / 3.1f));
        float bay = (width - 2.8f) / bays;
        k.Hang(Decals.Door, new(width - 1.4f, 1.2f, 0.04f), tint: k.Dice.Pick<uint>([0xb05a4a, 0x6a8fa8, 0x7a9a78, 0xd0c8b8]));
        if (k.Dice.Chance(Shops))
        {
            Shop(k, width, bays, bay);
            return;
        }

        for (int i = 0; i < bays; i++)
        {
            float x = 0.6f + bay * (i + 0.5f);
            if (k.Dice.Chance(0.55f))
            {
                k.Hang(OnlyWindow ?? Decals.BoardedWindow, new(x, 2.1f, 0.04f));
            }
            else
            {
                // Scrawl keeps back 1 of the room it is given, so adding 1 here lets it use the
                // full bay.
                Scrawl(k, x, bay + 1);
            }
        }

        k.Body.Paint(0xffe2a8, 1).Block(width - 1.4f, 2.7f, 0.1f, 0.3f, 0.16f, 0.18f);
        k.Lamp(new(width - 1.4f, 2.7f, 0.6f), Street.Sodium, 5.5f, 0.9f, halo: 0.6f);
    }

    private static void Scrawl(PlaceKit k, float x, float room)
    {
        // The scrawl is dealt before it is measured, so one that is too wide is used up and the
        // wall stays bare.
        var scrawl = k.Deal(Scrawls);
        if (scrawl.Width < room - 1)
        {
            k.Hang(scrawl, new(x, 1.8f, 0.05f));
        }
    }

    private void Shop(PlaceKit k, float width, int bays, float bay)
    {
        var (name, ink, board) = k.Deal(Trades);
        bool isLit = k.Dice.Chance(0.45f);
        for (int i = 0; i < bays; i++)
        {
            // Only the first bay of a lit shop glows; the others are dark, shuttered or boarded
            // whether or not the shop is lit.
            var front = isLit && i == 0 ? Decals.LitShop : k.Dice.Pick([Decals.DarkShop, Decals.Shutter, Decals.BoardedShop]);
            var at = new Vector3(0.6f + bay * (i + 0.5f), 1.4f, 0.04f);
            // Stretched to the bay less a gap of 0.1, but never wider than 4.2, so a very wide bay
            // shows wall on both sides.
            k.Hang(front, at, glow: front == Decals.LitShop ? 0.75f : 0, size: new(MathF.Min(bay - 0.1f, 4.2f), 2.7f));
            if (front == Decals.LitShop)
            {
                k.Lamp(at + Vector3.Forward, 0xffc578, 6, 0.9f);
            }
        }

        var sign = Decals.Sign(name, ink, board, widest: 4.6f);
        k.Structure.Paint(board).Block(width / 2, 3.15f, 0.08f, width - 1, 0.9f, 0.2f);
        k.Hang(sign, new(width / 2, 3.6f, 0.2f), glow: isLit ? 1 : 0.15f);
        if (isLit)
        {
            k.Lamp(new(width / 2, 3.7f, 1), ink, 5, 0.6f);
        }
        else if (k.Dice.Chance(0.7f))
        {
            Street.Awning(k, 0.6f, width - 2.2f, 3.15f, 1.2f, k.Dice.Pick<uint>([0xa8382e, 0x2f6e5e, 0x38598f]));
        }
    }

    private void Fittings(PlaceKit k, float width, float height, int storeys)
    {
        k.Body.Paint(0x4a4d52).Rod(new(0.62f, 0, 0.12f), new(0.62f, height - 0.4f, 0.12f), 0.11f);
        // Drawn before the early return, so that narrow buildings use up this throw too.
        float luck = k.Dice.Value;
        if (width < 6 || OnlyWindow is not null)
        {
            return;
        }

        // One throw decides between the two, so a front never gets both. With Shops at 0.75 the
        // blade needs more than 0.7; a low throw on a single-storey building gives neither.
        if (luck < 0.3f && storeys >= 2)
        {
            FireEscape(k, width / 2, storeys);
        }
        else if (luck > 1 - Shops * 0.4f)
        {
            var (name, ink) = k.Deal(Neons);
            var blade = Decals.Blade(name, ink);
            // Half the blade's height is added so that its lower end stays at 4.4, above the shop
            // board, however long the name is.
            var at = new Vector3(width - 0.3f, GroundFloor + 0.2f + blade.Height / 2, 0.75f);
            k.Structure.Paint(Clutter.Iron).Box(at - Vector3.Forward * 0.15f, new Vector3(0.16f, blade.Height + 0.1f, 1.3f));
            // One face for each direction along the street, 0.1 from the middle of a box 0.16
            // thick, so each stands 0.02 proud.
            k.Hang(blade, at + Vector3.Right * 0.1f, glow: 1, yaw: 90);
            k.Hang(blade, at + Vector3.Left * 0.1f, glow: 1, yaw: -90);
            k.Lamp(at + new Vector3(0, -0.8f, 1.1f), ink, 8, 1);
            k.Halo(at, ink, 2.2f, 0.4f);
        }

        if (k.Dice.Chance(0.3f))
        {
            // Raising the kit to the roof lets the drum be built from 0: legs to 1.6, body from
            // 1.5 to 3.7, then a cap that tapers to a point.
            using (k.At(width / 2, -2.6f, 0, height))
            {
                k.Structure.Paint(Clutter.Iron).Legs(1.6f, 1.6f, 1.6f, 0.14f).Paint(0x7a5a40).Post(0, 1.5f, 0, 1.25f, 2.2f, 8)
                    .Paint(0x45403e).Post(0, 3.7f, 0, 1.4f, 0.8f, 8, 0);
            }
        }
        else
        {
            // The range for x needs a width above 3, which the return for widths under 6
            // guarantees.
            k.Structure.Paint(0x77706a).Block(k.Dice.Float(1.5f, width - 1.5f), height - 0.2f, -1.2f, 1.1f, k.Dice.Float(1.2f, 2), 0.8f);
            k.Distant.Paint(Clutter.Iron).Rod(new(1, height, -1), new(1, height + 3.2f, -1), 0.05f)
                .Rod(new(0.4f, height + 2.7f, -1), new(1.6f, height + 2.7f, -1), 0.04f);
        }
    }

    private static void FireEscape(PlaceKit k, float x, int storeys)
    {
        var b = k.Body.Paint(0x2b2a2e);
        for (int i = 0; i < storeys; i++)
        {
            // Landings lie at 4.6, 7.7 and so on, 1.2 below the middle of their window row. They
            // are 4 long, which fits the minimum width of 6.
            float y = GroundFloor + i * Storey + 0.4f;
            b.Block(x, y, 0.55f, 4, 0.08f, 1.1f)
                .Tube([new(x - 2, y + 1, 0), new(x - 2, y + 1, 1.1f), new(x + 2, y + 1, 1.1f), new(x + 2, y + 1, 0)], 0.04f,
                    sides: 3, caps: false);
            for (int post = 0; post <= 4; post++)
            {
                b.Cylinder(new(x - 2 + post, y, 1.1f), new(x - 2 + post, y + 1, 1.1f), 0.035f, sides: 3, caps: false);
            }

            // A flight climbs from the landing below, so the lowest has none and nothing reaches
            // the street.
            if (i > 0)
            {
                b.Beam(new(x - 1.4f, y - Storey, 0.6f), new(x + 1.4f, y, 0.6f), 0.6f, 0.1f);
            }
        }
    }
}
