using System.Globalization;
using System.Xml.Linq;

namespace Vorlax;

/// <summary>The missions of a level scene. One is current at a time, and stays so after it is completed.</summary>
public class SceneMissions : Component
{
    /// <summary>The folder of the mission items' templates.</summary>
    public const string path = "MissionItems/";

    public List<Mission> missions = [];

    /// <summary>Names this scene's two files of mission descriptions.</summary>
    public string xmlPathPrefix = "";

    private readonly List<SceneMissionItem> curMissionItems = [];
    private SceneObject? missionTarget;
    private SceneObject? submitTaraget;
    private XElement? root_CH;
    private XElement? root_EN;

    public Mission? CurMission { get; private set; }

    /// <summary>Whether the current mission has been completed, and the next one has not begun yet.</summary>
    public bool IsSubmitted { get; private set; }

    private static GameScene Battle => GameApp.Battle;

    /// <summary>The asset that holds a scene's descriptions in one language, "CH" or "EN".</summary>
    public static string DescriptionPath(string prefix, string language) => $"DataConfig/{prefix}_MissionDescription_{language}";

    public void ActiveMission(int id)
    {
        if (missions.Find(candidate => candidate.mID == id) is not { } mission)
        {
            Log.Missing("mission", id.ToString(CultureInfo.InvariantCulture));
            return;
        }

        CurMission?.Reset();
        curMissionItems.Clear();
        CurMission = mission;
        IsSubmitted = false;
        mission.description_en = Description(root_EN, id);
        mission.description_ch = Description(root_CH, id);
        mission.Revive();
        Battle.SetUIDisplayEvnt(UIDisplayEvnt.MISSION_TIME_LIMITED, mission.isTimeLimited ? 1 : 0);
        mission.missionItems.ForEach(CreateItem);

        if (mission.mType == EMission.PROTECT_NPC)
        {
            var npc = NpcOf(mission)!;
            Battle.SetEnemyTarget(npc);
            npc.SetMission(mission);
            npc.SetHP2UI(true);
        }
        else if (mission.mType == EMission.KILL_WAVE)
        {
            mission.missionEnemySpawn!.SetOnAllEnemyDie(SubmitMission);
        }
        else if (mission.missionItems.Count > 0)
        {
            ChangeMissionTargetToNext(first: true);
        }

        Battle.GameUI.MissionStart(mission);
        GameAudioManager.Instance.PlayGlobalEffect(GlobalEffect.MissionComplete);
    }

    /// <summary>Runs the countdown of a time-limited mission.</summary>
    public void DoLogic(float deltaTime)
    {
        if (CurMission is not { isTimeLimited: true } mission || IsSubmitted || Battle.PlayingState != PlayingState.GamePlaying)
        {
            return;
        }

        // An NPC guarded in place counts the same seconds, and its finishing must win that tie.
        bool endsWithTheClock = mission is { mType: EMission.PROTECT_NPC, isMoveAction: false };
        if (mission.DoCount(deltaTime) == 0 && !endsWithTheClock)
        {
            Battle.LoseGame();
        }

        Battle.SetUIDisplayEvnt(UIDisplayEvnt.COUNTDOWN_PERCENT, mission.countDown, mission.limitTime);
    }

    /// <summary>Counts a death for a kill mission. The count goes on past the target, which completes it only once.</summary>
    public void DoKillEnemy(bool headShot, bool keyEnemy)
    {
        if (!CheckEnemyInMission(headShot, keyEnemy))
        {
            return;
        }

        var mission = CurMission!;
        mission.curAmount++;
        Battle.SetUIDisplayEvnt(UIDisplayEvnt.MISSION_ITEM_PERCENT, mission.curAmount, mission.targetAmount);
        if (mission.curAmount == mission.targetAmount)
        {
            SubmitMission();
        }
    }

    /// <summary>Counts a death on the caller's own counter, and says whether it would complete the mission.</summary>
    public bool SimulateKillEnemy(bool headShot, bool keyEnemy, ref int count) =>
        CheckEnemyInMission(headShot, keyEnemy) && ++count == CurMission!.targetAmount;

    /// <summary>Whether such a kill counts for the current mission.</summary>
    public bool CheckEnemyInMission(bool headShot, bool keyEnemy) =>
        CurMission is { mType: EMission.KILL_ENEMY } mission && (headShot || !mission.needHeadShot) && (keyEnemy || !mission.needKeyEnemy);

    public EMission GetMissionType() => CurMission?.mType ?? EMission.NONE;

    /// <summary>Whether the current mission leads to a place.</summary>
    public bool CheckMission() => GetMissionType() is not (EMission.NONE or EMission.KILL_ENEMY or EMission.KILL_WAVE);

    public Vector3 GetMissionTarget()
    {
        var target = GetMissionType() == EMission.PROTECT_NPC ? NpcOf(CurMission!).OrNull()?.Owner : missionTarget;
        return (target.OrNull() ?? Owner).Position;
    }

    public int GetDis2MissionTarget() => (int)Vector3.Distance(Owner.Position, (missionTarget.OrNull() ?? Owner).Position);

    /// <summary>Moves the chain of items on; <paramref name="first"/> only shows its first step.</summary>
    public void ChangeMissionTargetToNext(bool first)
    {
        var mission = CurMission!;
        missionTarget.OrNull()?.SetActive(false);
        if (!first)
        {
            mission.curAmount++;
        }

        if (mission.curAmount == mission.targetAmount)
        {
            SubmitMission();
            return;
        }

        missionTarget = curMissionItems[mission.curAmount].Owner;
        missionTarget.SetActive(true);
    }

    public void ChangeMissionTargetToSubmit()
    {
        missionTarget.OrNull()?.SetActive(false);
        missionTarget = submitTaraget;
        missionTarget.OrNull()?.SetActive(true);
    }

    public void SubmitMission()
    {
        var mission = CurMission!;
        var npc = NpcOf(mission);
        IsSubmitted = true;
        if (mission.mType == EMission.PROTECT_NPC)
        {
            npc!.SetHP2UI(false);
            Battle.SetEnemyTarget(null);
        }

        Battle.gamePlotManager.ShowPlot(mission.plotID);
        npc.OrNull()?.DoWakeUp();
        Battle.GameUI.MissionComplete();
    }

    public void Revive() => CurMission?.Revive();

    /// <summary>An author's aid: logs every mission id that is used twice.</summary>
    public void DetectMissionID()
    {
        foreach (var sameId in missions.GroupBy(mission => mission.mID).Where(group => group.Count() > 1))
        {
            Log.Error(sameId.Key.ToString(CultureInfo.InvariantCulture) + "重复");
        }
    }

    protected override void OnStart() => StartRoutine(LoadDescriptions());

    private static SceneNPC? NpcOf(Mission mission) => mission.npcCreater.OrNull()?.GetNpc();

    private static string Description(XElement? root, int id)
    {
        if (root?.Elements("Data").FirstOrDefault(data => (int?)data.Attribute("MissionID") == id) is { } found)
        {
            return found.Value;
        }

        Log.Missing("mission description", id.ToString(CultureInfo.InvariantCulture));
        return "";
    }

    private IEnumerator<Wait> LoadDescriptions()
    {
        yield return Wait.NextFrame;
        root_CH = ReadDescriptions("CH");
        root_EN = ReadDescriptions("EN");
    }

    private XElement? ReadDescriptions(string language) =>
        Assets.Load<string>(DescriptionPath(xmlPathPrefix, language)) is { } text ? XDocument.Parse(text).Root : null;

    private void CreateItem(MissionItemInfo info)
    {
        var item = Assets.Instantiate(path + info.prefabName)!.Require<SceneMissionItem>().Init(info);
        info.instantiatedObject = item.Owner;
        item.Owner.SetActive(item.alwaysShow);
        if (item.type == MissionItemType.TRANSPORT_SUBMIT)
        {
            submitTaraget = item.Owner;
        }
        else
        {
            curMissionItems.Add(item);
        }
    }
}
