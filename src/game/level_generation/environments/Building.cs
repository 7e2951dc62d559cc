using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>A side building: one of the skyline of the theme in force, and nothing at all under a seasonal look.</summary>
public sealed class Building : Component
{
    /// <summary>How far one building may stand above or below the next, so that the skyline does not repeat.</summary>
    private const float HeightSpread = 2.5f;

    public required MeshRenderer body;

    /// <summary>The model of a building that does not follow the theme.</summary>
    public Model? fixedModel;

    private float restingHeight;

    protected override void OnCreate() => restingHeight = body.Node.LocalPosition.Y;

    protected override void OnEnable()
    {
        SpecialEventManager.EnvironmentChanged += ShowLook;
        EnvironmentManager.ThemeApplied += ShowTheme;
        ShowTheme();
        ShowLook(SpecialEventManager.I.GetEnableEventData());
    }

    protected override void OnDisable()
    {
        SpecialEventManager.EnvironmentChanged -= ShowLook;
        EnvironmentManager.ThemeApplied -= ShowTheme;
    }

    private void ShowLook(EventData look) => body.Node.SetActive(look.eventType == SpecialEventTypes.Normal);

    private void ShowTheme()
    {
        var (theme, chance) = (EnvironmentManager.I.ThemeInForce, Chance.Cosmetic);
        body.Enabled = theme.Buildings.Length > 0;
        if (!body.Enabled)
            return;

        body.Mesh = (fixedModel ?? chance.Pick(theme.Buildings)).Mesh;
        body.Node.LocalRotation = Quaternion.Yaw(90 * chance.Range(0, 4));

        // What floats must meet the water.
        float lift = theme.Sea is null ? chance.Range(-HeightSpread, HeightSpread) : 0;
        body.Node.LocalPosition = Vector3.Up * (restingHeight + lift);
    }
}
