/*
 * Runs the content checks on the shipped data, one test case for each check, and then on data
 * spoilt on purpose. The spoilt cases hand Run an edit as well, which replaces a table or adds a
 * template, and look for the wording of the faults that come back.
 */
namespace Vorlax.Tests.Content;

public class ContentCheckTests
{
    public static TheoryData<Type> Checks => [.. ContentChecks.All];

    [Theory]
    [MemberData(nameof(Checks))]
    public void The_shipped_content_has_no_fault(Type check)
    {
        var faults = ContentChecks.Run(check);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_fault_of_a_table_is_named_and_not_just_the_first()
    {
        // The first row lists two awards but one count, and the second uses ID 1 again.
        var faults = ContentChecks.Run(typeof(RewardTableCheck), TableEdits.Replacing("LevelPassGiftData", """
            <LevelPassGiftData ID="1" Describe="NO_SUCH_KEY" RequireLevel="4" AwardID="1,7777" AwardCount="5" />
            <LevelPassGiftData ID="1" Describe="GOLD" RequireLevel="99" AwardID="1" AwardCount="5" />
            """));

        string[] expected = ["no text \"NO_SUCH_KEY\"", "no item 7777", "1 entries, not 2", "used twice", "within the main line"];
        // Each text must occur in exactly one fault of this row ID, so a fault reported twice
        // fails as well as one left out.
        Assert.All(expected, text => Assert.Single(faults, fault => fault.StartsWith("LevelPassGiftData 1: ") && fault.Contains(text)));
    }

    [Fact]
    public void A_malformed_value_an_unknown_column_and_an_unwired_field_are_named()
    {
        var format =
            ContentChecks.Run(typeof(TableFormatCheck), TableEdits.Replacing("TalentCost", """<TalentCost Level="x" Price="3" />"""));
        // The gate is added bare, with its Padlock never set.
        var wiring = ContentChecks.Run(typeof(TemplateCheck), catalog => catalog.AddTemplate("Broken", root => root.Add<LevelGate>()));

        Assert.Contains(format, fault => fault.Contains("TalentCost, row 1, Level"));
        Assert.Contains("TalentCost: nothing reads the column Price", format);
        Assert.Contains("Broken: LevelGate.Padlock is not wired", wiring);
    }
}
