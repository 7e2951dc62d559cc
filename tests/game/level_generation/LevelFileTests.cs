/*
 * Checks the written form of a level: how gate text is read into records, how mistakes are
 * reported, and how records come through export and import. The tests build a level through
 * TestLevel and look at its records, at an exception message or at the exported text; none of them
 * starts a game. Records hang two levels deep: a template name leads to placements, and a
 * placement to its list of records.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Gates;
using static System.FormattableString;

namespace Yearmarch.Game.Tests.LevelGeneration;

public sealed class LevelFileTests
{
    private const string Busy = """
        { "at": 10, "put": "gate", "gate": "-6 months", "uid": "door" },
        { "at": 20, "x": 1, "put": "gate_upgrade", "grid": [2, 2], "upgradeGate": { "upgradeType": "Damage", "multiplier": 3 } },
        { "at": 30, "put": "lever", "button": ["door"], "animation": { "tweenDataList": [{ "endValueV3": [1, 2, 3] }] } }
        """;

    [Theory]
    [InlineData("x2", "Math Multiply 2")]
    [InlineData("?-3", "Math Subtract 3 hidden")]
    [InlineData("/1.5 years", "Time Year Divide 1.5")]
    [InlineData("+20% years", "Time Year Percentage 20")]
    [InlineData("-96 weeks", "Time Week Subtract 96")]
    public void AGateIsWrittenAsItReads(string text, string expected)
    {
        var level = TestLevel.Road($$"""{ "at": 1, "put": "gate", "gate": "{{text}}" }""");

        var gate = level.LevelObjectData["gate"].LevelObjectData.Values.Single().List.OfType<GateLevelData>().Single();

        // The operation sits in a different field for each kind of gate: mathOperation,
        // yearOperation, or dayOperation for the other time units. "-96 weeks" is read from
        // dayOperation and gives "Time Week Subtract 96".
        string kind = gate.currentGateType == Gate.GateType.Math ? $"Math {gate.mathOperation}"
            : gate.currentTimeGateType == Gate.TimeGateType.Year ? $"Time Year {gate.yearOperation}"
            : $"Time {gate.currentTimeGateType} {gate.dayOperation}";
        Assert.Equal(expected, Invariant($"{kind} {gate.value}{(gate.isUnknown ? " hidden" : "")}"));
    }

    [Theory]
    [InlineData("""{ "road": 30 }""", "multiple of 25")]
    [InlineData("""{ "road": 25, "turn": "Left" }""", "exactly one")]
    [InlineData("""{ "road": 25, "objects": [{ "at": 1, "put": "gate", "gate": "x2 days" }] }""", "is no gate")]
    [InlineData("""{ "road": 25, "objects": [{ "at": 1, "put": "gate", "gaet": "+1" }] }""", "\"gaet\" is no member")]
    [InlineData("""{ "road": 25, "objects": [{ "at": 1, "put": "cage", "cage": { "helth": 1 } }] }""", "helth")]
    public void AMistakeIsReportedWithItsLine(string stretch, string problem)
    {
        var error =
            Assert.Throws<ContentException>(() => TestLevel.Of($"{{ \"course\": [\n{{ \"road\": 25 }},\n{stretch}\n] }}"));

        Assert.Contains("line 3", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void AnExportedLevelIsImportedWithAllItsRecords()
    {
        string exported = TestLevel.Road(Busy).Export();
        var level = new LevelData();

        level.Import(exported);

        Assert.Equal(exported, level.Export());
        var spots = level.LevelObjectData["gate_upgrade"].LevelObjectData.Values.Select(records =>
            ((TransformData)records.List[0]).position);
        // A [2, 2] grid at 20 with x 1 is centred across the road, giving X 0 and 2, and grows
        // forward, giving Z 20 and 22. The order counts: X runs before Z.
        Assert.Equal([new(0, 0, 20), new(2, 0, 20), new(0, 0, 22), new Vector3(2, 0, 22)], spots);
        Assert.Contains("""{"type":"GateLevelData","data":{"currentGateType":1,"currentTimeGateType":2""", exported);
        Assert.Contains("""{"x":1,"y":2,"z":3}""", exported);
    }

    [Theory]
    [InlineData("", "Json string is not valid!")]
    [InlineData("null", "Invalid json")]
    [InlineData("""{ "m_keys": ["gate"], "m_values": [] }""", "Invalid json")]
    [InlineData("""
        { "m_keys": ["gate"], "m_values": [{ "LevelObjectData":
            { "m_keys": ["a"], "m_values": [{ "List": [{ "type": "System.IO.FileInfo", "data": {} }] }] } }] }
        """, "Invalid json")]
    public void AFailedImportKeepsTheRecords(string json, string message)
    {
        var level = TestLevel.Road(Busy);
        string before = level.Export();

        // ThrowsAny accepts any exception type, so the message alone is compared. The second
        // export would expose records that were cleared or half replaced before the failure.
        Assert.Equal(message, Assert.ThrowsAny<Exception>(() => level.Import(json)).Message);
        Assert.Equal(before, level.Export());
    }
}
