/*
 * Builds the templates of the allies who accompany the player, one for each value of Ally.
 * Register only stores recipes; a body, its sounds and its SceneNPC are put together when a
 * template is built. The animator controller is made on the first such build and then shared by
 * all copies of that ally. SceneNPC and the controller depend on each other by name: clips raise
 * events named after its methods, and its animation keys are the controller's parameters.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;
using Vorlax.Content.Effects;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Levels;

/// <summary>The people whom the player escorts and guards.</summary>
public enum Ally
{
    /// <summary>
    /// The names are used as data. "Medic" selects the body, becomes "npc_medic" in the template's
    /// path and names the model in DialogueLayout, so renaming a value changes all three.
    /// </summary>
    Medic,
    Engineer,
}

/// <summary>The templates of the mission NPCs, and their animator.</summary>
public static class Allies
{
    /// <summary>Open ground, and the links that an ally has the moves for.</summary>
    public const int AreaMask = GameScene.OpenGround | 1 << SceneNPC.JumpArea | 1 << SceneNPC.ClimbArea | 1 << SceneNPC.VaultArea;

    /// <summary>
    /// Given both to the run clip and to SceneNPC, so that the stride matches the ground covered.
    /// Change it here and not in one of those places.
    /// </summary>
    private const float Speed = 2.6f;
    private const float Fade = 0.15f;

    /// <summary>Every hit costs one point, whatever the level.</summary>
    private const float HitsEndured = 100;

    /// <summary>Also the name of the portrait that the HUD shows.</summary>
    public static string TemplateOf(Ally ally) => "npc_" + ally.ToString().ToLowerInvariant();

    internal static void Register(AssetCatalog catalog)
    {
        foreach (Ally ally in Enum.GetValues<Ally>())
        {
            // The loop variable is new on each pass, so each closure keeps its own ally. Reading
            // Value inside the template's lambda puts off making the clips until an ally is first
            // built.
            var controller = new Lazy<AnimatorController>(() => Controller(ally));
            catalog.AddTemplate(NPCCreater.path + TemplateOf(ally), root => Build(root, ally, controller.Value));
        }
    }

    private static void Build(SceneObject root, Ally ally, AnimatorController controller)
    {
        Bodies.Person(ally.ToString()).Build(root);
        root.Layer = PhysicsLayer.NPC;
        root.Add(new CapsuleCollider { Center = Vector3.Up * 0.9f, Radius = 0.35f, Height = 1.8f });

        // The body must be built first, because the muzzle is one of its parts. The "!" only
        // quiets the compiler; a body without that part would give null here.
        SceneObject muzzle = root.FindDeep("Muzzle")!;
        ParticleEmitter flash = EffectKit.MuzzleFlash(muzzle, 0.7f);
        // Runs after the flash is made, so that its emitters are found too. Otherwise they would
        // play whenever the ally is enabled, without a shot.
        muzzle.GetAllInChildren<ParticleEmitter>(true).ForEach(emitter => emitter.PlayOnEnable = false);

        SceneObject sounds = root.AddChild("Audio");
        // Only the medic is singled out, so an ally added to the enum gets the man's voice until
        // this choice is extended.
        HumanVoice voice = ally == Ally.Medic ? SoundBank.People.Woman : SoundBank.People.Man;
        AddSound(sounds, AudioName.HURT, voice.Hurt);
        AddSound(sounds, AudioName.DEAD, voice.Dead);
        AddSound(sounds, AudioName.SHOOT, SoundBank.Guns.Pistol);

        // The initialiser adds the Animator and the NavAgent before SceneNPC itself is added, so
        // both are already on the root by then. The agent starts at speed 0, while the walking
        // pace is kept in SceneNPC.speed.
        root.Add(new SceneNPC
        {
            animator = root.Add(new Animator { Controller = controller, ResetsWhenHidden = false }),
            nav = root.Add(new NavAgent
            {
                Speed = 0,
                AvoidancePriority = 0,
                AreaMask = AreaMask,

                // A crowd in its way must not hold up the one whom the player leads.
                PushesThrough = true,
            }),
            gunFire = flash,
            speed = Speed,
            jumpSpeed = 4,
            attackInterval = 0.7f,
            maxHp = HitsEndured,
        });
    }

    private static void AddSound(SceneObject folder, string name, SoundClip clip) =>
        folder.AddChild(name).Add(new Speaker { Clip = clip, Positional = true, PlayOnEnable = false });

    /// <summary>"ActionID" alone picks the state, so nothing can hang; the triggers only restart or add a motion.</summary>
    private static AnimatorController Controller(Ally ally)
    {
        const string actionOver = nameof(SceneNPC.OnActionOverEvent);
        const string crossed = nameof(SceneNPC.DoCrossActionOver);
        var clips = new SurvivorClips(Bodies.Person(ally.ToString()), GunHold.Pistol);
        Clip run = clips.Run(0, 1, Speed);
        Clip operate = clips.Operate();
        Clip shot = clips.Shoot(0.35f);
        // Each entry becomes one state of the body layer below, and an NPCSTATE left out gets
        // neither clip nor transition. End events carry the number of their own state, which tells
        // SceneNPC which action is over.
        var motions = new Dictionary<NPCSTATE, Clip>
        {
            [NPCSTATE.IDLE] = clips.Idle(),
            [NPCSTATE.DEPEND] = clips.Sit(),
            [NPCSTATE.JUMP] = clips.Jump().On(Mark.TakeOff, nameof(SceneNPC.DoJumpOffset), 1),

            // Walking and running are done at one speed.
            [NPCSTATE.WALK] = run,
            [NPCSTATE.RUN] = run,
            [NPCSTATE.HURT] = clips.Hurt().AtEnd(actionOver, (int)NPCSTATE.HURT),
            [NPCSTATE.ATTACK] = clips.Aim(),
            [NPCSTATE.CLIMB] = clips.Climb().Lasting(SceneNPC.CrossSeconds).AtEnd(crossed),
            [NPCSTATE.STEPOUT] = clips.Vault().Lasting(SceneNPC.CrossSeconds).AtEnd(crossed),
            [NPCSTATE.OPERATE] = operate.Looping().AtEnd(actionOver, (int)NPCSTATE.OPERATE),
            [NPCSTATE.HELP] = clips.Help(),
            [NPCSTATE.GETUP] = clips.GetUp().AtEnd(actionOver, (int)NPCSTATE.GETUP),
            [NPCSTATE.DEAD] = clips.Die(),
            [NPCSTATE.START_AIM] = clips.Aim(),
            [NPCSTATE.START_SHOOT] = shot,
            [NPCSTATE.START_OPERATE] = operate.Looping(),
        };

        ControllerBuilder builder = new ControllerBuilder().Ints(NPCAniKey.ActionID)
            .Pulses(SceneNPC.aniHurt, SceneNPC.aniDead, NPCAniKey.OnGround, NPCAniKey.OnAttack);
        // A second hit leaves ActionID at HURT, so the pulse is what starts the motion again. It
        // blends in 0.05 and not the usual 0.15, to make the blow look sudden.
        AnimatorLayer body = builder.Layer().Any(nameof(NPCSTATE.HURT), 0.05f, SceneNPC.aniHurt);
        foreach ((NPCSTATE state, Clip clip) in motions)
        {
            body.Any(state.ToString(), Fade, Condition.Is(NPCAniKey.ActionID, (int)state));
            body.State(state.ToString(), clip);
        }

        // Limited to the upper body, so the legs go on with the body layer while the ally fires.
        // The shot plays once, raises OnPlayerFireKeyFrame at its Fire mark and returns to Rest.
        AnimatorLayer arms = builder.Layer(1, Rig.UpperBody).Any("Shot", 0.03f, NPCAniKey.OnAttack);
        arms.State("Rest");
        arms.State("Shot", shot.Looping(false).On(Mark.Fire, nameof(SceneNPC.OnPlayerFireKeyFrame))).Then("Rest", Fade);

        // Landing is started by the OnGround pulse and returns to Rest by itself, so it needs no
        // value of ActionID.
        AnimatorLayer landing = builder.Layer().Any("Land", 0.03f, NPCAniKey.OnGround);
        landing.State("Rest");
        landing.State("Land", clips.Land()).After(0.6f, "Rest", Fade);
        return builder.Build();
    }
}
