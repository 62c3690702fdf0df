namespace Vorlax;

/// <summary>An editor run keeps no logs.</summary>
public sealed class Log_Editor : ILog
{
    public override void Init() { }

    protected override void Pass(string operation, object value) { }
}
