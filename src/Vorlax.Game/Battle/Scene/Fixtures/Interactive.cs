namespace Vorlax;

/// <summary>A spot that can be climbed, whose navigation links are switched together.</summary>
public class Interactive : Component
{
    public ClimbType cType;
    public List<NavLink> links = [];
    public Animator? ani;

    public void ConnectOffMeshLink() => links = [.. Owner.GetAllInChildren<NavLink>()];

    public void SetLinkEnable(bool enable) => links.ForEach(link => link.Activated = enable);
}
