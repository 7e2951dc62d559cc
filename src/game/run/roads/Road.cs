using Jop.Interfaces;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Environments;
using Yearmarch.Game.LevelGeneration.Objects;
using Direction = Yearmarch.Game.Run.Movement.MovementController.Direction;

namespace Yearmarch.Game.Run.Roads;

/// <summary>A piece of road, which takes the colours of the world's look.</summary>
public class Road : LevelObjectBase, ISpawnCallbackReceiver
{
    private static readonly Color PortalRoadColor = Color.Hex(0x8A7CC5);
    private static readonly Color PortalSideColor = Color.Hex(0x3845CA);

    public bool isTurnRoad;

    /// <summary>Whether deck and kerbs are one mesh, whose kerbs are the vertices that take tint.</summary>
    public bool isNewRoad;

    /// <summary>Where the next piece begins.</summary>
    public required Node endPivot;

    /// <summary>The way that a corner turns.</summary>
    public Direction direction;

    public MeshRenderer? roadRenderer;
    public MeshRenderer? side1Renderer;
    public MeshRenderer? side2Renderer;
    public EventData? currentEventData;

    public virtual void OnSpawned() => OnEnvironmentChanged(SpecialEventManager.I.GetEnableEventData());

    public void OnEnvironmentChanged(EventData? data)
    {
        currentEventData = data;
        if (data is null)
            return;

        // The first theme is the normal look itself; the others recolour it.
        if (data.eventType == SpecialEventTypes.Normal && EnvironmentManager.I.ThemeInForce is var theme
            && theme != ThemeCatalog.Current.Rotation[0])
            Paint(theme.Road.Pattern, theme.Road.Color, theme.Side.Color);
        else
            Paint(data.roadTexture, data.roadColor, data.sideRoadsColor);
    }

    /// <summary>Gives it the look of the default layer, which is the seasonal one while that is switched on.</summary>
    public void SetRoadMaterialToDefault() => OnEnvironmentChanged(SpecialEventManager.I.GetEnableEventData());

    public void SetRoadMaterialToPortalMaterial() =>
        Paint(SpecialEventManager.I.normalEnvironmentData.roadTexture, PortalRoadColor, PortalSideColor);

    protected override void OnCreate()
    {
        SpecialEventManager.EnvironmentChanged += OnLookSwitched;
        EnvironmentManager.ThemeApplied += OnThemeApplied;
    }

    protected override void OnDestroy()
    {
        SpecialEventManager.EnvironmentChanged -= OnLookSwitched;
        EnvironmentManager.ThemeApplied -= OnThemeApplied;
    }

    private void OnThemeApplied() => OnLookSwitched(currentEventData);

    // A road behind a portal keeps its own colours, and one at rest in its pool is painted when it is next handed out.
    private void OnLookSwitched(EventData? data)
    {
        if (Node.IsActive)
            OnEnvironmentChanged(data);
    }

    private void Paint(Pattern texture, Color roadColor, Color sideColor)
    {
        if (texture != Pattern.None)
            roadRenderer?.Material = roadRenderer.Material with { Pattern = texture, Color = roadColor };

        if (isNewRoad)
            roadRenderer?.Tint = sideColor;

        side1Renderer?.Material = side1Renderer.Material with { Color = sideColor };
        side2Renderer?.Material = side2Renderer.Material with { Color = sideColor };
    }
}
