using Vorlax.Content.Animations;
using Vorlax.Content.Characters;
using static Vorlax.EnemyAnimatorParameter;
using Events = Vorlax.EnemyAnimatorEventListener;

namespace Vorlax.Content.Enemies;

// The attacks and special moves that a breed picks from.
public sealed partial class EnemyAnimator
{
    private const string Special = nameof(Events.OnEnemySpecialEventFrame);
    private const int Chop = 3;
    private const float FuseSeconds = 1.8f;

    /// <summary>The ordinary zombie's swipes, or a chop when it carries a weapon.</summary>
    public EnemyAnimator Claws()
    {
        var swipes = Enumerable.Range(0, Variants).Select(variant => (Motion)Strike(variant, box: 0));
        On(OnAttack, Attack, Motion.Pick(IsWeaponed, Motion.Pick(AttackID, swipes), Strike(Chop, box: 0)), QuickFade)
            .With<AttackListener>().After(0.92f, Idle, Fade);
        return this;
    }

    /// <summary>A brute's blows, wound up for longer.</summary>
    public EnemyAnimator Smashes(int box)
    {
        Motion Heavy(int variant)
        {
            var blow = Strike(variant, box).On(Mark.StrikeEnd, nameof(Events.ShakeCamera), (int)CameraShakeType.SLIGHT);
            return blow.Lasting(blow.Length * 1.25f);
        }

        On(OnAttack, Attack, Motion.Pick(AttackID, Heavy(Chop), Heavy(0), Heavy(1))).With<AttackListener>().After(0.92f, Idle, Fade);
        return this;
    }

    /// <summary>
    /// The logic lets a spitter spit again as soon as its attack is over, so getting its breath back is part of the attack.
    /// </summary>
    public EnemyAnimator Spits()
    {
        On(OnAttack, Attack, clips.Spit().On(Mark.Release, Special)).Then("Breathe", Fade);
        layer.State("Breathe", standing.Looping(false)).With<AttackListener>().After(breed.AttackInterval / standing.Length, Idle, Fade);
        return this;
    }

    public EnemyAnimator Bursts()
    {
        On(OnAttack, Attack, clips.Burst().On(Mark.Release, Special)).With<AttackListener>().Then(Idle, Fade);
        return this;
    }

    /// <summary>Nothing stops the fuse once it burns, not even a cut-scene.</summary>
    public EnemyAnimator RunsAndDetonates()
    {
        var run = clips.BombRun(breed.WalkSpeed).Lasting(FuseSeconds);
        On(OnAttack, Attack, run.On(Mark.Release, Special)).Uninterruptible().Then(Idle, Fade);
        return this;
    }

    /// <summary>For kinds that never flinch: a jolt of the upper body over whatever they are doing.</summary>
    public EnemyAnimator Shudders()
    {
        var jolts = builder.Layer(0.45f, Rig.UpperBody, additive: true);
        jolts.State("Steady").To("Shudder", 0.04f, Condition.Above(Boomer.GOTHITTIME, Boomer.ShudderSeconds * 0.7f));
        jolts.State("Shudder", clips.Flinch(Flinch.Head)).Then("Steady", QuickFade);
        return this;
    }

    public EnemyAnimator Rushes(int box, float speed, float distance)
    {
        On(OnRush, "RushStart", WithDust(clips.RushStart(), 0.6f)).With(Ends(E_ANIMATION.RUSH_START)).Then("Rush", QuickFade);

        // The box comes on a moment into the run: the logic learns a frame late that the run has begun.
        var run = clips.Rush(speed).Travelling().At(0.2f, nameof(Events.OnEnemyAttackBoxEnable), box);
        layer.State("Rush", WithDust(run, 0.5f)).With(() => new EnemyAnimationListener
        {
            curAnimationState = E_ANIMATION.RUSH_ATTACK,
            ListenIntoStateUpdate = true,
            loopTimes = distance / run.Stride.Length(),
        });
        On(OnRushEnd, "RushEnd", WithDust(clips.RushEnd(), 0), QuickFade).With(Ends(E_ANIMATION.RUSH_END)).Then(Idle, Fade);
        return this;
    }

    public EnemyAnimator Reels(float loops)
    {
        On(OnDizziness, Dizzy, clips.Dizzy()).With(Ends(E_ANIMATION.DIZZINESS)).After(loops, Idle, 0.3f);
        return this;
    }

    public EnemyAnimator HurlsRubble()
    {
        var hurl = clips.ThrowRock().On(Mark.Grab, Special, Despot.PickUpEvent).On(Mark.Release, Special, Despot.ReleaseEvent);
        On(OnSkill, "Skill", WithDust(hurl, hurl.PhaseOf(Mark.Grab))).With(Ends(E_ANIMATION.SKILL)).Then(Idle, Fade);
        return this;
    }

    /// <summary>The roar can break into any other move, so this goes before them in the order of triggers.</summary>
    public EnemyAnimator ThrowsDrumsAndRoars()
    {
        On(Shout, "Shout", clips.Shout().At(0, nameof(Events.ShakeCamera), (int)CameraShakeType.MIDDLE));
        On(Throw, "Throw", clips.ThrowDrum().On(Mark.Release, Special, BossBoomer.ThrowEvent)).With(Ends(E_ANIMATION.THROW))
            .Then(Idle, Fade);
        return this;
    }

    /// <summary>Each hold is the time that the player gets between the warning on the ground and the blow.</summary>
    public EnemyAnimator SlamsAndSweeps(float slamHold, float sweepHold)
    {
        static Motion Skill(Clip clip, float hold, int warning, int blow) => clip
            .Lasting(hold / (clip.PhaseOf(Mark.Strike) - clip.PhaseOf(Mark.Warn)))
            .On(Mark.Warn, Special, warning)
            .On(Mark.Strike, Special, blow)
            .On(Mark.Strike, nameof(Events.ShakeCamera), (int)CameraShakeType.DRASTIC)
            .AtEnd(Special, BossButcher.SkillOverEvent);

        var slam = Skill(clips.Slam(), slamHold, BossButcher.SlamWarningEvent, BossButcher.Slam);
        var sweep = Skill(clips.Sweep(), sweepHold, BossButcher.SweepWarningEvent, BossButcher.Sweep);
        On(OnSkill, "Skill", Motion.Pick(BossButcher.SkillID, slam, sweep)).Then(Idle, Fade);
        return this;
    }

    private Clip Strike(int variant, int box) => clips.Attack(variant)
        .On(Mark.Strike, nameof(Events.OnEnemyAttackBoxEnable), box)
        .On(Mark.Strike, nameof(Events.OnEnemyAttackFrame))
        .On(Mark.StrikeEnd, nameof(Events.OnEnemyAttackBoxDisable));
}
