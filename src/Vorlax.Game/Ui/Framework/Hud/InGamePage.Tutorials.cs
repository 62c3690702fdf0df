namespace Vorlax;

public sealed partial class InGamePage
{
    private const int FirstMedkitLevel = 6;
    private const int LastMedkitLevel = 9;

    private TeachPage? curTeachPage;
    private bool startPaotai;
    private bool missionTutorialDue;
    private TeachType postponedTutorial = TeachType.NONE;

    /// <summary>Seconds for which the cannon has been fired while its tutorial is pending.</summary>
    public float PaoTaiPressTime { get; private set; }

    private TeachPage? ShownTutorial => Manager.GetPage(PageName.TeachPage).OrNull() is TeachPage { IsShown: true } page ? page : null;

    /// <summary>Starts the tutorial that belongs to the running mission, if there is one.</summary>
    public void CheckTeach()
    {
        var global = GlobalData.Instance;
        if (mState != MissionStateUI.STARTED || curMission == null || !InFirstChapter || global.isDebug)
        {
            return;
        }

        switch (curData.Index, curMission.mType)
        {
            case (1, EMission.REACH_POSITION) when global.FirstMove > 0:
                ShowTeachPage(TeachType.MOVE, false);
                break;
            case (1, EMission.KILL_WAVE) when global.FirstShoot > 0:
                ShowTeachPage(TeachType.SHOOT, false);
                break;
            case (3, EMission.PROTECT_NPC) when global.FirstShouLei == 1 && curProp != null:
                ShowTeachPage(TeachType.SHOULEI, true);
                break;
            case (4, _) when global.FirstWeapon == 1 && curSecondWeapon != null:
                ShowTeachPage(TeachType.WEAPON, true);
                break;
        }
    }

    /// <summary>Starts a tutorial that an event asks for, if the player has yet to learn it.</summary>
    public void CheckTeach(TeachType teachType)
    {
        if (curTeachPage != null || !IsDue(teachType))
        {
            return;
        }

        // A paused player never ends a throw or a change of weapon, and no button acts until it has ended.
        bool pause = teachType is TeachType.SHOULEI or TeachType.MEDIC or TeachType.WEAPON;
        if (pause && !PlayerIsFree)
        {
            postponedTutorial = teachType;
            return;
        }

        if (PropSlots[0].Holds(GrenadeId))
        {
            PropSlots[0].Grant();
        }

        ShowTeachPage(teachType, pause);
    }

    public void ShowTeachPage(TeachType _type, bool _pauseGame)
    {
        if (_pauseGame)
        {
            SetGameState(PlayingState.GamePause);
        }

        if (_type is TeachType.SHOULEI or TeachType.MEDIC)
        {
            PropSlots[_type == TeachType.SHOULEI ? 0 : 1].MakeUsable();
        }

        curTeachPage = Manager.ShowPage<TeachPage>(PageName.TeachPage, page => page.teach = _type);
        curTeachPage.SetOnCloseCallback(() => curTeachPage = null);
        if (!IsShown)
        {
            curTeachPage.Suspend();
        }

        if (_type == TeachType.SHOOT)
        {
            SetInputMovePlayer(false);
        }
    }

    public void SetInputMovePlayer(bool enable)
    {
        if (gameScene != null)
        {
            gameScene.GetPlayer().InputController.EnableMoveInput = enable;
        }
    }

    public void ShowMedicTeach()
    {
        if (InFirstChapter && curData.Index is >= FirstMedkitLevel and <= LastMedkitLevel)
        {
            CheckTeach(TeachType.MEDIC);
        }
    }

    /// <summary>A tutorial covers the HUD, but keys reach under it: only the control that it teaches may act.</summary>
    private bool TutorialBars(TeachType lesson) => ShownTutorial.OrNull() is { } tutorial && tutorial.teach != lesson;

    /// <summary>A prop's tutorial that is asked for while its prop is not in its slot is dropped for good.</summary>
    private bool IsDue(TeachType type)
    {
        var global = GlobalData.Instance;
        switch (type)
        {
            case TeachType.SHOULEI when !PropSlots[0].Holds(GrenadeId) || global.FirstShouLei != 1:
                global.FirstShouLei = 0;
                return false;
            case TeachType.MEDIC when !PropSlots[1].Holds(MedkitId):
                global.FirstMedic = 0;
                return false;
            default:
                return type switch
                {
                    TeachType.MOVE => global.FirstMove > 0,
                    TeachType.SHOOT => global.FirstShoot > 0,
                    TeachType.SHOULEI => true,
                    TeachType.MEDIC => global.FirstMedic > 0,
                    TeachType.PAOTAI => global.FirstPaoTai > 0,
                    TeachType.WEAPON => global.FirstWeapon == 1 && curSecondWeapon != null,
                    _ => false,
                };
        }
    }

    /// <summary>A mission may start during a plot; its tutorial waits until the player is in control.</summary>
    private void StartDueTutorial()
    {
        if (GetGameState() != PlayingState.GamePlaying || !PlayerIsFree)
        {
            return;
        }

        if (missionTutorialDue)
        {
            missionTutorialDue = false;
            CheckTeach();
        }

        if (postponedTutorial != TeachType.NONE)
        {
            var type = postponedTutorial;
            postponedTutorial = TeachType.NONE;
            CheckTeach(type);
        }
    }
}
