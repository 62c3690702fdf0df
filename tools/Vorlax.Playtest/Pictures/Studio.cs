using Vorlax.Desktop;

namespace Vorlax.Playtest;

/// <summary>Takes pictures of the current world with the game's own renderer, in a hidden window that opens on first use.</summary>
public static class Studio
{
    private static readonly Lazy<GameWindow> Hidden = new(() => new GameWindow(visible: false, new ErrorLog()));

    public static GameWindow Window => Hidden.Value;

    /// <summary>The frame as a player would see it, pages and all, at the world's screen size.</summary>
    public static Texture Take() => Window.Renderer.Photograph(Screen.Width, Screen.Height);

    /// <summary>Saves <see cref="Take"/> as a PNG. For another size, set the world's screen size and step a frame first.</summary>
    public static void Shoot(string path) => Pictures.SavePng(Take(), path);

    /// <summary>Puts a camera above all others.</summary>
    public static Camera AddCamera(Vector3 position, Vector3 target, float fieldOfView = 40)
    {
        var camera = new SceneObject("Studio camera").Add(new Camera { FieldOfView = fieldOfView, Depth = 100, NearPlane = 0.05f });
        camera.Owner.Position = position;
        camera.Owner.LookAt(target);
        return camera;
    }

    /// <summary>Puts a camera where it sees all of an object. From a yaw of 0 it looks at the object's front.</summary>
    public static Camera Frame(SceneObject subject, float yaw = 30, float pitch = 12)
    {
        var box = subject.GetAllInChildren<Renderer>(false).Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Including(b));
        float distance = MathF.Max(box.Size.Y, box.Size.Flat.Length() * Screen.Height / Screen.Width) * 1.6f + box.Size.Flat.Length() / 3;
        return AddCamera(box.Center + Quaternion.FromEuler(-pitch, yaw, 0) * Vector3.Forward * distance, box.Center);
    }

    /// <summary>Adds a chequered floor of one-metre squares at height 0, and light from the front (+z).</summary>
    public static SceneObject AddBackdrop()
    {
        const int Reach = 20;
        var floor = new MeshBuilder();
        for (int x = -Reach; x < Reach; x++)
        {
            for (int z = -Reach; z < Reach; z++)
            {
                floor.Paint((x + z) % 2 == 0 ? 0x44484fu : 0x3d4148u).Panel(new Vector3(x + 0.5f, 0, z + 0.5f), Vector2.One, Vector3.Up);
            }
        }

        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(new MeshRenderer { Mesh = floor.Build() });
        backdrop.Add(new Atmosphere
        {
            FogStart = 10,
            FogEnd = 26,
            Rim = new Color(0.12f, 0.14f, 0.18f),
            ToKeyLight = new(0.5f, 0.7f, 0.6f),
        });
        return backdrop;
    }

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static Texture Sheet(IReadOnlyList<Texture> pictures, int columns)
    {
        var (width, height) = (pictures[0].Width, pictures[0].Height);
        var sheet = new Texture(width * columns, height * ((pictures.Count + columns - 1) / columns));
        for (int i = 0; i < pictures.Count; i++)
        {
            for (int y = 0; y < height; y++)
            {
                int start = (i / columns * height + y) * sheet.Width + i % columns * width;
                Array.Copy(pictures[i].Pixels, y * width * 4, sheet.Pixels, start * 4, width * 4);
            }
        }

        return sheet;
    }

    private sealed class ErrorLog : ILogSink
    {
        public void Write(LogLevel level, string text)
        {
            if (text.StartsWith("SHADER", StringComparison.Ordinal))
            {
                Console.Error.WriteLine(text);
            }
        }
    }
}
