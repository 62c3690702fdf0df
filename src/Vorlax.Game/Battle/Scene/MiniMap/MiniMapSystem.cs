/*
 * Keeps the registered markers and, in each late update, has them follow their owners and
 * refreshes the offset from the player. Icons join and leave through GetInstances, which finds the
 * system that OnCreate stored in the world state.
 */
namespace Vorlax;

/// <summary>Moves every mini-map marker after its owner.</summary>
public class MiniMapSystem : Component
{
    /// <summary>
    /// Indexed by the kind's number, so templates must stand in enum order.
    /// </summary>
    public Template[] minimapIconsPrefab = new Template[(int)IconType.IconCount];

    private readonly List<MiniMapIcon> icons = [];

    public SceneObject? PlayerTrans { get; set; }

    public static MiniMapSystem? GetInstances()
    {
        var system = World.State<Current>().System;
        return system == null ? null : system;
    }

    public void RegisterIcon(MiniMapIcon icon) => icons.Add(icon);

    public void RemoveIcon(MiniMapIcon icon) => icons.Remove(icon);

    /// <summary>Makes a new marker of a kind.</summary>
    public SceneObject GetMiniMapIconPrefab(IconType kind) => minimapIconsPrefab[(int)kind].Instantiate();

    protected override void OnCreate()
    {
        World.State<Current>().System = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnLateUpdate()
    {
        foreach (var icon in icons)
        {
            icon.UpdatePosition();
            // An empty stack fails this pattern too, so it gets no offset.
            if (PlayerTrans != null && icon.iconTypes is [.., not IconType.Role])
            {
                icon.CaculateOutTips(PlayerTrans);
            }
        }
    }

    private sealed class Current
    {
        public MiniMapSystem? System;
    }
}
