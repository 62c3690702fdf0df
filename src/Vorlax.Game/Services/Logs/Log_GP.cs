namespace Vorlax;

/// <summary>Logs through the publisher's library; without its class they are dropped.</summary>
public sealed class Log_GP : ILog
{
    public const string ClassName = "com.vyr.sdks.account.log.LogAPI";

    private IForeignObject? mJava;

    public override void Init() => mJava = ForeignLibrary.TryFind(ClassName);

    protected override void Pass(string operation, object value) => mJava?.Call(operation, value);
}
