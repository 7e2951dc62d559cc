/*
 * Carries the health of an ally's platform, writes it to the platform when the record is applied,
 * and names the saver type that captures it.
 */
using Yearmarch.Game.LevelGeneration.Capture;
using Yearmarch.Game.LevelObjects.Blockers;

namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>How strong the platform under an ally is.</summary>
public sealed class AllyPlatformLevelData : LevelObjectData<AllyPlatformData, AllyPlatform>
{
    public int health;

    public override Type GetSaverType => typeof(AllyPlatformDataSaver);

    protected override void Apply(AllyPlatform target) => target.health = health;
}
