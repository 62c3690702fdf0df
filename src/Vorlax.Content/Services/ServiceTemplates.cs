/*
 * Registers a template for each core service under the name of its class. Four of them need only
 * their component on the root, while the audio manager also needs two speakers and its clips,
 * which BuildAudio supplies. The keys come from nameof, so renaming a service class renames its
 * template too.
 */
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Services;

/// <summary>The templates from which the core services are made on first use.</summary>
public static class ServiceTemplates
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(GlobalData), root => root.Add(new GlobalData { isDebug = false, IngoreChange = Device.DebugSwitch }));
        catalog.AddTemplate(nameof(GlobalMessage), root => root.Add<GlobalMessage>());
        catalog.AddTemplate(nameof(AssetBundleManager), root => root.Add<AssetBundleManager>());
        catalog.AddTemplate(nameof(SoundManager), root => root.Add<SoundManager>());
        catalog.AddTemplate(nameof(GameAudioManager), BuildAudio);
    }

    /// <summary>
    /// The clips are shared SoundBank instances, and reading one from a group such as Interface
    /// runs the initialisers of that whole group. Neither speaker plays on being enabled, so music
    /// and sounds have to be started explicitly; only the music speaker is set to loop.
    /// </summary>
    private static void BuildAudio(SceneObject root) => root.Add(new GameAudioManager
    {
        MusicSource = root.AddChild("Music").Add(new Speaker { Loop = true, PlayOnEnable = false }),
        SoundSource = root.AddChild("Sound").Add(new Speaker { PlayOnEnable = false }),
        ConfirmClip = SoundBank.Interface.Confirm,
        CancelClip = SoundBank.Interface.Cancel,
        EquipClip = SoundBank.Interface.EquipWeapon,
        EquipMentEquipClip = SoundBank.Interface.EquipGear,
        TalentUpClip = SoundBank.Interface.TalentUp,
        WeaponUpClip = SoundBank.Interface.WeaponUp,
        GameBgm = SoundBank.Music.Battle,
        UIBgm = SoundBank.Music.Menu,
        RacingBGM = SoundBank.Music.Racing,
        SnipeBG = SoundBank.Music.Sniping,
        GameSoundClip = SoundBank.Ambience.Battle,
        PickUpClip = SoundBank.Pickups.Coin,

        // In the order of GlobalEffect.
        globalAudios =
        [
            SoundBank.Impacts.Wall,
            SoundBank.Impacts.Headshot,
            SoundBank.Impacts.ShellBurst,
            SoundBank.Impacts.Explosion,
            SoundBank.Impacts.Flesh,
            SoundBank.Pickups.Ammunition,
            SoundBank.Guns.Switch,
            SoundBank.Interface.Mission,
            SoundBank.Impacts.SniperKill,
        ],
    });
}
