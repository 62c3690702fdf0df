/*
 * Holds the map's page index; its three level buttons just redraw.
 */
namespace Vorlax;

public sealed class MapsPage : GamePage
{
    public int PageIndex;

    public void OnclickGoldLevel() => Refresh();

    public void OnclickBossLevel() => Refresh();

    public void OnclickRandomLevel() => Refresh();
}
