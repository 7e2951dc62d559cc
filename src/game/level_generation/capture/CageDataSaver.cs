/*
 * Gathers a cage's three values for the inherited SaveTo to put into a record;
 * numberOfCollectibleEnemies on the cage becomes numberOfCollectible in the data.
 */
using Yearmarch.Game.LevelGeneration.Data;
using Yearmarch.Game.LevelObjects.Blockers;

namespace Yearmarch.Game.LevelGeneration.Capture;

/// <summary>Captures <see cref="CageLevelData"/>.</summary>
public sealed class CageDataSaver : LevelObjectDataSaver<Cage, CageLevelData>
{
    protected override object Read(Cage source) => new CageData
    {
        health = source.health,
        numberOfCollectible = source.numberOfCollectibleEnemies,
        isTutorialImageShow = source.isTutorialImageShow,
    };
}
