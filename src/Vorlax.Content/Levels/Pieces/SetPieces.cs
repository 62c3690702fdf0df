/*
 * Builds the effects that a plot sets off later, and names the sounds that go with them. Blast and
 * Flare are built dormant and hand back the component that starts them, an emitter or an animator,
 * while Fire returns nothing to control.
 */
using Vorlax.Content.Effects;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Levels;

/// <summary>The sights and sounds that plots set off.</summary>
internal static class SetPieces
{
    public const string FlareRises = "Rise";

    private static readonly Color FlareRed = Color.Hex(0xff4a30);

    /// <summary>
    /// The light climbs from height 1 to 11 in the first 1.6 seconds, then sinks to 7 by second 9,
    /// and is hidden slightly earlier, at 8.8. Both clips find it by the name "Light", which must
    /// match the child made in Flare.
    /// </summary>
    private static readonly Lazy<AnimatorController> FlareFlight = new(() => AnimatorController.Of(
        new ClipBuilder("Unlit", 1).Show("Light", (0, false)).Build(),
        new ClipBuilder(FlareRises, 9).Show("Light", (0, true), (8.8f, false)).Eased(KeyEase.Out)
            .Move("Light", (0, Vector3.Up), (1.6f, new(1, 11, 5)), (9, new(2, 7, 7))).Build()));

    public static SoundClip BlastSound => SoundBank.Impacts.Explosion;

    public static SoundClip AlarmSound => SoundBank.Ambience.Alarm;

    public static SoundClip FlareSound => SoundBank.Guns.Launcher;

    /// <summary>An explosion that waits to be played.</summary>
    public static ParticleEmitter Blast(SceneObject root)
    {
        var conductor = EffectKit.Conductor(root, 2);
        EffectKit.Explosion(root, 1.4f);
        // This must follow Explosion, because it silences only the emitters and lights that exist
        // by now.
        root.GetAllInChildren<ParticleEmitter>(true).ForEach(emitter => emitter.PlayOnEnable = false);
        root.GetAllInChildren<PointLight>(true).ForEach(light => light.Enabled = false);
        return conductor;
    }

    public static void Fire(SceneObject root)
    {
        EffectKit.Fire(root, 1.6f);
        EffectKit.Smoke(root);
    }

    public static Animator Flare(SceneObject root)
    {
        var light = root.AddChild("Light");
        EffectKit.Halo(light, FlareRed, 2.5f);
        EffectKit.Trail(light, FlareRed, 0.4f, additive: 0.6f);
        light.Add(new PointLight { Color = FlareRed, Range = 22, Intensity = 1.2f, Flicker = 0.3f });
        light.SetActive(false);
        return root.Add(new Animator { Controller = FlareFlight.Value });
    }
}
