using Jop.Interfaces;

namespace Yearmarch.Game.Run.Roads;

/// <summary>A T-junction, at which the branch not taken is closed by a barricade.</summary>
public sealed class TRoad : Road, IRecycleCallbackReceiver
{
    public TRoadTypes tRoadType;

    /// <summary>The selectors of the left and the right branch; a junction that joins has none.</summary>
    public Node? variationTriggerObject, variationTriggerObject2;

    /// <summary>The barricades of the left and the right branch.</summary>
    public required Barricade hologramBarricadeObjectRenderer, hologramBarricadeObject2Renderer;

    private Sequence? sequence;

    /// <summary>Raised with 1 when the left branch is chosen, 2 for the right.</summary>
    public static event Action<int>? roadSelected;

    public enum TRoadTypes
    {
        Split,
        Connect,
    }

    /// <summary>Closes the branch other than that of the selector.</summary>
    public void BarricadeRoad(Node road)
    {
        int branch = road == variationTriggerObject ? 1 : 2;
        BarricadeConnectRoad(branch);
        roadSelected?.Invoke(branch);
    }

    public void BarricadeConnectRoad(int x) =>
        BarricadeMove(x == 1 ? hologramBarricadeObject2Renderer : hologramBarricadeObjectRenderer);

    public void BarricadeMove(Barricade barricade)
    {
        // A joining junction hears every choice of the level, so only the latest may stand.
        Open();
        barricade.Node.SetActive(true);
        sequence = Tween.Sequence(this)
            .Append(Tween.Over(this, 0, Barricade.FullThreshold, 1, value => barricade.Threshold = value))
            .Append(Tween.Over(this, 0, 10, 50, value => barricade.TextureOffset = value));
    }

    public void SetVariationObjectActivity(bool isActive)
    {
        variationTriggerObject?.SetActive(isActive);
        variationTriggerObject2?.SetActive(isActive);
    }

    public void OnRecycle() => Open();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (tRoadType == TRoadTypes.Connect)
            roadSelected += BarricadeConnectRoad;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        roadSelected -= BarricadeConnectRoad;
    }

    private void Open()
    {
        sequence?.Kill();
        foreach (var barricade in (ReadOnlySpan<Barricade>)[hologramBarricadeObjectRenderer, hologramBarricadeObject2Renderer])
            (barricade.Threshold, barricade.TextureOffset) = (0, 0);
    }
}
