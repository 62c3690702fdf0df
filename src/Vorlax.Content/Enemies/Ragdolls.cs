/*
 * Build turns a Body into a corpse that can fall: a capsule and a rigid body for each hit bone,
 * tied to the parent bone by a joint, with the lists kept in a RagdollAttr that is added disabled.
 * Parts, HitBones and HitShapes are all indexed in the order of Bone, so a change to one must be
 * matched in the others. BuildLimb makes a loose piece instead, with one box for its collider.
 */
using Vorlax.Content.Characters;
using Vorlax.Content.Effects;

namespace Vorlax.Content.Enemies;

/// <summary>The jointed bodies that dead enemies fall as, and the limbs that come off them.</summary>
static class Ragdolls
{
    const float LyingSeconds = 2.4f;
    const float BurningSeconds = 1.3f;

    // Far lighter than a person, so that the one-step push of a bullet knocks it over. In the order of Bone.
    static readonly (Bone Parent, float Mass, Func<RagdollJoint>? Joint)[] Parts =
    [
        (Bone.None, 1, null),
        (Bone.Pelvis, 0.6f, Hip),
        (Bone.LeftHips, 0.4f, Knee),
        (Bone.Pelvis, 0.6f, Hip),
        (Bone.RightHips, 0.4f, Knee),
        (Bone.MiddleSpine, 0.3f, Shoulder),
        (Bone.LeftArm, 0.25f, Elbow),
        (Bone.MiddleSpine, 0.3f, Shoulder),
        (Bone.RightArm, 0.25f, Elbow),
        (Bone.Pelvis, 1.3f, () => new RagdollJoint { SwingLimit = 35, TwistLimit = 20 }),
        (Bone.MiddleSpine, 0.4f, () => new RagdollJoint { SwingLimit = 40, TwistLimit = 40 }),
    ];

    public static void Build(SceneObject root, Body body)
    {
        var figure = body.Build(root, inParts: true);
        root.SetLayerDeep(PhysicsLayer.DEADBODY);
        var attr = root.Add(new RagdollAttr { Enabled = false, dissolveDelay = LyingSeconds, dissolveDuration = BurningSeconds });
        attr.bones = [.. figure.HitBones];
        attr.dissolveMesh = [.. figure.Renderers];
        EnemyTemplate.Dress(attr, figure);
        // The bodies must all exist before the joints are made, because AddJoint looks up the
        // parent's body in this list.
        attr.rigidbody = [.. attr.bones.Select((bone, i) => AddBody(bone, body, i))];
        // Starts at 1 because the pelvis hangs from nothing, so joints[i - 1] belongs to bones[i].
        // connectAnchor has the same shift.
        attr.joints = [.. Enumerable.Range(1, Parts.Length - 1).Select(i => AddJoint(attr, i))];
        attr.connectAnchor = [.. attr.joints.Select(joint => joint.Connected!.Owner.ToLocal(joint.Owner.Position))];

        // 2.4 + 1.3 - 1 gives 2.7, and the start delay of one second below brings that to the full
        // 3.7 of lying and burning.
        var pool = EffectKit.BloodPool(attr.bones[(int)Bone.MiddleSpine], 0.9f, LyingSeconds + BurningSeconds - 1);
        foreach (var stain in pool.Owner.GetAllInChildren<ParticleEmitter>())
        {
            stain.StartDelay = 1;
            stain.Acceleration = Vector3.Down * 50;
        }
    }

    public static void BuildLimb(SceneObject root, Mesh mesh)
    {
        root.Layer = PhysicsLayer.DEADBODY;
        var size = mesh.Bounds.Size;
        root.Add(new MeshRenderer { Mesh = mesh });
        // Centred on the bounds, as the mesh's origin need not be its middle.
        root.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = size * 0.8f, Bounciness = 0.25f });
        root.Add(new RigidBody { Mass = 0.35f, AngularDrag = 1.5f, Drag = 0.2f });
        root.Add<SeveredLimb>();
        EffectKit.BloodTrail(root);
    }

    static RagdollJoint Hip() => new() { SwingLimit = 55, TwistLimit = 15 };

    static RagdollJoint Shoulder() => new() { SwingLimit = 105, TwistLimit = 40 };

    /// <summary>
    /// Bends one way only from straight; the elbow bends the other way about the same axis.
    /// </summary>
    static RagdollJoint Knee() => new() { HingeAxis = Vector3.Right, HingeMin = 0, HingeMax = 110 };

    static RagdollJoint Elbow() => new() { HingeAxis = Vector3.Right, HingeMin = -120, HingeMax = 0 };

    static RigidBody AddBody(SceneObject bone, Body body, int index)
    {
        var shape = body.HitShapes[index];
        bone.Add(new CapsuleCollider { Center = shape.Center, Radius = shape.Radius * 0.85f, Height = shape.Height, Friction = 0.9f });
        return bone.Add(new RigidBody { Mass = Parts[index].Mass, Drag = 0.15f, AngularDrag = 2 });
    }

    static RagdollJoint AddJoint(RagdollAttr attr, int index)
    {
        // Parts holds factories because each bone needs a joint object of its own. The pelvis has
        // none, so index must be at least 1.
        var joint = Parts[index].Joint!();
        joint.Connected = attr.rigidbody[(int)Parts[index].Parent];
        return attr.bones[index].Add(joint);
    }
}
