namespace Vorlax.Engine;

/// <summary>Run state with work to do on first use. It is registered before it loads, so loading may re-enter it.</summary>
public interface IRunState
{
    public void Load();
}
