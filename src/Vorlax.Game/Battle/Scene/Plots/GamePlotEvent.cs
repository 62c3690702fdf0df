namespace Vorlax;

/// <summary>Receives a plot's time in seconds.</summary>
public delegate void BaseEventHandler(float time);

public interface IPlotEvent
{
    public void AddListener(BaseEventHandler listener);

    public void RemoveListener(BaseEventHandler listener);

    public void TriggerEvent(float time);
}

/// <summary>Tells its listeners, in order, how far a plot has come.</summary>
public struct GamePlotEvent : IPlotEvent
{
    public BaseEventHandler? PlotEventHandler;

    public void AddListener(BaseEventHandler listener) => PlotEventHandler += listener;

    public void RemoveListener(BaseEventHandler listener) => PlotEventHandler -= listener;

    public readonly void TriggerEvent(float time) => PlotEventHandler?.Invoke(time);
}
