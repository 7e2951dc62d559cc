/*
 * Runs one crowd past five rows of two gates and takes a named picture at each of five stops.
 * Steering to -2 keeps it on the left side, where the gates stand at x = -2.4. The gates on the
 * right are there to be seen beside them.
 */
using Yearmarch.Harness;

namespace Yearmarch.Playtest.Gallery.Screens;

/// <summary>Every kind of gate, as the crowd comes up to it.</summary>
internal static class GateScreens
{
    [Pictures]
    public static void Gates(Studio studio)
    {
        using var game = TestGame.Running(TestLevel.Road("""
            { "at": 20, "x": -2.4, "put": "gate", "gate": "+20" },
            { "at": 20, "x": 2.4, "put": "gate", "gate": "/2" },
            { "at": 40, "x": -2.4, "put": "gate", "gate": "+150 years" },
            { "at": 40, "x": 2.4, "put": "gate", "gate": "?x2" },
            { "at": 60, "x": -2.4, "put": "gate_evolution", "gate": "+6 months" },
            { "at": 60, "x": 2.4, "put": "gate_evolution", "gate": "-40" },
            { "at": 80, "x": -2.4, "put": "gate_upgrade", "upgradeGate": 1.5 },
            { "at": 80, "x": 2.4, "put": "gate_split" },
            { "at": 100, "x": -2.4, "put": "gate_merge" },
            { "at": 100, "x": 2.4, "put": "gate_unmerge" }
            """, length: 150));
        game.SteerTo(-2);
        // The distances must rise, since one run serves them all. The first stop is 12 short of
        // the row at 20 and the second 3 past it; 50, 70 and 90 are each 10 short of a row.
        foreach (var (z, name) in new[] { (8, "count"), (23, "entered"), (50, "evolution"), (70, "boost"), (90, "merge") })
        {
            game.RunTo(z);
            studio.Snap($"gates_{name}");
        }
    }
}
