/*
 * Turns one line of a level file into tiles. Once the line is read, its gate texts are parsed into
 * gateSettings, so a wrong text fails the load and not the run. TileRun then calls ToTile for each
 * spot of the grid.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Yearmarch.Game.LevelGeneration.Courses;
using Yearmarch.Game.Run.Pets;

namespace Yearmarch.Game.LevelGeneration.Tiles;

/// <summary>One line of a <see cref="TileRun"/>: a tile, or a grid of like tiles, with its settings.</summary>
public sealed class TileLine : PlacementGrid, IJsonOnDeserialized
{
    /// <summary>As they read on the road, from left to right.</summary>
    public string[] gates = [];

    public bool running;
    public PetType pet;
    public UpgradeGateProperties upgrade = new();

    private GateProperties[] gateSettings = [];

    /// <summary>
    /// The tiles of a grid share one upgrade object and the parsed gate settings, so changing them
    /// through one tile changes its siblings. Gates without a text get default settings.
    /// </summary>
    public TileObject ToTile(Vector3 offset, float distanceFromLast) => new()
    {
        prefabID = put,
        placementOffset = offset,
        rotationOffset = Vector3.Up * yaw,
        scaleOffset = scale,
        zOffset = distanceFromLast,
        gateProp1 = gateSettings.ElementAtOrDefault(0) ?? new(),
        gateProp2 = gateSettings.ElementAtOrDefault(1) ?? new(),
        enemyProperties = new() { isRunning = running },
        petProperties = new() { petType = pet },
        upgradeGateProperties = upgrade,
    };

    void IJsonOnDeserialized.OnDeserialized() => gateSettings = [.. gates.Select(ReadGate)];

    private static GateProperties ReadGate(string text)
    {
        var gate = GateNotation.Read(text);
        // GateProperties keeps its value as an int, so a value such as 2.5 is refused here before
        // the cast below could cut it to 2.
        if (gate.isUnknown || !float.IsInteger(gate.value))
            throw new JsonException($"A tile's gate shows a whole number, which \"{text}\" is not.");

        return new GateProperties
        {
            gateValue = (int)gate.value,
            gateType = gate.currentGateType,
            timeGateType = gate.currentTimeGateType,
            mathOp = gate.mathOperation,
            yearOp = gate.yearOperation,
            dayOp = gate.dayOperation,
        };
    }
}
