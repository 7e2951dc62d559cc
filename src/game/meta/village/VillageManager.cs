/*
 * Owns the list of construction states and is where their levels change. Initialize loads the
 * list, hands each card its state and subscribes to the cards and to the level end. From there a
 * reached construction, a finished build or a card's upgrade all go through
 * OnConstructionUpgraded, which raises the level and saves at once. A state's place in the list
 * doubles as its place in the catalog, so constructions have to be unlocked in catalog order.
 */
using System.Diagnostics.CodeAnalysis;
using Managers;
using Save;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.LevelObjects.LevelEnd;
using Yearmarch.Game.Meta.Village;

namespace Game.Scripts.Village;

/// <summary>The village: which constructions have been won behind the towers, and how far each has been built.</summary>
public sealed class VillageManager : Component
{
    /// <summary>
    /// The catalog needs at least this many entries, since the count of states is used as an index
    /// into it below this limit.
    /// </summary>
    private const int MostConstructions = 5;
    /// <summary>
    /// A build jumps from 0 straight to this level.
    /// </summary>
    private const int FirstBuiltLevel = 2;

    public required Node canvas;
    public required VillageProgressBar _villageProgressBar;

    /// <summary>The cards; each shows the construction at its place in <see cref="_constructionDataList"/>.</summary>
    public required List<ConstructionBase> _constructions;

    public required IReadOnlyList<ConstructionDataAsset> _constructionDataList;
    public required Node congratulationsPanel;

    /// <summary>Dims the village behind the hint to build the first construction.</summary>
    public required Node forcePanelBG;

    /// <summary>In the order in which they were unlocked.</summary>
    private List<ConstructionDataState> _constructionDataStates = [];

    public event Action<ConstructionDataAsset>? ConstructionUnlocked;

    /// <summary>
    /// Raised only for a construction reached at the level end that already had a state, not for
    /// builds or upgrades made on a card.
    /// </summary>
    public event Action<ConstructionDataAsset>? ConstructionUpgraded;

    /// <summary>
    /// To be called once: a second call would subscribe the handlers again, and one build would
    /// then raise the level twice.
    /// </summary>
    public void Initialize()
    {
        // Loaded before the cards are set up, because each card asks this manager about the first
        // build while it draws itself.
        _constructionDataStates = [.. PlayerData.ConstructionDataStates.OfType<ConstructionDataState>()];
        foreach (var (card, construction) in _constructions.Zip(_constructionDataList))
        {
            card.Initialize(construction, GetConstructionDataStateWithId(construction.id), this);
            card.BuildCompleted += OnBuildCompleted;
            card.ConstructionUpgraded += OnConstructionUpgraded;
        }

        TowerLevelEndConstructionArea.ConstructionReached += OnConstructionReached;
        _villageProgressBar.SetValue(GetVillageProgress());
    }

    public void Open() => canvas.SetActive(true);

    public void CloseCanvas()
    {
        canvas.SetActive(false);
        UIManager.I.SetState(UIState.BEFORESTART);
    }

    /// <summary>The first that is still locked; once all are unlocked, the least upgraded.</summary>
    public ConstructionDataAsset GetNextConstructionAsset()
    {
        // With two unlocked, the count 2 is the index of the third construction.
        if (_constructionDataStates.Count < MostConstructions)
            return _constructionDataList[_constructionDataStates.Count];

        // A state still at -1 is ranked last, and the first of equals wins: levels 3, 2, 2, 4, 3
        // give index 1.
        var lowest = _constructionDataStates.Take(MostConstructions).Index()
            .MinBy(entry => entry.Item.level == -1 ? int.MaxValue : entry.Item.level);
        return _constructionDataList[lowest.Index];
    }

    /// <summary>
    /// Raises the remote base to a power that starts from the number of states. A base of 1.1 with
    /// three unlocked gives about 1.33, while 0.9 would give 0.73 and is lifted to 1.
    /// </summary>
    public float GetTowerHealthMultiplier()
    {
        int power = _constructionDataStates.Count;
        if (power > _constructions.Count)
            power += _constructionDataStates.Sum(state => Math.Max(state.level - 1, 0));

        if (!RemoteConfigData.LevelEndMultiplierActive)
            return 1;

        // The village only ever makes the towers stronger, whatever the remote base.
        return MathF.Max(MathF.Pow(RemoteConfigData.TowerExponentialValue, power), 1);
    }

    public int GetNumberOfUnlockedBuilding() => _constructionDataStates.Count;

    /// <summary>
    /// True only while the single state in the list waits to be built; building it or unlocking a
    /// second one ends the hint.
    /// </summary>
    public bool CheckFirstConstructionAvailableForBuild() => _constructionDataStates is [{ level: 0 }];

    /// <summary>
    /// Starts at two states, so it is never true together with the check for the first
    /// construction.
    /// </summary>
    public bool CheckAnyConstructionAvailableForBuild() =>
        _constructionDataStates.Count > 1 && _constructionDataStates.Exists(state => state.level == 0);

    /// <summary>The share of the cards that is built.</summary>
    public float GetVillageProgress() => (float)_constructionDataStates.Count(state => state.level > 0) / _constructions.Count;

    public ConstructionDataState? GetConstructionDataStateWithId(string id) =>
        _constructionDataStates.Find(state => state.id == id);

    /// <summary>
    /// No state reads as -1, the same value by which a card draws itself as locked.
    /// </summary>
    public int GetConstructionLevelWithId(string id) => GetConstructionDataStateWithId(id)?.level ?? -1;

    public bool TryGetConstructionWithId(string id, [NotNullWhen(true)] out ConstructionDataAsset? construction) =>
        (construction = _constructionDataList.FirstOrDefault(candidate => candidate.id == id)) is not null;

    /// <summary>
    /// Both parts are null when no card shows the id.
    /// </summary>
    public (ConstructionBase? Card, ConstructionDataAsset? Construction) GetConstructionWithId(string id) =>
        _constructions.Zip(_constructionDataList).FirstOrDefault(pair => pair.Second.id == id);

    public void SaveConstructionDataStates() => PlayerData.ConstructionDataStates = _constructionDataStates;

    /// <summary>
    /// The level end's event is reached through its type, not an instance held here, so it would
    /// keep calling this manager after its end.
    /// </summary>
    protected override void OnDestroy()
    {
        TowerLevelEndConstructionArea.ConstructionReached -= OnConstructionReached;
        foreach (var card in _constructions)
        {
            card.BuildCompleted -= OnBuildCompleted;
            card.ConstructionUpgraded -= OnConstructionUpgraded;
        }
    }

    private void OnConstructionReached(ConstructionDataAsset construction)
    {
        // Read before the step up, which adds a missing state and would make a new construction
        // look known.
        bool isKnown = GetConstructionDataStateWithId(construction.id) is not null;
        OnConstructionUpgraded(construction.id);
        (isKnown ? ConstructionUpgraded : ConstructionUnlocked)?.Invoke(construction);
    }

    /// <summary>Takes a construction one step up: from locked to unlocked, to built, and then from level to level.</summary>
    private void OnConstructionUpgraded(string id)
    {
        // A construction without a state enters at 0, then goes to 2, 3 and so on. Reaching a
        // waiting plot at the level end therefore builds it too.
        if (GetConstructionDataStateWithId(id) is { } state)
            state.level = state.level == 0 ? FirstBuiltLevel : state.level + 1;
        else
            _constructionDataStates.Add(new ConstructionDataState(id, 0));

        SaveConstructionDataStates();
    }

    private void OnBuildCompleted(ConstructionDataAsset construction)
    {
        // The level goes up first, so that the progress below already counts this building.
        OnConstructionUpgraded(construction.id);
        float progress = GetVillageProgress();
        _villageProgressBar.DoFill(progress, 0.5f, Ease.Linear);
        // The exact comparison holds because equal counts divide to exactly 1: four of five cards
        // give 0.8, five of five give 1.
        if (progress == 1)
            congratulationsPanel.SetActive(true);
    }
}
