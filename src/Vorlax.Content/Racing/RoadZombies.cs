/*
 * Builds the highway's zombies, both as targets for the car and as mere actors. A kind is an index
 * into Cast, and the same index picks the animator controller. Build wraps the figure from Actor
 * in a trigger, a health bar and the racing component, while the racing intro calls Actor alone. A
 * controller is made when its kind is first needed and then shared by all zombies of that kind.
 */
using RacingMode;
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;
using Vorlax.Content.Effects;
using Vorlax.Content.Enemies;

namespace Vorlax.Content.Racing;

/// <summary>The four zombies of the highway.</summary>
internal static class RoadZombies
{
    public const float WalkSpeed = 1.2f;
    public const float RunSpeed = 4;

    private static readonly Body[] Cast =
        [Bodies.Enemy("E_TSHIRT"), Bodies.Enemy("E_MAN2"), Bodies.Enemy("E_WOMAN3"), Bodies.Enemy("E_MAN1")];
    /// <summary>
    /// Must stay below Cast, because static fields are initialised in the order they are written
    /// and this one reads it.
    /// </summary>
    private static readonly Lazy<AnimatorController>[] Controllers =
        [.. Cast.Select(body => new Lazy<AnimatorController>(() => Controller(body)))];

    public static int Kinds => Cast.Length;

    /// <summary>A burst of blood that keeps up with the car that caused it.</summary>
    public static Template Death { get; } = new("ZombieDeath", root =>
    {
        EffectKit.Conductor(root, 0.6f);
        // Particles kept in local space move with their emitter, so the burst travels along
        // instead of staying behind on the road.
        EffectKit.BloodSpray(root.AddChild("Chest", Vector3.Up), 2.2f).Owner.GetAllInChildren<ParticleEmitter>()
            .ForEach(emitter => emitter.WorldSpace = false);
    });

    public static void Build(SceneObject root, int kind)
    {
        root.Tag = RacingZombieInfo.Tag;
        root.Layer = PhysicsLayer.PLAYER_TRIGGER;
        // The centre is half the height, so the capsule reaches from the root's feet to 1.8 above
        // them.
        root.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up * 0.9f, Radius = 0.5f, Height = 1.8f });
        root.Add(new RigidBody { IsKinematic = true, Interpolate = true });
        (var animator, var figure) = Actor(root.AddChild("Model"), kind);
        var attr = animator.Owner.Add(new EnemyAttr { bones = figure.HitBones });
        attr.meshs[0] = figure.Parts[0];
        HealthBar.Add(attr, height: 2, EnemyProbability.NORMAL);
        root.Add(new RacingZombieInfo { m_Animator = animator, Attr = attr });
        // The template is left inactive, so a zombie has to be activated after it is placed.
        root.SetActive(false);
    }

    /// <summary>Just the animated body.</summary>
    public static (Animator Animator, Figure Figure) Actor(SceneObject model, int kind)
    {
        var figure = Cast[kind].Build(model);
        return (model.Add(new Animator { Controller = Controllers[kind].Value }), figure);
    }

    private static AnimatorController Controller(Body body)
    {
        var z = new ZombieClips(body);
        return AnimatorController.Of(z.Idle(), z.Walk(0, WalkSpeed), z.Run(RunSpeed), z.Recline(), z.Eat() with { Name = "Biting" },
            z.Leap(), z.Shake());
    }
}
