namespace Yearmarch.Game.Core.RemoteConfig;

/// <summary>The records that stand in for an absent key. A record that is present starts from its own initial values.</summary>
public static class DefaultRemoteConfigData
{
    public static EventOptions EvolutionOptions = new();
    public static AdvertisementOptions AdvertisementOptions = new();
    public static SeasonalEventOptions HalloweenEventOptions = new() { eventRewardedCount = 4 };
    public static CollectableWeaponOptions CollectableWeaponOptions = new() { isEnabled = true };
    public static AudioAdRewardOptions AudioAdRewardOptions = new();
    public static CharacterStats CharacterStats = new() { firePowerIncrementalPercentage = 0.1f };

    public static CameraAngleOptions CameraAngleOptions = new()
    {
        cameraPos = new Vector3(0, 14.06998f, -8.813538f),
        cameraRot = new Vector3(43, 0, 0),
    };

    public static StuckMechanicOptions StuckMechanicOptions = new()
    {
        isStuckMechanicActive = false,
        colliderMaxRadiusValue = 0.4f,
    };

    public static EnemyConfigs EnemyConfigs = new()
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

    private static EnemyConfig Enemy(float health) => new() { baseHealth = health, healthIncrementalPercentages = [0] };
}
