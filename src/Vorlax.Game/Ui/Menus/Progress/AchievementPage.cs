namespace Vorlax;

/// <summary>Every achievement with its current stage, in two rows that scroll sideways.</summary>
public sealed class AchievementPage : RewardPage
{
    private const float FadeSeconds = 0.4f;
    private const int Lines = 2;

    public UiGroup canvasGroup = null!;
    public Label TitleText = null!;
    public ScrollView scro = null!;
    public GridLayout AchievementRoot = null!;

    /// <summary>Hints that there is more to the left, and to the right.</summary>
    public SceneObject ImageLeft = null!;
    public SceneObject ImageRight = null!;

    public List<AchievementChild> AchievementChildren { get; } = [];

    /// <summary>How many cells fit across the grid, at least one.</summary>
    public static int GetUnitNum(GridLayout grid, bool isHorizontal)
    {
        int axis = isHorizontal ? 1 : 0;
        return Math.Max(1, (int)((grid.Owner.Rect.Size[axis] + grid.Spacing[axis]) / (grid.CellSize[axis] + grid.Spacing[axis])));
    }

    /// <summary>The list is kept sorted, so a card shows whichever achievement is now in its place.</summary>
    public override void Refresh()
    {
        TitleText.Text = Localize("ACHIEVEMENT");
        foreach ((var card, var achievement) in AchievementChildren.Zip(AchievementDataManager.Achievements))
        {
            card.init(achievement);
        }
    }

    public void OnValueChange()
    {
        ImageLeft.SetActive(scro.HorizontalPosition > 0);
        ImageRight.SetActive(scro.HorizontalPosition < 1);
    }

    public void ClosePage()
    {
        PlayConfirm();
        Close();
    }

    protected override void OnCreate() => InitScrollView(AchievementRoot, isHorizontal: true);

    protected override void OnEnable()
    {
        FadeIn(canvasGroup, FadeSeconds);
        scro.HorizontalPosition = 0;
        ImageLeft.SetActive(false);
        ImageRight.SetActive(true);
    }

    private void InitScrollView(GridLayout grid, bool isHorizontal)
    {
        foreach (var achievement in AchievementDataManager.Achievements)
        {
            var card = PageParts.Make<AchievementChild>("UI/AchievementChild", grid.Owner);
            card.Owner.Name = "#" + achievement.ID.ToText("000");
            card.CurrentPage = this;
            card.Owner.Require<Toggle>().Group = grid.Get<ToggleGroup>();
            AchievementChildren.Add(card);
        }

        int axis = isHorizontal ? 0 : 1;
        int columns = (AchievementChildren.Count + Lines - 1) / Lines;
        float length = grid.CellSize[axis] * columns + grid.Spacing[axis] * (columns - 1) + grid.Padding[axis];
        grid.Owner.Rect.Size = grid.Owner.Rect.Size.WithElement(axis, length);
        Log.Info(length.ToText());
    }
}
