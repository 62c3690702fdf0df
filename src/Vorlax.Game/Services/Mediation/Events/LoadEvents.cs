namespace MarlinModule;

/// <summary>Turns the platform's reports into events. The number in each is the position at which the unit was last shown.</summary>
public sealed class LoadEvents : Receiver
{
    public static event Action<bool, EventData> LoadResultEvent
    {
        add => S.LoadResult += value;
        remove => S.LoadResult -= value;
    }

    public static event Action<int, EventData> ShowEvent
    {
        add => S.Show += value;
        remove => S.Show -= value;
    }

    public static event Action<int, EventData> CloseEvent
    {
        add => S.Close += value;
        remove => S.Close -= value;
    }

    public static event Action<bool, int, EventData> PlayResultEvent
    {
        add => S.PlayResult += value;
        remove => S.PlayResult -= value;
    }

    private static Subscribers S => World.State<Subscribers>();

    protected override void Handle(string operation, string text)
    {
        EventData data = EventData.Parse(text);
        int position = __InternalHelper.getPos(data.channel, data.unit);
        switch (operation)
        {
            case "onLoadSuccess" or "onLoadFail":
                S.LoadResult?.Invoke(operation == "onLoadSuccess", data);
                break;
            case "onPlaySuccess" or "onPlayFail":
                S.PlayResult?.Invoke(operation == "onPlaySuccess", position, data);
                break;
            case "onStartShow":
                S.Show?.Invoke(position, data);
                break;
            case "onClose":
                S.Close?.Invoke(position, data);
                break;
        }
    }

    private sealed class Subscribers
    {
        public Action<bool, EventData>? LoadResult;
        public Action<int, EventData>? Show;
        public Action<int, EventData>? Close;
        public Action<bool, int, EventData>? PlayResult;
    }
}
