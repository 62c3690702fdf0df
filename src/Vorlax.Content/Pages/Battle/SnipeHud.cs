namespace Vorlax.Content.Pages.Battle;

/// <summary>The sniper's HUD.</summary>
public static class SnipeHud
{
    public static SnipeUI Build(SceneObject parent)
    {
        SceneObject root = parent.Node("Sniper").Hidden();
        return root.Add(new SnipeUI
        {
            missionDescription = root.Text("Mission", Spot.Top(0, 24, 600, 40), TextLook.Heading.Outlined),
            missionTime = root.Text("Time", Spot.Top(0, 64, 200, 40), TextLook.Number.Outlined),
            bulletNum = root.Text("Rounds", Spot.BottomRight(24, 24, 160, 48), TextLook.Number.Outlined),
            snipeShoot = root.Button("Fire", Spot.BottomRight(24, 80, 160, 64), "HUD_FIRE", null),
        });
    }
}
