/*
 * Draws one cell from the shared level data: its number, its look and the ring round it.
 * RefreshPage looks the level up again by chapter and index, then compares it with the map's
 * selected level for the ring and with the current level for the look. A click changes only the
 * map's selection; the rings and looks follow when the chapters refresh their cells.
 */
namespace Vorlax;

/// <summary>The cell of one main-line level on the map.</summary>
public sealed class LevelItem : Component
{
    public const int LockedLook = 0;
    public const int PassedLook = 1;
    public const int CurrentLook = 4;

    private const float RingSeconds = 0.2f;
    private const float RingSettleSeconds = 0.05f;
    private const float RingOvershoot = 1.2f;

    private static readonly Vector3 MarkerPlace = new(0, 0, -100);

    public ChapterEnum currentTag;
    public int currentIndex;
    public CheckpointData? checkData;
    public Label LevelNumTxt = null!;

    /// <summary>One picture for each look.</summary>
    public Image[] ImageState = [];

    /// <summary>The buttons of the locked and of the passed look.</summary>
    public Button[] ButtonState = [];

    /// <summary>The ring round the selected cell.</summary>
    public SceneObject curChoose = null!;

    private static MapsPage Map => MapsPage.instance!;

    public void RefreshPage()
    {
        InitData();
        LevelNumTxt.Text = ((int)currentTag).ToText() + "-" + currentIndex.ToText();
        if (checkData == Map.SelectData)
        {
            ShowChoose();
        }
        else
        {
            HideChoose();
        }

        // The current level's branch leaves ButtonState alone, since that array has entries only
        // for looks 0 and 1 and look 4 must not index it.
        if (checkData == CheckpointDataManager.GetCurrentCheckpoint())
        {
            SetLevelImage(CurrentLook);
        }
        else
        {
            bool passed = checkData is { Passed: true };
            int look = passed ? PassedLook : LockedLook;
            SetLevelImage(look);
            ButtonState[look].Interactable = passed;
        }
    }

    public void InitData() => checkData = CheckpointDataManager.GetCheckpointData(currentTag, currentIndex);

    public void SetLevelImage(int index)
    {
        for (int i = 0; i < ImageState.Length; i++)
        {
            ImageState[i].Owner.SetActive(i == index);
        }
    }

    public void ShowChoose()
    {
        Map.SelectEffect.SetParent(Owner, keepWorldPose: false);
        Map.SelectEffect.LocalPosition = MarkerPlace;
        // A hide that is still shrinking the ring would otherwise switch it off when it completes.
        Tween.KillAll(curChoose);
        curChoose.LocalScale = Vector3.Zero;
        curChoose.SetActive(true);
        curChoose.TweenScale(RingOvershoot, RingSeconds).OnComplete(() => curChoose.TweenScale(1, RingSettleSeconds));
    }

    public void HideChoose()
    {
        Tween.KillAll(curChoose);
        curChoose.LocalScale = Vector3.One;
        curChoose.TweenScale(0, RingSeconds).OnComplete(() => curChoose.SetActive(false));
    }

    public void OnclickSelect()
    {
        // A cell without level data fails this pattern too, so it ignores clicks like a locked
        // one.
        if (checkData is not { Unlock: true })
        {
            return;
        }

        if (checkData != Map.SelectData)
        {
            Map.SelectData = checkData;
            Map.RefreshInfoPart();
        }

        // The previously selected cell may lie in another chapter, so the layers are all refreshed
        // to take its ring away.
        Array.ForEach(Map.MapChapters, layer => layer.Refresh());
    }
}
