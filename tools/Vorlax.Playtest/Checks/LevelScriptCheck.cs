namespace Vorlax.Playtest;

/// <summary>Every level fits its place and its row of the table.</summary>
public sealed class LevelScriptCheck : IContentCheck
{
    public IEnumerable<string> Faults(TestGame game) => LevelSurvey.Faults();
}
