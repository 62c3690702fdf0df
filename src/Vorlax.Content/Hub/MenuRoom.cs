/*
 * Build starts with the cameras, because their NpcScenceControl holds the references that the rest
 * of the method fills in, then adds the room and the four figures. Each figure yields a body, a
 * label, an entry point and a camera mark, which go into that control's fields. Residents are made
 * once and reused if the scene is built again. The number of a RoomFigure picks the resident, the
 * tag and the animation speed, so the lists must keep to its order.
 */
using Vorlax.Content.Animations;
using Vorlax.Content.Characters;

namespace Vorlax.Content.Hub;

/// <summary>The menu scene: four survivors in their safe house, and the camera that moves between them.</summary>
public static class MenuRoom
{
    private const float FieldOfView = 44;

    private static readonly Vector3 CameraHome = new(0, 1.6f, -5.1f);
    private static readonly Vector3 CameraTilt = new(5.5f, 0, 0);

    /// <summary>From a figure to the camera that looks at it, which leaves the right of the window to the page.</summary>
    private static readonly Vector3 CloseUp = new(0.75f, 1.32f, -2.9f);

    /// <summary>By <see cref="RoomFigure"/>. Three of them are also the roles.</summary>
    private static readonly Lazy<Resident[]> Residents = new(() =>
    [
        new(Bodies.Avatar("LAURA"), new Vector3(-2.1f, 0, 0.25f), 160),
        new(Bodies.Person("Drug"), new Vector3(2.15f, 0, 0.3f), 202),
        new(Bodies.Avatar("JOHNSON"), new Vector3(0.72f, 0, 0), 188),
        new(Bodies.Avatar("SAM"), new Vector3(-0.68f, 0, -0.1f), 174),
    ]);

    public static void Build(SceneBuilder scene)
    {
        var room = AddCameras(scene);
        room.RoomGo = scene.Add("Room");
        SafeHouse.Build(room.RoomGo, scene.Add("Air"));

        var people = scene.Add("People");
        (room.curTechGO, room.techTrans, room.techEnterTrans, room.techCamPos) = AddFigure(scene, people, RoomFigure.Tech);
        (room.curMedicGO, room.medicTrans, room.medicEnterTrans, room.medicCamPos) = AddFigure(scene, people, RoomFigure.Medic);
        (room.curWeaponGO, room.weaponTrans, room.weaponEnterTrans, room.weaponCamPos) = AddFigure(scene, people, RoomFigure.Weapon);
        (room.curPropGO, room.propTrans, room.propEnterTrans, room.propCamPos) = AddFigure(scene, people, RoomFigure.Prop);
        // This array and the next run in step: an index must mean the same figure in both.
        room.RolesGo = [room.curTechGO, room.curPropGO, room.curWeaponGO];
        room.RolesCamPos = [room.techCamPos, room.propCamPos, room.weaponCamPos];

        // The title screen covers the window, so nothing needs to stand behind it.
        scene.Add("Switch").Add(new ScenceControl { UI = people, Start = scene.Add("Start") });
    }

    private static NpcScenceControl AddCameras(SceneBuilder scene)
    {
        // The main camera draws all but the focus layer. The second draws only that layer, later
        // and without clearing, so a figure moved to it appears over the rest. Being a child of
        // the rig with the same field of view, it keeps the two pictures aligned.
        int focus = LayerMask.Of(NpcScenceControl.FocusLayer);
        var rig = CameraMark(scene, "Main Camera", CameraHome);
        rig.Tag = Camera.MainTag;
        rig.Add<Ear>();
        // The home mark is an object apart from the rig, so it keeps the starting place when the
        // rig moves away.
        return rig.Add(new NpcScenceControl
        {
            curCamer = rig,
            curBlur = rig.Add(new Camera { FieldOfView = FieldOfView, LayerMask = ~focus }),
            npcCam = rig.AddChild("Focus Camera")
                .Add(new Camera { FieldOfView = FieldOfView, LayerMask = focus, Depth = 1, ClearsBackground = false }),
            initPos = CameraMark(scene, "Home", CameraHome),
            initView = FieldOfView,
        });
    }

    private static SceneObject CameraMark(SceneBuilder scene, string name, Vector3 position)
    {
        var mark = scene.Add(name);
        mark.Position = position;
        mark.EulerAngles = CameraTilt;
        return mark;
    }

    /// <summary>
    /// Label, entry and mark are placed from the resident's spot but are not children of the
    /// figure, so its yaw does not turn them. For a place of (-2.1, 0, 0.25) the mark lies at
    /// (-1.35, 1.32, -2.65).
    /// </summary>
    private static (SceneObject Body, SceneObject Label, SceneObject Entry, SceneObject CameraMark) AddFigure(
        SceneBuilder scene, SceneObject people, RoomFigure figure)
    {
        var resident = Residents.Value[(int)figure];
        float height = resident.Body.Height;
        var root = people.AddChild(figure.ToString(), resident.Place);
        root.LocalEulerAngles = new Vector3(0, resident.Yaw, 0);
        root.Tag = NpcScenceControl.FigureTags[(int)figure];
        resident.Body.Build(root);
        // A centre at half the height stands the capsule on the floor.
        root.Add(new CapsuleCollider { Radius = 0.38f, Height = height, Center = Vector3.Up * height / 2 });

        // At slightly different speeds, the four do not breathe in step.
        var animator = root.Add(new Animator { Controller = resident.Moves, Speed = 0.86f + 0.08f * (int)figure });
        root.Add(new NpcRoleControll { animator = animator });
        return (
            root,
            people.AddChild("Label", resident.Place + new Vector3(0, -0.12f, -0.15f)),
            people.AddChild("Entry", resident.Place.WithY(2.26f)),
            CameraMark(scene, figure + " Mark", resident.Place + CloseUp));
    }

    private sealed record Resident(Body Body, Vector3 Place, float Yaw)
    {
        /// <summary>
        /// Set once for each resident, so a figure that is built again uses the same controller.
        /// </summary>
        public AnimatorController Moves { get; } = IdleAndShow(new PersonClips(Body));

        private static AnimatorController IdleAndShow(PersonClips clips)
        {
            var builder = new ControllerBuilder();
            var layer = builder.Layer();
            layer.State("Idle", clips.Idle());
            // Named by NpcRoleControll's own constant, so that the two cannot drift apart. Then
            // leads back to the state called Idle, so that name must match the one above.
            layer.State(NpcRoleControll.ChangeAni, clips.Show()).Then("Idle", 0.3f);
            return builder.Build();
        }
    }
}
