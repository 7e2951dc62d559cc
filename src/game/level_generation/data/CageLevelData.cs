/*
 * Carries a cage's settings and writes them to the cage when the record is applied. The count
 * changes its name on the way: numberOfCollectible here is numberOfCollectibleEnemies on the cage.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Blockers;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>How strong a cage is and how many allies it holds.</summary>
public sealed class CageLevelData : LevelObjectData<CageData, Cage>
{
    public int health;
    public int numberOfCollectible;
    public bool isTutorialImageShow;

    public override Type GetSaverType => typeof(CageDataSaver);

    protected override void Apply(Cage target)
    {
        target.health = health;
        target.numberOfCollectibleEnemies = numberOfCollectible;
        target.isTutorialImageShow = isTutorialImageShow;
    }
}
