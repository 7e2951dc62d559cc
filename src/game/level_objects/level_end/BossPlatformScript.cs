/*
 * Dresses the boss's arena to match the current event. The look is fetched whenever the platform
 * is enabled or spawned, and pushed by EnvironmentChanged in between; both ways end in
 * UpdateRoadMaterial.
 */
using Jop.Interfaces;
using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.LevelObjects.LevelEnd;

/// <summary>The boss's arena, with its chest. It follows the world's look.</summary>
public sealed class BossPlatformScript : Component, ISpawnCallbackReceiver
{
    public required Animator chestAnim;
    public required Node chestParGo;

    /// <summary>The floor and the rim, which are painted as the road and its sides are.</summary>
    public required (MeshRenderer Floor, MeshRenderer Rim) bossPlatform;

    public required Node columns;
    public required Node eventEnviroment;
    public EventData? currentEventData;

    public void OnSpawned()
    {
        // A look that is already applied is skipped, so enabling the platform again does not
        // rebuild its materials.
        if (SpecialEventManager.I.GetEnableEventData() is var look && look != currentEventData)
            OnEnvironmentChanged(look);
    }

    public void OnEnvironmentChanged(EventData data)
    {
        currentEventData = data;
        UpdateRoadMaterial();
    }

    public void UpdateRoadMaterial()
    {
        if (currentEventData is not { } look)
            return;

        var (floor, rim) = bossPlatform;
        // The with expression makes a changed copy, so other users of the old material keep their
        // look.
        floor.Material = floor.Material with { Pattern = look.roadTexture, Color = look.roadColor };
        rim.Material = rim.Material with { Color = look.sideRoadsColor };
        bool isSeasonal = look.eventType != SpecialEventTypes.Normal;
        columns.SetActive(!isSeasonal);
        eventEnviroment.SetActive(isSeasonal);
    }

    /// <summary>
    /// Subscribed from creation to destruction, not just while enabled, so a disabled platform
    /// follows changes too.
    /// </summary>
    protected override void OnCreate() => SpecialEventManager.EnvironmentChanged += OnEnvironmentChanged;

    protected override void OnEnable() => OnSpawned();

    protected override void OnDestroy() => SpecialEventManager.EnvironmentChanged -= OnEnvironmentChanged;
}
