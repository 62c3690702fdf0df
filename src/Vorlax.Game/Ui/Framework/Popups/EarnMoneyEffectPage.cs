/*
 * Launches a group of icons for each currency towards its counter and closes itself after two
 * seconds. The counts and roots have to be filled in before the page is enabled, because OnEnable
 * uses them at once. SetTopEnable is switched off at the start, and AutoClose switches it on again
 * just before closing.
 */
namespace Vorlax;

/// <summary>Currency icons that fly from the middle of the screen to the top bar's counters.</summary>
public sealed class EarnMoneyEffectPage : GamePage
{
    public const int MaxIcons = 25;
    /// <summary>
    /// Outlasts the slowest icon, which needs up to 0.8 s of delay and about 0.67 s of flight.
    /// </summary>
    private const float Seconds = 2;

    public int GoldCount;
    public int DiamondCount;
    public int DNACount;
    public SceneObject? GoldRoot;
    public SceneObject? DiamondRoot;
    public SceneObject? DNARoot;

    /// <summary>The ends of the flights; siblings of the icons.</summary>
    public SceneObject GoldTarget = null!;
    public SceneObject DiamondTarget = null!;
    public SceneObject DNATarget = null!;
    public List<EarnMoneyEffectChild> GoldEffect = [];
    public List<EarnMoneyEffectChild> DiamondEffect = [];
    public List<EarnMoneyEffectChild> DNAEffect = [];

    protected override void OnEnable()
    {
        Manager.SetTopEnable(false, false);
        Launch(GoldEffect, GoldCount, GoldTarget, GoldRoot);
        Launch(DiamondEffect, DiamondCount, DiamondTarget, DiamondRoot);
        Launch(DNAEffect, DNACount, DNATarget, DNARoot);
        StartRoutine(AutoClose());
    }

    private static void Launch(List<EarnMoneyEffectChild> icons, int count, SceneObject target, SceneObject? counter)
    {
        if (counter != null)
        {
            target.Position = counter.Position;
        }

        for (int i = 0; i < icons.Count; i++)
        {
            // Set before activation, because the icon's OnEnable builds its path from it.
            icons[i].Target = target;
            // A count above the list's length just launches the whole list.
            icons[i].Owner.SetActive(i < count);
        }
    }

    private IEnumerator<Wait> AutoClose()
    {
        yield return Wait.Seconds(Seconds);
        Manager.SetTopEnable(true, true);
        Close();
    }
}
