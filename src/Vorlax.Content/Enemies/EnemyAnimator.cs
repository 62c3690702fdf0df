using Vorlax.Content.Animations;
using static Vorlax.EnemyAnimatorParameter;
using Events = Vorlax.EnemyAnimatorEventListener;

namespace Vorlax.Content.Enemies;

/// <summary>
/// Writes a breed's animator. Every action returns to "Idle", which leads on by "ActionID", and every state that the logic waits
/// for lowers its flag when it is left, however that comes about.
/// </summary>
public sealed partial class EnemyAnimator
{
    /// <summary>How many walks and how many strikes there are to draw from.</summary>
    public const int Variants = 3;

    public const float PatrolSpeed = 0.7f;

    // The start animation ids of a spawn: how it comes out, or how it waits.
    public const int Standing = 0;
    public const int FromTheGround = 1;
    public const int Lying = 2;
    public const int Feeding = 3;

    // Besides standing and walking, the states that a sniper target's patrol points can name.
    public const string SnipeRun = "SnipeActions.SnipeRun";
    public const string SnipeEat = "SnipeActions.SnipeEat";
    public const float SnipeRunSpeed = 3;

    private const string Idle = "Idle";
    private const string Walk = "Walk";
    private const string Attack = "Attack";
    private const string Dizzy = "Dizzy";
    private const float Fade = 0.18f;
    private const float QuickFade = 0.08f;

    private readonly Breed breed;
    private readonly ZombieClips clips;
    private readonly Clip standing;
    private readonly ControllerBuilder builder = new();
    private readonly AnimatorLayer layer;

    public EnemyAnimator(Breed breed)
    {
        this.breed = breed;
        clips = new ZombieClips(breed.Body);
        standing = clips.Idle();
        builder.Ints(ActionID, AttackID, WalkID, StartAniID, HurtBone, BossButcher.SkillID)
            .Bools(IsElite, IsWeaponed, MiddleSpineRight, DoJumpOffset, Angery, "isSpecial")
            .Floats(hp, EnemyAnimatorParameter.PatrolSpeed, Boomer.GOTHITTIME)
            .Pulses(OnWakeUp, OnAttack, OnHurt, OnDie, OnAngery, OnClimb, OnStepOut, OnRush, OnRushEnd, OnDizziness, OnExplod, OnSkill)
            .Pulses(ForceIdle, Throw, Shout, OnGround);
        layer = builder.Layer();
    }

    /// <summary>When two triggers fall in one frame the one added first wins, so death comes first and the forced idle last.</summary>
    public AnimatorController Build()
    {
        AddEntrances();
        if (!breed.HasRagdoll)
        {
            var dying = clips.Die(breed.Class == EnemyProbability.BOSS ? 1 : 0);
            layer.Any("Die", Fade, OnDie).State("Die", WithDust(dying.Lasting(dying.Length * 1.25f), 0.75f)).Uninterruptible();
        }

        breed.Moves(this);
        AddWalks();
        AddFlinches();
        AddLinks();
        layer.Any(Idle, Fade, ForceIdle, Doing(E_ANIMATION.FORCE_IDLE));
        return builder.Build();
    }

    private static Condition Doing(E_ANIMATION action) => Condition.Is(ActionID, (int)action);

    private static Func<StateBehaviour> Ends(E_ANIMATION animation) =>
        () => new EnemyAnimationListener { curAnimationState = animation, ListenIntoStateExit = true };

    private static Clip WithDust(Clip clip, float phase) => clip.At(phase, nameof(Events.OnEnemyPlayParticle));

    /// <summary>A state that a trigger starts from anywhere.</summary>
    private AnimatorState On(string trigger, string name, Motion motion, float fade = Fade) => layer.Any(name, fade, trigger).State(name, motion);

    private void AddEntrances()
    {
        layer.State("Start", standing)
            .To("ComeOut", 0, Doing(E_ANIMATION.COMEOUT))
            .To("Wait", 0, Doing(E_ANIMATION.WAIT))
            .To("Patrol", 0, Doing(E_ANIMATION.PATROL))
            .To(Walk, 0, Doing(E_ANIMATION.WALK));
        layer.State(Idle, standing).To(Walk, Fade, Doing(E_ANIMATION.WALK)).To("Jump", QuickFade, Doing(E_ANIMATION.JUMP));

        // Ids past the end of a list take its last entry, which is how 9, the one with the burst of earth, claws its way out too.
        var clawing = clips.ComeOut(FromTheGround);
        var rising = clips.ComeOut(Lying);
        layer.State("ComeOut", Motion.Pick(StartAniID, clips.ComeOut(Standing), WithDust(clawing, 0), rising, clawing))
            .With<ComeOutListener>().Then(Walk, Fade);
        layer.State("Wait", Motion.Pick(StartAniID, standing, clips.Idle(1), clips.Lie(), clips.Eat()));
        var startled = clips.WakeUp();
        layer.State("WakeUp", Motion.Pick(StartAniID, startled, startled, rising, startled)).With<WakeUpListener>().Then(Walk, Fade);
    }

    private void AddWalks()
    {
        Motion Gait(Clip clip) => breed.WalksByClip ? clip.Travelling() : clip;
        bool isOrdinary = breed.Kind <= EnemyType.E_WOMAN4;
        var walks = Enumerable.Range(0, Variants).Select(variant => Gait(clips.Walk(variant, breed.WalkSpeed)));
        var chase = isOrdinary ? Motion.Pick(IsElite, Motion.Pick(WalkID, walks), clips.Run(breed.RunSpeed)) : walks.Last();
        layer.State(Walk, chase).To("Jump", QuickFade, Doing(E_ANIMATION.JUMP));

        var strolling = clips.Patrol(PatrolSpeed);
        layer.State("Patrol", Motion.Blend(EnemyAnimatorParameter.PatrolSpeed, (0, standing), (PatrolSpeed, strolling)))
            .To(Walk, Fade, Doing(E_ANIMATION.WALK));
        layer.Any("WakeUp", 0.3f, OnWakeUp);
        layer.State(Enemy.SnipeStandState, standing);
        layer.State(Enemy.SnipeWalkState, strolling.AtSpeed(1));
        if (breed.HasRagdoll)
        {
            layer.State(SnipeRun, clips.Run(SnipeRunSpeed));
            layer.State(SnipeEat, clips.Eat());
        }
    }

    private void AddFlinches()
    {
        // The brutes' flinch is a rare event, and slower for their bulk.
        float slowness = breed.HasRagdoll ? 1 : 1.5f;
        Motion Flinching(Flinch where)
        {
            var clip = clips.Flinch(where);
            return clip.Lasting(clip.Length * slowness);
        }

        Motion legs = Flinching(Flinch.Legs), left = Flinching(Flinch.Left), right = Flinching(Flinch.Right);
        var byBone = Motion.Pick(
            HurtBone, Flinching(Flinch.Gut), legs, legs, legs, legs, left, left, right, right, Motion.Pick(MiddleSpineRight, left, right),
            Flinching(Flinch.Head));
        bool getsDizzy = breed.Kind is EnemyType.E_BUTCHER or EnemyType.E_DESPOT;
        On(OnHurt, "Hurt", byBone, 0.04f).With<HurtListener>().After(0.85f, getsDizzy ? Dizzy : Idle, Fade);
    }

    private void AddLinks()
    {
        void AddCrossing(string trigger, Clip clip) =>
            On(trigger, clip.Name, clip.InPlace().On(Mark.TakeOff, nameof(Events.StopFixOffset)))
                .With(() => new LinkTravel(clip)).With(Ends(E_ANIMATION.CLIMB)).Then(Idle, QuickFade);

        AddCrossing(OnClimb, clips.Climb(height: 1.5f));
        AddCrossing(OnStepOut, clips.StepDown(height: 1.5f));
        layer.State("Jump", clips.Jump().On(Mark.TakeOff, nameof(Events.StartJumpOffset))).To(Idle, Fade, OnGround);
    }
}
