namespace Vorlax.Engine.Ui;

/// <summary>The canvases of one run, and their part of the frame.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> canvases = [];

    /// <summary>The running canvases, back to front.</summary>
    public List<Canvas> Canvases
    {
        get
        {
            // An insertion sort: stable, and free when the order stands.
            for (int i = 1; i < canvases.Count; i++)
            {
                for (int j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
                {
                    (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
                }
            }

            return canvases;
        }
    }

    /// <summary>A canvas inside another is drawn and hit as part of the outer one.</summary>
    public static bool IsOutermost(Canvas canvas) => canvas.Owner.Parent?.GetInParent<Canvas>() == null;

    public void Add(Canvas canvas) => canvases.Add(canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (IsOutermost(canvas))
            {
                canvas.FitWindow();
                UiLayout.Refresh(canvas.Owner);
            }
        }
    }
}
