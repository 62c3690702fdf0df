/*
 * Ties the figures of the menu room to their buttons, name labels and pointing markers, all found
 * by one index, the number of the `RoomFigure`. A click ends in `Visit`, which hides the figure's
 * button, leaves the page and sends the camera to the figure; the callback given to it finishes
 * the visit on arrival. `CheckNpcAndTeach` works out from the level which figures are present, and
 * `ShowGuide` turns that list into usable buttons, visible names and at most one marker. The room
 * may be missing, so it is looked up anew and tested wherever it is needed.
 */
namespace Vorlax;

// The buttons that float over the figures of the room.
public sealed partial class MainPage
{
    private const int ShowAnimation = 1;

    /// <summary>The figures' buttons, name labels and pointing markers, each by <see cref="RoomFigure"/>.</summary>
    public SceneObject[] NpcBtn = [];
    /// <summary>
    /// Runs parallel to `NpcBtn`, as `GuideTrans` does: the loops count by `NpcBtn.Length` and
    /// index all three, so neither may be shorter.
    /// </summary>
    public SceneObject[] NpcTrans = [];
    public SceneObject[] GuideTrans = [];

    /// <summary>Seconds that the camera takes to reach a figure.</summary>
    public float speed = 0.5f;

    public void OnclickWeapon()
    {
        VisitArsenal(RoomFigure.Weapon, FunctionPageTag.Weapon);
        Manager.ShowTopBar(true);
    }

    public void OnclickEngineer() => VisitArsenal(RoomFigure.Prop, FunctionPageTag.Prop);

    public void OnclickMedic() => VisitArsenal(RoomFigure.Medic, FunctionPageTag.Equipment);

    public void OnclickTalent()
    {
        Visit(RoomFigure.Tech, PageName.FunctionPage, turn: false, HideRoom);
        OpenArsenal(FunctionPageTag.Talent);
    }

    public void OnclickBox()
    {
        // The box page gives the back key back itself.
        Manager.CanBack = false;
        Visit(RoomFigure.Tech, PageName.BoxPage, turn: false, HideRoom);
        Manager.ShowPage(PageName.BoxPage);
    }

    public void ShowRole01() => VisitRole(RoomFigure.Tech, 0);

    public void ShowRole02()
    {
        Manager.CanBack = false;
        VisitRole(RoomFigure.Weapon, 2);
        Manager.ShowTopBar(true);
    }

    public void ShowRole03()
    {
        Manager.CanBack = false;
        VisitRole(RoomFigure.Prop, 1);
    }

    public void PlaceNpcButtons()
    {
        if (NpcScenceControl.instance.OrNull() is not { } room)
        {
            return;
        }

        for (int i = 0; i < NpcBtn.Length; i++)
        {
            var figure = room[(RoomFigure)i];
            InitBtnPos(figure.Label, figure.Entry, i);
        }
    }

    /// <summary>Shows all the figures' buttons, and puts one figure's button and name over two places of the room.</summary>
    public void InitBtnPos(SceneObject trans, SceneObject transBtn, int id)
    {
        foreach (var button in NpcBtn)
        {
            button.SetActive(true);
        }

        // An `id` of -1 shows the buttons without moving one. The same happens while the room or
        // its camera is missing, because the place on the screen is computed through that camera.
        if (id != -1 && NpcScenceControl.instance.OrNull()?.curBlur.OrNull() is { } camera)
        {
            PlaceOver(NpcBtn[id], transBtn, camera);
            PlaceOver(NpcTrans[id], trans, camera);
        }
    }

    /// <summary>Brings the figures into the room one by one through the first chapter, pointing at the one with a lesson due.</summary>
    public void CheckNpcAndTeach()
    {
        // Must be set before `ShowGuide`, which reads it to lock the top bar and to pick the
        // marker.
        isTeaching = DueTutorial() != null;
        // Later chapters count as `int.MaxValue`, so they fall to the last case and get all four
        // figures. In the first chapter, index 9 gives 3, 2 and 0, and index 10 adds 1.
        int index = CurrentLevel.Chapters == ChapterEnum.CHAPTERNAME_01 ? CurrentLevel.Index : int.MaxValue;
        List<int> present = index switch
        {
            < 3 => [],
            3 => [3],
            < 8 => [3, 2],
            < 10 => [3, 2, 0],
            _ => [3, 2, 1, 0],
        };
        // An empty list, as at index 2, changes no figure here, and `ShowGuide` likewise leaves
        // buttons and names as they are.
        if (present.Count > 0 && NpcScenceControl.instance.OrNull() is { } room)
        {
            for (int i = 0; i < NpcBtn.Length; i++)
            {
                room[(RoomFigure)i].Body.SetActive(present.Contains(i));
            }

            EquipBtnTran.SetActive(present.Contains((int)RoomFigure.Weapon));
        }

        ShowGuide(present);
    }

    public void ShowGuide(List<int> npcs)
    {
        Manager.ShowTopBar(true);
        Manager.SetTopEnable(!isTeaching, !isTeaching);
        RoomFigure? teacher = !isTeaching ? null : DueTutorial() switch
        {
            TeachUIType.MainProp => RoomFigure.Prop,
            TeachUIType.MainWeapon => RoomFigure.Weapon,
            TeachUIType.MainTalent => RoomFigure.Tech,
            TeachUIType.MainEquipMent => RoomFigure.Medic,
            _ => null,
        };
        for (int i = 0; i < NpcBtn.Length; i++)
        {
            // With `teacher` null the comparison is false for all figures, so the markers go out.
            GuideTrans[i].SetActive(teacher == (RoomFigure)i);
            if (npcs.Count > 0)
            {
                NpcBtn[i].Require<Button>().Interactable = npcs.Contains(i);
                NpcTrans[i].SetActive(npcs.Contains(i));
            }
        }
    }

    public void ShowAllNpc()
    {
        EquipBtnTran.SetActive(true);
        for (int i = 0; i < NpcBtn.Length; i++)
        {
            NpcScenceControl.instance.OrNull()?[(RoomFigure)i].Body.SetActive(true);
            NpcBtn[i].SetActive(true);
            NpcTrans[i].SetActive(true);
            GuideTrans[i].SetActive(false);
        }
    }

    private static void PlaceOver(SceneObject widget, SceneObject mark, Camera camera)
    {
        // `Position` gets a depth of 0 outside the parent's own space, so the next line also
        // zeroes the local depth to keep the widget in its parent's plane.
        widget.Position = new Vector3(Canvas.ScreenToCanvas(camera.WorldToScreen(mark.Position)), 0);
        widget.LocalPosition = widget.LocalPosition.WithZ(0);
    }

    private static void HideRoom(NpcScenceControl room) => room.RoomGo.SetActive(false);

    private static void Greet(NpcScenceControl room, RoomFigure figure) =>
        room[figure].Body.Require<NpcRoleControll>().SetAni(ShowAnimation);

    private void VisitArsenal(RoomFigure figure, FunctionPageTag tab)
    {
        Manager.CanBack = false;
        // The callback runs after the camera move, while `OpenArsenal` below is called at once.
        // The back key is therefore off during the move, and the callback has to look at the
        // tutorial as it stands by then.
        Visit(figure, PageName.FunctionPage, turn: false, room =>
        {
            // A tutorial that the arsenal has started meanwhile keeps the back key off.
            Manager.CanBack = Tutorial.OrNull() is not { IsShown: true };
            if (figure == RoomFigure.Weapon)
            {
                Greet(room, figure);
            }
        });
        OpenArsenal(tab);
    }

    private void VisitRole(RoomFigure figure, int roleIndex)
    {
        Visit(figure, PageName.RolePage, turn: true, room =>
        {
            Manager.CanBack = true;
            Greet(room, figure);
        });
        Manager.ShowPage<RolePage>(PageName.RolePage, page => page.selectIndex = roleIndex);
    }

    private void Visit(RoomFigure figure, PageName next, bool turn, Action<NpcScenceControl> arrived)
    {
        // The button comes back when `RefleshPage` runs `PlaceNpcButtons` with the room present.
        NpcBtn[(int)figure].SetActive(false);
        Leave(next);
        if (NpcScenceControl.instance.OrNull() is { } room)
        {
            room.FocusOn(room[figure].Body, room[figure].CameraMark, turn, speed, () =>
            {
                arrived(room);
                Manager.ShowTopBar(true);
            });
        }
    }
}
