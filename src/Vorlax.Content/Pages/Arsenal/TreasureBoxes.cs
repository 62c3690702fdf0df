/*
 * Builds a treasure box as a chest and a separate lid, with an animation that opens it and then
 * reports its kind. Looks holds the colours, and an index into it is the kind used throughout.
 * Kinds makes the meshes and the controller of a kind when Build first asks for them, and later
 * boxes of that kind share them. Build sets up the object tree whose paths Motion animates, so
 * names, hinge and measures must agree between Build, Motion, Chest and Lid.
 */
namespace Vorlax.Content.Pages.Arsenal;

/// <summary>The three treasure boxes: a chest with a barrel lid, about a quarter of a metre wide, its lock towards the viewer.</summary>
internal static class TreasureBoxes
{
    private const float Width = 0.26f;
    private const float Depth = 0.17f;
    private const float Height = 0.11f;
    private const float LidHeight = 0.07f;
    private const int Planks = 3;

    private static readonly Look[] Looks =
    [
        new(Board: 0xa8703c, Metal: 0x59524c, Gem: 0x2a211a, Hoard: 0xffb347),
        new(Board: 0x5a7396, Metal: 0xdbe4ee, Gem: 0x4cc9f0, Hoard: 0xaee2ff),
        new(Board: 0xa82a26, Metal: 0xffc93c, Gem: 0x4cc9f0, Hoard: 0xffe07a),
    ];

    /// <summary>
    /// Static fields are initialised in the order of the text, so this must stay below Looks, which
    /// would otherwise still be null.
    /// </summary>
    private static readonly Lazy<(Mesh Chest, Mesh Lid, AnimatorController Motion)>[] Kinds =
        [.. Looks.Select((look, kind) => new Lazy<(Mesh, Mesh, AnimatorController)>(() => (Chest(look), Lid(look), Motion(kind))))];

    public static void Build(SceneObject root, int kind)
    {
        (var chestMesh, var lidMesh, var motion) = Kinds[kind].Value;
        var pose = root.AddChild("Pose", Vector3.Down * 0.085f);
        // The right-hand rotation applies first: the chest turns by 24 degrees about its upright
        // axis and is then tipped by 17 as a whole.
        pose.LocalRotation = Quaternion.FromEuler(-17, 0, 0) * Quaternion.FromEuler(0, -24, 0);
        var chest = pose.AddChild("Chest");
        chest.Add(new MeshRenderer { Mesh = chestMesh });
        // The lid turns about its own origin, so that origin is put on the top rear edge of the
        // chest.
        chest.AddChild("Lid", new Vector3(0, Height, Depth / 2)).Add(new MeshRenderer { Mesh = lidMesh });
        root.Add(new Animator { Controller = motion });
    }

    /// <summary>It rattles harder and harder, crouches, and throws its lid back.</summary>
    private static AnimatorController Motion(int kind)
    {
        const float Bursts = 1;
        const float Ends = 1.7f;
        // The swing grows as 6 * t degrees, 3 at half a second and nearly 6 at one, and stops when
        // the lid flies up. The lid overshoots to 122 degrees, falls back to 100 and settles at
        // 108 by 1.42 seconds, before the event at 1.7 passes on the kind. The paths start at the
        // object that holds the Animator and must match the names in Build.
        var open = new ClipBuilder(GlobalData.AnimatorOpen, Ends)
            .Turn("Pose/Chest", t => Quaternion.FromEuler(0, 0, t < Bursts ? MathF.Sin(t * 36) * 6 * t : 0))
            .Scale("Pose/Chest", (0, Vector3.One), (0.8f, Vector3.One), (Bursts, new(1.1f, 0.85f, 1.1f)),
                (1.12f, new(0.95f, 1.14f, 0.95f)), (1.3f, Vector3.One))
            .Turn("Pose/Chest/Lid", (0, Vector3.Zero), (Bursts, Vector3.Zero), (1.16f, new(122, 0, 0)), (1.3f, new(100, 0, 0)),
                (1.42f, new(108, 0, 0)))
            .Event(Ends, nameof(OpenBoxAni.FinishAnimator), kind)
            .Build();
        // The empty clip gives the controller a state in which the box stays shut.
        return AnimatorController.Of(Clip.Empty(), open);
    }

    private static Mesh Chest(Look look)
    {
        const float Plank = Height / Planks;
        var b = new MeshBuilder { Mottle = 0.04f };
        for (int i = 0; i < Planks; i++)
        {
            // The factor is 0.85, 1, 0.85 from bottom to top, so neighbouring planks can be told
            // apart.
            b.Paint(Color.Hex(look.Board) * (0.85f + i % 2 * 0.15f))
                .Box(Vector3.Up * Plank * (i + 0.5f), new Vector3(Width, Plank, Depth), 0.003f);
        }

        b.Paint(look.Metal).Box(Vector3.Up * 0.006f, new Vector3(Width + 0.012f, 0.014f, Depth + 0.012f), 0.003f);
        b.Box(Vector3.Up * (Height - 0.005f), new Vector3(Width + 0.012f, 0.012f, Depth + 0.012f), 0.003f);
        b.Mirrored(() =>
        {
            b.Paint(look.Metal).Box(new Vector3(0.088f, Height / 2 - 0.002f, 0), new Vector3(0.028f, Height, Depth + 0.01f), 0.003f);
            b.Tube([new(Width / 2, 0.075f, -0.03f), new(Width / 2 + 0.016f, 0.05f, -0.025f), new(Width / 2 + 0.016f, 0.05f, 0.025f),
                new(Width / 2, 0.075f, 0.03f)], 0.005f);
            for (int i = 0; i < Planks; i++)
            {
                // The heights 0.028, 0.055 and 0.082 put one rivet on each plank, and the depth of
                // -0.09 is the front face of the strap.
                b.Paint(Color.Hex(look.Metal) * 1.3f).Sphere(new Vector3(0.088f, 0.028f + i * 0.027f, -Depth / 2 - 0.005f), 0.0048f, 6);
            }
        });

        // The shift holds only inside this block; the hoard below is placed from the chest's
        // origin again.
        using (b.At(new Vector3(0, Height - 0.028f, -Depth / 2 - 0.006f)))
        {
            b.Paint(look.Metal).Extrude(
                [new(-0.028f, 0.026f), new(0.028f, 0.026f), new(0.028f, -0.012f), new(0, -0.036f), new(-0.028f, -0.012f)], 0.014f, 0.003f);
            b.Paint(look.Gem, 0.5f).Sphere(new Vector3(0, 0, -0.007f), new Vector3(0.012f, 0.016f, 0.008f), 4);
        }

        // The hoard, which the lid hides.
        b.Paint(look.Hoard, 1).Sphere(Vector3.Up * Height, new Vector3(Width * 0.46f, 0.028f, Depth * 0.44f), 10);
        return b.Build();
    }

    /// <summary>Built forward from its hinge.</summary>
    private static Mesh Lid(Look look)
    {
        var b = new MeshBuilder { Mottle = 0.04f };
        b.Paint(look.Board).ExtrudeSide(Arch(0), Width, 0.003f);
        b.Paint(look.Metal).Box(new Vector3(0, 0.005f, -Depth / 2), new Vector3(Width + 0.012f, 0.012f, Depth + 0.012f), 0.003f);
        // With the hinge at a depth of 0.085 this comes to -0.091 on the closed box, level with
        // the lock plate.
        b.Box(new Vector3(0, 0.012f, -Depth - 0.006f), new Vector3(0.036f, 0.03f, 0.014f), 0.003f);
        // The same offset and width as the chest's straps, so that they meet when the lid is shut.
        b.Mirrored(() => b.ExtrudeSide(Arch(0.005f), 0.028f, 0.003f, 0.088f));
        b.Paint(Color.Hex(look.Board) * 0.4f).Box(new Vector3(0, -0.002f, -Depth / 2), new Vector3(Width - 0.02f, 0.002f, Depth - 0.02f));
        return b.Build();

        // Half an ellipse in eight points, from the hinge at 0 to the front at -0.17. A positive
        // proud lifts the outline off the lid at front, back and top, as the straps need to stand
        // out from the boards.
        static Vector2[] Arch(float proud) =>
        [
            .. Enumerable.Range(0, 8).Select(i => float.SinCosPi(i / 7f))
                .Select(turn => new Vector2(turn.CosPi * (Depth / 2 + proud) - Depth / 2, turn.SinPi * (LidHeight + proud))),
        ];
    }

    private readonly record struct Look(uint Board, uint Metal, uint Gem, uint Hoard);
}
