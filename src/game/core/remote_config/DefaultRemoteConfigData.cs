/*
 * Builds the fallback records that RemoteConfigData starts from and keeps where the remote table
 * gives nothing usable. They are single shared instances, so a change made through one holder
 * changes the default for the others too.
 */
namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The records that stand in for an absent key. A record that is present starts from its own initial values.</summary>
public static class DefaultRemoteConfigData
{
    public static readonly EventOptions EvolutionOptions = new();
    public static readonly AdvertisementOptions AdvertisementOptions = new();
    public static readonly SeasonalEventOptions HalloweenEventOptions = new() { eventRewardedCount = 4 };
    public static readonly CollectableWeaponOptions CollectableWeaponOptions = new() { isEnabled = true };
    public static readonly AudioAdRewardOptions AudioAdRewardOptions = new();
    public static readonly CharacterStats CharacterStats = new() { firePowerIncrementalPercentage = 0.1f };

    public static readonly CameraAngleOptions CameraAngleOptions = new()
    {
        cameraPos = new Vector3(0, 14.06998f, -8.813538f),
        cameraRot = new Vector3(43, 0, 0),
    };

    public static readonly StuckMechanicOptions StuckMechanicOptions = new()
    {
        isStuckMechanicActive = false,
        colliderMaxRadiusValue = 0.4f,
    };

    /// <summary>
    /// The inner braces add entries to the dictionary that a new EnemyConfigs already holds, and do
    /// not assign another, so that type must create it itself.
    /// </summary>
    public static readonly EnemyConfigs EnemyConfigs = new()
    {
        configDictionary =
        {
            ["basic"] = Enemy(10),
            ["big"] = Enemy(15),
            ["armored"] = Enemy(20),
            ["rare"] = Enemy(25),
            ["boss"] = Enemy(40),
            ["feedable"] = Enemy(40),
            ["mage"] = Enemy(40),
        },
    };

    /// <summary>
    /// Enemy(15) gives a base health of 15 and the single increment 0; the three entries at 40 are
    /// built separately.
    /// </summary>
    private static EnemyConfig Enemy(float health) => new() { baseHealth = health, healthIncrementalPercentages = [0] };
}
