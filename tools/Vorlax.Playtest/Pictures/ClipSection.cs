/*
 * Lays out each clip of the catalogue as a strip of ten frames. Strip builds the entry's body,
 * arms it where the hold calls for a gun, then poses it at rising phases. The camera follows the
 * figure's travel, so a clip that covers ground stays in view.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;
using Vorlax.Content.Weapons;

namespace Vorlax.Playtest;

/// <summary>A strip of frames for every humanoid clip.</summary>
internal sealed class ClipSection : IGallerySection
{
    private const int Frames = 10;

    public string Name => "clips";

    public IEnumerable<Exhibit> Exhibits() => ClipCatalog.All().Select(entry => new Exhibit(entry.Name, () => Strip(entry)));

    private static Texture Strip(ClipCatalog.Entry entry)
    {
        using var game = TestGame.Empty();
        game.World.ScreenSize = new Vector2(200, 230);
        Studio.AddBackdrop();
        var figure = entry.Body.Build(new SceneObject("Figure"));
        if (entry.Hold != null && !entry.Body.HasSidearm)
        {
            Arm(figure, entry.Hold);
        }

        float height = entry.Body.Height;
        var camera = Studio.AddCamera(Vector3.Zero, Vector3.Forward, 30f);
        List<Texture> frames = [];
        for (int i = 0; i < Frames; i++)
        {
            // A loop ends where it begins, so its phases run from 0 to 0.9 and leave out the
            // repeat; other clips run from 0 to 1 and show their last pose.
            float phase = (float)i / (entry.Clip.Loops ? Frames : Frames - 1);
            entry.Clip.Pose(figure.Root, phase);
            // A clip that ends lower than it began is raised by that drop: an end at -1.2 lifts
            // the figure by 1.2, so it finishes at height 0.
            figure.Root.Position = entry.Clip.TravelAt(phase) - Vector3.Up * MathF.Min(entry.Clip.TravelAt(1f).Y, 0f);
            var target = figure.Root.Position + new Vector3(0f, 0.56f, 0.06f) * height;
            camera.Owner.Position = target + new Vector3(2.35f, 0.4f, 1.1f) * height;
            camera.Owner.LookAt(target);
            game.Step();
            frames.Add(Studio.Take());
        }

        return Studio.Sheet(frames, Frames);
    }

    private static void Arm(Figure figure, GunHold hold)
    {
        string gun = hold == GunHold.Pistol ? "M1911"
            : hold == GunHold.Shotgun ? "SPAS12"
            : hold == GunHold.Sniper ? "AWP"
            : hold == GunHold.Launcher ? "M32"
            : "M4";
        (hold == GunHold.Sniper ? figure.AimL : figure.AimR).Add(new MeshRenderer { Mesh = Armoury.Named(gun).Model.Whole });
    }
}
