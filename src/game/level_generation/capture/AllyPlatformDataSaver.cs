/*
 * Feeds an AllyPlatform's health to the inherited SaveTo, which passes it to a new record and
 * files that; SaveTo throws if the node has no AllyPlatform.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Blockers;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="AllyPlatformLevelData"/>.</summary>
public sealed class AllyPlatformDataSaver : LevelObjectDataSaver<AllyPlatform, AllyPlatformLevelData>
{
    protected override string Confirmation => "Ally Platform Data Captured!";

    protected override object Read(AllyPlatform source) => new AllyPlatformData { health = source.health };
}
