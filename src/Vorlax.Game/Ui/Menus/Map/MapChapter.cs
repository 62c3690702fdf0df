namespace Vorlax;

/// <summary>One chapter's layer of level cells, with the places of the special levels' buttons.</summary>
public sealed class MapChapter : Component
{
    public ChapterEnum Chapter;
    public SceneObject BossPoint = null!;
    public SceneObject GoldPoint = null!;
    public SceneObject RandomPoint = null!;
    public SceneObject WeaponPoint = null!;
    public SceneObject SniperPoint = null!;
    public List<LevelItem> MainLine = [];

    /// <summary>Shows the cells up to the one after the current level.</summary>
    public void Refresh()
    {
        var current = CheckpointDataManager.GetCurrentCheckpoint();
        foreach (var cell in MainLine)
        {
            bool shown = Chapter < current.Chapters || (Chapter == current.Chapters && cell.currentIndex <= current.Index + 1);
            cell.Owner.SetActive(shown);
            if (shown)
            {
                cell.RefreshPage();
            }
        }
    }
}
