namespace Vorlax.Content.Pages.Kit;

/// <summary>Small movements that make pages lively. They run in real time, so they also play while the game stands still.</summary>
public static class Motions
{
    /// <summary>Grows into place each time it is shown.</summary>
    public static SceneObject PopsIn(this SceneObject widget, float delay = 0) =>
        widget.FadesIn(delay).Moves(o => o.TweenScale(0.88f, 0.22f).From().SetEase(Ease.OutBack).SetDelay(delay), TweenStart.OnEnable);

    public static SceneObject FadesIn(this SceneObject widget, float delay = 0, float seconds = 0.14f)
    {
        if (widget.Get<UiGroup>() == null)
        {
            widget.Add<UiGroup>();
        }

        return widget.Moves(o => o.Require<UiGroup>().TweenFade(0, seconds).From().SetDelay(delay), TweenStart.OnEnable);
    }

    /// <summary>Slides into place from an offset each time it is shown. Not for a child of a row, column or grid.</summary>
    public static SceneObject SlidesIn(this SceneObject widget, float x, float y, float delay = 0) => widget.FadesIn(delay).Moves(
        o => o.Rect.TweenAnchoredPosition(o.Rect.AnchoredPosition + new Vector2(x, y), 0.26f).From().SetEase(Ease.OutCubic).SetDelay(delay),
        TweenStart.OnEnable);

    public static T Pulses<T>(this T widget, float scale = 1.06f, float seconds = 0.6f) where T : Component
    {
        widget.Owner.Moves(o => o.TweenScale(scale, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo), TweenStart.OnCreate);
        return widget;
    }

    public static T Blinks<T>(this T graphic, float faintest = 0.35f, float seconds = 0.8f) where T : Graphic
    {
        graphic.Owner.Moves(
            o => o.Require<T>().TweenFade(faintest, seconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo), TweenStart.OnCreate);
        return graphic;
    }

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static T Spins<T>(this T widget, float seconds) where T : Component
    {
        widget.Owner.Moves(o => o.TweenSpin(new Vector3(0, 0, -360), seconds).SetEase(Ease.Linear).SetLoops(-1), TweenStart.OnCreate);
        return widget;
    }

    private static SceneObject Moves(this SceneObject widget, Func<SceneObject, Tween> make, TweenStart start)
    {
        widget.Add(new TweenPlayer().Add(o => make(o).InRealTime(), start));
        return widget;
    }
}
