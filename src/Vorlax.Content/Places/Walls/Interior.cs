namespace Vorlax.Content.Places;

/// <summary>The walls, ceiling and lights of a room.</summary>
public sealed record Interior(Surface Surface, uint Color)
{
    /// <summary>The hard-wearing lower part of the wall.</summary>
    public (Surface Surface, uint Color, float Height) Dado { get; init; } = (Surface.Concrete, 0x77797a, 1.2f);

    /// <summary>The band on top of the dado, and the frames of the openings.</summary>
    public uint Accent { get; init; } = 0x44484c;

    /// <summary>Hung along the walls. Those at least 2.3 m tall stand on the floor.</summary>
    public Decal[] Fittings { get; init; } = [];

    public float FittingSpacing { get; init; } = 4.5f;

    /// <summary>The colours of the pipes that run under the ceiling.</summary>
    public uint[] Pipes { get; init; } = [];

    /// <summary>The distance between piers and between the beams that they carry; 0 for none.</summary>
    public float PierSpacing { get; init; }

    public (Surface Surface, uint Color) Ceiling { get; init; } = (Surface.Concrete, 0x8a8a88);

    public uint Light { get; init; } = 0xe6f6ff;

    public float LightStrength { get; init; } = 0.85f;

    public float LightSpacing { get; init; } = 7;

    /// <summary>The share of the lamps that have gone out, in a room with more than three.</summary>
    public float DeadLamps { get; init; } = 0.2f;

    /// <summary>The share of the lamps still alight whose tubes are failing, and stutter.</summary>
    public float FailingLamps { get; init; }

    /// <summary>High windows between the fittings of the plain walls, and the colour of the night that falls through them.</summary>
    public (Decal Decal, uint Light)? Windows { get; init; }

    /// <summary>A lit sign over every doorway into a lower room, and the colour that it throws.</summary>
    public (Decal Sign, uint Light)? OverDoors { get; init; }

    /// <summary>Globes that hang on cords, for a warmer room than bare tubes give.</summary>
    public bool Pendants { get; init; }

    public void Build(PlaceKit k, Frontage wall)
    {
        float top = wall.Zone.Ceiling;
        float middle = wall.Length / 2f;
        k.Wall(Surface).Paint(Color).Face(0, wall.IsOverOpening ? wall.Bottom : Dado.Height, wall.Length, top);
        for (int i = 0; i < Pipes.Length && top - wall.Bottom > 1; i++)
        {
            float y = top - 0.55f - i * 0.36f;
            InLengths(wall, (from, to) => k.Body.Paint(Pipes[i])
                .Cylinder(new(from, y, 0.3f), new(to, y, 0.3f), 0.15f - i * 0.03f, sides: 6, caps: false));
        }

        if (wall.IsOverOpening)
        {
            k.Structure.Paint(Accent).Block(middle, wall.Bottom - 0.15f, 0, wall.Length + 0.5f, 0.4f, 0.3f)
                .Block(-0.08f, 0, 0, 0.34f, wall.Bottom, 0.28f).Block(wall.Length + 0.08f, 0, 0, 0.34f, wall.Bottom, 0.28f);
            if (OverDoors is var (sign, glow) && top - wall.Bottom > sign.Height + 0.4f)
            {
                var at = new Vector3(middle, wall.Bottom + 0.3f + sign.Height / 2, 0.17f);
                k.Hang(sign, at, glow: 0.9f);
                k.Halo(at + Vector3.Forward * 0.1f, glow, 0.8f, 0.35f);
                k.Lamp(at + new Vector3(0, -0.6f, 0.9f), glow, 4.5f, 0.45f);
            }

            return;
        }

        k.Wall(Dado.Surface).Paint(Dado.Color).Face(0, 0, wall.Length, Dado.Height);
        k.Wall(Surface.Painted).Paint(Accent).Face(0, Dado.Height - 0.08f, wall.Length, Dado.Height + 0.16f, 0.02f).Paint(0x3a3c3e)
            .Face(0, 0, wall.Length, 0.16f, 0.02f);
        foreach (float x in Fittings.Length > 0 ? wall.Bays(PierSpacing > 0 ? PierSpacing : FittingSpacing) : [])
        {
            Fit(k, k.Deal(Fittings), x);
        }

        if (Windows is var (window, night))
        {
            Glaze(k, wall, window, night);
        }

        int bays = PierSpacing > 0 ? (int)(wall.Length / PierSpacing) : 0;
        for (int i = 1; i < bays; i++)
        {
            k.Wall(Surface.Painted).Paint(Accent).Block((float)wall.Length * i / bays, 0, 0.1f, 0.5f, top, 0.4f);
        }
    }

    /// <summary>Roofs a room and lights it, with its share of dead lamps; the lamp over its middle always works.</summary>
    public void Roof(PlaceKit k, Zone room)
    {
        var area = room.Area;
        k.Wall(Ceiling.Surface).Paint(Ceiling.Color).Panel(area.Center.AtHeight(room.Ceiling), area.Size, Vector3.Down);
        int columns = Math.Max(1, (int)MathF.Round(area.Width / LightSpacing));
        int rows = Math.Max(1, (int)MathF.Round(area.Height / LightSpacing));
        int middle = rows / 2 * columns + columns / 2;
        for (int i = 0; i < columns * rows; i++)
        {
            var at = area.Min + area.Size * new Vector2((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows);
            using (k.At(at.X, at.Y, area.Width > area.Height ? 0 : 90, room.Ceiling))
            {
                // The dice are thrown for the middle lamp too, so that what is dealt after it stays as it was.
                Lamp(k, room.Ceiling, isDead: columns * rows > 3 && k.Dice.Chance(DeadLamps) && i != middle);
            }
        }

        for (int i = 1; i < columns && PierSpacing > 0; i++)
        {
            float x = area.X + area.Width * i / columns;
            k.Wall(Surface.Painted).Paint(Accent).Block(x, room.Ceiling - 0.5f, area.Center.Y, 0.45f, 0.5f, area.Height);
        }
    }

    /// <summary>Puts a window in every other gap between the fittings, each letting in a slanting beam and a little light.</summary>
    private void Glaze(PlaceKit k, Frontage wall, Decal window, uint night)
    {
        const float Scale = 0.8f;
        float height = window.Height * Scale;
        float middle = wall.Zone.Ceiling - 0.45f - height / 2;
        int gaps = (int)(wall.Length / FittingSpacing);
        for (int i = 1; i < gaps; i += 2)
        {
            float x = (float)wall.Length * i / gaps;
            k.Hang(window, new(x, middle, 0.05f), Scale, glow: 0.7f, tint: night);
            k.Shaft(new(x, middle, 0.1f), new(x, 0.2f, middle * 0.9f), 0.45f, 0.95f, night, 0.05f);
            k.Lamp(new(x, middle - 0.8f, 1.4f), night, 6.5f, 0.5f);
        }
    }

    /// <summary>Cuts a wall into short lengths, since what is lit by its corners needs corners near the lamps.</summary>
    private static void InLengths(Frontage wall, Action<float, float> build)
    {
        int count = (wall.Length + 3) / 4;
        for (int i = 0; i < count; i++)
        {
            build((float)wall.Length * i / count, (float)wall.Length * (i + 1) / count);
        }
    }

    private static void Fit(PlaceKit k, Decal decal, float x)
    {
        bool standsOnFloor = decal.Height >= 2.3f;
        k.Hang(decal, new(x, standsOnFloor ? decal.Height / 2 : 1.6f + decal.Height / 2, 0.05f));
        if (standsOnFloor)
        {
            k.Reserve(new Vector3(x, 0, 0.5f), new Vector3(decal.Width, 0, 1));
        }
    }

    /// <summary>A ceiling lamp where the kit stands, or the dark fitting of a dead one.</summary>
    public void Lamp(PlaceKit k, float ceiling, bool isDead)
    {
        if (isDead)
        {
            k.Body.Paint(0x8a9092).Box(new(0, -0.45f, 0), new(1.7f, 0.08f, 0.45f), new Vector3(0, 0, 28));
            return;
        }

        // In a tall hall the lamps hang down on rods, nearer to the floor.
        float drop = MathF.Max(0, (ceiling - 6) * 0.6f);
        if (drop > 0)
        {
            k.Body.Paint(Clutter.Iron).Rod(Vector3.Zero, Vector3.Down * drop, 0.05f);
        }

        if (Pendants)
        {
            Globe(k, ceiling);
            return;
        }

        k.Structure.Paint(0x6f7577).Block(0, -drop - 0.1f, 0, 1.9f, 0.1f, 0.6f).Paint(Light, 1)
            .Block(0, -drop - 0.15f, 0, 1.7f, 0.06f, 0.42f);
        k.Downlight(Vector3.Down * (drop + 0.8f), Light, (ceiling - drop) * 1.45f + 1.6f, LightStrength);
        float flicker = FailingLamps > 0 && k.Dice.Chance(FailingLamps) ? 0.35f : 0;
        k.Halo(Vector3.Down * (drop + 0.25f), Light, 1.3f, 0.4f, flicker);
    }

    /// <summary>A pair of opal globes on cords, each under a shade that keeps the ceiling dark.</summary>
    private void Globe(PlaceKit k, float ceiling)
    {
        const float Hang = 1.6f;
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
        {
            k.Trim.Paint(Clutter.Iron).Rod(new(x, 0, 0), new(x, -Hang, 0), 0.015f);
            k.Body.Paint(0x2f3a3a).Lathe([new(0.34f, -Hang - 0.2f), new(0.08f, -Hang + 0.02f)], 10, new Vector3(x, 0, 0), caps: false)
                .Paint(Light, 1).Sphere(new(x, -Hang - 0.24f, 0), 0.12f, 8);
            k.Halo(new(x, -Hang - 0.24f, 0), Light, 0.55f, 0.35f);
        }

        k.Downlight(new(0, -Hang - 0.5f, 0), Light, (ceiling - Hang) * 1.6f + 1.8f, LightStrength);
    }
}
