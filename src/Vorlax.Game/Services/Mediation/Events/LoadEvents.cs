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
        // A report that nobody listens for stays unread.
        switch (operation)
        {
            case "onLoadSuccess" or "onLoadFail":
                S.RaiseLoadResult(operation == "onLoadSuccess", text);
                break;
            case "onPlaySuccess" or "onPlayFail":
                S.RaisePlayResult(operation == "onPlaySuccess", text);
                break;
            case "onStartShow":
                S.RaiseShow(text);
                break;
            case "onClose":
                S.RaiseClose(text);
                break;
        }
    }

    /// <summary>Field-like events, whose handler lists are replaced atomically.</summary>
    private sealed class Subscribers
    {
        public event Action<bool, EventData>? LoadResult;
        public event Action<int, EventData>? Show;
        public event Action<int, EventData>? Close;
        public event Action<bool, int, EventData>? PlayResult;

        public void RaiseLoadResult(bool ok, string text) => LoadResult?.Invoke(ok, EventData.Parse(text));

        public void RaiseShow(string text) => Show?.Invoke(Read(text, out var data), data);

        public void RaiseClose(string text) => Close?.Invoke(Read(text, out var data), data);

        public void RaisePlayResult(bool ok, string text) => PlayResult?.Invoke(ok, Read(text, out var data), data);

        /// <summary>Parses a report, and gives the position at which its unit was last shown.</summary>
        private static int Read(string text, out EventData data)
        {
            data = EventData.Parse(text);
            return __InternalHelper.getPos(data.channel, data.unit);
        }
    }
}
