/*
 * Turns a release into a glide to a page. OnPointerDown stops a running glide and records the
 * position and time; OnPointerUp measures the drag, and DoLerp picks the page. OnSwitchChapter
 * starts a glide with no press, by way of LerpToPage. Both routes only set the start, the target
 * and canLerp; OnUpdate does the moving and tells the map when it arrives.
 */
namespace Vorlax;

/// <summary>Makes a sideways scroll view come to rest on one of a few pages.</summary>
public sealed class ScrollLogic : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A drag shorter than this share of the width goes back to its page.</summary>
    private const float LeastDrag = 0.02f;
    /// <summary>
    /// Within this distance the glide counts as finished and the view is set to the exact target.
    /// </summary>
    private const float Arrival = 1e-6f;

    public ScrollView scroll = null!;

    /// <summary>The position of each page, from 0 at the left end to 1 at the right.</summary>
    public float[] PageIndex = [0, 0.5f, 1];
    public float smooth = 1;

    private bool canLerp;
    private float lerpTarget;
    private float PreHorizontalNormalizedPosition;
    private float UpHorizontalNormalizedPosition;
    private float NormalizedPosition;
    private int curIndex;
    private float startTime;

    public int CurIndex => curIndex;

    public float[] Pages => PageIndex;

    public void OnPointerDown(PointerEvent e)
    {
        canLerp = false;
        startTime = Clock.Time;
        // A view pulled past either end reports a position outside 0 to 1; the earlier start is
        // then kept.
        if (scroll.HorizontalPosition is >= 0 and <= 1)
        {
            PreHorizontalNormalizedPosition = scroll.HorizontalPosition;
        }
    }

    public void OnPointerUp(PointerEvent e)
    {
        // A glide started while the pointer was down is left to run.
        if (!canLerp)
        {
            UpHorizontalNormalizedPosition = scroll.HorizontalPosition;
            DoLerp();
        }
    }

    public void BeginDrag(PointerEvent e) => ((IDragHandler)scroll).OnBeginDrag(e);

    public void DoDrag(PointerEvent e) => ((IDragHandler)scroll).OnDrag(e);

    public void EndDrag(PointerEvent e) => ((IDragHandler)scroll).OnEndDrag(e);

    public void DoLerp()
    {
        float dragged = UpHorizontalNormalizedPosition - PreHorizontalNormalizedPosition;
        // Moves by one page at most, however long the drag. From page 1 at 0.5, a release at 0.53
        // goes to page 2, while one at 0.51 glides back to page 1.
        if (Math.Abs(dragged) >= LeastDrag)
        {
            curIndex = Math.Clamp(curIndex + Math.Sign(dragged), 0, PageIndex.Length - 1);
        }

        // The glide counts from the press, so a long drag has little of it left.
        canLerp = true;
        MapsPage.instance.OrNull()?.PageIndex = curIndex;
        lerpTarget = PageIndex[curIndex];
    }

    public void OnSwitchChapter(int dir)
    {
        int next = CurIndex + dir;
        // A step past either end is ignored, not wrapped round.
        if (next != CurIndex && next >= 0 && next < PageIndex.Length)
        {
            curIndex = next;
            LerpToPage(next);
        }
    }

    public void LerpToPage(int i)
    {
        startTime = Clock.Time;
        PreHorizontalNormalizedPosition = scroll.HorizontalPosition;
        lerpTarget = PageIndex[i];
        canLerp = true;
    }

    /// <summary>
    /// Jumps at once with no glide, so OnUpdate makes no RefreshPage call for it.
    /// </summary>
    public void SetPageIndex(int i)
    {
        scroll.HorizontalPosition = PageIndex[i];
        curIndex = i;
    }

    protected override void OnUpdate()
    {
        if (!canLerp)
        {
            return;
        }

        // The share of the way is seconds since startTime times smooth, so a smooth of 2 covers
        // the distance in half a second.
        NormalizedPosition = Maths.Lerp(PreHorizontalNormalizedPosition, lerpTarget, (Clock.Time - startTime) * smooth);
        bool hasArrived = Math.Abs(NormalizedPosition - lerpTarget) <= Arrival;
        scroll.HorizontalPosition = hasArrived ? lerpTarget : NormalizedPosition;
        if (hasArrived)
        {
            canLerp = false;
            MapsPage.instance.OrNull()?.RefreshPage();
        }
    }
}
