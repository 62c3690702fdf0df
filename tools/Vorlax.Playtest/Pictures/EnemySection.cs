/*
 * Pictures enemies built from the game's own templates, both standing and as ragdolls. Stage
 * prepares the shared setting: registered enemy content, a floor to fall on and the battle layers.
 * LineUp spawns one model for each EnemySpawnType and dresses it by the flags, while Ragdolls
 * takes dead bodies from EnemyFactory and follows their fall.
 */
using Vorlax.Content.Enemies;

namespace Vorlax.Playtest;

/// <summary>The enemy templates side by side, their variants, and how they come apart.</summary>
internal sealed class EnemySection : IGallerySection
{
    public string Name => "enemies";

    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("ordinary", () => LineUp(Breeds.All.Take(9).Select(breed => new EnemySpawnType(breed.Kind)), 1.1f)),
        new("special", () => LineUp(Breeds.All.Skip(9).Select(breed => new EnemySpawnType(breed.Kind)), 2.3f)),
        new("variants", () => LineUp(Variants(), 1.2f)),
        new("ragdolls", Ragdolls),
    ];

    /// <summary>
    /// Three breeds with three variants make nine models, and each has a single flag set, so that
    /// one feature shows at a time.
    /// </summary>
    private static IEnumerable<EnemySpawnType> Variants() => Breeds.All.Take(3).SelectMany(breed =>
        (EnemySpawnType[])[new(breed.Kind, armored: true), new(breed.Kind, armed: true), new(breed.Kind, redEye: true)]);

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame Stage(Vector2 size)
    {
        var game = TestGame.Empty(EnemyContent.Register);
        game.World.ScreenSize = size;
        var backdrop = Studio.AddBackdrop();
        // The box is 1 high and centred half a unit down, so its top lies at height 0, where the
        // models are placed.
        backdrop.Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(40, 1, 40) });
        backdrop.Require<Atmosphere>().FogStart = 16;
        BattleLayers.Apply();
        return game;
    }

    private static Texture LineUp(IEnumerable<EnemySpawnType> kinds, float spacing)
    {
        using var game = Stage(new Vector2(1800, 520));
        var all = kinds.ToList();
        for (int i = 0; i < all.Count; i++)
        {
            var model = Assets.Instantiate(Constant.ENEMY_PREFAB_PATH + all[i].eType);
            // Centres the row on zero: nine models at a spacing of 1.1 run from 4.4 through 0 to
            // -4.4. Dividing by 2f keeps the half for odd counts.
            model.Position = Vector3.Right * (spacing * (all.Count / 2f - i - 0.5f));
            var attr = model.Require<EnemyAttr>();
            // Index 0 picks the first armour or weapon, and -1 stands for none.
            attr.SetArmorsAndWeapons(all[i].isArmored ? 0 : -1, all[i].isArmed ? 0 : -1);
            Array.ForEach(attr.redEye, eye => eye.StartColor = all[i].isRedEye ? ColorName.RED : ColorName.GREEN);
            attr.hpGameObject.EulerAngles = new Vector3(0, 180, 0);
            // The health bar is left on for the first model alone, and is shown part-full by the
            // scale below.
            attr.hpGameObject.SetActive(i == 0);
            attr.hpSlider.LocalScale = new Vector3(0.7f, 1, 1);
        }

        float width = spacing * all.Count;
        // Distance, height and aim are shares of the row's width, so a longer row still fits the
        // narrow view. A width of 9.9 puts the camera about 8.6 back and 1.6 up.
        Studio.AddCamera(new Vector3(0, width * 0.16f, width * 0.87f), Vector3.Up * (width * 0.105f), 20);
        game.Run(1);
        return Studio.Take();
    }

    private static Texture Ragdolls()
    {
        using var game = Stage(new Vector2(900, 330));
        Studio.AddCamera(new Vector3(0, 2.6f, 5.5f), new Vector3(0, 0.5f, -0.5f), 26);
        (EnemyType Kind, Bone Severed)[] victims =
            [(EnemyType.E_MAN1, Bone.Head), (EnemyType.E_FAT1, Bone.None), (EnemyType.E_WOMAN1, Bone.LeftKnee),
                (EnemyType.E_SPITTER, Bone.RightElbow)];
        for (int i = 0; i < victims.Length; i++)
        {
            var body = EnemyFactory.GetInstance()
                .GetDeadBody(victims[i].Kind, Vector3.Right * (2.4f - 1.6f * i), Quaternion.Identity)!.Require<BoneInfo>();
            // The push goes into the middle of the spine, and the limb is cut after the body is
            // enabled. Bone.None leaves a body whole.
            body.bones[(int)Bone.MiddleSpine].Require<RigidBody>().AddForce(Vector3.Back * Boomer.BlastForce);
            body.Enabled = true;
            if (victims[i].Severed != Bone.None)
            {
                body.Sever(victims[i].Severed);
            }
        }

        // These are waits between pictures, not times: the pictures fall at 0.1, 0.4, 0.8, 2, 2.9
        // and 3.3 seconds. The list is filled in order while the game is still alive.
        return Studio.Sheet([.. ((float[])[0.1f, 0.3f, 0.4f, 1.2f, 0.9f, 0.4f]).Select(seconds =>
        {
            game.Run(seconds);
            return Studio.Take();
        })], 2);
    }
}
