using Yearmarch.Game.EconomyUi.SpecialEvents;

namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>A side building: one of the skyline of the theme in force, or under a seasonal look one of its ornaments.</summary>
public sealed class Building : Component
{
    /// <summary>How far one building may stand above or below the next, so that the skyline does not repeat.</summary>
    private const float HeightSpread = 2.5f;

    public required MeshRenderer body;
    public required MeshRenderer ornament;

    /// <summary>The model that it keeps to, in a theme that has it.</summary>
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

    private void ShowLook(EventData look)
    {
        body.Node.SetActive(look.eventType == SpecialEventTypes.Normal);
        ornament.Node.SetActive(look.ornaments.Length > 0);
        if (look.ornaments.Length == 0)
            return;

        ornament.Mesh = Chance.Cosmetic.Pick(look.ornaments).Mesh;
        ornament.Node.LocalPosition = Vector3.Up * (restingHeight + Chance.Cosmetic.Range(-HeightSpread, HeightSpread));
    }

    private void ShowTheme()
    {
        var (theme, chance) = (EnvironmentManager.I.ThemeInForce, Chance.Cosmetic);
        body.Enabled = theme.Buildings.Length > 0;
        if (!body.Enabled)
            return;

        body.Mesh = (Array.Find(theme.Buildings, model => model == fixedModel) ?? chance.Pick(theme.Buildings)).Mesh;
        body.Node.LocalRotation = Quaternion.Yaw(90 * chance.Range(0, 4));

        // What floats must meet the water.
        float lift = theme.Sea is null ? chance.Range(-HeightSpread, HeightSpread) : 0;
        body.Node.LocalPosition = Vector3.Up * (restingHeight + lift);
    }
}
