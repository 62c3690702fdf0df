using Vorlax.Content.Weapons;

namespace Vorlax.Content.Pages.Arsenal;

/// <summary>The sniper rifles as the arsenal shows them: the battle's own model, in seven parts that move away from one another.</summary>
internal static class RifleModels
{
    private const float Seconds = 0.6f;

    /// <summary>The panel turns a model by 235 degrees; this leaves the muzzle to the right and a little towards the viewer.</summary>
    private const float Yaw = -128;

    /// <summary>By <see cref="WeaponPartEnum"/>: how far a part moves, in metres.</summary>
    private static readonly Vector3[] Apart =
    [
        new(0, -0.15f, 0.24f), new(0, 0.085f, 0.03f), new(0, 0.12f, 0), new(0, -0.1f, 0), new(0, -0.02f, -0.03f), new(0, 0.06f, -0.16f),
        new(0, -0.09f, -0.1f),
    ];

    private static readonly Lazy<Mesh> Cartridges = new(() =>
    {
        var b = new MeshBuilder { Smooth = true };
        for (int i = 0; i < 3; i++)
        {
            using var at = b.At(new Vector3(0, -0.05f, (i - 1) * 0.036f));
            b.Paint(Finish.Brass).Lathe([new(0.012f, 0), new(0.012f, 0.07f), new(0.008f, 0.08f), new(0.008f, 0.09f)]);
            b.Paint(0xc9703a).Lathe([new(0.008f, 0.09f), new(0.006f, 0.11f), new(0.001f, 0.128f)]);
        }

        return b.Build();
    });

    private static readonly Lazy<Mesh> Silencer = new(() => new MeshBuilder()
        .Paint(Finish.Dark).Cylinder(Vector3.Back * 0.1f, Vector3.Forward * 0.1f, 0.024f, sides: 10)
        .Paint(Finish.Steel).Cylinder(Vector3.Back * 0.12f, Vector3.Back * 0.07f, 0.017f, 0.026f, 10)
        .Cylinder(Vector3.Forward * 0.08f, Vector3.Forward * 0.105f, 0.026f, sides: 10)
        .Build());

    public static void Register(AssetCatalog catalog)
    {
        foreach (var gun in Armoury.All.Where(gun => gun.Class == GunClass.Sniper))
        {
            catalog.AddTemplate("Prefabs/UIWeapons/" + gun.Name, root => Build(root, gun.Model));
        }
    }

    private static void Build(SceneObject root, GunModel gun)
    {
        var pose = root.AddChild("Pose");
        var rifle = pose.AddChild("Rifle", -gun.Whole.Bounds.Center);
        (Mesh Mesh, Vector3 Seat)[] pieces =
        [
            (Cartridges.Value, gun.MagazineSeat), (gun.Barrel, default), (gun.Sight, default), (gun.Magazine, gun.MagazineSeat),
            (gun.Frame, default), (gun.Moving, default), (Silencer.Value, gun.Muzzle),
        ];

        // The page's light is softer than the sun that the guns are painted for.
        var paint = new Material { Color = new Color(1.2f, 1.2f, 1.2f) };
        var highlight = new Material { Shader = Shaders.Highlight, Color = paint.Color, Emission = Theme.Amber * 0.35f };
        highlight.SetColor(Shaders.RimColor, Theme.Amber);
        root.Add(new WeaponModelEffect
        {
            HighLightingMaterial = highlight,
            Meshs = [.. pieces.Select(
                (piece, part) => rifle.AddChild(NameOf(part), piece.Seat).Add(new MeshRenderer { Mesh = piece.Mesh, Material = paint }))],
        });

        Vector3[] seats = [.. pieces.Select(piece => piece.Seat)];
        root.Add(new Animator
        {
            Controller = AnimatorController.Of(
                Spread(WeaponModelEffect.Resting, seats, _ => 0),
                Spread(WeaponModelEffect.ComingApart, seats, t => Ease.OutBack.Evaluate(t)),
                Spread(WeaponModelEffect.Assembling, seats, t => 1 - Ease.InOutCubic.Evaluate(t))),
        });
        pose.LocalEulerAngles = new Vector3(0, Yaw, -10);
        pose.LocalScale = new Vector3(0.95f);
        pose.Add<TweenPlayer>()
            .Add(o => o.TweenLocalRotate(new Vector3(0, Yaw - 16, -4), 4).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo));
    }

    private static string NameOf(int part) => ((WeaponPartEnum)part).ToString();

    /// <summary>The cartridges and the silencer are no part of the rifle in one piece, and grow as it comes apart.</summary>
    private static Clip Spread(string name, Vector3[] seats, Func<float, float> spreadAt)
    {
        var clip = new ClipBuilder(name, Seconds);
        foreach ((int part, var seat) in seats.Index())
        {
            string path = "Pose/Rifle/" + NameOf(part);
            clip.Move(path, t => seat + Apart[part] * spreadAt(t / Seconds));
            if ((WeaponPartEnum)part is WeaponPartEnum.BULLET or WeaponPartEnum.SILENCER)
            {
                clip.Drive(path, AnimatedProperty.Scale, t => new Vector4(Math.Max(spreadAt(t / Seconds), 0.001f)));
            }
        }

        return clip.Build();
    }
}
