namespace Vorlax;

/// <summary>Stands a cannon here in the levels that it is bound to.</summary>
public sealed class CannonCreater : SceneBindAble
{
    public const string path = AvatarFactory.Folder;
    public const string TemplatePath = path + "Cannon";

    /// <summary>Mounts the player at once, rather than when a plot says so.</summary>
    public bool controllCannon;

    public NPCCreater npcCreater = null!;

    /// <summary>Limits of the pitch (x) and the yaw (y), in degrees.</summary>
    public float minXAxisValue, maxXAxisValue, minYAxisValue, maxYAxisValue;

    public float startX, startY;

    private Cannon? cannon;

    public Cannon? GetCannon() => cannon;

    protected override void OnStart() => StartRoutine(Create());

    private IEnumerator<Wait> Create()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        if (RunningBattle.SceneOrNone is { } battle && CanUse(battle.SelectedLevel))
        {
            var made = Assets.Load<Template>(TemplatePath)!.Instantiate(Owner.Position, Owner.Rotation);
            cannon = made.Require<Cannon>().Init(this);
        }
    }
}
