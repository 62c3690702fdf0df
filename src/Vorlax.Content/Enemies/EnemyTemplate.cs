using Vorlax.Content.Characters;
using Vorlax.Content.Effects;
using Vorlax.Content.Sounds;

namespace Vorlax.Content.Enemies;

/// <summary>Puts a live enemy together: body, hit zones, agent, animator, attack boxes, health bar, eyes and voice.</summary>
public static class EnemyTemplate
{
    private const int Ground = NavMeshArea.WalkableMask | 1 << NavMeshArea.EnemyWalk;
    private const int Ledges = 1 << NavMeshArea.EnemyClimb | 1 << NavMeshArea.EnemyStepOut;

    /// <summary>The share of its girth that an enemy keeps from the others round its target: about its shoulders.</summary>
    private const float PackedGirth = 0.55f;

    // Less green than the logic asks for, so that the fast variant's amber reads as red beside the others.
    private static readonly Color EyeTint = new(1.3f, 0.5f, 1);
    private static readonly Gradient Smouldering = new((0, EyeTint.WithAlpha(0)), (0.3f, EyeTint), (0.7f, EyeTint), (1, EyeTint.WithAlpha(0)));

    public static void Build(SceneObject root, Breed breed)
    {
        root.Layer = breed.Class == EnemyProbability.NORMAL ? PhysicsLayer.ENEMY : PhysicsLayer.ELITE_ENEMY;
        root.Tag = TagName.ENEMY;
        var body = breed.Body;
        var figure = body.Build(root, inParts: true);
        float girth = 0.42f * body.Rig.Scale * MathF.Sqrt(body.Rig.Physique.Chest);
        root.Add(new NavAgent
        {
            Speed = 0,
            UpdateRotation = false,
            Radius = girth,
            AreaMask = AreasOf(breed),
            Enabled = false,

            // Round its target a crowd stands shoulder to shoulder, so that as many find room within reach as the ring holds.
            HuddleDistance = breed.AttackRange + girth,
            PackedRadius = girth * PackedGirth,
        });
        root.Add(new Animator { Controller = breed.Controller, ApplyRootMotion = true });
        root.Add<EnemyAnimatorEventListener>();

        var attr = root.Add(breed.Record(figure));
        attr._attackRange = breed.AttackRange;
        attr.attackInterval = breed.AttackInterval;
        attr.walkSpeed = breed.WalkSpeed;
        attr.runSpeed = breed.RunSpeed;
        attr.patrolSpeed = EnemyAnimator.PatrolSpeed;
        attr.agentSpeed = breed.Kind == EnemyType.E_SPITTER ? breed.WalkSpeed : 0;
        attr.attackAniNum = EnemyAnimator.Variants;
        attr.walkAniNum = EnemyAnimator.Variants;
        attr.bones = [.. Enumerable.Range(0, BoneInfo.BoneCount).Select(bone => AddHitZone(figure, body, bone, root.Layer))];
        attr.RememberBoneNames();
        Dress(attr, figure);
        attr.redEye = [.. Sides.Both.Select(side => AddEye(figure.Eyes, side, body.Rig.Scale))];
        foreach (var eye in attr.redEye)
        {
            eye.FadesWith = figure.Trunk;
        }

        attr.allParticles = [AddDust(root, body.Rig.Scale)];
        AddAttackBoxes(attr, breed, girth);
        HealthBar.Add(attr, body.Height + 0.2f, breed.Class);
        AddVoice(root, breed.Voice);
        if (!breed.HasRagdoll)
        {
            DizzyStars.Add(attr, figure[Joint.Head], body.Rig.Scale);
            root.Add(new CorpseFade(attr));
        }
    }

    /// <summary>Gives a body record the figure's meshes and gear; a ragdoll's must match its enemy's index for index.</summary>
    public static void Dress(BoneInfo record, Figure figure)
    {
        record.meshs = [.. figure.Parts];
        record.armors = [.. figure.Armors.Select(suit => new EnemyArmor { armors = [.. suit] })];
        record.weapons = [.. figure.Weapons];
    }

    // Only the ordinary kinds know how to jump, and the bosses are too big to climb.
    private static int AreasOf(Breed breed) => breed.Class switch
    {
        EnemyProbability.NORMAL => Ground | NavMeshArea.EnemyLinkMask,
        EnemyProbability.ELITE => Ground | Ledges,
        _ => Ground,
    };

    private static SceneObject AddHitZone(Figure figure, Body body, int bone, int layer)
    {
        var shape = body.HitShapes[bone];
        var zone = figure.HitBones[bone].AddChild("Hit" + (Bone)bone, shape.Center);
        zone.Layer = layer;

        // The logic takes a hit at negative z in this frame as one on the right side.
        zone.LocalEulerAngles = new Vector3(0, 270, 0);
        zone.Add(new CapsuleCollider { Radius = shape.Radius, Height = shape.Height });
        return zone;
    }

    private static ParticleEmitter AddEye(SceneObject brow, int side, float scale) => EffectKit.Emitter(brow, "Eye", new ParticleEmitter
    {
        Sprite = EffectSprites.Glow,
        Additive = 0.35f,
        WorldSpace = false,
        ColorOverLife = Smouldering,
        Loop = true,
        Rate = 4,
        MaxParticles = 4,
        Lifetime = 0.7f,
        Size = 0.13f,
    }, scale, new Vector3(0.036f * side, 0, 0.018f) * scale);

    private static ParticleEmitter AddDust(SceneObject root, float scale)
    {
        var dust = EffectKit.Dust(root, scale);
        dust.PlayOnEnable = false;
        return dust;
    }

    private static void AddAttackBoxes(EnemyAttr attr, Breed breed, float girth)
    {
        attr.attackBox = [.. breed.Blows.Select(blow => AddAttackBox(attr.Owner, blow, breed.Reach, girth))];
        attr.attackBoxScript = [.. attr.attackBox.Select(box => box.Owner.Add<EnemyAttackBox>())];
        attr.oneShotKill = [.. breed.Blows.Select(blow => blow == Blow.Rush)];
        attr.isCritical = [.. breed.Blows.Select(blow => blow == Blow.Rush || breed.Class == EnemyProbability.BOSS)];
    }

    // A melee box is narrow and starts clear of the body, so that a crowd seldom claws its own.
    private static Collider AddAttackBox(SceneObject root, Blow blow, float reach, float girth)
    {
        var (from, to, width) = blow == Blow.Rush ? (0, girth + 0.7f, girth * 2.4f) : (girth + 0.3f, reach, girth * 1.2f);
        var box = root.AddChild(blow + "Box", new Vector3(0, 1, (from + to) / 2));
        box.Layer = BattleLayers.EnemyAttack;
        return box.Add(new BoxCollider { IsTrigger = true, Enabled = false, Size = new Vector3(width, 1.2f, to - from) });
    }

    private static void AddVoice(SceneObject root, ZombieVoice voice)
    {
        SoundClip[] clips =
        [
            voice.Appear, voice.Shout, voice.Walk, voice.Attack, voice.Attack2, voice.RushStart, voice.Rush, voice.Hurt, voice.Dead,
            voice.ThrowStart, voice.Throw,
        ];
        var folder = root.AddChild("Audio", Vector3.Up * 1.5f);
        foreach (var (name, clip) in Enemy.SoundNames.Zip(clips))
        {
            folder.AddChild(name).Add(new Speaker { Clip = clip, Positional = true, Loop = name is AudioName.WALK or AudioName.RUSH });
        }
    }
}
