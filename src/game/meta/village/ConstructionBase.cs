/*
 * Draws a card from its level and passes the player's actions on as events. Initialize hands over
 * the construction, its state and the manager, and must come first, since without a construction
 * no event is raised. The state object is shared with the manager, which raises the level while
 * handling the event; the card then redraws from the new value.
 */
using Game.Scripts.Village;

namespace Yearmarch.Game.Meta.Village;

/// <summary>One card of the village: an empty plot, a plot with its build button, or the finished construction.</summary>
public abstract class ConstructionBase : Component
{
    public required Node emptyPlot;
    public required Image constructionImage;
    public required Button buildButton;
    public required Node infoTextPanel;
    public required Label infoText;
    public required Widget tutorialHandIcon;

    private ConstructionDataAsset? _constructionDataAsset;
    private VillageManager? villageManager;

    public event Action<ConstructionDataAsset>? BuildCompleted;

    public event Action<string>? ConstructionUpgraded;

    /// <summary>Null while the construction is locked.</summary>
    public ConstructionDataState? ConstructionDataState { get; private set; }

    public void Initialize(ConstructionDataAsset construction, ConstructionDataState? state, VillageManager manager)
    {
        (_constructionDataAsset, ConstructionDataState, villageManager) = (construction, state, manager);
        UpdateConstructionVisual();
    }

    public virtual void Build() => OnBuilt();

    public virtual void Upgrade() => OnUpgrade();

    public void UpdateConstructionVisual()
    {
        // At -1 only the empty plot shows, at 0 the plot with its button, and above 0 the picture
        // with its level, so a fresh build at 2 reads "Level 2".
        int level = ConstructionDataState?.level ?? -1;
        buildButton.SetActive(level == 0);
        emptyPlot.SetActive(level <= 0);
        constructionImage.SetActive(level > 0);
        constructionImage.Sprite = _constructionDataAsset?.thumbnail;
        infoTextPanel.SetActive(level > 0);
        infoText.Text = $"Level {level}";
        // The answer is the same for all cards; the hand sits inside the build button, so it
        // appears only where that button does.
        if (villageManager?.CheckFirstConstructionAvailableForBuild() == true)
            ForceBuild();
        else
            DisableForce();
    }

    public void ForceBuild()
    {
        ShowHint(true);
        tutorialHandIcon.OffsetTo(buildButton.Offset, 0.6f).Forever(LoopType.Yoyo);
    }

    public void DisableForce() => ShowHint(false);

    protected virtual void OnBuilt()
    {
        // Raised before the redraw, because the handler changes the level that the redraw reads.
        if (_constructionDataAsset is { } construction)
            BuildCompleted?.Invoke(construction);

        UpdateConstructionVisual();
    }

    protected virtual void OnUpgrade()
    {
        if (_constructionDataAsset is { } construction)
            ConstructionUpgraded?.Invoke(construction.id);

        UpdateConstructionVisual();
    }

    private void ShowHint(bool isShown)
    {
        villageManager?.forcePanelBG.SetActive(isShown);
        // Ends the endless swing of an earlier hint, so that repeated redraws do not stack tweens
        // on the hand.
        tutorialHandIcon.Node.KillTweens();
        tutorialHandIcon.SetActive(isShown);
    }
}
