namespace Vorlax;

/// <summary>Makes a sideways scroll view come to rest on one of a few pages.</summary>
public sealed class ScrollLogic : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A drag shorter than this share of the width goes back to its page.</summary>
    private const float LeastDrag = 0.02f;

    public ScrollView scroll = null!;

    /// <summary>The position of each page, from 0 at the left end to 1 at the right.</summary>
    public float[] PageIndex = [0, 0.5f, 1];
    public float smooth = 1;

    private bool canLerp;
    private float lerpTarget;
    private float PreHorizontalNormalizedPosition;
    private float glideStart;
    private float startTime;

    public int CurIndex { get; private set; }

    public float[] Pages => PageIndex;

    public void OnPointerDown(PointerEvent e)
    {
        canLerp = false;
        PreHorizontalNormalizedPosition = scroll.HorizontalPosition;
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (!canLerp)
        {
            DoLerp();
        }
    }

    public void BeginDrag(PointerEvent e) => ((IDragHandler)scroll).OnBeginDrag(e);

    public void DoDrag(PointerEvent e) => ((IDragHandler)scroll).OnDrag(e);

    public void EndDrag(PointerEvent e) => ((IDragHandler)scroll).OnEndDrag(e);

    public void DoLerp()
    {
        float dragged = scroll.HorizontalPosition - PreHorizontalNormalizedPosition;
        if (Math.Abs(dragged) >= LeastDrag)
        {
            CurIndex = Math.Clamp(CurIndex + Math.Sign(dragged), 0, PageIndex.Length - 1);
        }

        MapsPage.instance?.PageIndex = CurIndex;
        LerpToPage(CurIndex);
    }

    public void OnSwitchChapter(int dir)
    {
        int next = CurIndex + dir;
        if (next != CurIndex && next >= 0 && next < PageIndex.Length)
        {
            CurIndex = next;
            LerpToPage(next);
        }
    }

    public void LerpToPage(int i)
    {
        startTime = Clock.Time;
        glideStart = scroll.HorizontalPosition;
        lerpTarget = PageIndex[i];
        canLerp = true;
    }

    public void SetPageIndex(int i)
    {
        scroll.HorizontalPosition = PageIndex[i];
        CurIndex = i;
    }

    protected override void OnUpdate()
    {
        if (!canLerp)
        {
            return;
        }

        float t = (Clock.Time - startTime) * smooth;
        scroll.HorizontalPosition = Maths.Lerp(glideStart, lerpTarget, t);
        if (t >= 1)
        {
            canLerp = false;
            MapsPage.instance?.RefreshPage();
        }
    }
}
