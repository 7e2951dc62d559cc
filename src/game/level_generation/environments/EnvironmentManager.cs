using Managers;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.CustomEvents;
using Yearmarch.Game.EconomyUi.EventLevels;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Roads;

namespace Yearmarch.Game.LevelGeneration.Environments;

/// <summary>Picks the theme of each level and dresses the world in it: sky, mist, sea and skyline.</summary>
public sealed class EnvironmentManager : Singleton<EnvironmentManager>
{
    private const string ThemeKey = "themeIndex";

    private static readonly Vector3 SeaPosition = new(-95, -8, -85);

    /// <summary>The mist below the road.</summary>
    public required Node fog;

    public Template[] americaBuildings = [];

    /// <summary>The roads of a level of tiles.</summary>
    public List<Road> spawnedRoads = [];

    public int themeIndex;
    public bool isSeaLevel;

    /// <summary>Which of <see cref="americaBuildings"/> comes next.</summary>
    public int buildingIndex;

    private MeshRenderer? sea;

    /// <summary>Raised when the theme in force may have changed.</summary>
    public static event Action? ThemeApplied;

    /// <summary>The theme of <see cref="themeIndex"/>.</summary>
    public Theme CurrentTheme =>
        Themes.Rotation.ElementAtOrDefault(themeIndex)
            ?? throw new ArgumentOutOfRangeException(nameof(themeIndex), themeIndex, null);

    /// <summary>The theme that shows: an occasion's goes before the one whose turn it is.</summary>
    public Theme ThemeInForce => FourthOfJulyEvent.I.isFourthOfJulyInUse ? Themes.FourthOfJuly
        : EventLevelManager.isEventLevelActive ? CustomEventManager.currentCustomEventData.theme
        : LevelGenerationManager.IsBonusLevel ? Themes.Bonus
        : CurrentTheme;

    /// <summary>The sky of the default layer, to which the crowd returns from a portal.</summary>
    public Sky DefaultSky => SpecialEventManager.I.GetEnableEventData() is { eventType: not SpecialEventTypes.Normal } season
        ? season.skyboxMaterial
        : ThemeInForce.Sky;

    private static ThemeCatalog Themes => ThemeCatalog.Current;

    /// <summary>Moves on to the next theme if this level is due for one, however often it has been loaded before.</summary>
    public void SetThemeIndex()
    {
        themeIndex = Math.Clamp(Store.Save.Get(ThemeKey, 0), 0, Themes.Rotation.Length - 1);
        isSeaLevel = LevelGenerationManager.IsBonusLevel;
        if (isSeaLevel || RemoteConfigData.I.environmentOptions is not { isThemesActive: true } options)
            return;

        long since = (long)LevelManager.levelCount - options.themeChangeStartLevel;
        if (since < 0 || (options.themeInterval == 0 ? since : since % options.themeInterval) != 0)
            return;

        themeIndex = (themeIndex + 1) % Themes.Rotation.Length;
        Store.Save.Set(ThemeKey, themeIndex);
        isSeaLevel = CurrentTheme.Sea is not null;
    }

    /// <summary>Applies the theme in force.</summary>
    public void SetMaterials()
    {
        var theme = ThemeInForce;
        SetRoadMaterials(theme.Road, theme.Side, theme.Road);
        SetFogMaterial(theme.Sky.Bottom);
        SpawnSea(theme.Sea);
        ShowLook(SpecialEventManager.I.GetEnableEventData());
        ThemeApplied?.Invoke();
    }

    /// <summary>Acts in a bonus level only: elsewhere roads colour themselves.</summary>
    public void SetRoadMaterials(Material roadMat, Material sideMat, Material turnRoadMat)
    {
        if (!LevelGenerationManager.IsBonusLevel)
            return;

        foreach (var road in spawnedRoads)
        {
            road.roadRenderer?.Material = road.isTurnRoad ? turnRoadMat : roadMat;
            road.side1Renderer?.Material = sideMat;
            road.side2Renderer?.Material = sideMat;
        }
    }

    public void SetFogMaterial(Color fogMat) => fog.Require<Mist>().Color = fogMat;

    /// <summary>Shows the scene's one sea in the given water, or hides it for none.</summary>
    public void SpawnSea(Material? water)
    {
        if (water is not null)
            (sea ??= EnvironmentTemplates.Sea.Instantiate(SeaPosition, Quaternion.Identity)).Material = water;

        sea?.Node.SetActive(water is not null);
    }

    public void SetSkybox(Sky skyboxMaterial) => Atmosphere.Current.Sky = skyboxMaterial;

    /// <summary>One template serves every theme, since a side building shows the theme in force.</summary>
    public Template GetBuildingFromTheme() => EnvironmentTemplates.SideBuilding;

    public Template GetSpecialBuilding()
    {
        var building = americaBuildings[buildingIndex];
        buildingIndex = (buildingIndex + 1) % americaBuildings.Length;
        return building;
    }

    protected override void OnCreate()
    {
        buildingIndex = Chance.Cosmetic.Range(0, americaBuildings.Length);
        SpecialEventManager.EnvironmentChanged += ShowLook;
        ShowLook(SpecialEventManager.I.GetEnableEventData());
    }

    protected override void OnDestroy() => SpecialEventManager.EnvironmentChanged -= ShowLook;

    private void ShowLook(EventData look)
    {
        bool isNormal = look.eventType == SpecialEventTypes.Normal;
        SetSkybox(isNormal ? ThemeInForce.Sky : look.skyboxMaterial);
        fog.SetActive(isNormal && sea is not { Node.IsActiveSelf: true });
    }
}
