using Vorlax.Content.Animations;
using Vorlax.Content.Characters;
using Vorlax.Content.Weapons;
using static Vorlax.AnimatorParameter;
using Events = Vorlax.PlayerAnimatorEventListener;

namespace Vorlax.Content.Avatars;

/// <summary>
/// An avatar's state machine. Its clips time the rules: the shoot clip's length is the rate of fire, and reloads, switches and
/// full-body actions end on their clips' events.
/// </summary>
internal sealed class AvatarAnimator(Body body)
{
    private const float Fade = 0.14f;
    private const float QuickFade = 0.04f;

    private static readonly Condition OnFoot = Condition.Is(AnimatorParameter.PlayerPose, (int)Vorlax.PlayerPose.FREE);
    private static readonly Condition AtPost = Condition.IsNot(AnimatorParameter.PlayerPose, (int)Vorlax.PlayerPose.FREE);

    public AnimatorController Build()
    {
        // Every trigger lapses after a frame, so that none lies in wait and starts its clip out of turn.
        var builder = new ControllerBuilder()
            .Floats(DirectionX, DirectionZ)
            .Bools(IsShooting, IsAim, SnipeHandle)
            .Ints(GunID, ReloadTimes, AnimatorParameter.AvatarType, AnimatorParameter.PlayerPose)
            .Pulses(OnGunOnArms, OnGunOff, OnGunOn, OnReload, OnPlayerCancelCurAction)
            .Pulses(OnHurt, OnDead, OnRebirth, OnSkill1, OnSkill2, OnQTE);
        AddWalking(builder.Layer());

        // The arms need no grip of their own: every clip is made for the gun in hand.
        builder.Layer(1, Rig.Arms);
        AddGunHandling(builder.Layer(1, Rig.UpperBody));
        AddFullBodyActions(builder.Layer());
        return builder.Build();
    }

    /// <summary>Standing, and eight ways to walk. The stick is squared off, so the diagonals are the faster.</summary>
    private static Motion Compass(Clip standing, Func<float, float, float, Clip> walk, float speed) =>
        Motion.Blend(DirectionX, DirectionZ, [(0, 0, standing), .. Enumerable.Range(0, 8).Select(eighth =>
        {
            var (x, z) = float.SinCosPi(eighth / 4f);
            return (x, z, (Motion)walk(x, z, eighth % 2 == 0 ? speed : speed * MathF.Sqrt(2)));
        })]);

    private static Clip WithMagazineEvents(Clip reload) => reload
        .On(Mark.MagOut, Events.OnPickOutCharger)
        .On(Mark.MagDrop, Events.DropCharger)
        .On(Mark.MagShow, Events.ShowCharger)
        .On(Mark.MagIn, Events.OnPickOnCharger)
        .AtEnd(Events.OnPlayerChargeOver);

    private void AddWalking(AnimatorLayer layer)
    {
        layer.State("Lowered", Motion.Switch(GunID, ByHold(c => Compass(c.Idle(), c.Run, AvatarTemplates.RunSpeed))))
            .To("Aiming", 0.09f, IsAim);
        layer.State("Aiming", Motion.Switch(GunID, ByHold(c => Compass(c.Aim(), c.Strafe, AvatarTemplates.AimSpeed))))
            .To("Lowered", 0.3f, Condition.Not(IsAim));
    }

    private void AddGunHandling(AnimatorLayer layer)
    {
        layer.Any("Lowered", Fade, OnPlayerCancelCurAction).Any("GunOff", 0.1f, OnGunOff).Any("GunOn", QuickFade, OnGunOn);
        foreach (var gun in Armoury.All.Where(gun => Weapon.LoadsShellByShell(gun.Name)))
        {
            layer.Any("LoadShell", Fade, OnReload, Condition.Is(GunID, (int)Enum.Parse<GunIndex>(gun.Name)));
        }

        layer.Any("Reload", Fade, OnReload, OnFoot);

        // Once the gun is on its way up it fires, however short the click. A shot always plays out, so clicking cannot hurry it.
        layer.State("Lowered").To("Raise", 0, IsShooting).To("Raised", 0, IsAim);
        layer.State("Raise",
            Motion.Pick(GunID, Armoury.All.Select(gun => (Motion)Clip.Empty(gun.Class == GunClass.Launcher ? 0.25f : 0.09f))))
            .Then("Shoot", QuickFade);
        layer.State("Raised").To("Shoot", QuickFade, IsShooting).To("Lowered", 0, Condition.Not(IsAim));
        layer.State("Shoot", Motion.Pick(GunID, Armoury.All.Select(gun => (Motion)Shot(gun))))
            .With<PlayerShootingStateListener>().Then("Raised", Fade, Condition.Not(IsShooting));

        layer.State("Reload", Motion.Pick(GunID, Armoury.All.Select(gun => (Motion)Reload(gun)))).With<PlayerReload>()
            .Then("Lowered", 0.25f);
        var shotgun = new SurvivorClips(body, GunHold.Shotgun);
        layer.State("LoadShell", shotgun.LoadShell().On(Mark.MagIn, Events.OnPlayerChargeOnce))
            .Then("ShellsIn", 0.2f, Condition.Below(ReloadTimes, 1));
        layer.State("ShellsIn", Clip.Empty(0.2f).At(0.3f, Events.PlayGunAnimation, GunTemplates.Rack).AtEnd(Events.OnPlayerChargeOver))
            .Then("Lowered", 0);

        layer.State("GunOff", Pick(c => c.GunOff().AtEnd(Events.OnGunOffCallback))).With<PlayerGunOffListener>();
        layer.State("GunOn", Pick(c => c.GunOn().On(Mark.Release, Events.OnPlayerChangeGunKeyFrame).AtEnd(Events.OnGunOnCallback)))
            .Then("Lowered", Fade);
    }

    private void AddFullBodyActions(AnimatorLayer layer)
    {
        layer.State("Free").To("Post", 0, AtPost);
        layer.Any("Die", 0.08f, OnDead).State("Die", Pick(c => c.Die())).Uninterruptible().To("Rebirth", 0.2f, OnRebirth);
        Action("Rebirth", OnRebirth, c => c.Revive());
        Action("Hurt", OnHurt, c => c.Hurt());
        Action("Throw", OnSkill1, c => c.Throw().On(Mark.Release, Events.OnPlayerSkillSpecialKeyFrame));
        Action("Place", OnSkill2, c => c.Place().On(Mark.Release, Events.OnPlayerSkillSpecialKeyFrame));
        Action("Strike", OnQTE, c => c.Melee().On(Mark.Strike, Events.ShowAttackBox));

        // At a post the other layers are switched off, so it has a reload of its own.
        var sniper = new SurvivorClips(body, GunHold.Sniper);
        Stance[] stances = [Stance.Stand, Stance.Stand, Stance.Crouch, Stance.Prone];
        layer.State("Post", Motion.Pick(AnimatorParameter.PlayerPose, stances.Select(stance => (Motion)sniper.Post(stance))));
        layer.Any("PostReload", Fade, OnReload, AtPost)
            .State("PostReload",
            Motion.Pick(AnimatorParameter.PlayerPose, stances.Select(s => (Motion)WithMagazineEvents(sniper.PostReload(s)))))
            .Then("Post", Fade);

        void Action(string state, string trigger, Func<SurvivorClips, Clip> clip) =>
            layer.Any(state, 0.08f, trigger).State(state, Pick(c => clip(c).AtEnd(Events.OnFullbodyActionOver))).Then("Free", Fade);
    }

    private Clip Shot(GunDesign gun)
    {
        var shot = new SurvivorClips(body, GunFeel.Of(gun.Class).Hold).Shoot(gun.ShotSeconds).On(Mark.Fire, Events.OnPlayerFireKeyFrame);
        return GunTemplates.IsWorkedByHand(gun)
            ? shot.At(GunTemplates.RackStart / gun.ShotSeconds, Events.PlayGunAnimation, GunTemplates.Rack)
            : shot.On(Mark.Fire, Events.PlayGunAnimation, GunTemplates.Cycle);
    }

    /// <summary>The hand goes to wherever this gun has its magazine.</summary>
    private Clip Reload(GunDesign gun)
    {
        var hold = GunFeel.Of(gun.Class).Hold;
        var fitted = hold == GunHold.Pistol ? hold : hold with { Magazine = gun.Model.MagazineSeat };
        return WithMagazineEvents(new SurvivorClips(body, fitted).Reload().Lasting(gun.ReloadSeconds));
    }

    private Motion Pick(Func<SurvivorClips, Motion> make) => Motion.Pick(GunID, ByHold(make));

    /// <summary>A motion for each gun, made once for each way of holding one.</summary>
    private IEnumerable<Motion> ByHold(Func<SurvivorClips, Motion> make)
    {
        var holds = Armoury.All.Select(gun => GunFeel.Of(gun.Class).Hold).ToList();
        var made = holds.Distinct().ToDictionary(hold => hold, hold => make(new SurvivorClips(body, hold)));
        return holds.Select(hold => made[hold]);
    }
}
