namespace Vorlax;

/// <summary>The line on the ground that leads to the mission's target, and the sprites that run along it.</summary>
public class MissionPath : Component
{
    private static readonly Vector3 AboveGround = new(0, 0.1f, 0);

    public LineRenderer PathRender = null!;
    public Template ElfObject = null!;
    public List<MissionPathElf> Elfs = [];

    /// <summary>Seconds between redraws.</summary>
    public float CheckTime = 1;
    public SceneMissions? missions;
    public Material? PathMat;
    public float offsetX;

    private Vector3[] path = [];
    private SceneObject? player;
    private float ct;
    private bool canDraw;

    public Mission? CurMission { get; private set; }

    public void Init(SceneObject playerTransform) => player = playerTransform;

    public void Show(Mission mission)
    {
        CurMission = mission;
        Owner.SetActive(true);
        canDraw = true;
    }

    public void Hide()
    {
        canDraw = false;
        Owner.SetActive(false);

        // Or the next mission would begin by pointing at this one's target.
        path = [];
        PathRender.PointCount = 0;
        Elfs.ForEach(elf => elf.Hide());
    }

    /// <summary>Takes a new way for the next redraw. With none found, the old one stays.</summary>
    public void Reset(Vector3[]? corners)
    {
        if (corners is { Length: > 0 })
        {
            path = corners;
        }
    }

    public bool CheckMission()
    {
        if (missions == null || player == null)
        {
            return false;
        }

        CurMission = missions.CurMission;
        return missions.CheckMission();
    }

    public MissionPathElf GetIdleElf()
    {
        var elf = Elfs.Find(static candidate => !candidate.Owner.ActiveSelf);
        if (elf == null)
        {
            elf = ElfObject.Instantiate(Owner).Require<MissionPathElf>();
            Elfs.Add(elf);
        }

        return elf;
    }

    /// <summary>Redraws the line and sends a sprite along it.</summary>
    public void DrowMissionPath()
    {
        if (path.Length == 0 || player == null)
        {
            return;
        }

        PathRender.PointCount = path.Length;
        for (int i = 0; i < path.Length; i++)
        {
            PathRender.SetPoint(i, path[i] + AboveGround);
        }

        path[0] = player.Position;
        GetIdleElf().Show(path);
    }

    protected override void OnCreate() => PathMat = PathRender.OrNull()?.Material;

    protected override void OnUpdate()
    {
        if (!canDraw)
        {
            return;
        }

        ct += Clock.DeltaTime;
        if (ct >= CheckTime)
        {
            ct = 0;
            DrowMissionPath();
        }

        if (PathRender.PointCount > 0 && player != null)
        {
            PathRender.SetPoint(0, player.Position + AboveGround);
        }
    }
}
