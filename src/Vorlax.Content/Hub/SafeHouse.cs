/*
 * The room is modelled once into a PlaceKit and baked once, and each call of Build reuses both.
 * Model lays down the shell and lights, then the four stations, then the loose things. In the
 * room's own frame z grows towards the back wall. Because Kit is Lazy, modelling waits until it is
 * first needed, when the static decals it draws on are already set.
 */
using Vorlax.Content.Places;

namespace Vorlax.Content.Hub;

/// <summary>The survivors' shelter: a brick workshop at night, with a station along the back wall for each of them.</summary>
internal static partial class SafeHouse
{
    private const float Back = 3.4f;
    private const float Front = -7;
    private const float HalfWidth = 7;
    private const float Ceiling = 4.6f;
    private const uint Lamplight = 0xffc27a;
    private const uint Moonlight = 0x7fa6ff;
    private const uint Timber = 0x6b4c30;

    private static readonly Lazy<PlaceKit> Kit = new(Model);
    /// <summary>
    /// Baking gets an Atmosphere from the same method as the one Build puts in the scene, so a
    /// change there reaches both the baked scenery and the air.
    /// </summary>
    private static readonly Lazy<BakedScenery> Baked = new(() => Kit.Value.Bake(MakeAtmosphere()));

    /// <summary>The air is kept apart, because the room is hidden behind some pages while its figures are not.</summary>
    public static void Build(SceneObject root, SceneObject air)
    {
        air.Add(MakeAtmosphere());
        root.Add(new Scenery { Baked = Baked });
        // Unlike the baked scenery, this runs again for each root.
        Kit.Value.MakeObjects(root);
    }

    private static Atmosphere MakeAtmosphere() => new()
    {
        Zenith = Theme.Ink,
        Horizon = Theme.Charcoal,
        Fog = Color.Hex(0x1b1f2b),
        FogStart = 6,
        FogEnd = 40,
        SkyFill = new Color(0.36f, 0.41f, 0.56f),
        GroundFill = new Color(0.36f, 0.3f, 0.28f),
        KeyLight = new Color(0.3f, 0.26f, 0.22f),
        ToKeyLight = new Vector3(-0.35f, 0.5f, -0.8f),
        Rim = new Color(0.2f, 0.27f, 0.42f),
    };

    private static PlaceKit Model()
    {
        // The fixed seed keeps the kit's random choices the same from run to run.
        var k = new PlaceKit(seed: 7);
        Shell(k);
        Lights(k);
        AgainstWall(k, -3.75f, RadioDesk);
        AgainstWall(k, -1.2f, Workbench);
        AgainstWall(k, 1.3f, GunRack);
        AgainstWall(k, 3.8f, SickBay);
        Furnish(k);
        return k;
    }

    /// <summary>Builds with the origin at the foot of the back wall and z pointing into the room.</summary>
    private static void AgainstWall(PlaceKit k, float x, Action<PlaceKit> build)
    {
        // The half turn reverses x as well as z: a thing at x 0.5 and z 0.6 in the station at
        // -3.75 stands at x -4.25 and z 2.8 in the room.
        using (k.At(x, Back, 180))
        {
            build(k);
        }
    }

    private static void Shell(PlaceKit k)
    {
        k.Pave(new Rect(-HalfWidth, Front, 2 * HalfWidth, Back - Front), Surface.Planks, 0x9a7c5e, 0);
        (float, float, float, float)[] spots = [(0, Back, 180, HalfWidth), (-HalfWidth, -2, 90, 6), (HalfWidth, -2, -90, 6)];
        foreach (var (x, z, yaw, half) in spots)
        {
            // Each yaw points z into the room, so the same lines serve all three walls. The side
            // walls run from z = -8 to 4, past both ends of the floor, which leaves no gap at the
            // back corners.
            using (k.At(x, z, yaw))
            {
                k.Wall(Surface.Painted).Paint(0x54726c).Face(-half, 0, half, 1.1f);
                // Carried 2 above the ceiling, so that no gap shows where wall and roof meet.
                k.Wall(Surface.Brick).Paint(0x8c6454).Face(-half, 1.1f, half, Ceiling + 2);
                k.Body.Paint(Timber).Block(0, 1.08f, 0.02f, 2 * half, 0.07f, 0.06f).Block(0, 0, 0.02f, 2 * half, 0.14f, 0.05f);
                k.Trim.Paint(0x5d6468).Cylinder(new(-half, 2.98f, 0.12f), new(half, 2.98f, 0.12f), 0.045f);
            }
        }

        // The roof is drawn from below only and shades nothing, so that the key light reaches the figures.
        k.Distant.Paint(0x2a2624).Panel(new Vector3(0, Ceiling, -2), new Vector2(2 * HalfWidth, 12), Vector3.Down);
        // The posts stand clear of the stations: the workbench ends at -0.1 and the gun rack
        // starts at 0.25, and the middle post takes -0.06 to 0.16 between them. Check this when
        // moving either.
        foreach (float x in (float[])[-5.1f, 0.05f, 5.2f])
        {
            k.Body.Paint(0x3b4048).Block(x, 0, Back - 0.1f, 0.22f, Ceiling, 0.2f, 0.02f);
            k.Distant.Paint(0x3b4048).Block(x, Ceiling - 0.35f, -2, 0.2f, 0.35f, 11);
        }

        foreach (float x in (float[])[-2.55f, 2.6f])
        {
            AgainstWall(k, x, Window);
        }
    }

    private static void Window(PlaceKit k)
    {
        // The picture spans y from 3.17 to 4.27. The sill tops out at 3.18 and stands further out,
        // so it hides the lower edge, and the boards lie across the front.
        k.Hang(NightWindow, new Vector3(0, 3.72f, 0.03f), glow: 0.8f);
        k.Body.Paint(0x8a857c).Block(0, 3.1f, 0.06f, 3.5f, 0.08f, 0.16f);
        k.Trim.Paint(Clutter.Wood).Box(new(-0.7f, 3.62f, 0.08f), new(1.7f, 0.17f, 0.03f), new Vector3(0, 0, 14))
            .Box(new(0.85f, 3.5f, 0.08f), new(1.5f, 0.17f, 0.03f), new Vector3(0, 0, -8));
        k.Lamp(new Vector3(0, 3.7f, 0.9f), Moonlight, 4.5f, 0.55f);
    }

    private static void Lights(PlaceKit k)
    {
        foreach (float x in (float[])[-1.25f, 1.3f])
        {
            // The cord, shade, glowing ball, lamp and light shaft are all placed from this point,
            // so moving it moves the whole fitting.
            var bulb = new Vector3(x, 2.9f, 1.5f);
            k.Trim.Paint(Clutter.Rubber).Rod(bulb, bulb.WithY(Ceiling), 0.02f);
            k.Trim.Paint(0x2f5a4c).Lathe([new(0.3f, 0.02f), new(0.24f, 0.13f), new(0.07f, 0.22f), new(0.05f, 0.3f)], 12, bulb);
            k.Trim.Paint(0xfff0c8, 1).Sphere(bulb, 0.08f);
            k.Lamp(bulb + Vector3.Down * 0.15f, Lamplight, 5, 0.62f, halo: 0.7f);
            k.Shaft(bulb, bulb.WithY(0), 0.25f, 1.5f, Lamplight, 0.05f);
        }

        // Out of view, on the figures' faces.
        k.Lamp(new Vector3(-1.6f, 2.8f, -1.8f), Lamplight, 6, 0.32f);
        k.Lamp(new Vector3(1.8f, 2.8f, -1.8f), Lamplight, 6, 0.32f);
        // This cable and the next are near mirror images, each running from beside a side wall to
        // 0.2 short of the back one.
        Street.Cable(k, new Vector3(-6.9f, 3.5f, 1), new Vector3(-2.6f, 3.2f, Back - 0.2f), 0xffd27a, 0xff8a5a, 0x8ad8ff);
        Street.Cable(k, new Vector3(6.9f, 3.5f, 1), new Vector3(2.7f, 3.2f, Back - 0.2f), 0xffd27a, 0xff8a5a, 0x8ad8ff);
    }

    private static void Furnish(PlaceKit k)
    {
        k.Mark(Rug, 0, 0.2f);
        k.Mark(Decals.Papers, -3.6f, 1.2f, 30, 0.7f);
        k.Mark(Decals.Oil, 3.4f, -0.9f, 10, 0.5f);
        k.Put(Clutter.Crates, -6, 2.5f, 165);
        k.Put(Clutter.Brazier, -4.7f, 1.1f);
        k.Put(Clutter.Sandbags(3), -4.3f, -0.9f, 65);
        k.Put(Clutter.Drums, 6.1f, 2.5f, 200);
        k.Put(Clutter.Cartons, 5.4f, 0.4f, 230);
        k.Put(Clutter.Tyres, 4.1f, -0.8f);
        // The cot stands free of the walls, so its frame is set here and not by AgainstWall.
        using (k.At(3.85f, 1.3f, 250))
        {
            Cot(k);
        }

        // The writing and the poster take the bare wall outside the stations, which span about
        // -4.85 to 5.03. The 0.03 keeps them off the brick.
        AgainstWall(k, -6, wall => wall.Hang(Decals.Scrawl("STILL HERE", 0xece6d8), new Vector3(0, 2.35f, 0.03f), 0.5f));
        AgainstWall(k, 6.1f,
            wall => wall.Hang(Decals.Poster("FERRY", "PIER 9 AT DAWN", 0xd9cba6, 0x2a3f5c), new Vector3(0, 2.1f, 0.03f), 0.7f));
    }
}
