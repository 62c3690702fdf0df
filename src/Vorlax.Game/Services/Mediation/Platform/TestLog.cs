namespace MarlinModule;

/// <summary>Places to put a breakpoint on while tracing the mediation.</summary>
public static class TestLog
{
    public static void onMethodStart(string method, object? value) { }

    public static void onMethodEnd(string method, object? value) { }

    public static void onLoop(string method, object? value) { }
}
