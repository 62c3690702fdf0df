/*
 * Pictures the cast, both in rows and one body at a time. Exhibits() yields the group pictures
 * first, then a portrait for each body. LineUp and Portrait both start an empty game, set up a
 * backdrop and a camera through Studio, and get their posed figures from Stand. The game has to be
 * stepped after the scene is arranged and before the picture is taken.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;

namespace Vorlax.Playtest;

/// <summary>Every body from the front, from behind and face to face, and the whole cast side by side.</summary>
internal sealed class CharacterSection : IGallerySection
{
    public string Name => "characters";

    public IEnumerable<Exhibit> Exhibits()
    {
        yield return new Exhibit("all_living", () => LineUp([.. Bodies.Avatars, .. Bodies.People], 9f));
        yield return new Exhibit("all_common", () => LineUp([.. Bodies.Enemies.Take(9)], 9f));
        yield return new Exhibit("all_monsters", () => LineUp([.. Bodies.Enemies.Skip(9)], 12f));
        yield return new Exhibit("all_equipped", () => LineUp([.. Bodies.Enemies.Take(9)], 9f, Equip));
        yield return new Exhibit("all_from_afar", () => LineUp(Bodies.Enemies, 20f, fieldOfView: 60f));
        foreach (var body in Bodies.Avatars.Concat(Bodies.People).Concat(Bodies.Enemies))
        {
            yield return new Exhibit(body.Name, () => Portrait(body));
        }
    }

    private static Figure Stand(Body body, Vector3 position)
    {
        var figure = body.Build(new SceneObject(body.Name) { Position = position });
        // Enemies are told apart by their place in Bodies.Enemies, so that test comes first; the
        // rest stand with a pistol hold if their rig carries guns, and as plain people if not.
        var idle = Bodies.Enemies.Contains(body) ? new ZombieClips(body).Idle()
            : body.Rig.CarriesGuns ? new SurvivorClips(body, GunHold.Pistol).Idle()
            : new PersonClips(body).Idle();
        idle.Pose(figure.Root, 0f);
        return figure;
    }

    private static void Equip(Figure figure, int index)
    {
        // Over nine figures, 0 to 2 wear armour, 3 to 5 have armour and a weapon, and 6 to 8 have
        // a weapon alone. The remainder by 2 alternates between the two sets.
        figure.Armors[index % 2][0].SetActive(index < 6);
        figure.Weapons[index % 2].SetActive(index >= 3);
    }

    private static Texture LineUp(IReadOnlyList<Body> bodies, float distance, Action<Figure, int>? dress = null, float fieldOfView = 28f)
    {
        using var game = TestGame.Empty();
        game.World.ScreenSize = new Vector2(1920, fieldOfView > 45f ? 1080 : 760);
        Studio.AddBackdrop().Require<Atmosphere>().FogEnd = 90f;
        float Width(Body body) => body.Rig.Scale * (0.3f + body.Rig.Physique.Shoulder * 3.5f);
        // Starts at one edge of the row, so that the row is centred on zero. Widths of 1 and 2
        // give x = 1.5: the first figure stands at 1, x falls to 0.5, and the second stands at
        // -0.5.
        float x = bodies.Sum(Width) / 2f;
        for (int i = 0; i < bodies.Count; i++)
        {
            var figure = Stand(bodies[i], new Vector3(x - Width(bodies[i]) / 2f, 0f, 0f));
            dress?.Invoke(figure, i);
            x -= Width(bodies[i]);
        }

        Studio.AddCamera(new Vector3(0f, 1.8f, distance), Vector3.Up * bodies.Max(body => body.Height) / 2f, fieldOfView);
        game.Step();
        return Studio.Take();
    }

    private static Texture Portrait(Body body)
    {
        using var game = TestGame.Empty();
        game.World.ScreenSize = new Vector2(420, 600);
        Studio.AddBackdrop();
        var figure = Stand(body, Vector3.Zero);
        var camera = Studio.AddCamera(Vector3.Zero, Vector3.Forward, 30f);
        // Turns the figure and leaves the camera on the same side, so 205 degrees is the back of
        // the view at 25. The eyes are read after the turn because they move with it. Distances
        // grow with the body's height, which keeps short and tall bodies alike in the frame.
        Texture View(float yaw, bool close)
        {
            figure.Root.EulerAngles = new Vector3(0f, yaw, 0f);
            var target = close ? figure.Eyes.Position + Vector3.Down * 0.08f : Vector3.Up * body.Height * 0.51f;
            camera.Owner.Position = target + new Vector3(0f, 0.1f, 1f) * body.Height * (close ? 0.7f : 2.2f);
            camera.Owner.LookAt(target);
            game.Step();
            return Studio.Take();
        }

        return Studio.Sheet([View(25f, close: false), View(205f, close: false), View(18f, close: true)], 3);
    }
}
